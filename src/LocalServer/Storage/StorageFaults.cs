using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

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
