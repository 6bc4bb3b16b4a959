namespace Toranza.LocalServer.Clubs;

/// <summary>The coach catalogue and the level and task tables.</summary>
internal sealed class CoachingRules(GameData data)
{
    private const int FullLevelCount = 14;
    private const int HeadStartRow = 2;

    private readonly List<CoachOffer> offers = data.Config<List<CoachOffer>>("coachList");
    private readonly LevelData tables = data.Config<LevelData>("coachLevelData");

    public int AnalysisSeconds => tables.Analyst.Time;

    public CoachOffer Offer(string coachId) => offers.Find(offer => offer.Id == coachId) ?? throw new Refusal(Errors.NotFound);

    public TaskKind Task(string type) =>
        tables.Syco.Tasks.FindLast(task => task.Type == type) ?? throw new Refusal(Errors.NotFound);

    /// <summary>What the coach needs to leave his present level.</summary>
    public CoachLevel LevelOf(Coach coach) => Levels(coach).Nearest(coach.Level - 1);

    /// <summary>
    /// Each level shortens a task by its percentage, and a better class of coach starts with the levels that its shorter
    /// list leaves out. In single precision, as the game computes the time that it shows.
    /// </summary>
    public int Seconds(TaskKind task, Coach coach)
    {
        var levels = Levels(coach);
        var headStart = Offer(coach.CoachId).Type == "amt" ? 0 : Math.Max(FullLevelCount - levels.Count, 0);
        return (int)Enumerable.Repeat(levels.Nearest(HeadStartRow), headStart)
            .Concat(levels.Take(coach.Level))
            .Aggregate((float)task.Seconds, (seconds, level) => seconds * ((100 - level.Time) / 100f));
    }

    // The two rates really are filed this way round: the tasks' under "analyst", the analysis's at the top.
    public Price ToFinishTask(long secondsLeft) => Hurry(secondsLeft, tables.Analyst.SecondsPerGem);

    public Price ToFinishAnalysis(long secondsLeft) => Hurry(secondsLeft, tables.SecondsPerGem);

    private static Price Hurry(long secondsLeft, int secondsPerGem) =>
        new((int)(secondsLeft / secondsPerGem) + 1, CurrencyType.Gem);

    private List<CoachLevel> Levels(Coach coach) => Offer(coach.CoachId).Type switch
    {
        "pro" => tables.Syco.Pro,
        "sem" => tables.Syco.Sem,
        _ => tables.Syco.Amt,
    };

    private sealed record LevelData(
        TrainerData Syco, AnalystData Analyst, [property: JsonPropertyName("finishNowCost")] int SecondsPerGem);

    private sealed record AnalystData(int Time, [property: JsonPropertyName("finishNowCost")] int SecondsPerGem);

    private sealed record TrainerData(
        List<CoachLevel> Amt, List<CoachLevel> Sem, List<CoachLevel> Pro,
        [property: JsonPropertyName("taskData")] List<TaskKind> Tasks);
}

internal sealed record CoachOffer(
    string Id, [property: JsonPropertyName("slutCount")] int Slots, string Job, string Type, Price Cost)
{
    /// <summary>False for the analyst, who is neither bought nor made active.</summary>
    public bool RunsTasks => Job == "Syco";
}

internal sealed record CoachLevel(int Xp, int Coin, int Time);

internal sealed record TaskKind(string Type, int Xp, int Add, [property: JsonPropertyName("unixLength")] int Seconds);
