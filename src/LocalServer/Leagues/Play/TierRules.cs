namespace Toranza.LocalServer.Leagues;

/// <summary>The size of a tier's leagues and the lines in their table.</summary>
/// <param name="PromotionRank">The lowest rank that goes up.</param>
/// <param name="RelegationRank">The highest rank that goes down.</param>
/// <param name="DoubleRelegationRank">The highest rank that goes down two tiers; 0 for none.</param>
public sealed record TierRules(
    [property: JsonPropertyName("league")] int Tier,
    int Capacity,
    [property: JsonPropertyName("promotRank")] int PromotionRank,
    [property: JsonPropertyName("fallRank")] int RelegationRank,
    [property: JsonPropertyName("fallRank2")] int DoubleRelegationRank)
{
    public const int LowestTier = 1;

    public static TierRules Of(GameData data, int tier) =>
        data.Config<Tiers>("leagueConfig").List.First(rules => rules.Tier == tier);

    public int TierAfter(int rank)
    {
        if (rank <= PromotionRank)
            return Tier + 1;

        var fall = DoubleRelegationRank > 0 && rank >= DoubleRelegationRank ? 2 : rank >= RelegationRank ? 1 : 0;
        return Math.Max(LowestTier, Tier - fall);
    }

    private sealed record Tiers(List<TierRules> List);
}
