namespace Toranza.Game.Core;

/// <summary>Ends the wait for a local server that could not open its saved game.</summary>
public sealed class SavedGameException(SavedGameTrouble trouble, Exception? cause = null)
    : Exception($"{trouble.File} cannot be used ({trouble.Fault}).", cause)
{
    public SavedGameTrouble Trouble => trouble;
}
