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

    public int TeamAPoints => TeamAPointsDetail.Values.Sum();

    public int TeamBPoints => TeamBPointsDetail.Values.Sum();

    /// <summary>The points in the order played; true for one that TeamA won.</summary>
    public List<bool> PointSequence { get; } = [];

    public Dictionary<PointDetail, int> TeamAPointsDetail { get; } = NoPoints();

    public Dictionary<PointDetail, int> TeamBPointsDetail { get; } = NoPoints();

    public void AddPoint(TeamNames team, PointDetail detail)
    {
        PointSequence.Add(team == TeamNames.TeamA);
        (team == TeamNames.TeamA ? TeamAPointsDetail : TeamBPointsDetail)[detail]++;
    }

    public bool IsSetEnd() =>
        Math.Max(TeamAPoints, TeamBPoints) >= setMaxPoint && Math.Abs(TeamAPoints - TeamBPoints) >= WinningMargin;

    private static Dictionary<PointDetail, int> NoPoints() => Enum.GetValues<PointDetail>().ToDictionary(kind => kind, _ => 0);
}
