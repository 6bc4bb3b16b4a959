namespace Toranza.Game.Shell;

/// <summary>Runs work later for anyone. It is never hidden, so the work outlives the view that asked for it.</summary>
public sealed class SpecialHandler : Node
{
    public static SpecialHandler Instance => App.Scene.Single<SpecialHandler>();

    public static IEnumerable<Wait> NextFrameRuner_Coroutine(params Action?[] actions) =>
        actions.SelectMany(action => Wait.EndOfFrame.Then(action));

    public static IEnumerable<Wait> WaitTimeRuner_Coroutine(Action? action, float duration) =>
        Wait.Seconds(duration).Then(action);

    /// <summary>Runs one action at the end of each frame, starting with this one. A null entry just takes its frame.</summary>
    public void ToNextFrame(params Action?[] actions) => StartRoutine(NextFrameRuner_Coroutine(actions));

    /// <summary>Runs the action after <paramref name="duration"/> seconds of game time, which the match speed scales.</summary>
    public Routine ToNextTime(Action? action, float duration) => StartRoutine(WaitTimeRuner_Coroutine(action, duration));

    /// <summary>Cancels delayed work. Empty entries and work that has ended are passed over.</summary>
    public void KillCoroutine(params IEnumerable<Routine?> handles)
    {
        foreach (var handle in handles)
            handle?.Stop();
    }
}
