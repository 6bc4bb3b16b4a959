using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Toranza.Engine;

namespace Toranza.Driver;

/// <summary>
/// Runs a scene without a window, on a clock that only the test moves. An error in the log fails the test at the next
/// step unless it was expected.
/// </summary>
public partial class HeadlessGame : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float PatienceSeconds = 20;
    private const float LongestSettleSeconds = 3;
    private static readonly TimeSpan LongestTask = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogLine> failures = new();
    private readonly List<string> expectedErrors = [];
    private readonly Func<Node> createRoot;

    public HeadlessGame(Func<Node> createRoot, TestPlatform? platform = null)
    {
        this.createRoot = createRoot;
        Platform = platform ?? new TestPlatform();
        Log.Written += Record;
        Stage = Open();
    }

    public TestPlatform Platform { get; }

    public Stage Stage { get; private set; }

    /// <summary>Every line logged so far.</summary>
    public ConcurrentQueue<LogLine> LogLines { get; } = new();

    /// <summary>Lets a logged error through when its text contains <paramref name="part"/>.</summary>
    public void ExpectError(string part) => expectedErrors.Add(part);

    /// <summary>Ends the game and starts it again on the same platform.</summary>
    public void Restart()
    {
        Stage.Dispose();
        Stage = Open();
    }

    /// <summary>Runs frames. Requests and other tasks take no time: each is finished before the next frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            RunFrame(TimeSpan.FromSeconds(FrameSeconds));
    }

    /// <summary>Runs frames for a number of real seconds.</summary>
    public void Pass(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Moves every real-time clock on in one leap.</summary>
    public void Skip(TimeSpan time) => RunFrame(time);

    /// <summary>Runs frames until a condition holds, and fails when it doesn't in time.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = PatienceSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for: {what}");
    }

    /// <summary>Runs frames until nothing is on its way any more, or for a few seconds where something always is.</summary>
    public void Settle()
    {
        const int QuietFrames = 4;
        var quiet = 0;
        bool IsBusy() => Stage.Scene.IsAnimating || RunningTasks().Any();
        TryWaitUntil(() => (quiet = IsBusy() ? 0 : quiet + 1) > QuietFrames, LongestSettleSeconds);
    }

    /// <summary>The scene's first node of a class, shown or not.</summary>
    public T Get<T>()
        where T : Node => Stage.Scene.Single<T>();

    /// <summary>The nodes of a class that are shown in the tree.</summary>
    public List<T> Shown<T>()
        where T : Node => Stage.Scene.FindAll<T>().FindAll(node => node.IsShownInTree);

    /// <summary>Waits until a node of a class is shown and has come to rest.</summary>
    public T WaitFor<T>(float seconds = PatienceSeconds)
        where T : Node
    {
        WaitUntil(() => Shown<T>().Count > 0, seconds, $"{typeof(T).Name} to show");
        var node = Shown<T>()[^1];
        Settle();
        return node;
    }

    /// <summary>Waits until no node of a class is shown.</summary>
    public void WaitUntilGone<T>(float seconds = PatienceSeconds)
        where T : Node => WaitUntil(() => Shown<T>().Count == 0, seconds, $"{typeof(T).Name} to go");

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        Stage.Dispose();
        Log.Written -= Record;
        ThrowLoggedFailures();
    }

    /// <summary>The part of a frame that a window would run too.</summary>
    protected virtual void StepStage(float seconds) => Stage.Step(seconds);

    private Stage Open()
    {
        var stage = new Stage(Platform.Services, createRoot);
        stage.Resize(1280, 720);
        return stage;
    }

    private bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited >= seconds)
                return false;

            Step();
        }

        return true;
    }

    private IEnumerable<Task> RunningTasks() => Stage.Scene.PendingTasks.Where(task => !Platform.Http.IsHeld(task));

    private void RunFrame(TimeSpan length)
    {
        if (Task.WhenAll(RunningTasks()) is { IsCompleted: false } running && Task.WaitAny([running], LongestTask) < 0)
            throw Failure("A task of the game never ended.");

        Platform.Time.Advance(length);
        StepStage((float)length.TotalSeconds);
        ThrowLoggedFailures();
    }

    private void Record(LogLine line)
    {
        LogLines.Enqueue(line);
        if (line.IsFailure)
            failures.Enqueue(line);
    }

    private void ThrowLoggedFailures()
    {
        List<string> unexpected = [];
        while (failures.TryDequeue(out var line))
        {
            if (!expectedErrors.Exists(line.Text.Contains))
                unexpected.Add($"{line.Text}\n{line.Stack}");
        }

        if (unexpected.Count > 0)
            throw new InvalidOperationException($"The game logged:\n{string.Join("\n\n", unexpected.Distinct().Take(5))}");
    }

    /// <summary>A failure that names a picture of the screen as it is now.</summary>
    public InvalidOperationException Failure(string message) => new($"{message}\nThe screen: {SavePicture("failure")}");
}
