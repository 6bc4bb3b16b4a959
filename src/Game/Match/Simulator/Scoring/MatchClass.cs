/*
 * Keeps the current set, the ended sets and the sets won by each side. The caller adds points
 * until IsSetEnd, then calls AddSet once, and repeats this until IsMatchEnd. Each point also lets
 * the difficulty handler look at the new score, with TeamB as the robot and TeamA as the player.
 */
namespace Toranza.Game.Match;

/// <summary>The score of a simulated match.</summary>
public sealed class MatchClass
{
    private readonly MatchOption option;

    public MatchClass(MatchOption option)
    {
        this.option = option;
        // NextSet reads the option, so it has to be stored first.
        currentSet = NextSet();
    }

    public int teamAWinSetNumber { get; private set; }

    public int teamBWinSetNumber { get; private set; }

    /// <summary>The set being played, or the last one once the match is over.</summary>
    public Set currentSet { get; private set; }

    public List<Set> endedSetCollection { get; } = [];

    public DifficultyHandlerClass difficultyHandlerClass { get; } = new();

    public void AddPoint(TeamNames team, PointDetail detail)
    {
        currentSet.AddPoint(team, detail);
        difficultyHandlerClass.Adjast(robotPoint: currentSet.teamBPoints, playerPoint: currentSet.teamAPoints);
    }

    /// <summary>Closes the current set; equal points give it to TeamB.</summary>
    public void AddSet()
    {
        if (currentSet.teamAPoints > currentSet.teamBPoints)
            teamAWinSetNumber++;
        else
            teamBWinSetNumber++;

        endedSetCollection.Add(currentSet);
        // Checked after the win is counted, as both this test and the length of the next set
        // depend on it.
        if (!IsMatchEnd())
            currentSet = NextSet();
    }

    public bool IsSetEnd() => currentSet.IsSetEnd();

    public bool IsMatchEnd() => teamAWinSetNumber == option.setNumber || teamBWinSetNumber == option.setNumber;

    private Set NextSet()
    {
        // With three wins needed, only 2 to 2 makes the next set the deciding one.
        var isDeciding = teamAWinSetNumber == option.setNumber - 1 && teamBWinSetNumber == option.setNumber - 1;
        return new Set(isDeciding ? option.lastSetMaxPoint : option.setMaxPoint);
    }
}
