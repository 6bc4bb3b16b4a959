namespace Toranza.Game.Core;

/// <summary>The small conversions and formats that every screen shares, one file to a topic.</summary>
public static partial class ExtensionMethods
{
    /// <summary>The format of every amount. It writes nothing at all for zero.</summary>
    public const string SyntaxCurrency = "###,###,###";

    private const string RialSuffix = " ت";
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int ShownCreditFactor = 100;

    public static string ToCurrency(this int amount) => amount.ToString(SyntaxCurrency, CultureInfo.InvariantCulture);

    /// <summary>The amount with its currency's symbol.</summary>
    public static string ToCurrency(this int amount, CurrencyType currency) =>
        currency == CurrencyType.Rial ? amount.ToCurrency() + RialSuffix : SpriteTag(currency) + amount.ToCurrency();

    /// <summary>The currency's symbol alone.</summary>
    public static string GetCurrency(this CurrencyType currency) => 0.ToCurrency(currency);

    /// <summary>A short number with at most one decimal, never rounded up: "999", "1.5K", "2.7M".</summary>
    public static string ToSymbolic(this int number) => number switch
    {
        < Thousand => number.ToString(CultureInfo.InvariantCulture),
        < Million => InUnits(number, Thousand) + "K",
        _ => InUnits(number, Million) + "M",
    };

    public static string ToSymbolic(this float number) => ((int)number).ToSymbolic();

    /// <summary>Credit as the player sees it.</summary>
    public static int CreditShower(this int credit) => credit * ShownCreditFactor;

    public static int CreditShower(this float credit) => ((int)credit).CreditShower();

    private static string InUnits(int number, int unit)
    {
        var tenths = number % unit / (unit / 10);
        return tenths == 0 ? $"{number / unit}" : $"{number / unit}.{tenths}";
    }

    private static string SpriteTag(CurrencyType currency) => currency switch
    {
        CurrencyType.Energy => "<sprite=0> ",
        CurrencyType.Coin => "<sprite=1> ",
        CurrencyType.Gem => "<sprite=2> ",
        _ => "",
    };
}
