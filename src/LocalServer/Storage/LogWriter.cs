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

    /// <summary>
    /// Writes the log back into the file. What could not be written back is still counted, so that it is tried again, and
    /// sooner the more the log grows.
    /// </summary>
    /// <exception cref="IOException">Not all of the log could be written back, with why and how much waits.</exception>
    public void WriteBack()
    {
        try
        {
            using var command = connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
            using var row = command.ExecuteReader();
            row.Read();
            var (isBusy, pages, written) = (row.GetInt64(0) != 0, row.GetInt64(1), row.GetInt64(2));
            if (isBusy || written < pages)
                throw Stuck($"only {written} of its {pages} pages could be written back", null);
        }
        catch (SqliteException failure)
        {
            throw Stuck(failure.Message, failure);
        }

        unwritten = 0;
    }

    private IOException Stuck(string why, Exception? failure) => new(
        $"The log of the saved game {connection.DataSource} was not written back into it ({why}); some {unwritten / 1024} KB wait in it.",
        failure);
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
