namespace Toranza.LocalServer.Economy;

internal enum QuestType { Daily, Weekly, Season }

/// <summary>How quests of one type are made: some tasks always, and some drawn from those that the club's level allows.</summary>
internal sealed record QuestPlan(Prize Earn, List<QuestTask> Always, int Draw, List<QuestTask> Pool)
{
    public static QuestPlan For(GameData data, QuestType type) =>
        data.File<Dictionary<QuestType, QuestPlan>>("server/quests.json")[type];

    public List<QuestTask> DrawTasks(Random random, int level)
    {
        var open = Pool.Where(task => task.MinLevel <= level).ToArray();
        random.Shuffle(open);
        return [.. Always, .. open.Take(Draw)];
    }
}

internal sealed record QuestTask(QuestCondition Condition, int Target, Prize Earn, int MinLevel = 1);
