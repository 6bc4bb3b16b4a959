/*
 * Runs a stack of step enumerators, with the innermost nested steps on top. Begin runs at once to
 * the first wait; each Resume then asks IsDue whether the stored wait is over and, if it is, runs
 * on to the next. The routine ends when the stack is empty, when Stop is called or when a step
 * throws.
 */
namespace Toranza.Engine;

/// <summary>Work that is spread over frames, and the handle that stops it.</summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> steps = new();
    private readonly Clock clock;
    private Wait wait;
    private long waitFrame;
    private double waitEnd;

    internal Routine(Node owner, IEnumerable<Wait> body, Clock clock)
    {
        Owner = owner;
        this.clock = clock;
        steps.Push(body.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Node Owner { get; }

    internal Task? PendingTask => IsRunning && wait.Subject is Task { IsCompleted: false } task ? task : null;

    /// <summary>Drops the remaining steps. Stopping an ended routine does nothing.</summary>
    public void Stop() => IsRunning = false;

    internal void Begin() => Run(atEndOfFrame: false, isFirstStep: true);

    internal void Resume(bool atEndOfFrame) => Run(atEndOfFrame, isFirstStep: false);

    private void Run(bool atEndOfFrame, bool isFirstStep)
    {
        try
        {
            if (IsRunning && (isFirstStep || IsDue(atEndOfFrame)))
                RunToNextWait();
        }
        catch (Exception exception)
        {
            // The failed routine ends here; the others, and the frame, go on.
            Stop();
            Log.Exception(exception);
        }
    }

    private bool IsDue(bool atEndOfFrame)
    {
        if (atEndOfFrame || wait.Kind == WaitKind.EndOfFrame)
            return atEndOfFrame && wait.Kind == WaitKind.EndOfFrame;

        // The frame test comes first, so even a wait of zero seconds or on a completed task lasts
        // into a later frame, and a condition is not asked in the frame that yielded it.
        return clock.Frame > waitFrame && wait.Subject switch
        {
            Func<bool> condition => condition(),
            Task task => task.IsCompleted,
            _ => Now(wait.Kind) >= waitEnd,
        };
    }

    private void RunToNextWait()
    {
        while (IsRunning && steps.TryPeek(out var current))
        {
            if (!current.MoveNext())
            {
                steps.Pop().Dispose();
            }
            else if (current.Current.Subject is IEnumerable<Wait> nested)
            {
                // Nested steps start in this same pass, and when they run out the loop goes on
                // with their parent without waiting a frame.
                steps.Push(nested.GetEnumerator());
            }
            else
            {
                wait = current.Current;
                waitFrame = clock.Frame;
                // Two seconds yielded at game time 5 are over from 7 on.
                waitEnd = Now(wait.Kind) + wait.Duration;
                return;
            }
        }

        Stop();
    }

    private double Now(WaitKind kind) => kind == WaitKind.RealTime ? clock.RealTime : clock.GameTime;
}
