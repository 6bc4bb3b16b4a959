using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Toranza.LocalServer.Content;

/// <summary>The files of content/data, read with the wire's naming rules. What it hands out is shared: never change it.</summary>
public sealed class GameData
{
    private static readonly Lazy<GameData> ShippedData =
        new(() => new(Path.Combine(AppContext.BaseDirectory, "content", "data")));

    private readonly string folder;
    private readonly ConcurrentDictionary<(string Name, Type Shape), object> parsed = [];
    private readonly Lazy<string> fingerprint;

    private GameData(string folder)
    {
        this.folder = folder;
        ConfigKeys = Directory.GetFiles(Path.Combine(folder, "config"), "*.json")
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Read<Dictionary<string, JsonElement>>(file))
            .ToDictionary();
        Catalogue = new Catalogue(this);
        fingerprint = new(() => FingerprintOf(folder));
    }

    public static GameData Shipped => ShippedData.Value;

    public IReadOnlyDictionary<string, JsonElement> ConfigKeys { get; }

    public Catalogue Catalogue { get; }

    /// <summary>Tells these files from any others, such as those of another version of the game.</summary>
    public string Fingerprint => fingerprint.Value;

    /// <summary>One key of the configuration that the game also receives.</summary>
    public T Config<T>(string key) where T : notnull =>
        (T)parsed.GetOrAdd((key, typeof(T)), _ => ConfigKeys[key].Deserialize<T>(Wire.Options)!);

    /// <summary>A whole file, by its path inside the data folder.</summary>
    public T File<T>(string path) where T : notnull =>
        (T)parsed.GetOrAdd((path, typeof(T)), _ => Read<T>(Path.Combine(folder, path))!);

    private static string FingerprintOf(string folder)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(folder, file) + "\n"));
            hash.AppendData(System.IO.File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static T Read<T>(string file) => JsonSerializer.Deserialize<T>(System.IO.File.ReadAllBytes(file), Wire.Options)!;
}
