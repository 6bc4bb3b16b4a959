namespace Toranza.Engine;

/// <summary>
/// What a window or a test drives: it steps the scene, paints it onto a surface of any size and replaces it on a reload.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly Func<Node> createRoot;
    private readonly Renderer renderer = new();
    private bool isReloadDue;
    private int heldFrames;

    /// <summary>Opens the stage and loads the scene that <paramref name="createRoot"/> builds.</summary>
    public Stage(Services services, Func<Node> createRoot)
    {
        Services = services;
        Strings = new StringTables(services.Content);
        this.createRoot = createRoot;
        App.Stage = this;
        Scene = new Scene();
        Scene.Load(createRoot());
    }

    public Services Services { get; }

    public StringTables Strings { get; }

    public Scene Scene { get; private set; }

    /// <summary>How the canvas sits on the surface.</summary>
    public Viewport Viewport { get; private set; } = new((int)Canvas.Width, (int)Canvas.Height);

    /// <summary>True once the game has asked to end; the owner then disposes of the stage.</summary>
    public bool IsQuitRequested { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame that lasted <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Scene.Step(seconds);
        if (isReloadDue)
        {
            isReloadDue = false;
            Scene.Unload();
            Scene = new Scene();
            Scene.Load(createRoot());
        }
    }

    /// <summary>Sets the size of the surface in pixels.</summary>
    public void Resize(int width, int height)
    {
        Viewport = new Viewport(width, height);
        renderer.DamageAll();
    }

    /// <summary>
    /// The pixels that changed since the last <see cref="Draw"/>; empty when there is nothing to paint, or while the
    /// picture is held.
    /// </summary>
    public SKRectI FindDamage()
    {
        if (heldFrames == 0)
        {
            var damage = renderer.Survey(Scene, Viewport);

            // Nothing on the screen changes in this frame, so a pause goes unseen here. A collection of the young objects
            // that is near (the collector decides) happens now, rather than in a frame that brings something new: a
            // screen that has just come in leaves megabytes alive, and promoting them takes some tens of milliseconds.
            if (damage.IsEmpty)
                GC.Collect(0, GCCollectionMode.Optimized, blocking: true);

            return damage;
        }

        // The last held frame lays the scene out and has its pictures rasterised in the background, which leaves only the
        // painting to the next.
        if (--heldFrames == 0)
        {
            renderer.Survey(Scene, Viewport);
            renderer.Prepare(Scene, Viewport);
        }

        return SKRectI.Empty;
    }

    /// <summary>
    /// Keeps the picture that is showing while a screen that is slow to lay out and paint comes in: the frame that made it
    /// neither lays it out nor paints, the next lays it out and has the pictures it lacks rasterised on all cores, and the
    /// one after paints it, so that no frame does all of that.
    /// </summary>
    public void HoldPicture() => heldFrames = 2;

    /// <summary>
    /// Paints the scene. A surface that still holds the previous picture gets only what changed; any other needs
    /// <paramref name="whole"/>.
    /// </summary>
    public void Draw(SKCanvas canvas, bool whole = true)
    {
        if (whole)
            renderer.DamageAll();

        renderer.Survey(Scene, Viewport);
        renderer.Draw(canvas, Scene, Viewport);
    }

    /// <summary>Tells the scene that the game went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused != paused)
        {
            IsPaused = paused;
            Scene.Top.Broadcast(paused ? Announcement.Paused : Announcement.Resumed);
        }
    }

    /// <summary>Starts the game afresh once the present frame is over.</summary>
    public void Reload() => isReloadDue = true;

    /// <summary>Asks the owner to end the game.</summary>
    public void Quit() => IsQuitRequested = true;

    public void Dispose()
    {
        Scene.Top.Broadcast(Announcement.Quit);
        Scene.Unload();
        renderer.DropRasters();
    }
}
