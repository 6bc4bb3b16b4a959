using Newtonsoft.Json.Linq;

namespace Toranza.Game.Core;

/// <summary>Keeps passwords, tokens and verification codes out of the log.</summary>
public static class Secrets
{
    private static readonly string[] InAnswers = ["password", "confirm_password", "old_password", "access", "refresh"];

    // In an answer "code" names the reason for a refusal, which is worth reading.
    private static readonly string[] InRequests = [.. InAnswers, "code"];

    public static string MaskRequest(string body) => Mask(body, InRequests);

    public static string MaskAnswer(string body) => Mask(body, InAnswers);

    private static string Mask(string body, string[] names)
    {
        if (!names.Any(name => body.Contains($"\"{name}\"", StringComparison.Ordinal)))
            return body;

        try
        {
            var tree = Json.Read<JContainer>(body);
            foreach (var member in tree.Descendants().OfType<JProperty>().Where(member => names.Contains(member.Name)).ToList())
                member.Value = "*****";
            return tree.ToJson();
        }
        catch (Exception error) when (error is JsonException or InvalidCastException)
        {
            // A body that names a secret but cannot be taken apart, such as one cut short, is withheld whole.
            return "*****";
        }
    }
}
