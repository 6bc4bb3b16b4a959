using System.Text.Json;

namespace Toranza.Desktop;

/// <summary>The settings file: the places outside the game that its buttons lead to. An empty one leads nowhere.</summary>
internal sealed record LinkSettings
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    public string StoreUrl { get; init; } = "";
    public string RateUrl { get; init; } = "";
    public string DeveloperUrl { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public IReadOnlyList<string> MailDomains { get; init; } = [];
    public string MailInboxUrl { get; init; } = "";

    /// <summary>
    /// Reads the file, and writes it first when there is none, so that whoever opens it sees what can be set. The player
    /// edits it, so a slip in it never stops the game: a member that is no setting is passed over, and a file that cannot
    /// be read is set aside whole, where nothing is written over, for the defaults.
    /// </summary>
    /// <param name="setAsideAs">Where a file that could not be read went; null when there was none.</param>
    public static LinkSettings Load(string path, out string? setAsideAs)
    {
        setAsideAs = null;
        if (Read(path) is { } read)
            return read;

        setAsideAs = SetAside(path);
        return new LinkSettings();
    }

    // A list may still hold a null where a text should be.
    private bool IsWhole => MailDomains.All(domain => domain is not null);

    /// <summary>Null when the file cannot be read.</summary>
    private static LinkSettings? Read(string path)
    {
        try
        {
            if (Directory.Exists(path))
                throw new IOException("It is a folder.");

            if (!File.Exists(path))
            {
                Write(path);
                return new LinkSettings();
            }

            return JsonSerializer.Deserialize<LinkSettings>(File.ReadAllText(path), format) is { IsWhole: true } read
                ? read
                : throw new JsonException("It holds no settings.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>Null when the file cannot be moved either; it then stays as it is, and the defaults serve all the same.</summary>
    private static string? SetAside(string path)
    {
        var aside = SavedGameShelf.FreeName(path, "damaged", [path]);
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside, overwrite: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be set aside either: {failure.Message}");
            return null;
        }

        Log.Warning($"{path} was set aside as {aside}.");
        Console.Error.WriteLine($"{path} cannot be read and was set aside as {aside}. The game goes on without it.");
        Write(path);
        return aside;
    }

    // A fresh file is only a help, and the game goes on without one.
    private static void Write(string path)
    {
        try
        {
            File.WriteAllText(path, JsonSerializer.Serialize(new LinkSettings(), format));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be written: {failure.Message}");
        }
    }
}
