namespace Toranza.Game.Economy;

/// <summary>The tag on a pack that tells how many cards it holds.</summary>
public sealed class CardCount : View
{
    private readonly Image icon = Ui.Icon(size: 36);

    public Label Value { get; } = Ui.Number();

    /// <param name="isPostCurrency">True for the pack that holds post currency in place of cards.</param>
    public void Show(int count, bool isPostCurrency = false)
    {
        Value.Text = count.ToString(CultureInfo.InvariantCulture);
        icon.Picture = isPostCurrency ? Currencies.PostPoint : Currencies.Cards;
    }

    /// <summary>Tells the post currency that comes on top of the cards.</summary>
    public void ShowPostBonus(int amount)
    {
        Show(amount, isPostCurrency: true);
        Value.Text = "+" + Value.Text;
    }

    protected override Node Build() =>
        new Box(Surfaces.Pill with { Color = Theme.Well }, Ui.Row(Value, icon).Gapped(8)).Tall(52).Padded(16, 0);
}
