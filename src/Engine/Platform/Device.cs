using System.Text;

namespace Toranza.Engine;

/// <summary>The installation the game runs in. Its identifier survives restarts and signing out.</summary>
public sealed record Device(string Id)
{
    /// <summary>Reads the identifier from a file, making up a random one when the file holds none.</summary>
    public static Device Load(string path)
    {
        if (!File.Exists(path) || !Guid.TryParse(File.ReadAllText(path), out var id))
        {
            id = Guid.NewGuid();
            PrivateFile.Write(path, Encoding.UTF8.GetBytes(id.ToString("N")));
        }

        return new Device(id.ToString("N"));
    }
}
