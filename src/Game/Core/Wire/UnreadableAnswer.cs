namespace Toranza.Game.Core;

/// <summary>Reports what came from the network and made no sense, apart from the exceptions that are the game's own fault.</summary>
public static class UnreadableAnswer
{
    public const string Marker = "Unreadable answer";

    public static void Report(Exception reason) => Log.Error($"{Marker} ({reason.GetType().Name}): {reason.Message}");
}
