using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toranza.Desktop;

/// <summary>The settings file: the places outside the game that its buttons lead to. An empty one leads nowhere.</summary>
internal sealed record LinkSettings
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public string StoreUrl { get; init; } = "";
    public string RateUrl { get; init; } = "";
    public string DeveloperUrl { get; init; } = "";
    public string SupportMail { get; init; } = "";
    public IReadOnlyList<string> MailDomains { get; init; } = [];
    public string MailInboxUrl { get; init; } = "";

    /// <summary>Writes the file first when there is none, so that whoever opens it sees what can be set.</summary>
    /// <exception cref="StartupException">The file is unreadable or holds something that is not a setting.</exception>
    public static LinkSettings Load(string path)
    {
        try
        {
            if (!File.Exists(path))
                File.WriteAllText(path, JsonSerializer.Serialize(new LinkSettings(), format));

            return JsonSerializer.Deserialize<LinkSettings>(File.ReadAllText(path), format) ?? new LinkSettings();
        }
        catch (JsonException failure)
        {
            throw new StartupException($"{path} has a mistake on line {failure.LineNumber + 1}. Mend it or delete it.", failure);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read. Mend it or delete it.", failure);
        }
    }
}
