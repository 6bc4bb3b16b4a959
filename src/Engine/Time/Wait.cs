namespace Toranza.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null)
    {
        Kind = kind;
        Duration = duration;
        Subject = subject;
    }

    /// <summary>Until the next frame.</summary>
    public static Wait Frame => new(WaitKind.GameTime);

    /// <summary>Until the end of the present frame; from there, until the end of the next.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>For seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>For seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Until a condition holds, asking once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until an animation completes or is stopped.</summary>
    public static Wait For(Animation animation) => Until(() => !animation.IsRunning);

    /// <summary>Until another routine ends.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);

    /// <summary>Until a task ends, and at least until the next frame.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs more steps as part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Steps, subject: steps);

    /// <summary>The routine that waits like this and then runs <paramref name="action"/>.</summary>
    public IEnumerable<Wait> Then(Action? action)
    {
        yield return this;
        action?.Invoke();
    }
}

internal enum WaitKind
{
    GameTime,
    RealTime,
    EndOfFrame,
    Condition,
    Task,
    Steps,
}
