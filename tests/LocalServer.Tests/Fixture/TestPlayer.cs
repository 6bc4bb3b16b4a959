using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Hosting;

namespace Toranza.LocalServer.Tests;

/// <summary>
/// Sends requests as the game does. A body's members go out exactly as written; a string, or bytes, go out as they are.
/// </summary>
public sealed class TestPlayer(TestServer server)
{
    private const int LargeBody = 64 * 1024;

    public string Id { get; init; } = "";

    public string Access { get; set; } = "";

    /// <summary>When present, an expired access token is renewed with it, so a test may move the clock freely.</summary>
    public string? Refresh { get; set; }

    /// <summary>Where requests go, if not to the server of the test.</summary>
    public string? Address { get; set; }

    public Task<Answer> Get(string path, object? body = null) => Send(HttpMethod.Get, path, body);

    /// <param name="key">Sent as the "Idempotency-Key", as the game sends it.</param>
    public Task<Answer> Post(string path, object? body = null, string? key = null) => Send(HttpMethod.Post, path, body, key);

    public Task<Answer> Patch(string path, object? body = null, string? key = null) => Send(HttpMethod.Patch, path, body, key);

    public Task<JsonNode> Profile() => Get("/api/profile/get/").Ok();

    /// <summary>Reads or changes the club behind the game's back.</summary>
    public Task<T> With<T>(Func<Call, T> work) => server.Host.WithClubAsync(Id, work);

    public Task With(Action<Call> work) => server.Host.WithClubAsync(Id, work);

    public Task Give(CurrencyType currency, int amount) => With(call => call.Ledger.Grant(currency, amount));

    /// <summary>Adds a spare card and returns its id.</summary>
    public Task<string> GiveCard(int rate, PlayerType type = PlayerType.None, PlayerPost post = PlayerPost.None) => With(call =>
    {
        var card = Card.Draw(call.World, rate, type, post);
        call.Ledger.Grant(card);
        return card.Id;
    });

    public async Task<Answer> Send(HttpMethod method, string path, object? body, string? key = null)
    {
        var answer = await SendOnce(method, path, body, key);
        if (answer.Status != HttpStatusCode.Unauthorized || Refresh is null)
            return answer;

        Access = (await SendOnce(HttpMethod.Post, "/api/jwt/refresh/", new { refresh = Refresh }).Ok()).Text("access");
        return await SendOnce(method, path, body, key);
    }

    /// <summary>
    /// Sends a request just as it is written, each header on a line of its own, as no HTTP client sends two of one name.
    /// Only the token, the length and the address, where none is given, are added.
    /// </summary>
    public async Task<Answer> SendLines(HttpMethod method, string path, string body, params (string Name, string Value)[] headers)
    {
        var address = new Uri(Address ?? server.Host.Address);
        using var connection = new TcpClient();
        await connection.ConnectAsync(address.Host, address.Port);
        var content = Encoding.UTF8.GetBytes(body);
        var head = new StringBuilder($"{method} {path} HTTP/1.1\r\nConnection: close\r\n")
            .Append($"Authorization: Bearer {Access}\r\nContent-Length: {content.Length}\r\n");
        if (!headers.Any(header => header.Name == "Host"))
            head.Append($"Host: {address.Authority}\r\n");

        foreach (var (name, value) in headers)
            head.Append($"{name}: {value}\r\n");

        var stream = connection.GetStream();
        await stream.WriteAsync(Encoding.UTF8.GetBytes(head.Append("\r\n").ToString()));
        await stream.WriteAsync(content);
        var answer = await new StreamReader(stream).ReadToEndAsync();
        var status = (HttpStatusCode)int.Parse(answer.Split(' ')[1], CultureInfo.InvariantCulture);
        return new Answer(status, answer[(answer.IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4)..]);
    }

    private async Task<Answer> SendOnce(HttpMethod method, string path, object? body, string? key = null)
    {
        using var request = new HttpRequestMessage(method, (Address ?? server.Host.Address) + path);
        var text = body switch { null or byte[] => "", string given => given, _ => JsonSerializer.Serialize(body) };
        request.Content = body is byte[] bytes ? new ByteArrayContent(bytes) : new StringContent(text, Encoding.UTF8);
        request.Content.Headers.ContentType = new("application/json");

        // A large body waits for the server's go-ahead: a refusal then comes back before the upload, instead of the server
        // closing the connection under a client that is still sending.
        request.Headers.ExpectContinue = text.Length > LargeBody;
        request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {Access}");
        request.Headers.Add("Version", "1.0");
        if (key is not null)
            request.Headers.TryAddWithoutValidation(RequestKey.Header, key);
        using var response = await server.Http.SendAsync(request);
        Assert.True(response.StatusCode != HttpStatusCode.InternalServerError, server.Errors);
        return new Answer(response.StatusCode, await response.Content.ReadAsStringAsync());
    }
}
