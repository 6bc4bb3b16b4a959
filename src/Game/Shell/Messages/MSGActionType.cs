namespace Toranza.Game.Shell;

public enum MSGActionType
{
    /// <summary>Keeps the buttons of the box before.</summary>
    None,
    Info,
    Quuestion,
}
