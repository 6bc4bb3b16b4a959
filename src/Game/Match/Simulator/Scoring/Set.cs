/*
 * Counts a set's points by side and by how they were won, and derives the totals from those
 * counts, so AddPoint is the one place that changes the score.
 */
namespace Toranza.Game.Match;

public enum PointDetail
{
    Attack,
    Block,
    Serve,
    Error,
}

/// <summary>One set of a simulated match.</summary>
public sealed class Set(int setMaxPoint)
{
    private const int WinningMargin = 2;

    public int teamAPoints => teamAPointsDetail.Values.Sum();

    public int teamBPoints => teamBPointsDetail.Values.Sum();

    /// <summary>The points in the order played; true for one that TeamA won.</summary>
    public List<bool> pointSequence { get; } = [];

    public Dictionary<PointDetail, int> teamAPointsDetail { get; } = NoPoints();

    public Dictionary<PointDetail, int> teamBPointsDetail { get; } = NoPoints();

    /// <summary>
    /// The detail is counted for the side that gains the point, so an Error entry is a point won.
    /// </summary>
    public void AddPoint(TeamNames team, PointDetail detail)
    {
        pointSequence.Add(team == TeamNames.TeamA);
        (team == TeamNames.TeamA ? teamAPointsDetail : teamBPointsDetail)[detail]++;
    }

    /// <summary>
    /// In a set to 25, 25 to 24 plays on, and 26 to 24 ends it.
    /// </summary>
    public bool IsSetEnd() =>
        Math.Max(teamAPoints, teamBPoints) >= setMaxPoint && Math.Abs(teamAPoints - teamBPoints) >= WinningMargin;

    /// <summary>
    /// Starts every kind at 0, so that the increment in AddPoint finds its key.
    /// </summary>
    private static Dictionary<PointDetail, int> NoPoints() => Enum.GetValues<PointDetail>().ToDictionary(kind => kind, _ => 0);
}
