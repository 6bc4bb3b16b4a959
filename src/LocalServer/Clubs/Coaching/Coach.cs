/*
 * Holds an employed coach's progress and tasks; Employ numbers him from the store and adds him to
 * the club, but does not make him active.
 */
namespace Toranza.LocalServer.Clubs;

/// <summary>A coach that a club employs.</summary>
public sealed class Coach
{
    public int Id { get; init; }

    /// <summary>The id in the coach catalogue.</summary>
    public required string CoachId { get; init; }

    public int Level { get; set; } = 1;

    public int Xp { get; set; }

    public List<CoachTask> Tasks { get; init; } = [];

    public static Coach Employ(World world, Club club, string coachId)
    {
        var coach = new Coach { Id = world.Store.NextId("coach"), CoachId = coachId };
        club.Coaches.Add(coach);
        return coach;
    }
}

public sealed record CoachTask(int Slot, string CardId, long Ends, string Type)
{
    /// <summary>
    /// The end is exclusive: with Ends at 500, a task runs at 499 and not at 500.
    /// </summary>
    public bool IsRunning(long now) => now < Ends;
}
