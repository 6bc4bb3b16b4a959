using System.Text.Json;

namespace Toranza.Engine;

/// <summary>Preferences that are written to a JSON file at every change.</summary>
public sealed class FilePreferences : Preferences
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string path;

    public FilePreferences(string path)
    {
        this.path = path;
        if (File.Exists(path))
            Load();
    }

    protected override void OnChanged()
    {
        try
        {
            var stored = new Stored(ValuesOf<int>(), ValuesOf<string>());
            PrivateFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(stored, format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The values stay right in memory, and the next change writes them all again.
            Log.Exception(failure);
        }
    }

    private void Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(File.ReadAllBytes(path), format) ?? throw new JsonException("Empty.");
            Take(stored.Integers);
            Take(stored.Texts);
        }
        catch (Exception failure) when (failure is JsonException or UnauthorizedAccessException)
        {
            // Every preference has a default, so the game can start without them.
            PrivateFile.SetAside(path, failure.Message);
        }
    }

    private void Take<T>(Dictionary<string, T> values) where T : notnull
    {
        foreach (var (key, value) in values)
            Values[key] = value;
    }

    private Dictionary<string, T> ValuesOf<T>() =>
        Values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private sealed record Stored(Dictionary<string, int> Integers, Dictionary<string, string> Texts);
}
