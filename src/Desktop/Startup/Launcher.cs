using Toranza.Game.Look;

namespace Toranza.Desktop;

/// <summary>Puts the window, the server and the game together, and takes them apart again in the reverse order.</summary>
internal sealed class Launcher(LaunchOptions options, DataFolder folder)
{
    private const int AnalyticsMaxBytes = 1024 * 1024;

    private readonly TimeProvider time = TimeProvider.System;

    public void Play()
    {
        var links = LinkSettings.Load(folder.Settings);
        using var window = new GameWindow(Branding.WindowIcon, options.Software);
        using var server = options.Server == Server.Local ? new HostedServer(folder.Server, time) : null;
        using var sound = new SoundDevice();
        var settings = CreateSettings(links, server);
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

    private GameSettings CreateSettings(LinkSettings links, HostedServer? server) => new()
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
    };

    private Services CreateServices(IAudio audio, INotifier reminders) => new()
    {
        Time = time,
#pragma warning disable RS0030 // The game's random numbers start here; everything else draws from these.
        Random = new Random(),
#pragma warning restore RS0030
        Content = ContentFolder.Shipped,
        Prefs = new FilePreferences(folder.Preferences(options)),
        Vault = new FileVault(folder.Vault(options)),
        Http = new NetworkHttp(),
        Sockets = new NetworkSockets(),
        Audio = audio,
        Clipboard = new SystemClipboard(),
        Opener = new LinkOpener(url => SDL_OpenURL(url)),
        Notifier = reminders,
        Analytics = new FileAnalytics(new RollingFile(folder.Analytics, AnalyticsMaxBytes), time),
        Device = Device.Load(folder.DeviceId),
    };
}
