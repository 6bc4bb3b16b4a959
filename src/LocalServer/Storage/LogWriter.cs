using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// Writes the saved game's log back into its file between requests rather than inside one. A commit only appends to the
/// log; copying megabytes of it back and waiting for the disk would otherwise fall on whichever request filled it.
/// </summary>
internal sealed class LogWriter(SqliteConnection connection)
{
    /// <summary>Once written back, a log that grew past this is cut back to it rather than kept at its largest.</summary>
    public const string Limit = "PRAGMA journal_size_limit = 4194304";

    // As much as the log is cut back to: past it, writing back waits no longer for a quiet moment.
    private const long MostUnwritten = 4 * 1024 * 1024;

    // Writing back is put off until there is this much to write, since each time waits for the disk.
    private const long BytesPerWriteBack = 1024 * 1024;

    private long unwritten;

    /// <summary>Counts what a commit added to the log, and tells when it is to be written back.</summary>
    public WriteBackDue Add(long bytes)
    {
        unwritten += bytes;
        return unwritten >= MostUnwritten ? WriteBackDue.Now : unwritten >= BytesPerWriteBack ? WriteBackDue.WhenQuiet : WriteBackDue.No;
    }

    public void WriteBack()
    {
        unwritten = 0;
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
            // What is left in the log is written back by the next try, or when the saved game is closed; a fault of the
            // file itself is met, and told, by the requests.
        }
    }
}

/// <summary>When the log is to be written back into the file.</summary>
public enum WriteBackDue
{
    No,

    /// <summary>Once no request has come for a moment, so that none waits for the disk.</summary>
    WhenQuiet,

    /// <summary>At the next free turn, since the log has grown as large as it is let grow.</summary>
    Now,
}
