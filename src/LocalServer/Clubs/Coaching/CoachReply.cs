/*
 * Combines a stored coach with the type and job of his catalogue offer; a coach missing from the
 * catalogue is refused.
 */
namespace Toranza.LocalServer.Clubs;

internal sealed record CoachReply(
    int Id, string CoachId, string CoachType, string CoachJob, int Level, int Xp, List<TaskReply> Tasks)
{
    public static CoachReply From(GameData data, Coach coach)
    {
        var offer = new CoachingRules(data).Offer(coach.CoachId);
        // Ended tasks that have not been cleared yet are sent as well.
        var tasks = coach.Tasks.ConvertAll(task =>
            new TaskReply(task.Slot, int.Parse(task.CardId, CultureInfo.InvariantCulture), task.Ends, task.Type));
        return new CoachReply(coach.Id, coach.CoachId, offer.Type, offer.Job, coach.Level, coach.Xp, tasks);
    }
}

internal sealed record TaskReply([property: JsonPropertyName("slut")] int Slot, int Pk, long Unix, string Type);
