namespace Toranza.Desktop;

/// <summary>The game cannot run, for a reason that the player can mend. The message is one line meant for them.</summary>
internal sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
