namespace Toranza.Game.Core;

/// <summary>The small conversions and formats that every screen shares, one file to a topic.</summary>
public static partial class ExtensionMethods
{
    /// <summary>The format of every amount. It writes nothing at all for zero.</summary>
    public const string SyntaxCurrency = "###,###,###";

    private const string AmountFormat = "#,##0";
    private const string RialSuffix = " ت";
    private const int Thousand = 1_000;
    private const int Million = 1_000_000;
    private const int ShownCreditFactor = 100;
    private const int SecondsPerSkipUnit = 600;

    public static string ToCurrency(this int amount) => amount.ToString(SyntaxCurrency, CultureInfo.InvariantCulture);

    /// <summary>
    /// A count or a balance on its own, grouped by three as every amount is ("1,200"), and "0" for nothing, where
    /// <see cref="ToCurrency(int)"/> leaves zero out.
    /// </summary>
    public static string ToAmount(this int amount) => amount.ToString(AmountFormat, CultureInfo.InvariantCulture);

    /// <summary>The same for an amount that may have a fraction, which keeps up to two decimals.</summary>
    public static string ToAmount(this float amount) => amount.ToString(AmountFormat + ".##", CultureInfo.InvariantCulture);

    /// <summary>The amount with its currency's symbol.</summary>
    public static string ToCurrency(this int amount, CurrencyType currency) =>
        currency == CurrencyType.Rial ? amount.ToCurrency() + RialSuffix : SpriteTag(currency) + amount.ToCurrency();

    public static string ToCurrency(this int amount, ShopItemType type) => amount.ToCurrency(type.ToCurrencyType());

    /// <summary>A price whose digits are set at <paramref name="fontSize"/> percent of the size of its symbol.</summary>
    public static string ToCurrency(this CostShopClass cost, float fontSize)
    {
        var price = string.Create(CultureInfo.InvariantCulture, $"<size={fontSize}%>{cost.Price.ToCurrency()}");
        return cost.Currency == CurrencyType.Rial ? $"{price}</size>{RialSuffix}" : SpriteTag(cost.Currency) + price;
    }

    public static string ToCurrency(this CostShopResponse cost, float fontSize) => cost.GetClass().ToCurrency(fontSize);

    /// <summary>The currency's symbol alone.</summary>
    public static string GetCurrency(this CurrencyType currency) => 0.ToCurrency(currency);

    public static string GetCurrency(this ShopItemType type) => 0.ToCurrency(type);

    /// <summary>A short number with at most one decimal, never rounded up: "999", "1.5K", "2.7M".</summary>
    public static string ToSymbolic(this int number) => number switch
    {
        < Thousand => number.ToString(CultureInfo.InvariantCulture),
        < Million => InUnits(number, Thousand) + "K",
        _ => InUnits(number, Million) + "M",
    };

    public static string ToSymbolic(this float number) => ((int)number).ToSymbolic();

    /// <summary>
    /// A team's strength or a card's rating, wherever it shows: one decimal, halves to the even digit, and no decimal
    /// for a whole number ("49", "49.1").
    /// </summary>
    public static string ToRating(this float rating)
    {
        var shown = Math.Round((decimal)rating, 1, MidpointRounding.ToEven);
        return shown.ToString(shown % 1 == 0 ? "0" : "0.0", CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// A score of sets or of points, as every screen but the last-result tile writes it, with a hyphen. Where it stands
    /// between its two clubs each number is on its club's side, the left one first; where it stands alone the number of
    /// the club that the screen speaks for comes first. A tag opens a colour around its number.
    /// </summary>
    public static string ToScore(this int first, int second, string firstTag = "", string secondTag = "") =>
        $"{Tagged(first, firstTag)}-{Tagged(second, secondTag)}";

    /// <summary>A count behind a large multiplication sign.</summary>
    public static string ToTimes(this int count) => $"<size=125%>×</size>{count.ToAmount()}";

    /// <summary>Credit as the player sees it.</summary>
    public static int CreditShower(this int credit) => credit * ShownCreditFactor;

    public static int CreditShower(this float credit) => ((int)credit).CreditShower();

    /// <summary>The price of skipping a wait: one for every ten minutes begun.</summary>
    public static int FinishNowCost(this int seconds) => (seconds / SecondsPerSkipUnit) + 1;

    /// <summary>A number within <paramref name="percent"/> (0.1 is a tenth) of the given one.</summary>
    public static int RangeRandomNumber(this int number, float percent, Random random)
    {
        var spread = Math.Abs((int)(number * percent));
        return random.Next(number - spread, number + spread);
    }

    /// <summary>The share of <paramref name="max"/> that the value is.</summary>
    public static float ToNormalize(this float value, float max) => value / max;

    public static bool IsLowDistance(this float value, float range) => Math.Abs(value) < range;

    public static bool IsLowDistance(this float a, float b, float range) => (a - b).IsLowDistance(range);

    private static CurrencyType ToCurrencyType(this ShopItemType type) =>
        Enum.TryParse(type.ToString(), out CurrencyType currency) ? currency : CurrencyType.None;

    private static string Tagged(int number, string colourTag) => colourTag.Length == 0
        ? number.ToString(CultureInfo.InvariantCulture)
        : FormattableString.Invariant($"{colourTag}{number}</color>");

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
