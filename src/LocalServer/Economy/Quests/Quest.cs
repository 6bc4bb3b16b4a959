namespace Toranza.LocalServer.Economy;

/// <summary>One club's quest for a day, a week or a season.</summary>
internal sealed record Quest(QuestType Type, long Starts, long Ends, List<QuestTask> Tasks, Prize Earn, QuestProgress Record)
{
    /// <summary>The step id that stands for the prize of the whole quest.</summary>
    private const string WholeQuest = "Root";

    public string Id => Record.QuestId;

    /// <summary>What each taken step paid, by its id. A prize that grows with the level is told as it was when taken.</summary>
    public Dictionary<string, Prize> Paid { get; init; } = [];

    public bool IsLive(long now) => now < Ends;

    /// <summary>False when nothing moved. Counting stops at the highest target, which also ends the game's notices.</summary>
    public bool Advance(QuestCondition deed, int amount)
    {
        var limit = Tasks.Where(task => task.Condition == deed).Select(task => task.Target).DefaultIfEmpty().Max();
        var reached = Math.Min(ProgressOf(deed) + amount, limit);
        if (reached == ProgressOf(deed))
            return false;

        Record.Progress[deed] = reached;
        return true;
    }

    /// <summary>Marks a prize as taken and keeps what it pays. Refuses one that is unknown, not yet earned or already taken.</summary>
    /// <param name="settle">Fixes the amounts that depend on the club, as they are paid now.</param>
    public Prize Claim(string stepId, Func<Prize, Prize> settle)
    {
        var task = Tasks.Where((_, index) => StepId(index) == stepId).FirstOrDefault();
        Refusal.Unless(task is not null || stepId == WholeQuest, Errors.NotFound);
        Refusal.Unless(task is null ? Tasks.All(IsDone) : IsDone(task), Errors.NoPrize);
        Refusal.Unless(!Record.Take.Contains(stepId), Errors.Taken);
        Record.Take.Add(stepId);
        return Paid[stepId] = settle(task?.Earn ?? Earn);
    }

    public QuestReply ToReply() =>
        new(Id, Type, Starts, Ends, QuestPrizeReply.From(PrizeOf(WholeQuest, Earn)), [.. Tasks.Select(TaskReply)]);

    private QuestTaskReply TaskReply(QuestTask task, int index) =>
        new(task.Condition, [new QuestStepReply(StepId(index), task.Target, QuestPrizeReply.From(PrizeOf(StepId(index), task.Earn)))]);

    private Prize PrizeOf(string stepId, Prize offered) => Paid.GetValueOrDefault(stepId) ?? offered;

    private string StepId(int index) => $"{Id}-{index + 1}";

    private int ProgressOf(QuestCondition condition) => Record.Progress.GetValueOrDefault(condition);

    private bool IsDone(QuestTask task) => ProgressOf(task.Condition) >= task.Target;
}
