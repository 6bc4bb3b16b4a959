namespace Toranza.Game.Economy;

/// <summary>The cards that are certain to be in a special pack, as many of them as there is room for.</summary>
public sealed class FixedCards(float zoom) : View
{
    private const int MostCards = 3;

    private readonly Rows<ScaleWithDelay> TmpCardCharecterCollection =
        new(Ui.Row().Gapped(8), () => new(new CardCharecters().Zoomed(zoom)));

    /// <summary>Fills the cards, which stay out of sight until they are dealt.</summary>
    public void Init(PackDataClass pack) => TmpCardCharecterCollection.Show(pack.card.Take(MostCards), (place, card, index) =>
    {
        place.StopAnimations();
        (place.Index, place.Scale) = (index, Vector2.Zero);
        place.Find<CardCharecters>()!.Init(new PlayerClass().PlayerClone(card), isOther: true, canClick: true, setActive: true);
    });

    /// <summary>Pops the cards in one after another; with <paramref name="slides"/> they fan out from the first place.</summary>
    public void Deal(bool slides)
    {
        foreach (var place in TmpCardCharecterCollection)
        {
            place.Init();
            var start = slides ? place.Index * CardArt.Width * zoom : 0;
            place.MoveXTo(0, place.Duration).From(start).Delay(place.DelayDuration * place.Index);
        }
    }

    protected override Node Build() => TmpCardCharecterCollection.Parent;
}
