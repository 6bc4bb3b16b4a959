using Microsoft.Data.Sqlite;

namespace Toranza.LocalServer.Tests;

/// <summary>Tells from outside the server whether its saved game was written to.</summary>
public sealed class ChangeWatcher : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SqliteCommand version;

    public ChangeWatcher(TestServer server)
    {
        connection = server.OpenSavedGame();
        version = new SqliteCommand("PRAGMA data_version", connection);
    }

    /// <summary>Changes with every commit of another connection that wrote something.</summary>
    public long LastChange => (long)version.ExecuteScalar()!;

    public void Dispose()
    {
        version.Dispose();
        connection.Dispose();
    }
}
