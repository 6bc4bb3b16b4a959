namespace Toranza.Game.Team;

/// <summary>Holds the place of a card that is not ready yet.</summary>
public sealed class CardLoader : ActiveHandler
{
    public void Init() => SetActive(true);

    public void DeActive() => SetActive(false);

    protected override Node Build() =>
        Ui.Stack(new Image(CardArt.Slot).Fill(), Ui.Icon(Icons.Volleyball, 84, Theme.Edge).Moved(0, 10))
            .Sized(CardArt.Width, CardArt.Height);
}
