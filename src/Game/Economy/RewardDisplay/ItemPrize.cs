namespace Toranza.Game.Economy;

/// <summary>The bare amount of a granted line.</summary>
public sealed class ItemPrize : View
{
    private readonly Label txtValue = Ui.LargeNumber();

    public void Init(ItemResponse line) => txtValue.Text = line.amount.ToAmount();

    protected override Node Build() => Ui.Well(txtValue);
}
