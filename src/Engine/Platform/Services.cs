namespace Toranza.Engine;

/// <summary>Everything outside the scene. It outlives a scene reload; tests hand in recording forms.</summary>
public sealed class Services
{
    public required TimeProvider Time { get; init; }

    /// <summary>For the main thread only.</summary>
    public required Random Random { get; init; }

    public required ContentFolder Content { get; init; }
    public required Preferences Prefs { get; init; }
    public required IVault Vault { get; init; }
    public required IHttp Http { get; init; }
    public required ISockets Sockets { get; init; }
    public required IAudio Audio { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IOpener Opener { get; init; }
    public required INotifier Notifier { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required Device Device { get; init; }
}
