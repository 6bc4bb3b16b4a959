namespace Toranza.Game.Core;

public enum SavedGameFault
{
    Damaged,
    Newer,
    Unwritable,
    KeyDamaged,

    /// <summary>A file stands where the folder of the stored login should be.</summary>
    LoginBlocked,

    /// <summary>The folder of the stored login cannot be written.</summary>
    LoginUnwritable,

    /// <summary>The disk of the saved game has no room left, which is mended by making room rather than by leave to write.</summary>
    Full,

    /// <summary>No saved game is where the stored login says there is one.</summary>
    Missing,

    /// <summary>The saved game is an empty file while a login for it is stored.</summary>
    Empty,
}
