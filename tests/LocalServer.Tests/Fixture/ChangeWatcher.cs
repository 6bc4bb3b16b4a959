using System.Security.Cryptography;

namespace Toranza.LocalServer.Tests;

/// <summary>
/// Tells from outside the server whether its saved game was written to. The server holds the file alone, so this reads its
/// bytes: a commit that writes anything adds to the journal, and a checkpoint changes the file.
/// </summary>
public sealed class ChangeWatcher(TestServer server) : IDisposable
{
    private readonly string file = Path.Combine(server.DataFolder, "toranza.db");

    /// <summary>Changes with every commit that wrote something.</summary>
    public string LastChange => string.Join('/', new[] { file, file + "-wal" }.Select(HashOf));

    public void Dispose()
    {
    }

    private static string HashOf(string path)
    {
        if (!File.Exists(path))
            return "";

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return Convert.ToHexString(SHA256.HashData(stream));
    }
}
