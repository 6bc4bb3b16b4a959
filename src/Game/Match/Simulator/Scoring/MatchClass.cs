namespace Toranza.Game.Match;

/// <summary>The score of a simulated match.</summary>
public sealed class MatchClass
{
    private readonly MatchOption option;

    public MatchClass(MatchOption option)
    {
        this.option = option;
        CurrentSet = NextSet();
    }

    public int TeamAWinSetNumber { get; private set; }

    public int TeamBWinSetNumber { get; private set; }

    /// <summary>The set being played, or the last one once the match is over.</summary>
    public Set CurrentSet { get; private set; }

    public List<Set> EndedSetCollection { get; } = [];

    public DifficultyHandlerClass DifficultyHandlerClass { get; } = new();

    public void AddPoint(TeamNames team, PointDetail detail)
    {
        CurrentSet.AddPoint(team, detail);
        DifficultyHandlerClass.Adjast(robotPoint: CurrentSet.TeamBPoints, playerPoint: CurrentSet.TeamAPoints);
    }

    /// <summary>Closes the current set; equal points give it to TeamB.</summary>
    public void AddSet()
    {
        if (CurrentSet.TeamAPoints > CurrentSet.TeamBPoints)
            TeamAWinSetNumber++;
        else
            TeamBWinSetNumber++;

        EndedSetCollection.Add(CurrentSet);
        if (!IsMatchEnd())
            CurrentSet = NextSet();
    }

    public bool IsSetEnd() => CurrentSet.IsSetEnd();

    public bool IsMatchEnd() => TeamAWinSetNumber == option.SetNumber || TeamBWinSetNumber == option.SetNumber;

    private Set NextSet()
    {
        var isDeciding = TeamAWinSetNumber == option.SetNumber - 1 && TeamBWinSetNumber == option.SetNumber - 1;
        return new Set(isDeciding ? option.LastSetMaxPoint : option.SetMaxPoint);
    }
}
