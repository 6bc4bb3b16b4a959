using Toranza.Game.Look;
using Toranza.Game.Shell;

namespace Toranza.Desktop;

/// <summary>Puts the window, the server and the game together, and takes them apart again in the reverse order.</summary>
/// <param name="setAsideAs">Where the last start set a file aside, which the game tells the player.</param>
/// <param name="loginsSetAsideAs">Where a list of the logins kept aside that could not be read went, which the game tells.</param>
internal sealed class Launcher(
    LaunchOptions options, DataFolder folder, SetAsideFile? setAsideAs = null, string? loginsSetAsideAs = null)
{
    private const int AnalyticsMaxBytes = 1024 * 1024;

    private readonly TimeProvider time = TimeProvider.System;

    // Read as missing and written only on a change, which the crash notice never makes.
    private static string NoFile => Path.Combine(Path.GetTempPath(), "toranza-keeps-nothing", "none");

    /// <summary>The file that the player chose to set aside before the game closed, so that it can start without it.</summary>
    public SavedGameTrouble? SetAsideRequested { get; private set; }

    public void Play()
    {
        var links = LinkSettings.Load(folder.Settings, out var settingsSetAsideAs);
        var trouble = folder.CheckVault(options) ?? CheckSavedGame();
        using var window = new GameWindow(Branding.WindowIcon, options.Software);

        // Not started on a saved game that is told before the player chooses: it would take it up as a new one.
        using var server = options.Server == Server.Local && trouble is not { IsSavedGame: true }
            ? new HostedServer(folder.Server, time)
            : null;
        using var sound = new SoundDevice();
        var settings = CreateSettings(links, settingsSetAsideAs, server, trouble);
        var reminders = new TimedNotifier(time, SystemNotifications.Show);
        var stage = new Stage(CreateServices(time, sound.Audio, reminders, (folder, options)), () => new GameScene(settings));
        try
        {
            var loop = new FrameLoop(window, sound, stage);
            loop.ShowFirstPicture();

            // No earlier: threads that compile at the same time get in each other's way.
            server?.Start();
            GameScene.Precompile();
            Precompiler.Start(typeof(LocalServer.GameServer).Assembly, typeof(Newtonsoft.Json.JsonConvert).Assembly);
            loop.Run(mustStop: () => server is { HasFailed: true });
        }
        finally
        {
            End(stage, reminders);
        }

        server?.ThrowIfFailed();
        Log.Info("The game was closed.");
    }

    /// <summary>
    /// Ends the game, and its reminders first. They reach the desktop only while the game runs: those that its quit step
    /// hands over would come after the window has gone, from a game that is no longer there.
    /// </summary>
    internal static void End(Stage stage, TimedNotifier reminders)
    {
        reminders.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// Tells the player, in a window of its own, that a failure has ended the game and where its details are. It draws in
    /// software and touches none of the game's files, since either may be what failed.
    /// </summary>
    public void ShowCrash() => ShowAlone(() => new CrashNotice(folder.Log), small: false);

    /// <summary>
    /// Shows a notice in a window of its own until the player closes it, for one who started the game from his desktop and
    /// sees no terminal. It draws in software and touches none of the game's files.
    /// </summary>
    /// <param name="small">Opens the window at its smallest size, for a short word before the game has even started.</param>
    public static void ShowAlone(Func<AloneNotice> notice, bool small)
    {
        using var window = new GameWindow(Branding.WindowIcon, software: true, small);
        using var sound = new SoundDevice();
        using var reminders = new TimedNotifier(TimeProvider.System, (_, _) => { });
        using var stage = new Stage(CreateServices(TimeProvider.System, sound.Audio, reminders, files: null), notice);
        var loop = new FrameLoop(window, sound, stage);
        loop.ShowFirstPicture();
        loop.Run(mustStop: () => false);
    }

    private SavedGameTrouble? CheckSavedGame() =>
        options.Server == Server.Local ? KeptLogin.CheckSavedGame(folder.Server, folder.Vault(options)) : null;

    private GameSettings CreateSettings(
        LinkSettings links, string? linksSetAsideAs, HostedServer? server, SavedGameTrouble? trouble) => new()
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
            SetAsideTold = () => SavedGameShelf.Told(folder.SettingAside),
            SettingsSetAsideAs = linksSetAsideAs,
            LoginsSetAsideAs = loginsSetAsideAs,
        };

    /// <param name="files">Where the game keeps what it stores; with none, it keeps nothing.</param>
    private static Services CreateServices(
        TimeProvider time, IAudio audio, INotifier reminders, (DataFolder Folder, LaunchOptions Options)? files)
    {
        var (prefs, vault, analytics) = files is ({ } folder, { } options)
            ? (folder.Preferences(options), folder.Vault(options), folder.Analytics)
            : (NoFile, NoFile, NoFile);
        return new()
        {
            Time = time,
#pragma warning disable RS0030 // The game's random numbers start here; everything else draws from these.
            Random = new Random(),
#pragma warning restore RS0030
            Content = ContentFolder.Shipped,
            Prefs = new FilePreferences(prefs),
            Vault = new FileVault(vault),
            Http = new NetworkHttp(),
            Sockets = new NetworkSockets(),
            Audio = audio,
            Clipboard = new SystemClipboard(),
            Opener = new LinkOpener(url => SDL_OpenURL(url)),
            Notifier = reminders,
            Analytics = new FileAnalytics(new RollingFile(analytics, AnalyticsMaxBytes), time),
            Device = files is ({ } kept, _) ? Device.Load(kept.DeviceId) : new Device(""),
        };
    }
}
