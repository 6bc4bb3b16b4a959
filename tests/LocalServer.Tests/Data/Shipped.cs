using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Data;

/// <summary>The data files as plain JSON, so that no reader's defaults can hide a missing value.</summary>
internal static class Shipped
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "content", "data");

    /// <summary>Every configuration key. A key that two files hold fails here, as it would in the game.</summary>
    public static Dictionary<string, JsonNode> Config { get; } = Directory.GetFiles(Path.Combine(Folder, "config"))
        .SelectMany(file => Read(file).Members())
        .ToDictionary();

    public static List<JsonNode> Players { get; } = Read("players.json").List("PlayerCollection");

    public static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(Folder, file)))!;

    public static int IntOrZero(this JsonNode node, string name) => (int?)node[name] ?? 0;

    public static List<JsonNode> Rows(this JsonNode node) => [.. node.AsArray().Select(row => row!)];

    public static (int Low, int High) Band(this JsonNode node) => ((int)node[0]!, (int)node[1]!);

    public static IEnumerable<(string Name, JsonNode Value)> Members(this JsonNode node) =>
        node.AsObject().Select(member => (member.Key, member.Value!));

    /// <summary>The values of every member called <paramref name="name"/>, at any depth.</summary>
    public static IEnumerable<JsonNode> Find(this JsonNode node, string name) => node switch
    {
        JsonObject => node.Members().SelectMany(member => member.Name == name ? [member.Value] : member.Value.Find(name)),
        JsonArray => node.Rows().SelectMany(row => row.Find(name)),
        _ => [],
    };
}
