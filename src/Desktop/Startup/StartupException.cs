using Toranza.Game.Shell;

namespace Toranza.Desktop;

/// <summary>The game cannot run, for a reason that the player can mend. The message is one line meant for them.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Says it in a window as well, where the reason lets one open: a game started from a desktop has no terminal.</summary>
    public Func<AloneNotice>? Notice { get; init; }
}
