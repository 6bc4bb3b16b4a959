namespace Toranza.Game.Economy;

/// <summary>The price before the discount, struck through.</summary>
public sealed class FormerPrice : View
{
    private readonly Label amount = Ui.Heading().Colored(Theme.Muted);

    public void Init(CostShopClass cost)
    {
        try
        {
            amount.Text = cost.BasePrice.ToCurrency(cost.Currency);
            IsShown = cost.BasePrice > cost.Price;
        }
        catch (ArgumentException)
        {
            // No former price can be worked out from a full discount, and the sale does without one.
            IsShown = false;
        }
    }

    protected override Node Build() =>
        Ui.Stack(amount, new Box(Surfaces.Round(Theme.Bad)).FillX().Tall(5).Turned(7).Floating()).Padded(10, 0);
}
