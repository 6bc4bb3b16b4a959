namespace Toranza.Game.Team;

/// <summary>The levels of the morale coaches, and the tasks they run.</summary>
public sealed class SycoCoachLevelDataClass
{
    // The better types start as if they had climbed the part of a 14-level ladder that their own list lacks.
    private const int LadderLength = 14;
    private const int HeadStartRow = 2;

    public List<CoachLevelData> amt { get; set; } = [];
    public List<CoachLevelData> sem { get; set; } = [];
    public List<CoachLevelData> pro { get; set; } = [];
    public List<CoachTaskData> taskData { get; set; } = [];

    public CoachLevelData? Get(CoachClass coach) => Get(coach.CoachType, coach.Level);

    public CoachLevelData? Get(CoachType type, int level) =>
        Levels(type) is { Count: > 0 } levels ? levels.PickIndex(level) : null;

    public CoachTaskData GetTaskData(TaskType task, int level) => GetTaskData(task, CoachType.amt, level);

    /// <summary>The task with its duration as a coach of that type and level shortens it.</summary>
    public CoachTaskData GetTaskData(TaskType task, CoachType type, int level)
    {
        var row = taskData.FindLast(row => row.type == task.ToString()) ?? new CoachTaskData(null, 0, 0, 0);
        var seconds = Shortening(type, level).Aggregate((float)row.unixLength, (left, step) => left * step.DurationFactor);
        return row with { unixLength = Truncation.ToInt(seconds) };
    }

    private IEnumerable<CoachLevelData> Shortening(CoachType type, int level)
    {
        if (type is not (CoachType.sem or CoachType.pro))
            return amt.Take(level);

        var levels = Levels(type);
        if (levels.Count == 0)
            return [];

        return Enumerable.Repeat(levels.Pick(HeadStartRow), Math.Max(0, LadderLength - levels.Count)).Concat(levels.Take(level));
    }

    private List<CoachLevelData> Levels(CoachType type) => type switch
    {
        CoachType.amt => amt,
        CoachType.sem => sem,
        CoachType.pro => pro,
        _ => [],
    };
}

/// <summary>One level: the experience and coins it takes to leave it, and the percentage by which it shortens tasks.</summary>
public sealed record CoachLevelData(int xp, int coin, int time)
{
    internal float DurationFactor => (100 - time) / 100f;
}

/// <summary>One kind of task: the coach's experience, the player's morale gain and the duration in seconds.</summary>
public sealed record CoachTaskData(string? type, int xp, int add, int unixLength)
{
    public int MoraleAfter(PlayerClass card) => SpiritClass.Bounded(card.Spirit.Get() + add);
}
