/*
 * Turns the prize responses into a table that is searched by tier and final rank. The constructors
 * copy downwards, from tier to rank to level band, once when the table is built. GetPrizeEarn then
 * converts a band into the prize type that the reward popups take.
 */
namespace Toranza.Game.Leagues;

/// <summary>What each final rank of each tier wins.</summary>
public sealed class LeaguePrizeClass(IEnumerable<LeaguePrizeItemResponse> tiers)
{
    public List<LeaguePrizeItemClass> leaguePrizeItemClasseCollection { get; } =
        [.. tiers.Select(tier => new LeaguePrizeItemClass(tier))];

    public LeaguePrizeRankClass? GetLeaguePrizeRank(LeagueRecord record) => GetLeaguePrizeRank(record.type, record.rank);

    /// <summary>
    /// Null when the tier or the rank has no entry. If a rank occurs twice, the first row wins.
    /// </summary>
    public LeaguePrizeRankClass? GetLeaguePrizeRank(int league, int rank) => leaguePrizeItemClasseCollection
        .Where(tier => tier.League == league)
        .SelectMany(tier => tier.Prize)
        .FirstOrDefault(row => row.Rank == rank);

    /// <summary>
    /// Null for an unknown tier, so the caller must supply its own fallback.
    /// </summary>
    public LeaguePrizeItemClass? GetLeaguePrizeCollection(int league) =>
        leaguePrizeItemClasseCollection.Find(tier => tier.League == league);
}

public sealed class LeaguePrizeItemClass(LeaguePrizeItemResponse tier)
{
    public int League { get; } = tier.league;
    public List<LeaguePrizeRankClass> Prize { get; } = [.. tier.prize.Select(row => new LeaguePrizeRankClass(row))];
}

public sealed class LeaguePrizeRankClass(LeaguePrizeRankResponse row)
{
    public int Rank { get; } = row.rank;
    public int SeasonPoint { get; } = row.season_point;

    /// <summary>The bands of the prize; the player's level picks one.</summary>
    public List<LeaguePrizeEarnClass> Earn { get; } =
        [.. row.earn.Select(band => new LeaguePrizeEarnClass(band.coin, band.credit, band.gem, band.pack))];

    /// <summary>
    /// Keeps the order of Earn, so an index picked for a level fits both lists.
    /// </summary>
    public List<EarnShopMultiPackClass> GetPrizeEarns() => [.. Earn.Select(band => band.GetPrizeEarn())];
}

public sealed record LeaguePrizeEarnClass(int Coin, int Credit, int Gem, List<string> Pack)
{
    /// <summary>
    /// The pack names are copied, so a change to the returned prize leaves the table as it was.
    /// </summary>
    public EarnShopMultiPackClass GetPrizeEarn() => new() { coin = Coin, credit = Credit, gem = Gem, pack = [.. Pack] };
}
