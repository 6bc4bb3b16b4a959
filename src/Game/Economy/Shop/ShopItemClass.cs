namespace Toranza.Game.Economy;

/// <summary>An entry of the shop's catalogue.</summary>
public sealed class ShopItemClass(ShopSku sku, CostShopClass cost, EarnShopClass earn)
{
    public ShopSku Sku { get; } = sku;
    public bool Active { get; set; } = true;
    public CostShopClass Cost { get; } = cost;
    public EarnShopClass Earn { get; } = earn;
    public ExteraPrizeClass ExteraPrize { get; init; } = new();

    /// <summary>
    /// 0, or for the timed item its period in days until <see cref="ShopHandler.SetTimeItem"/> makes it an end time.
    /// </summary>
    public int ExpireTime { get; set; }

    public VisualShopItem? Visual { get; init; }

    /// <summary>Null for an entry without a price or without a content.</summary>
    public static ShopItemClass? Create(ShopSku sku, ShopItemResponse response) => response is { cost: { } cost, earn: { } earn }
        ? new ShopItemClass(sku, cost.GetClass(), new EarnShopClass(earn))
        {
            Active = response.active,
            ExteraPrize = new ExteraPrizeClass(response.exteraPrize),
            ExpireTime = response.expireTime,
            Visual = response.visual,
        }
        : null;
}

public sealed class ShopItemResponse
{
    public bool active { get; set; } = true;
    public EarnShopResponse? earn { get; set; }
    public CostShopResponse? cost { get; set; }
    public ExteraPrizeResponse? exteraPrize { get; set; }
    public int expireTime { get; set; }
    public VisualShopItem? visual { get; set; }
}

/// <summary>The badges on a shop tile.</summary>
public sealed class VisualShopItem
{
    [JsonProperty("is_most_economical")]
    public bool IsMostEconomical { get; set; }

    [JsonProperty("is_best")]
    public bool IsBest { get; set; }
}
