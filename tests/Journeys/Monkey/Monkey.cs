using SkiaSharp;
using Toranza.Driver;

namespace Toranza.Journeys;

/// <summary>A player without a plan. Everything it does follows from its seed.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int RememberedLines = 60;
    private const int InputsPerPicture = 60;
    private const float LongFrameSeconds = 0.1f;

    private readonly HeadlessGame game;
    private readonly Random random;
    private readonly UnreliableNetwork network;
    private readonly Queue<string> trail = new();
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(480, 270));

    public Monkey(HeadlessGame game, int seed)
    {
        this.game = game;
        random = Seeded.Random(seed);
        var platform = game.Platform;
        platform.Http.Fallback = network = new UnreliableNetwork(platform, platform.Http.Fallback!, random, Note);
        platform.Sockets.Fallback = null;
        game.Stage.Resize(surface.Canvas.DeviceClipBounds.Width, surface.Canvas.DeviceClipBounds.Height);
    }

    /// <summary>The random inputs so far; those on the way home are not counted.</summary>
    public int Inputs { get; private set; }

    /// <summary>The names of the menus and popups that have been on the screen.</summary>
    public SortedSet<string> Reached { get; } = [];

    /// <summary>The last inputs, and what became of the requests they caused.</summary>
    public string Trail => string.Join('\n', trail);

    private static UiHandler Navigator => UiHandler.Instance;

    /// <summary>Makes random inputs on a network of random quality.</summary>
    public void Play(int inputs)
    {
        network.FaultShare = random.OneOf([0, 0.1, 0.2, 0.5]);
        for (var i = 0; i < inputs; i++)
        {
            Inputs++;
            inputsToLinger = inputsToLinger == 0 && random.OneIn(60) ? random.Next(60) : Math.Max(0, inputsToLinger - 1);
            PickInput()();
            Pause();
            if (random.OneIn(InputsPerPicture))
                game.Stage.Draw(surface.Canvas, whole: false);
        }
    }

    public void Dispose() => surface.Dispose();

    private static List<Node> ShownNodes(Node node, List<Node> found)
    {
        if (node.IsShown)
        {
            found.Add(node);
            foreach (var child in node.Children)
                ShownNodes(child, found);
        }

        return found;
    }

    private List<Node> ShownNodes() => ShownNodes(game.Stage.Scene.Top, []);

    private IEnumerable<string> Screens() =>
        ShownNodes().Where(node => node is BaseMenu or BaseItemOnSrollerMenu or GameHandler).Select(node => node.GetType().Name);

    // Often too short for an animation to end, which is when screens are at their most fragile.
    private void Pause()
    {
        Wait(random.OneOf([0, 0, 0.1f, 0.2f, 0.4f, 0.4f, 0.6f, 1.5f]));
        if (Navigator.Loading.IsRun && random.OneIn(2))
            Wait(4);
    }

    private void Wait(float seconds)
    {
        network.Deliver();
        for (var waited = 0f; waited < seconds; waited += LongFrameSeconds)
        {
            game.Skip(TimeSpan.FromSeconds(LongFrameSeconds));
            network.Deliver();
        }

        Reached.UnionWith(Screens());
    }

    private void Note(string line)
    {
        trail.Enqueue(line.StartsWith(' ') ? line : $"{Inputs}: {line}   [{string.Join(' ', Screens())}]");
        if (trail.Count > RememberedLines)
            trail.Dequeue();
    }
}
