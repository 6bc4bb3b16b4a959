using Toranza.Game.Look;

namespace Toranza.Desktop;

/// <summary>Puts the window, the server and the game together, and takes them apart again in the reverse order.</summary>
/// <param name="setAsideAs">Where the last start set a file aside, which the game tells the player.</param>
internal sealed class Launcher(LaunchOptions options, DataFolder folder, string? setAsideAs = null)
{
    private const int AnalyticsMaxBytes = 1024 * 1024;

    private readonly TimeProvider time = TimeProvider.System;

    // Read as missing and written only on a change, which the crash notice never makes.
    private static string NoFile => Path.Combine(Path.GetTempPath(), "toranza-keeps-nothing", "none");

    /// <summary>The file that the player chose to set aside before the game closed, so that it can start without it.</summary>
    public SavedGameTrouble? SetAsideRequested { get; private set; }

    public void Play()
    {
        var links = LinkSettings.Load(folder.Settings);
        var trouble = folder.CheckVault(options) ?? CheckSavedGame();
        using var window = new GameWindow(Branding.WindowIcon, options.Software);

        // Not started on a saved game that is told before the player chooses: it would take it up as a new one.
        using var server = options.Server == Server.Local && trouble?.Fault != SavedGameFault.Damaged
            ? new HostedServer(folder.Server, time)
            : null;
        using var sound = new SoundDevice();
        var settings = CreateSettings(links, server, trouble);
        var reminders = new TimedNotifier(time, SystemNotifications.Show);
        using var stage = new Stage(CreateServices(sound.Audio, reminders), () => new GameScene(settings));

        var loop = new FrameLoop(window, sound, stage);
        loop.ShowFirstPicture();

        // No earlier: threads that compile at the same time get in each other's way.
        server?.Start();
        GameScene.Precompile();
        Precompiler.Start(typeof(LocalServer.GameServer).Assembly, typeof(Newtonsoft.Json.JsonConvert).Assembly);
        try
        {
            loop.Run(mustStop: () => server is { HasFailed: true });
        }
        finally
        {
            // Reminders reach the desktop only while the game runs. Those that its quit step hands over would come after
            // the window has gone, from a game that is no longer there.
            reminders.Dispose();
        }

        server?.ThrowIfFailed();
        Log.Info("The game was closed.");
    }

    /// <summary>
    /// Tells the player, in a window of its own, that a failure has ended the game and where its details are. It draws in
    /// software and touches none of the game's files, since either may be what failed.
    /// </summary>
    public void ShowCrash()
    {
        using var window = new GameWindow(Branding.WindowIcon, software: true);
        using var sound = new SoundDevice();
        using var reminders = new TimedNotifier(time, (_, _) => { });
        using var stage = new Stage(CreateServices(sound.Audio, reminders, touchesNoFile: true), () => new Game.Shell.CrashNotice(folder.Log));
        var loop = new FrameLoop(window, sound, stage);
        loop.ShowFirstPicture();
        loop.Run(mustStop: () => false);
    }

    private SavedGameTrouble? CheckSavedGame() =>
        options.Server == Server.Local ? KeptLogin.CheckSavedGame(folder.Server, folder.Vault(options)) : null;

    private GameSettings CreateSettings(LinkSettings links, HostedServer? server, SavedGameTrouble? trouble) => new()
    {
        Server = options.Server,
        LocalServerAddress = server?.Address ?? Task.FromResult(""),
        RemoteServerAddress = options.RemoteAddress,
        Debug = options.Debug,
        StoreUrl = links.StoreUrl,
        RateUrl = links.RateUrl,
        DeveloperUrl = links.DeveloperUrl,
        SupportMail = links.SupportMail,
        MailDomains = links.MailDomains,
        MailInboxUrl = links.MailInboxUrl,
        SetAside = trouble => SetAsideRequested = trouble,
        Trouble = trouble,
        SetAsideAs = setAsideAs,
    };

    private Services CreateServices(IAudio audio, INotifier reminders, bool touchesNoFile = false) => new()
    {
        Time = time,
#pragma warning disable RS0030 // The game's random numbers start here; everything else draws from these.
        Random = new Random(),
#pragma warning restore RS0030
        Content = ContentFolder.Shipped,
        Prefs = new FilePreferences(touchesNoFile ? NoFile : folder.Preferences(options)),
        Vault = new FileVault(touchesNoFile ? NoFile : folder.Vault(options)),
        Http = new NetworkHttp(),
        Sockets = new NetworkSockets(),
        Audio = audio,
        Clipboard = new SystemClipboard(),
        Opener = new LinkOpener(url => SDL_OpenURL(url)),
        Notifier = reminders,
        Analytics = new FileAnalytics(new RollingFile(touchesNoFile ? NoFile : folder.Analytics, AnalyticsMaxBytes), time),
        Device = touchesNoFile ? new Device("") : Device.Load(folder.DeviceId),
    };
}
