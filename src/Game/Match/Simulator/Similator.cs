namespace Toranza.Game.Match;

/// <summary>Plays a match on the device, a rally at a time, with fixed chances for every action.</summary>
public sealed partial class Similator
{
    private const int MostRallies = 500;
    private const float SecondsPerRally = 0.25f;

    private readonly Random random;
    private SimilatorTeam DeffenderTeam;
    private SimilatorTeam AttakerTeam;

    public Similator(MatchClass match, TeamClass home, TeamClass away, Random random)
    {
        (Match, this.random) = (match, random);
        DeffenderTeam = Home = new SimilatorTeam(TeamNames.TeamA, home);
        AttakerTeam = Away = new SimilatorTeam(TeamNames.TeamB, away);
    }

    public MatchClass Match { get; }

    public SimilatorTeam Home { get; }

    public SimilatorTeam Away { get; }

    /// <summary>Tells <paramref name="callback"/> the report of each rally, and an empty one when the match is over.</summary>
    public IEnumerable<Wait> Similate(Action<string> callback)
    {
        for (var rally = 0; rally < MostRallies; rally++)
        {
            var winner = SimilatePoint();
            Match.AddPoint(winner, PointDetail.Attack);
            var report = $"{PoinReport}point for {winner}";
            Log.Info(report);
            callback(report);
            PoinReport.Clear();
            yield return Wait.Seconds(SecondsPerRally);

            (DeffenderTeam, AttakerTeam) = winner == TeamNames.TeamB ? (Away, Home) : (Home, Away);
            if (!Match.IsSetEnd())
                continue;

            Log.Info($"{Match.currentSet.teamAPoints}-{Match.currentSet.teamBPoints}");
            Match.AddSet();
            if (Match.IsMatchEnd())
            {
                callback("");
                yield break;
            }
        }
    }
}
