namespace Toranza.Game.Economy;

/// <summary>What a shop item, an offer, a quest step, a level or a sale gives.</summary>
public sealed class EarnShopClass
{
    [JsonProperty]
    private ShopItemType type;

    [JsonProperty]
    private int coin;

    [JsonProperty("coin_ref")]
    private CurrentRefrence coin_refrence;

    public EarnShopClass()
    {
    }

    public EarnShopClass(string pack) => (Pack, type) = (pack, ShopItemType.Pack);

    public EarnShopClass(EarnShopResponse response)
    {
        (coin, coin_refrence) = (response.coin, response.coin_ref);
        (Gem, gem_ref) = (response.gem, response.gem_ref);
        (Energy, energy_ref) = (response.energy, response.energy_ref);
        (SeasonPoint, season_point_ref) = (response.season_point, response.season_point_ref);
        (Pack, CurrencyPost) = (response.pack, response.currency_post);
    }

    /// <summary>The coins, which may be a share of a match prize and then grow with the player's level.</summary>
    [JsonIgnore]
    public int Coin => coin_refrence switch
    {
        CurrentRefrence.WinSupplies => ShareOf(MetaHandler.Instance.MatchPrize.win),
        CurrentRefrence.WinLeague => ShareOf(MetaHandler.Instance.MatchPrize.league_win),
        _ => coin,
    };

    [JsonProperty("gem")]
    public int Gem { get; set; }

    [JsonProperty("energy")]
    public int Energy { get; set; }

    [JsonProperty("season_point")]
    public int SeasonPoint { get; set; }

    [JsonProperty("pack")]
    public string Pack { get; set; } = "";

    [JsonProperty("currency_post")]
    public CurrencyPost CurrencyPost { get; set; } = new();

    // Carried only: these three amounts are always taken as they stand.
    public CurrentRefrence gem_ref { get; set; }
    public CurrentRefrence energy_ref { get; set; }
    public CurrentRefrence season_point_ref { get; set; }

    [JsonIgnore]
    public ShopItemType Type => type == ShopItemType.None ? CulcType() : type;

    public ShopItemType CulcType() => type = this switch
    {
        { Coin: > 0 } => ShopItemType.Coin,
        { Gem: > 0 } => ShopItemType.Gem,
        { Energy: > 0 } => ShopItemType.Energy,
        { Pack.Length: > 0 } => ShopItemType.Pack,
        { CurrencyPost.amount: not 0 } => ShopItemType.Post,
        _ => type,
    };

    /// <summary>Fixes the coins at an amount that was paid, which a share of a match prize would restate as the level rises.</summary>
    public void HoldCoins(int paid) => (coin, coin_refrence) = (paid, CurrentRefrence.None);

    /// <summary>The first amount that is not zero, as stored.</summary>
    public int GetCount() => new[] { coin, Gem, Energy, CurrencyPost.amount }.FirstOrDefault(amount => amount != 0);

    public string GetValue() => GetCount() is not 0 and var count ? count.ToAmount() : Pack;

    private int ShareOf(List<ItemMatchPrizeClass> prizes)
    {
        if (prizes.Count == 0)
            return 0;

        var share = coin == 0 ? 1 : coin / 100f;
        return (int)MathF.Floor(share * prizes.PickIndex(ProfileHandler.Instance.Profile.TopLvl).coin);
    }
}
