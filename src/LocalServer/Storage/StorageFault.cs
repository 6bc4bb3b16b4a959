namespace Toranza.LocalServer.Storage;

/// <summary>What is wrong with a file of the saved game, which decides what the player can do about it.</summary>
public enum StorageFault
{
    /// <summary>It cannot be read as a saved game. Set aside, it makes way for a new one.</summary>
    Damaged,

    /// <summary>A newer version of the game wrote it. That version can still open it.</summary>
    Newer,

    /// <summary>It or its folder cannot be written. It may be sound, so it must stay where it is.</summary>
    Unwritable,

    /// <summary>The key that signs logins is unreadable. The saved game itself may be sound.</summary>
    KeyDamaged,

    /// <summary>The disk has no room left for it. It may be sound, and it goes on once room is made.</summary>
    Full,
}
