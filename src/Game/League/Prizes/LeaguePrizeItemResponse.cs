/*
 * Carries the prize table nested as tier, rank and level band, for LeaguePrizeClass to copy.
 */
namespace Toranza.Game.Leagues;

public sealed class LeaguePrizeItemResponse
{
    public int league { get; set; }
    /// <summary>
    /// Stays an empty list when the data omits the field, so it can still be enumerated.
    /// </summary>
    public List<LeaguePrizeRankResponse> prize { get; set; } = [];
}

public sealed class LeaguePrizeRankResponse
{
    public int rank { get; set; }
    public List<LeaguePrizeEarnResponse> earn { get; set; } = [];
    public int season_point { get; set; }
}

[NeverEmpty]
public sealed class LeaguePrizeEarnResponse
{
    public int coin { get; set; }
    public int credit { get; set; }
    public int gem { get; set; }
    public List<string> pack { get; set; } = [];
}
