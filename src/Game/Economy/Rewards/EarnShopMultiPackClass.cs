namespace Toranza.Game.Economy;

/// <summary>A prize bundle, as leagues, seasons, leaderboards and the daily login give them.</summary>
public sealed class EarnShopMultiPackClass
{
    public ShopItemType type { get; set; }
    public int coin { get; set; }
    public int gem { get; set; }
    public int energy { get; set; }
    public int credit { get; set; }
    public List<string> pack { get; set; } = [];
    public List<ItemExtradataResponse> card { get; set; } = [];

    public ShopItemType GetCulcType() => type = this switch
    {
        { coin: > 0 } => ShopItemType.Coin,
        { gem: > 0 } => ShopItemType.Gem,
        { energy: > 0 } => ShopItemType.Energy,
        { pack.Count: > 0 } => ShopItemType.Pack,
        { card.Count: > 0 } => ShopItemType.Card,
        _ => type,
    };

    public string GetValue() => new[] { coin, gem, energy }.FirstOrDefault(amount => amount != 0) is not 0 and var amount
        ? $"×{amount.ToCurrency()}"
        : FormattableString.Invariant($"×{(card.Count > 0 ? card.Count : pack.Count)}");

    /// <summary>Whether there is no prize to show. Energy alone does not make one.</summary>
    public bool IsNull() => this is { coin: 0, gem: 0, credit: 0, pack.Count: 0, card.Count: 0 };
}
