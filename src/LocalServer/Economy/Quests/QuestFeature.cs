/*
 * Keeps a club's quests in its stored log and moves them through their life. QuestsOf is the way
 * in for counting, profiles and claims, and it first begins a quest for any type without a live
 * one. Count advances live quests, Take pays a finished step or a whole quest, and WriteProfile
 * drops the ended ones.
 */
using Toranza.LocalServer.Leagues;

namespace Toranza.LocalServer.Economy;

/// <summary>Gives every club a daily, a weekly and a season quest, counts its deeds and pays the prizes.</summary>
internal sealed class QuestFeature : Feature
{
    public override void Map(Routes routes) => routes.Post<TakeRequest>("/api/quest/take/", Take);

    public override void Count(Call call, QuestCondition deed, int amount)
    {
        foreach (var quest in QuestsOf(call.World, call.Club).Where(quest => quest.IsLive(call.Now)))
        {
            // Advance comes first because it does the counting; the second test only keeps a
            // record from being listed twice when one call counts several deeds.
            if (quest.Advance(deed, amount) && !call.Quests.Contains(quest.Record))
                call.Quests.Add(quest.Record);
        }
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (!reply.IsOwn)
            return;

        // A running game goes on showing an ended quest, so its earned prizes can be taken up to this moment.
        var quests = QuestsOf(world, club);
        // QuestsOf returns the stored list itself, so this deletes ended quests for good, along
        // with any prize not yet taken.
        quests.RemoveAll(quest => !quest.IsLive(world.Now));
        reply.Root["questsdata"] = quests.OrderBy(quest => quest.Type).Select(quest => quest.ToReply());
        reply.Root["quests"] = quests.Select(quest => quest.Record);
    }

    private static object Take(Call call, TakeRequest request)
    {
        var quest = QuestsOf(call.World, call.Club).Find(quest => quest.Id == request.QuestId);
        Refusal.Unless(quest is not null, Errors.NotFound);
        // Claim refuses or marks the step before anything is granted, and remembers the settled
        // amounts so that later replies show what was paid.
        call.Ledger.Grant(quest.Claim(request.StepId, call.Ledger.Settled));
        return new { quest = quest.Record, call.Ledger.Earn };
    }

    /// <summary>The club's quests, with a new one for every type that has none running.</summary>
    private static List<Quest> QuestsOf(World world, Club club)
    {
        var quests = world.Store.GetOrCreate<QuestLog>(club.Id).Quests;
        foreach (var type in Enum.GetValues<QuestType>())
        {
            // An ended quest does not count as running, so it can stand beside its successor until
            // the profile is next written.
            if (!quests.Any(quest => quest.Type == type && quest.IsLive(world.Now)))
                quests.Add(Begin(world, club, type));
        }

        return quests;
    }

    private static Quest Begin(World world, Club club, QuestType type)
    {
        var plan = QuestPlan.For(world.Data, type);
        var (starts, ends) = CurrentPeriod(world, type);
        // The start makes the id differ from one period to the next. A daily quest starting at
        // 86400 is Daily-86400, and its first step is Daily-86400-1.
        var record = new QuestProgress { QuestId = $"{type}-{starts}" };
        return new Quest(type, starts, ends, plan.DrawTasks(world.Random, club.Level), plan.Earn, record);
    }

    /// <summary>
    /// A day or week ends at the second the next one starts. As IsLive excludes the end, that
    /// second already belongs to the new quest.
    /// </summary>
    private static (long Starts, long Ends) CurrentPeriod(World world, QuestType type)
    {
        var day = GameCalendar.Day(world.Now);
        var week = GameCalendar.Week(world.Now);
        var season = Season.Current(world);
        return type switch
        {
            QuestType.Daily => (GameCalendar.StartOfDay(day), GameCalendar.StartOfDay(day + 1)),
            QuestType.Weekly => (GameCalendar.StartOfWeek(week), GameCalendar.StartOfWeek(week + 1)),
            _ => (season.Start, season.End),
        };
    }

    [Document("quests")]
    private sealed class QuestLog
    {
        public List<Quest> Quests { get; init; } = [];
    }

    private sealed record TakeRequest(string QuestId, string StepId);
}
