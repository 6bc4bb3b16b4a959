/*
 * Stacks a card and its placeholder and switches between them: Init fills the card, pops it in and
 * puts the placeholder away, and SetToPlaceholder does the reverse. The card starts out hidden.
 */
namespace Toranza.Game.Team;

/// <summary>A card behind the placeholder that stands in for it.</summary>
public sealed class CardCharecterLoader : View
{
    public CardCharecters CardCharecter { get; } = new();

    public CardLoader CardLoader { get; } = new();

    public void Init(PlayerClass player, bool isOther)
    {
        CardCharecter.Init(player, isOther);
        Animation();
        CardLoader.DeActive();
    }

    public void Animation() => CardCharecter.PopIn();

    public void SetToPlaceholder()
    {
        CardLoader.Init();
        CardCharecter.DeActive();
    }

    protected override Node Build() => Ui.Stack(CardLoader, CardCharecter.Hidden()).Sized(CardArt.Width, CardArt.Height);
}
