/*
 * Holds the outcome of a match and derives set scores, sets won and the winner from the points
 * counted in each SetDetail. Only those points are stored, so a total cannot drift from its
 * details.
 */
namespace Toranza.LocalServer.Matches;

/// <param name="Report">For each set, one line of words per rally.</param>
public sealed record PlayedMatch(List<SetResult> Sets, MatchStatistics Statistics, List<List<string>> Report)
{
    public int HomeSets => Sets.Count(set => set.Home > set.Away);

    /// <summary>
    /// The engine ends a set only at a lead of two, so none is drawn and the sets not won at home
    /// are the away side's.
    /// </summary>
    public int AwaySets => Sets.Count - HomeSets;

    public bool IsHomeWin => HomeSets > AwaySets;
}

public sealed record SetResult(
    [property: JsonPropertyName("home_team_detail")] SetDetail HomeDetail,
    [property: JsonPropertyName("away_team_detail")] SetDetail AwayDetail)
{
    [JsonPropertyName("home_team")]
    public int Home => HomeDetail.Total();

    [JsonPropertyName("away_team")]
    public int Away => AwayDetail.Total();
}

/// <summary>How one side won its points in a set. <see cref="Error"/> counts the other side's faults.</summary>
public sealed class SetDetail
{
    [JsonPropertyName("Attack")]
    public int Attack { get; set; }

    [JsonPropertyName("Block")]
    public int Block { get; set; }

    [JsonPropertyName("Serve")]
    public int Serve { get; set; }

    [JsonPropertyName("Error")]
    public int Error { get; set; }

    public int Total() => Attack + Block + Serve + Error;

    /// <summary>
    /// Called on the detail of the side that won the rally, so each call adds one point to that
    /// side. Any kind but the three named goes to Error.
    /// </summary>
    internal void Count(PointKind kind) => _ = kind switch
    {
        PointKind.Attack => Attack++,
        PointKind.Block => Block++,
        PointKind.Serve => Serve++,
        _ => Error++,
    };
}

public sealed record MatchStatistics(List<PlayerStatistics> HomeTeam, List<PlayerStatistics> AwayTeam);
