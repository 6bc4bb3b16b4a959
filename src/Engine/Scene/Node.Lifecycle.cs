namespace Toranza.Engine;

internal enum Announcement
{
    Paused,
    Resumed,
    Quit,
}

public partial class Node
{
    private bool isTop;
    private bool isShown = true;

    // What the node was last told. It trails IsShownInTree while a change is still on its way down the tree.
    private bool isPresent;
    private bool isCreated;
    private bool isStarted;
    private long lastFrame = -1;

    /// <summary>The node's own switch. A hidden node and its children take no room, no input and no frames.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            if (isShown != value)
            {
                isShown = value;
                Parent?.InvalidateLayout();
                InvalidatePlacement();
                UpdatePresence();
            }
        }
    }

    /// <summary>True when the node is in the scene and it and all its parents are shown.</summary>
    public bool IsShownInTree => isShown && (Parent?.IsShownInTree ?? isTop);

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait now and the rest in later frames. Hiding the node stops it, and a
    /// hidden node starts none.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => App.Scene.Routines.Start(this, steps);

    /// <summary>Stops every routine that this node started.</summary>
    public void StopRoutines()
    {
        if (OwnsRoutines)
        {
            OwnsRoutines = false;
            App.Scene.Routines.StopOwnedBy(this);
        }
    }

    internal bool OwnsRoutines { get; set; }

    /// <summary>Runs once, when the node first comes into view.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Runs once, before the node's first frame and after the creation of everything that came with it.</summary>
    protected virtual void OnStarted()
    {
    }

    /// <summary>Runs each time the node comes into view, also through a parent.</summary>
    protected virtual void OnShown()
    {
    }

    /// <summary>Runs each time the node goes out of view, also through a parent, but not when the scene ends.</summary>
    protected virtual void OnHidden()
    {
    }

    /// <summary>Runs every frame while the node is in view.</summary>
    protected virtual void OnFrame()
    {
    }

    /// <summary>The game went to the background.</summary>
    protected virtual void OnPaused()
    {
    }

    /// <summary>The game came back from the background.</summary>
    protected virtual void OnResumed()
    {
    }

    /// <summary>The game is about to end.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void BecomeTop()
    {
        isTop = true;
        UpdatePresence();
    }

    internal void Start()
    {
        if (isPresent && !isStarted)
        {
            isStarted = true;
            Guard.Run(this, static node => node.OnStarted());
        }
    }

    internal void StepFrame(long frame)
    {
        // A step may reorder its siblings, so that the loop below meets one of them twice.
        if (!isPresent || lastFrame == frame)
            return;

        lastFrame = frame;
        if (isStarted)
            Guard.Run(this, static node => node.OnFrame());

        for (var i = 0; i < children.Count; i++)
            children[i].StepFrame(frame);
    }

    internal void Broadcast(Announcement announcement)
    {
        foreach (var node in FindAll<Node>().Where(node => node.isPresent))
        {
            Guard.Run(announcement switch
            {
                Announcement.Paused => node.OnPaused,
                Announcement.Resumed => node.OnResumed,
                _ => node.OnQuit,
            });
        }
    }

    private void UpdatePresence()
    {
        if (isPresent == IsShownInTree)
            return;

        isPresent = !isPresent;
        if (isPresent)
        {
            Appear();
        }
        else
        {
            StopRoutines();
            Guard.Run(this, static node => node.OnHidden());
        }

        foreach (var child in children.ToArray())
            child.UpdatePresence();
    }

    private void Appear()
    {
        if (!isStarted)
            App.Scene.QueueStart(this);

        if (!isCreated)
        {
            isCreated = true;
            Guard.Run(this, static node => node.OnCreated());
        }

        if (isPresent)
            Guard.Run(this, static node => node.OnShown());
    }
}
