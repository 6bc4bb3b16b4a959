/*
 * Turns raw HTTP answers into checked JSON for the tests. Ok, Created and Refused await a request
 * and go through Expect, which compares the status before parsing the body; the readers then go
 * through At, which walks a dotted path.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests;

public sealed record Answer(HttpStatusCode Status, string Body);

/// <summary>Checks an answer's status and reads its body by paths such as "profile.coin" or "earn.0.type".</summary>
public static class Answers
{
    public static Task<JsonNode> Ok(this Task<Answer> request) => request.Expect(HttpStatusCode.OK);

    public static Task<JsonNode> Created(this Task<Answer> request) => request.Expect(HttpStatusCode.Created);

    /// <summary>
    /// The status must be 400 as well, so a 401 or 404 fails whatever its error text.
    /// </summary>
    public static async Task Refused(this Task<Answer> request, string error) =>
        Assert.Equal(error, (await request.Expect(HttpStatusCode.BadRequest)).Text("error"));

    public static async Task<JsonNode> Expect(this Task<Answer> request, HttpStatusCode status)
    {
        var answer = await request;
        Assert.True(answer.Status == status, $"Expected {status}, got {answer.Status}: {answer.Body}");
        return JsonNode.Parse(answer.Body)!;
    }

    /// <summary>
    /// In "earn.0.type" the step "0" is an index, because its parent is an array. A member that is
    /// missing or null throws with the whole path, so a reader can't be used to test for absence.
    /// </summary>
    public static JsonNode At(this JsonNode node, string path) => path.Split('.').Aggregate(node, (parent, step) =>
        (parent is JsonArray list ? list[int.Parse(step)] : parent[step]) ?? throw new KeyNotFoundException($"{path} in {node}"));

    public static int Int(this JsonNode node, string path) => node.At(path).GetValue<int>();

    public static string Text(this JsonNode node, string path) => node.At(path).GetValue<string>();

    public static bool Flag(this JsonNode node, string path) => node.At(path).GetValue<bool>();

    public static List<JsonNode> List(this JsonNode node, string path) => [.. node.At(path).AsArray().Select(item => item!)];

    /// <summary>The one line of a type in an "earn" or "cost" list.</summary>
    public static JsonNode Line(this JsonNode node, string path, string type) =>
        Assert.Single(node.List(path), line => line.Text("type") == type);
}
