using Newtonsoft.Json.Linq;

namespace Toranza.Game.Core;

/// <summary>Answers from a JSON object of paths, each with a "StatusCode" and a "Body".</summary>
public sealed class FileBaseServer(string answerText)
{
    public const string ShippedAnswers = "offline/answers.json";

    private readonly JObject answers = Json.ReadTree(answerText);

    /// <summary>
    /// The shipped answers. Of the configuration they hold only what a server takes from its clock; the rest comes from the
    /// files that the server itself reads, so the two cannot differ.
    /// </summary>
    public static FileBaseServer Load(ContentFolder content)
    {
        var server = new FileBaseServer(content.ReadText(ShippedAnswers));
        var keys = (JObject)server.answers["/api/config/initial/"]!["Body"]!["game"]!;
        foreach (var file in content.List("data/config", "*.json"))
            keys.Merge(Json.ReadTree(content.ReadText(file)));
        return server;
    }

    public HttpResponse<string> Answer(string path)
    {
        if (!answers.TryGetValue(path, out var entry))
            return new(StatusCode.HTTP_200_OK, "{}");

        if (entry is JObject && Enum.TryParse($"{entry["StatusCode"]}", out StatusCode status) && entry["Body"] is { } body)
            return new(status, body.Type == JTokenType.String ? body.ToString() : body.ToJson());

        Log.Error($"The stored answer to {path} needs a \"StatusCode\" and a \"Body\".");
        return new(StatusCode.HTTP_500_InternalServerError, "");
    }
}
