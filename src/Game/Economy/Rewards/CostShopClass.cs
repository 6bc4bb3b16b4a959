namespace Toranza.Game.Economy;

/// <summary>The price of anything that can be bought.</summary>
public sealed class CostShopClass
{
    public CostShopClass()
    {
    }

    public CostShopClass(CostShopResponse response) =>
        (BasePrice, Price, Currency, Discount) = (response.base_price, response.price, response.currency, response.discount);

    /// <summary>The price before the discount; worked out from the discount when none was given.</summary>
    public int BasePrice
    {
        get => field != 0 ? field : GetOriginalPrice(Price, Discount);
        set;
    }

    public int Price { get; set; }
    public CurrencyType Currency { get; set; } = CurrencyType.Rial;

    /// <summary>In percent.</summary>
    public int Discount { get; set; }

    /// <summary>The discount told as a percentage of content, the way offers show it.</summary>
    [JsonIgnore]
    public int ContentBonusRate => Discount + 100;

    public static int GetOriginalPrice(float discountedPrice, float discountPercent) => discountPercent >= 100
        ? throw new ArgumentException("درصد تخفیف نمی‌تواند 100 یا بیشتر باشد.")
        : (int)(discountedPrice / (1 - discountPercent / 100));

    public string GetPrice() => Currency switch
    {
        CurrencyType.Rial => $"{Price.ToCurrency()}<size=110%> ت",
        CurrencyType.Coin or CurrencyType.Gem => Price.ToCurrency(Currency),
        _ => $" {Price.ToCurrency()}",
    };

    /// <summary>Whether the player's balance covers the price.</summary>
    public bool HasValue() => Currency switch
    {
        CurrencyType.Coin => ProfileHandler.Instance.Profile.Coin >= Price,
        CurrencyType.Gem => ProfileHandler.Instance.Profile.Gem >= Price,
        CurrencyType.Energy => ProfileHandler.Instance.Profile.Energy >= Price,
        _ => true,
    };
}
