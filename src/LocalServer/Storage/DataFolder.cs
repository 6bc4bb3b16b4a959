/*
 * Locates the server's files in one folder and looks after the signing key, which is made on first
 * use and read back afterwards. Failures of the file system leave ReadOrCreateSigningKey as a
 * StorageException naming the key file.
 */
using System.Security.Cryptography;

namespace Toranza.LocalServer.Storage;

/// <summary>The files that the server keeps, each readable by the user alone.</summary>
public sealed class DataFolder(string path)
{
    /// <summary>
    /// Made absolute once, so a later change of the working directory cannot move the files.
    /// </summary>
    private readonly string path = Path.GetFullPath(path);

    private const int SigningKeyBytes = 32;

    public string DatabaseFile => Path.Combine(path, "toranza.db");

    public string OutboxFile => Path.Combine(path, "outbox.txt");

    public string SigningKeyFile => Path.Combine(path, "signing.key");

    public static FileStream OpenPrivate(string file, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.ReadWrite };
        // Setting UnixCreateMode throws on Windows. Elsewhere it applies only when the file is
        // created; an existing one keeps its mode.
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        return new FileStream(file, options);
    }

    public byte[] ReadOrCreateSigningKey()
    {
        try
        {
            if (!File.Exists(SigningKeyFile))
                CreateSigningKey();

            var key = File.ReadAllBytes(SigningKeyFile);
            // A key of the wrong length is reported and left in place, not replaced by a new one.
            return key.Length == SigningKeyBytes
                ? key
                : throw new StorageException($"{SigningKeyFile} is damaged.", StorageFault.KeyDamaged, SigningKeyFile);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(
                $"The data folder {path} cannot be used: {failure.Message}", StorageFaults.Of(failure) ?? StorageFault.Unwritable,
                SigningKeyFile, failure);
        }
    }

    private void CreateSigningKey()
    {
        Directory.CreateDirectory(path);

        // Written aside and moved, so that a kill cannot leave half a key.
        var draft = SigningKeyFile + ".new";
        using (var file = OpenPrivate(draft, FileMode.Create))
        {
            file.Write(RandomNumberGenerator.GetBytes(SigningKeyBytes));
            // Forced to disk before the move, so the final name never points at bytes still
            // unwritten.
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, SigningKeyFile);
    }
}
