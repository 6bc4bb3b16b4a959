using System.Text;

namespace Toranza.Engine;

/// <summary>
/// A text file that never outgrows its limit: when full it becomes "name.old.ext", replacing the one before.
/// Any thread may append.
/// </summary>
public sealed class RollingFile(string path, int maxBytes)
{
    private readonly Lock gate = new();

    /// <summary>False when the disk refuses the line.</summary>
    public bool TryAppend(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (bytes.Length > maxBytes)
            bytes = [.. bytes.AsSpan(0, maxBytes - 1), (byte)'\n'];

        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
                    file.MoveTo(Path.ChangeExtension(path, ".old" + file.Extension), overwrite: true);

                File.AppendAllBytes(path, bytes);
                return true;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // The log is one of these files, so logging this failure could only fail again.
                return false;
            }
        }
    }
}
