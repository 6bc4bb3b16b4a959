using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Storage;

/// <summary>
/// Writes the saved game's log back into its file beside the requests rather than inside one. A commit only appends to the
/// log; copying megabytes of it back and waiting for the disk would otherwise fall on whichever request filled it.
/// </summary>
internal sealed class LogWriter(string connectionString) : IAsyncDisposable
{
    // A log is begun afresh only when all of it is written back before the next commit starts, which requests close behind
    // each other can prevent. Past this many pages the writer also cuts it back, when it finds no request at work: one that
    // starts meanwhile waits for that once, rather than the log growing on.
    private const long MostPages = 4096;

    // Writing back is put off until there is this much to write, since each time waits for the disk.
    private const long BytesPerWake = 1024 * 1024;

    private readonly Lock gate = new();
    private Task running = Task.CompletedTask;
    private bool isDue;
    private long unwritten;
    private SqliteConnection? connection;

    /// <summary>Counts what a commit added to the log; once there is enough, has it written back on a thread of its own.</summary>
    public void Add(long bytes)
    {
        lock (gate)
        {
            unwritten += bytes;
            if (unwritten < BytesPerWake)
                return;

            unwritten = 0;
            isDue = true;
            if (running.IsCompleted)
                running = Task.Run(WriteWhileDue);
        }
    }

    public async ValueTask DisposeAsync()
    {
        Task last;
        lock (gate)
            last = running;

        await last.ConfigureAwait(false);
        connection?.Dispose();
    }

    private void WriteWhileDue()
    {
        while (TakeDue())
        {
            try
            {
                if (connection is null)
                {
                    connection = new SqliteConnection(connectionString);
                    connection.Open();

                    // A request at work is never waited for: what it holds back is written at the next wake.
                    using var noWait = connection.CreateCommand();
                    noWait.CommandText = "PRAGMA busy_timeout = 0";
                    noWait.ExecuteNonQuery();
                }

                // Passive: it neither waits for the request at work nor holds it up.
                if (Checkpoint("PASSIVE") > MostPages)
                    Checkpoint("TRUNCATE");
            }
            catch (SqliteException)
            {
                // What is left in the log is written back by the next try, or when the saved game is closed; a fault of the
                // file itself is met, and told, by the requests.
                return;
            }
        }
    }

    /// <summary>Returns how many pages the log held.</summary>
    private long Checkpoint(string mode)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = $"PRAGMA wal_checkpoint({mode})";
        using var row = command.ExecuteReader();
        return row.Read() ? row.GetInt64(1) : 0;
    }

    private bool TakeDue()
    {
        lock (gate)
        {
            var due = isDue;
            isDue = false;
            return due;
        }
    }
}
