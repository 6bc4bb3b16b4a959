/*
 * Pairs a label with a currency icon; both Show overloads end in the one that sets icon and text
 * together.
 */
namespace Toranza.Game.Look;

/// <summary>A number beside the icon of its currency.</summary>
public sealed class Amount(TextStyle style) : View
{
    private readonly Image icon = Ui.Icon(size: style.Size * 1.3f);

    public Label Value { get; } = new(style);

    public Amount Show(CurrencyType currency, int amount) => Show(currency, amount.ToAmount());

    public Amount Show(CurrencyType currency, string text)
    {
        // The enum member's name is the sprite's name, so renaming one breaks the match.
        icon.SetSprite(currency.ToString(), "UI");
        Value.Text = text;
        return this;
    }

    protected override Node Build() => Ui.Row(Value, icon).Gapped(10).Centered();
}
