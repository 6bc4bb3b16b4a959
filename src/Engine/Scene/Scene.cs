namespace Toranza.Engine;

/// <summary>One run of the node tree, with the clock, routines and animations that end with it.</summary>
public sealed class Scene
{
    private readonly CancellationTokenSource lifetime = new();
    private readonly Dictionary<Type, Node> singles = [];
    private readonly Queue<Node> awaitingStart = new();

    internal Scene()
    {
        Routines = new Scheduler(Clock);
        Input = new InputRouter(Top);
    }

    public Clock Clock { get; } = new();

    public InputRouter Input { get; }

    public PictureCatalog Pictures { get; } = new();

    /// <summary>A layer above everything else, for things that must escape their clipping, like an open list.</summary>
    public Node Overlay { get; } = new Node().Fill();

    /// <summary>The node that covers the canvas and holds the game's root and the overlay.</summary>
    public Node Top { get; } = new Node().Sized(Canvas.Width, Canvas.Height);

    /// <summary>The colour beside the canvas on a surface of another shape. Set it while the scene loads.</summary>
    public SKColor Surround { get; set; } = SKColors.Black;

    /// <summary>Cancelled when the scene is reloaded or the game ends. Hand it to requests and sockets.</summary>
    public CancellationToken Lifetime => lifetime.Token;

    /// <summary>The unfinished tasks that routines are waiting for.</summary>
    public IEnumerable<Task> PendingTasks => Routines.PendingTasks;

    /// <summary>True while an animation that will end by itself is running.</summary>
    public bool IsAnimating => Animator.HasFiniteAnimation;

    internal Scheduler Routines { get; }

    internal Animator Animator { get; } = new();

    /// <summary>The scene's one node of a class, hidden or not.</summary>
    public T Single<T>()
        where T : Node
    {
        if (!singles.TryGetValue(typeof(T), out var node))
        {
            node = Top.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
            singles[typeof(T)] = node;
        }

        return (T)node;
    }

    /// <summary>Every node of a class in drawing order, hidden ones included.</summary>
    public List<T> FindAll<T>() => Top.FindAll<T>();

    /// <summary>Starts a routine that runs until it ends, is stopped or the scene goes.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(Top, steps);

    /// <summary>
    /// Hands a task's result to <paramref name="onDone"/> on the main thread, in a later frame. A task that fails is logged;
    /// one that is cancelled, or outlives the scene, is dropped.
    /// </summary>
    public Routine Await<T>(Task<T> task, Action<T> onDone) => StartRoutine(Wait.For(task).Then(() =>
    {
        if (!task.IsCanceled)
            onDone(task.GetAwaiter().GetResult());
    }));

    internal void Load(Node root)
    {
        Top.Add(root.Fill(), Overlay);
        Top.BecomeTop();
    }

    internal void QueueStart(Node node) => awaitingStart.Enqueue(node);

    internal void Step(float seconds)
    {
        Clock.Advance(seconds);
        while (awaitingStart.TryDequeue(out var node))
            node.Start();

        Top.StepFrame(Clock.Frame);
        Routines.Resume(atEndOfFrame: false);
        Animator.Advance(Clock);
        Routines.Resume(atEndOfFrame: true);
        Input.Refresh();
        Clock.EndFrame();
    }

    internal void Unload()
    {
        Routines.StopAll();
        Animator.Clear();
        Guard.Run(lifetime.Cancel);
    }
}
