namespace Toranza.Game;

/// <summary>The root of the game: its managers, and the layers from the bottom to the top.</summary>
public sealed class GameScene(GameSettings settings) : View
{
    protected override Node Build() => new Node(
        Managers(),
        World(),
        Menus(),
        Frame(),
        Popups(),
        new BlockerHandler(),
        TutorialMask(),
        TutorialDialog(),
        MessageBox(),
        LoadingOverlay(),
        new Toast(),
        DebugAids()).Fill();

    private static Node Layer(params IEnumerable<Node> nodes) => new Node(nodes).Fill();

    private static Node World() => Layer();

    private static Node Menus() => Layer();

    private static Node Frame() => Layer();

    private static Node Popups() => Layer();

    private static Node TutorialMask() => Layer();

    private static Node TutorialDialog() => Layer();

    private static Node MessageBox() => Layer();

    // WIRE(Loading): VelmoBackend.Instance.LoadingChanged += isOn => StartLoading() or EndLoading(), when the overlay's owner is created.
    // WIRE(FirstLaunchHandler): VelmoBackend.Instance.LoginRefused += hide the message box (DeActive) and the loading screen, open the login menu.
    private static Node LoadingOverlay() => Layer();

    private Node DebugAids() =>
        settings.Debug ? Layer(new DebugRequestUI(), new ZzzLog(), new LocalServerAlarm(settings.Server)) : Layer();

    // No manager may use another while it is being made; that begins with the first frame.
    private Node Managers() => new(
        new AnalyticsHandler(),
        new RemoteConfigsHandler(),
        new VelmoBackend(settings),
        new RequestLogger(),
        new DataController(),
        new UnixTimeHandler(),
        new AudioHanlder(),
        new SpecialHandler(),
        new MetaHandler(),
        new ShopHandler(),
        new ProfileHandler());
}
