/*
 * Starts and finishes coach tasks. Start records the task on the coach and the coming gain on the
 * card's morale, both with the same end time, so the gain counts by the clock alone. Finish
 * removes the task and, if it is still running, charges gems and takes the gain at once.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>Tasks that raise a player's morale. The gain waits in the morale record, so nothing has to run at the end.</summary>
internal sealed class CoachTaskFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Patch<TaskRequest>("/api/coach/addtask/", Start);
        routes.Patch<TaskRequest>("/api/coach/finishtask/", Finish);
    }

    private static object Start(Call call, TaskRequest request)
    {
        var rules = new CoachingRules(call.Data);
        var (coach, card, kind) = (call.Club.Coach(request.Id), call.Club.Card(request.CardId), rules.Task(request.Type));
        // Ended tasks stay listed until cleared, and would otherwise keep their slot busy in the
        // check below.
        coach.Tasks.RemoveAll(task => !task.IsRunning(call.Now));
        Refusal.Unless(coach.Id == call.Club.ActiveCoachId, "Coach-Not-Active");
        Refusal.Unless(request.Slot >= 0 && request.Slot < rules.Offer(coach.CoachId).Slots, Errors.NotFound);
        Refusal.Unless(!coach.Tasks.Exists(task => task.Slot == request.Slot), "Slot-Busy");
        // Looks at all the club's coaches, since a card can hold only one pending gain.
        Refusal.Unless(!call.Club.IsOnTask(card.Id, call.Now), Errors.CardInUse);
        Refusal.Unless(card.Morale.At(call.Now) < Morale.Highest, "Morale-Full");

        var ends = call.Now + rules.Seconds(kind, coach);
        coach.Tasks.Add(new CoachTask(request.Slot, card.Id, ends, kind.Type));
        coach.Xp += kind.Xp;
        // An earlier gain is folded in first, or the new record would overwrite it: 2 with a gain
        // of 1 becomes 3.
        var level = card.Morale.WithGainTaken().Now;
        card.Morale = new Morale(level, level, kind.Add, ends);
        // Each task type needs a quest condition named Rec plus the type, in any case; without one
        // the parse throws.
        call.Count(Enum.Parse<QuestCondition>($"Rec{kind.Type}", ignoreCase: true));
        return Outcome(call, coach, card);
    }

    private static object Finish(Call call, TaskRequest request)
    {
        var coach = call.Club.Coach(request.Id);
        // Slot and card must both match, so a late request cannot end another card's task in that
        // slot.
        var task = coach.Tasks.Find(task => task.Slot == request.Slot && task.CardId == request.CardId)
            ?? throw new Refusal(Errors.NotFound);
        var card = call.Club.Card(task.CardId);
        coach.Tasks.Remove(task);

        // The game's clock trails ours, so it may ask to finish a task that has just ended; that costs nothing.
        if (task.IsRunning(call.Now))
        {
            // A started unit costs a full gem: 250 seconds at 100 per gem cost 3.
            call.Ledger.Charge(new CoachingRules(call.Data).ToFinishTask(task.Ends - call.Now));
            // This also clears the pending gain, so it cannot count again later.
            card.Morale = card.Morale.WithGainTaken();
        }

        return Outcome(call, coach, card);
    }

    private static object Outcome(Call call, Coach coach, Card card) =>
        new { coach = CoachReply.From(call.Data, coach), player = card.MoraleChange(), call.Ledger.Cost, quest = call.Quests };

    private sealed record TaskRequest(int Id, int Pk, [property: JsonPropertyName("slut")] int Slot, string Type)
    {
        public string CardId => Pk.ToString(CultureInfo.InvariantCulture);
    }
}
