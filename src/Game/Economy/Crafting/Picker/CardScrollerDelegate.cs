namespace Toranza.Game.Economy;

/// <summary>A sideways list of cards that keeps only those in view.</summary>
public sealed class CardScrollerDelegate : View
{
    private readonly RecyclingList<CardCharecters> scroller = new(Axis.Horizontal, Controller1.CellSize, () => new());

    public void Init(IReadOnlyList<PlayerClass> cards) => scroller.Show(cards, (card, player) => card.Init(player));

    protected override Node Build() => scroller.FillX().Tall(Controller1.CellSize.Y);
}
