namespace Toranza.Game.Core;

/// <summary>Reports what came from the network and made no sense, so that it can be told from the game's own faults.</summary>
public static class UnreadableAnswer
{
    public const string Marker = "Unreadable answer";

    public static void Report(Exception reason) => Log.Error($"{Marker} ({reason.GetType().Name}): {reason.Message}");
}
