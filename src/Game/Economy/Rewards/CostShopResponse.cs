namespace Toranza.Game.Economy;

/// <summary>A price as it travels.</summary>
public sealed class CostShopResponse
{
    public CostShopResponse()
    {
    }

    public CostShopResponse(int price, CurrencyType currency, int discount = 0) =>
        (this.price, this.currency, this.discount) = (price, currency, discount);

    public int base_price { get; set; }
    public int price { get; set; }
    public CurrencyType currency { get; set; }

    /// <summary>In percent.</summary>
    public int discount { get; set; }

    /// <summary>The gems it takes to skip a wait: one, and one more for each whole stretch that is left.</summary>
    public static CostShopResponse ToSkip(int secondsLeft, int secondsPerGem) =>
        new((secondsPerGem == 0 ? 0 : secondsLeft / secondsPerGem) + 1, CurrencyType.Gem);

    public CostShopClass GetClass() => new(this);
}
