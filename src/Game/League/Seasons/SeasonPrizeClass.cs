namespace Toranza.Game.Leagues;

/// <summary>What the final ranks of a season win.</summary>
public sealed class SeasonPrizeClass(IEnumerable<SeasonPrize> bands)
{
    public List<SeasonPrize> SeasonPrizeCollection { get; } = [.. bands];

    public bool CanTakePrize(int rank) => GetSeason(rank) is not null;

    public SeasonPrize? GetSeason(int rank) => SeasonPrizeCollection.Find(band => band.Holds(rank));
}

public sealed class SeasonPrize
{
    /// <summary>The first and the last rank of the band, or a single rank.</summary>
    public int[] rank { get; set; } = [];

    public EarnShopMultiPackClass earn { get; set; } = new();

    public bool Holds(int finalRank) => rank.Length > 0 && rank[0] <= finalRank && finalRank <= rank.Pick(1);
}
