namespace Toranza.Game;

/// <summary>The root of the game: its managers, and the layers from the bottom to the top.</summary>
/// <param name="settings">What the launch decided.</param>
/// <param name="launches">False leaves the scene at rest, for driving one screen or rule by itself.</param>
public sealed class GameScene(GameSettings settings, bool launches = true) : View
{
    /// <summary>Starts compiling the game on a spare core. Call it once, while the splash shows.</summary>
    public static void Precompile() =>
        Precompiler.Start([typeof(Node).Assembly, .. Precompiler.EngineLibraries, typeof(GameScene).Assembly]);

    protected override Node Build()
    {
        Node[] screens =
        [
            .. ShellScreens.Create(),
            .. AccountScreens.Create(),
            .. TeamScreens.Create(),
            .. MatchScreens.Create(),
            .. LeagueScreens.Create(),
            .. EconomyScreens.Create(),
        ];
        var menus = screens.OfType<BaseMenu>().ToLookup(menu => menu.isActiveSideMenu);
        var menuRoot = Layer(
            new Image(Backdrops.Night).Stretched().Fill(),
            Layer(menus[false]),
            new MenuController(menus[true]));
        return Layer(
            Managers(new UiHandler { MenuRoot = menuRoot, objs = [menuRoot] }),
            World(),
            menuRoot,
            new CancelerController(),
            Layer(screens.OfType<BasePopup>()),
            Overlays(),
            new BlockerHandler(),
            new PostCurrencyList(),
            new TutorialHandler(),
            new BasicMsgBox(),
            new Loading(),
            new Toast(),
            DebugAids());
    }

    protected override void OnCreated() => App.Scene.Surround = Theme.Night;

    private static Node Layer(params IEnumerable<Node> nodes) => new Node(nodes).Fill();

    private static Node World() => Layer(new GameHandler());

    private static Node Overlays() => Layer(
        new InfoDetailComtroller(),
        new EndWin(),
        new CurrencyFlights(),
        new NotificationManager(),
        new NotificationLocalUi(),
        new MsgInfoController());

    private Node DebugAids() => settings.Debug
        ? Layer(new DebugRequestUI(), new ZzzLog(), new LocalServerAlarm(settings.Server), new DeveloperActions())
        : Layer();

    // No manager may use another while it is being made; that begins with the first frame.
    private Node Managers(UiHandler navigator) => new(
        new AnalyticsHandler(),
        new RemoteConfigsHandler(),
        new VelmoBackend(settings),
        new RequestLogger(),
        new DataController(),
        new UnixTimeHandler(),
        new AudioHanlder(),
        new SpecialHandler(),
        new MetaHandler(),
        new ProfileHandler(),
        new ShopHandler(),
        new ConditionHandler(),
        new QuestHandler(),
        new NotificationHandler(),
        new MsgHandler(),
        new SyncLoadDataHandler(),
        navigator,
        launches ? new FirstLaunchHandler() : null);
}
