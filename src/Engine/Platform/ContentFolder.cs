namespace Toranza.Engine;

/// <summary>Read-only files addressed by a relative path with forward slashes, such as "data/players.json".</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>The files shipped beside the executable.</summary>
    public static ContentFolder Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "content"));

    public bool Exists(string path) => File.Exists(Locate(path));

    public string ReadText(string path) => File.ReadAllText(Locate(path));

    public Stream Open(string path) => File.OpenRead(Locate(path));

    /// <summary>The paths of the matching files in a folder and below it, in ordinal order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*")
    {
        if (!Directory.Exists(Locate(folder)))
            return [];

        return Directory.EnumerateFiles(Locate(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    private string Locate(string path) => Path.Combine(root, path);
}
