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
}
