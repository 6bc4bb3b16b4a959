namespace Toranza.Game.Economy;

/// <summary>One row of cards, which keeps nothing of what it showed before.</summary>
public sealed class GridGroupCellView : View
{
    private readonly Row cardsContainer = Ui.Row();

    public void SetRowData(IEnumerable<PlayerClass> cards)
    {
        cardsContainer.Clear();
        foreach (var player in cards)
            cardsContainer.Add(new CardCharecters().Set(card => card.Init(player)));
    }

    protected override Node Build() => cardsContainer;
}
