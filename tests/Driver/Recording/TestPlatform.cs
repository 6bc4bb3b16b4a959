using Microsoft.Extensions.Time.Testing;
using Toranza.Engine;

namespace Toranza.Driver;

/// <summary>
/// The outside world of a test: <c>new TestPlatform().Services</c>. Handing the same platform to a second game is a
/// restart, with the preferences and the vault as the first one left them.
/// </summary>
public sealed class TestPlatform
{
    public static readonly DateTimeOffset DefaultStart = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public FakeTimeProvider Time { get; init; } = new(DefaultStart);
    public Random Random { get; init; } = Seeded.Random(1);
    public Preferences Prefs { get; init; } = new();
    public MemoryVault Vault { get; init; } = new();
    public Device Device { get; init; } = new("test-device");
    public ScriptedHttp Http { get; init; } = new();
    public ScriptedSockets Sockets { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public MemoryClipboard Clipboard { get; } = new();
    public RecordingOpener Opener { get; } = new();
    public RecordingNotifier Notifier { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>Lets sockets, and requests without a scripted answer, reach a real server.</summary>
    public bool RealNetwork { get; init; }

    public Services Services => field ??= CreateServices();

    private Services CreateServices()
    {
        if (RealNetwork)
            (Http.Fallback, Sockets.Fallback) = (new NetworkHttp(), new NetworkSockets());

        return new Services
        {
            Time = Time,
            Random = Random,
            Content = ContentFolder.Shipped,
            Prefs = Prefs,
            Vault = Vault,
            Http = Http,
            Sockets = Sockets,
            Audio = Audio,
            Clipboard = Clipboard,
            Opener = Opener,
            Notifier = Notifier,
            Analytics = Analytics,
            Device = Device,
        };
    }
}
