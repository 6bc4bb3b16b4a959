using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

internal static class StorageFaults
{
    private const int Permission = 3;
    private const int ReadOnly = 8;
    private const int InputOutput = 10;
    private const int Corrupt = 11;
    private const int Full = 13;
    private const int CannotOpen = 14;
    private const int Format = 24;
    private const int NotADatabase = 26;

    /// <summary>
    /// What a failure of SQLite or of the files says, if it says anything about them. Only a failure that proves the content
    /// wrong counts as damage: a file that is set aside may be the player's club, which a merely unwritable one still is.
    /// </summary>
    public static StorageFault? Of(Exception failure) => failure switch
    {
        StorageException known => known.Fault,
        SqliteException { SqliteErrorCode: Corrupt or Format or NotADatabase } => StorageFault.Damaged,
        SqliteException { SqliteErrorCode: Full } => StorageFault.Full,
        SqliteException { SqliteErrorCode: Permission or ReadOnly or InputOutput or CannotOpen } => StorageFault.Unwritable,
        System.Text.Json.JsonException or InvalidDataException => StorageFault.Damaged,
        IOException when FullDisk.Says(failure) => StorageFault.Full,
        IOException or UnauthorizedAccessException => StorageFault.Unwritable,
        _ => null,
    };
}
