/*
 * Keeps one ItemPrize cell for each line in the grant's earn list, and empties the row by resizing
 * it to none.
 */
namespace Toranza.Game.Economy;

/// <summary>The amounts of a grant, side by side.</summary>
public sealed class ItemPrizeHandler : View
{
    private readonly Rows<ItemPrize> itemPrizeCollection = new(Ui.Row(), () => new ItemPrize());

    public void Init(ItemEarnPrize prize) => itemPrizeCollection.Show(prize.earn, (cell, line) => cell.Init(line));

    public void Refresh() => itemPrizeCollection.Resize(0);

    protected override Node Build() => itemPrizeCollection.Parent;
}
