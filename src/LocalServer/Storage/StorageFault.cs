using Microsoft.Data.Sqlite;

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
}

internal static class StorageFaults
{
    private const int Corrupt = 11;
    private const int Format = 24;
    private const int NotADatabase = 26;

    /// <summary>
    /// What a failure of SQLite or of the files says. Only a failure that proves the content wrong counts as damage: a file
    /// that is set aside may be the player's club, which a merely unwritable one still is.
    /// </summary>
    public static StorageFault Of(Exception failure) => failure switch
    {
        StorageException known => known.Fault,
        SqliteException { SqliteErrorCode: Corrupt or Format or NotADatabase } => StorageFault.Damaged,
        System.Text.Json.JsonException or InvalidDataException => StorageFault.Damaged,
        _ => StorageFault.Unwritable,
    };
}
