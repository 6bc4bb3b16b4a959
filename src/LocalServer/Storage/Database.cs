using System.Text;
using Microsoft.Data.Sqlite;
using SQLitePCL;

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
        """
        ALTER TABLE answers ADD COLUMN packed INTEGER NOT NULL DEFAULT 0;
        """,
        """
        CREATE TABLE IF NOT EXISTS standings (
            club TEXT PRIMARY KEY, entered INTEGER NOT NULL UNIQUE, name TEXT NOT NULL DEFAULT '',
            coach TEXT NOT NULL DEFAULT '', logo INTEGER NOT NULL DEFAULT -1, level INTEGER NOT NULL DEFAULT 1,
            credit INTEGER NOT NULL DEFAULT 0, power REAL NOT NULL DEFAULT 0, champion INTEGER NOT NULL DEFAULT 0,
            coach_points INTEGER NOT NULL DEFAULT 0, season_points INTEGER NOT NULL DEFAULT 0, stale INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS standings_by_credit ON standings (credit DESC, entered);
        CREATE INDEX IF NOT EXISTS standings_by_power ON standings (power DESC, entered);
        CREATE INDEX IF NOT EXISTS standings_by_champion ON standings (champion DESC, entered);
        CREATE INDEX IF NOT EXISTS standings_by_coach_points ON standings (coach_points DESC, entered);
        CREATE INDEX IF NOT EXISTS standings_by_season_points ON standings (season_points DESC, entered);
        CREATE INDEX IF NOT EXISTS standings_stale ON standings (club) WHERE stale;
        -- The points of the open week and season were kept with the clubs' order in one document. The rest of each row
        -- is taken from the clubs on first use.
        INSERT OR IGNORE INTO standings (club, entered, coach_points, season_points, stale)
            SELECT player.key, player.id, json_extract(player.value, '$.CoachPoints'),
                json_extract(player.value, '$.SeasonPoints'), 1
            FROM documents, json_each(documents.json, '$.Players') AS player
            WHERE documents.kind = 'scores' AND documents.key = '';
        UPDATE documents SET json = json_remove(json, '$.Players') WHERE kind = 'scores';
        CREATE TABLE IF NOT EXISTS finished_places (
            season INTEGER NOT NULL, board TEXT NOT NULL, rank INTEGER NOT NULL, club TEXT NOT NULL, name TEXT NOT NULL,
            coach TEXT NOT NULL, logo INTEGER NOT NULL, level INTEGER NOT NULL, credit INTEGER NOT NULL, power REAL NOT NULL,
            champion INTEGER NOT NULL, score REAL NOT NULL, PRIMARY KEY (season, board, rank));
        CREATE INDEX IF NOT EXISTS finished_places_by_club ON finished_places (season, board, club);
        -- A finished season's boards were one document each.
        INSERT OR IGNORE INTO finished_places
            SELECT CAST(season.key AS INTEGER), board.name, json_extract(place.value, '$.Rank'),
                json_extract(place.value, '$.Club.Id'), json_extract(place.value, '$.Club.Name'),
                json_extract(place.value, '$.Club.Coach'), json_extract(place.value, '$.Club.Logo'),
                json_extract(place.value, '$.Club.Level'), json_extract(place.value, '$.Club.Credit'),
                json_extract(place.value, '$.Club.Power'), json_extract(place.value, '$.Club.ChampionPoints'),
                json_extract(place.value, '$.Score')
            FROM documents AS season, (SELECT 'Ranking' AS name UNION ALL SELECT 'TeamRates') AS board,
                json_each(season.json, '$.' || board.name) AS place
            WHERE season.kind = 'finished-season';
        DELETE FROM documents WHERE kind = 'finished-season';
        """,
        """
        CREATE TABLE IF NOT EXISTS packed (kind TEXT NOT NULL, key TEXT NOT NULL, body BLOB NOT NULL, PRIMARY KEY (kind, key));
        """,
        """
        -- The computer clubs drew their crests from the shop's, so that several wore one. Each takes its own, from the
        -- weakest up, as a new world gives them.
        UPDATE documents SET json = json_set(documents.json, '$.Logo', 101 + rival.rung)
            FROM (SELECT place.key AS rung, json_extract(place.value, '$.Id') AS id
                FROM documents AS rivals, json_each(rivals.json, '$.Clubs') AS place
                WHERE rivals.kind = 'rivals' AND rivals.key = '') AS rival
            WHERE documents.kind = 'club' AND documents.key = rival.id;
        UPDATE documents SET json = json_set(json, '$.Clubs', (
                SELECT json_group_array(json_set(place.value, '$.Logo', 101 + place.key))
                FROM json_each(documents.json, '$.Clubs') AS place))
            WHERE kind = 'rivals' AND key = '';
        """,
    ];

    // Pages freed by forgotten answers go back to the disk when they are pruned, rather than staying in the file for ever.
    private const long IncrementalVacuum = 2;

    private readonly SqliteConnection connection;
    private readonly LogWriter log;

    // Whether the schema was made or changed on opening; what transactions change, SQLite counts.
    private bool hasMigrated;

    // The damage met in the file, after which nothing more is written to it.
    private StorageException? damage;

    // Whether the last transaction failed on the files, such as on a full disk, after which nothing more is tried on them.
    private bool hasFailed;

    private Database(string file)
    {
        File = Path.GetFullPath(file);
        connection = Connect(file);
        log = new LogWriter(connection);
    }

    /// <summary>The full path of the saved game.</summary>
    public string File { get; }

    public static Database Open(string file)
    {
        var database = new Database(file);
        try
        {
            if (System.IO.File.Exists(file))
                Inspect(database.File);
            else
                DataFolder.OpenPrivate(file, FileMode.OpenOrCreate).Dispose();

            database.Prepare();
            return database;
        }
        catch (Exception failure)
        {
            database.Dispose();

            // Whatever stops the saved game from opening is told, since the game cannot start without it.
            throw database.Fault(failure, "cannot be opened") as StorageException
                ?? new StorageException($"The saved game {file} cannot be opened: {failure.Message}", StorageFault.Unwritable,
                    database.File, failure);
        }
    }

    /// <summary>Names the saved game in a failure met while using it, or leaves one that says nothing of it as it is.</summary>
    public Exception Fault(Exception failure, string what) => failure is StorageException
        ? failure
        : StorageFaults.Of(failure) is { } fault
            ? new StorageException($"The saved game {File} {what}: {failure.Message}", fault, File, failure)
            : failure;

    /// <summary>Drawn when the file is made, so that it tells this saved game from any other.</summary>
    public byte[] ReadWorldId() => (byte[])Execute("SELECT id FROM world")!;

    /// <exception cref="StorageException">The saved game was found damaged, and is no longer written.</exception>
    public Store Begin() => damage is null
        ? new(connection.BeginTransaction(), this)
        : throw new StorageException(damage.Message, StorageFault.Damaged, File, damage);

    /// <summary>
    /// Notes a fault that a transaction met in the files. A saved game found damaged is written no more: the player chooses
    /// what becomes of it, and until then, and after he chooses to close the game, the file and its journal stay as they
    /// were found, so every later transaction is refused. After any other fault the log is neither written back nor folded
    /// in on closing until a transaction commits again, which on a disk that is full or failing would only write half.
    /// </summary>
    public void StopWriting(StorageException found)
    {
        hasFailed = true;
        if (found.Fault == StorageFault.Damaged)
            damage ??= found;
    }

    /// <summary>Counts what a transaction added to the log, and tells when it is to be written back.</summary>
    /// <param name="bytes">About how much the transaction wrote.</param>
    public WriteBackDue Committed(long bytes)
    {
        hasFailed = false;
        return log.Add(bytes);
    }

    /// <summary>
    /// Writes the log back into the file, on the one connection and so only between transactions. After a failure of the
    /// files it is left for the next transaction to meet and tell, since that one cannot be written either.
    /// </summary>
    /// <inheritdoc cref="LogWriter.WriteBack"/>
    public void WriteBackLog()
    {
        if (!hasFailed && damage is null)
            log.WriteBack();
    }

    /// <summary>
    /// Closes the saved game. Closing folds the journal into the file and deletes it, which is left undone where this
    /// connection wrote nothing, since it only read what another one left, or where the last transaction failed on the files.
    /// </summary>
    public void Dispose()
    {
        if (connection.State == System.Data.ConnectionState.Open
            && (hasFailed || damage is not null || (!hasMigrated && raw.sqlite3_total_changes(connection.Handle) == 0)))
        {
            raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        }

        connection.Dispose();
    }

    private void Prepare()
    {
        connection.Open();

        // Held alone, the journal's index lives in the server's memory rather than in a -shm mapped into it: writing to a
        // mapped file that has become unwritable ends the process at once, without a word to the player.
        Execute("PRAGMA locking_mode = EXCLUSIVE");
        var version = (long)Execute("PRAGMA user_version")!;

        // A file made before pages were given back learns to do so in one rewrite, which a new, empty file doesn't need.
        var isVacuumed = (long)Execute("PRAGMA auto_vacuum")! == IncrementalVacuum;
        if (!isVacuumed)
            Execute($"PRAGMA auto_vacuum = {IncrementalVacuum}; {(version > 0 ? "VACUUM" : "")}");

        // A commit reaches the log before the reply leaves, so it outlives the process without waiting for the disk. The log
        // is written back between requests rather than by the commit that fills it, and cut back to a few megabytes then.
        Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL; PRAGMA wal_autocheckpoint = 0; {LogWriter.Limit}");
        hasMigrated = !isVacuumed || version < Migrations.Length;
        for (; version < Migrations.Length; version++)
            Execute($"BEGIN; {Migrations[version]} PRAGMA user_version = {version + 1}; COMMIT");
    }

    /// <summary>
    /// Reads the saved game as it stands, its journal included, and writes nothing of it: closing a connection that may write
    /// would fold the journal into the file and delete it, and even reading marks the -shm. So a file that cannot be used is
    /// left byte for byte as it was, whatever the player then chooses.
    /// </summary>
    private static void Inspect(string file)
    {
        var journal = file + "-wal";
        if (new FileInfo(journal) is not { Exists: true, Length: > 0 })
        {
            // Without a journal the file says everything, and an immutable one is only read.
            using var reader = Connect($"{UriOf(file)}?immutable=1", SqliteOpenMode.ReadOnly);
            Check(reader, file);
            return;
        }

        // Only a connection that may write can take up a journal, so it takes up a copy. Made beside the file, it fails only
        // where the saved game could not be written either; one that a kill left behind is made again.
        var copies = new DirectoryInfo(file + ".reading");
        if (copies.Exists)
            copies.Delete(recursive: true);

        copies.Create();
        try
        {
            var copy = Path.Combine(copies.FullName, Path.GetFileName(file));
            System.IO.File.Copy(file, copy);
            System.IO.File.Copy(journal, copy + "-wal");
            using var reader = Connect(copy);
            Check(reader, file);
        }
        finally
        {
            copies.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The file as SQLite reads a URI: every byte of the path but plain letters, digits and separators escaped, since SQLite
    /// would end the path at a '#' or a '?' and read a '%' as the start of an escape.
    /// </summary>
    private static string UriOf(string file)
    {
        var path = Path.GetFullPath(file).Replace('\\', '/');
        var escaped = string.Concat(Encoding.UTF8.GetBytes(path).Select(part => IsPlain((char)part) ? $"{(char)part}" : $"%{part:X2}"));

        // A path that starts with a drive, as on Windows, takes one more slash.
        return $"file://{(path.StartsWith('/') ? "" : "/")}{escaped}";
    }

    private static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || "/:-._~".Contains(letter, StringComparison.Ordinal);

    private static void Check(SqliteConnection reader, string file)
    {
        reader.Open();
        var version = (long)Execute(reader, "PRAGMA user_version")!;
        if (version > Migrations.Length)
            throw new StorageException($"The saved game {file} was written by a newer version of the game.", StorageFault.Newer, file);

        if (Execute(reader, "PRAGMA quick_check(1)") is not "ok")
            throw new InvalidDataException("it is damaged.");

        // SQLite checks its pages but not the texts on them.
        if (version > 0 && Execute(reader, "SELECT kind FROM documents WHERE NOT json_valid(json) LIMIT 1") is string kind)
            throw new InvalidDataException($"one of its {kind} records is damaged.");
    }

    private static SqliteConnection Connect(string source, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate) =>
        new(new SqliteConnectionStringBuilder { DataSource = source, Mode = mode, Pooling = false }.ToString());

    private object? Execute(string sql) => Execute(connection, sql);

    private static object? Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }
}
