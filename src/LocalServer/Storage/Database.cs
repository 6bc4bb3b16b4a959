using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

/// <summary>The SQLite file and its schema.</summary>
public sealed class Database : IDisposable
{
    /// <summary>Step N takes the schema from version N to N + 1. Steps are only ever appended.</summary>
    private static readonly string[] Migrations =
    [
        """
        CREATE TABLE documents (kind TEXT NOT NULL, key TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (kind, key));
        CREATE TABLE sequences (name TEXT PRIMARY KEY, last INTEGER NOT NULL);
        """,
        """
        CREATE TABLE world (id BLOB NOT NULL);
        INSERT INTO world VALUES (randomblob(16));
        """,
        """
        CREATE TABLE answers (
            club TEXT NOT NULL, key TEXT NOT NULL, request TEXT NOT NULL, status INTEGER NOT NULL, body BLOB NOT NULL,
            at INTEGER NOT NULL, PRIMARY KEY (club, key));
        CREATE INDEX answers_by_age ON answers (at);
        """,
    ];

    private readonly SqliteConnection connection;

    private Database(string file) =>
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString());

    public static Database Open(string file)
    {
        var database = new Database(file);
        try
        {
            if (!File.Exists(file))
                DataFolder.OpenPrivate(file, FileMode.OpenOrCreate).Dispose();

            database.Prepare();
            return database;
        }
        catch (Exception failure)
        {
            database.Dispose();
            throw new StorageException($"The saved game {file} cannot be opened: {failure.Message}", failure);
        }
    }

    /// <summary>Drawn when the file is made, so that it tells this saved game from any other.</summary>
    public byte[] ReadWorldId() => (byte[])Execute("SELECT id FROM world")!;

    public Store Begin() => new(connection.BeginTransaction());

    public void Dispose() => connection.Dispose();

    private void Prepare()
    {
        connection.Open();
        var version = (long)Execute("PRAGMA user_version")!;
        if (version > Migrations.Length)
            throw new InvalidDataException("it was written by a newer version of the game.");

        if (Execute("PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged.");

        // SQLite checks its pages but not the texts on them.
        if (version > 0 && Execute("SELECT kind FROM documents WHERE NOT json_valid(json) LIMIT 1") is string kind)
            throw new InvalidDataException($"one of its {kind} records is damaged.");

        // A commit reaches the log before the reply leaves, so it outlives the process without waiting for the disk.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        for (; version < Migrations.Length; version++)
            Execute($"BEGIN; {Migrations[version]} PRAGMA user_version = {version + 1}; COMMIT");
    }

    private object? Execute(string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
