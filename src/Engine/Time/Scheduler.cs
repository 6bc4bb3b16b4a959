namespace Toranza.Engine;

/// <summary>The running routines of a scene, in the order they were started.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Routine> routines = [];

    public IEnumerable<Task> PendingTasks => routines.Select(routine => routine.PendingTask).OfType<Task>();

    public Routine Start(Node owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps, clock);
        if (!owner.IsShownInTree)
        {
            routine.Stop();
            return routine;
        }

        owner.OwnsRoutines = true;
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(bool atEndOfFrame)
    {
        // Routines started from here on have had their first step and wait for the next round.
        var count = routines.Count;
        for (var i = 0; i < count; i++)
            routines[i].Resume(atEndOfFrame);

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public void StopOwnedBy(Node owner)
    {
        foreach (var routine in routines.Where(routine => routine.Owner == owner))
            routine.Stop();
    }

    public void StopAll() => routines.ForEach(routine => routine.Stop());
}
