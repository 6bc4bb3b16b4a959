namespace Toranza.Game.Economy;

/// <summary>The pack catalogue: for each pack name, one definition per group of league tiers.</summary>
public sealed class PackClass : Dictionary<string, List<PackDataClass>>
{
    // In a tier without a definition of its own, these are the last one.
    private static readonly string[] Bundles =
    [
        "King", "Champion", "Starter", "GoldPack", "MegaProPack",
    ];

    // These are the first one.
    private static readonly string[] Gifts =
    [
        "WinPackBronze", "WinPackSilver", "Daily1", "Daily2", "Daily3", "Daily4", "Daily5", "Daily6",
    ];

    // These do not exist.
    private static readonly string[] LeaguePrizes =
    [
        "LeagueBronze", "LeagueSilver", "LeagueGold",
    ];

    // The same in every tier. The shop may have taken one off its shelves.
    private static readonly string[] ShopPacks =
    [
        "ShopBronze1", "ShopBronze2", "ShopSilver", "ShopSilver2", "ShopGold", "ShopUltra", "ShopElite", "ShopGachaGold1",
        "ShopGachaUltra1", "ShopGachaElite1", "ShopSuperElite1",
    ];

    // The same in every tier.
    private static readonly string[] Specials =
    [
        "ForYou", "IranPack", "SeasonPack", "YaldaPack", "ResetSeasonPack", "PackPost", "SilverCraft", "GoldCraft",
        "UltraCraft", "LeaderbordCoachBronze", "LeaderbordCoachSilver", "LeaderbordCoachGold",
    ];

    public PackClass()
    {
    }

    public PackClass(PackResponses wire)
    {
        foreach (var (name, definitions) in wire)
        {
            if (PackResponses.TypeOf(name) is not PackType.None and var type)
                this[name] = definitions.ConvertAll(definition => new PackDataClass(definition) { Type = type });
        }
    }

    /// <summary>
    /// The pack as it is in the player's tier. A pack that the catalogue ought to hold and does not is reported.
    /// </summary>
    public PackDataClass? GetPack(string name)
    {
        var tier = ProfileHandler.Instance.Profile.LeagueClass.type;
        var pack = GetPack(name, Math.Max(1, tier));
        if (pack is null && IsMissing(name))
            AnalyticsHandler.SendError(ErrorSeverity.Info, $"namePack: {name}, League: {tier}");
        return pack;
    }

    public PackDataClass? GetPack(string name, int tier)
    {
        if (this.GetValueOrDefault(name) is not [var first, ..] definitions)
            return null;
        if (ShopPacks.Contains(name) || Specials.Contains(name))
            return first;

        var ofTier = definitions.Find(definition => definition.HasLeague(tier));
        if (Bundles.Contains(name))
            return ofTier ?? definitions[^1];
        if (Gifts.Contains(name))
            return ofTier ?? first;
        return LeaguePrizes.Contains(name) ? ofTier : null;
    }

    private bool IsMissing(string name) => ShopPacks.Contains(name) || LeaguePrizes.Contains(name)
        ? !ContainsKey(name)
        : Bundles.Contains(name) || Gifts.Contains(name) || Specials.Contains(name);
}
