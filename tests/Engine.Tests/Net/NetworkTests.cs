/*
 * Runs the HTTP and socket clients against a real listener on the loopback address, with one
 * listener and port for each test. The test plays both sides: it starts a call, accepts it on the
 * server, answers, and then looks at what the client reports. Socket events arrive only while
 * Deliver is called, so the socket tests record them in a list and pump the connection until a
 * condition holds.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Toranza.Engine.Tests;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// Bounds the waits on the other side, so that a lost message fails the test instead of hanging
    /// it.
    /// </summary>
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private readonly HttpListener server = new();
    private readonly string host = $"127.0.0.1:{FreePort()}";

    public NetworkTests()
    {
        server.Prefixes.Add($"http://{host}/");
        server.Start();
    }

    public void Dispose() => server.Close();

    [Theory]
    [InlineData("GET", 200)]
    [InlineData("PATCH", 400)]
    public async Task EveryVerbCarriesItsBodyAndHeaders(string verb, int status)
    {
        // The call is not awaited yet, because it can finish only after the server code below has
        // answered.
        var sending = new NetworkHttp().SendAsync(new HttpCall(verb, $"http://{host}/api/", "\"سلام\"")
        {
            Headers = new Dictionary<string, string> { ["Content-Type"] = "application/json", ["Authorization"] = "Bearer a.b" },
        });

        var context = await server.GetContextAsync().WaitAsync(patience);
        var request = context.Request;
        Assert.Equal((verb, "application/json"), (request.HttpMethod, request.ContentType));
        Assert.Equal("Bearer a.b", request.Headers["Authorization"]);
        Assert.Equal("\"سلام\"", await new StreamReader(request.InputStream).ReadToEndAsync());
        context.Response.StatusCode = status;
        context.Response.Close("درود"u8.ToArray(), willBlock: false);

        var result = await sending;
        // The text has four letters of two bytes each in UTF-8, hence 8 bytes. Status 400 is
        // returned like any other, with its body, and not thrown.
        Assert.Equal((status, "درود", 8L), (result.Status, result.Text, result.ByteCount));
    }

    [Fact]
    public async Task EveryWayOfGettingNoAnswerIsStatusZero()
    {
        var http = new NetworkHttp();
        var unanswered = new HttpCall("GET", $"http://{host}/");

        // In turn: a server that accepts but never answers, a token cancelled beforehand, a port
        // where nothing listens, and a text that is no address. None of them may throw.
        HttpResult[] results =
        [
            await http.SendAsync(unanswered with { Timeout = TimeSpan.FromMilliseconds(1) }),
            await http.SendAsync(unanswered, new CancellationToken(canceled: true)),
            await http.SendAsync(new HttpCall("GET", $"http://127.0.0.1:{FreePort()}/")),
            await http.SendAsync(new HttpCall("GET", "not an address")),
        ];

        Assert.All(results, result => Assert.Equal(HttpResult.NoAnswer, result));
    }

    [Fact]
    public async Task ASocketDeliversWholeFramesInOrderAndClosesCleanly()
    {
        using var connection = new NetworkSockets().Connect($"ws://{host}/chat");
        var events = Record(connection);
        var peer = await AcceptSocket();
        // Takes 40,000 bytes in UTF-8, yet must arrive as a single event.
        var history = new string('پ', 20_000);
        await peer.SendAsync(Encoding.UTF8.GetBytes(history), WebSocketMessageType.Text, true, default);
        // The peer has accepted and sent, but nothing is reported before the first Deliver.
        Assert.Empty(events);

        DeliverUntil(connection, () => events.Count == 2);
        Assert.True(connection.IsOpen);
        connection.Send("یک");
        connection.Send("دو");
        // Closing right after sending must not drop the two waiting messages; the peer gets them
        // first and then the close frame, which has no bytes and so reads as an empty text.
        connection.Close();
        Assert.Equal(["یک", "دو", ""], [await Receive(peer), await Receive(peer), await Receive(peer)]);
        // Completes the closing handshake, after which the connection reports that it is closed.
        await peer.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);

        DeliverUntil(connection, () => !connection.IsOpen);
        Assert.Equal(["opened", history, "closed"], events);
    }

    [Fact]
    public void ASocketThatCannotConnectFailsAndCloses()
    {
        // An address that is no socket address throws at once, whereas an unreachable one is
        // reported through events.
        Assert.Throws<ArgumentException>(() => new NetworkSockets().Connect("?token=abc"));

        using var connection = new NetworkSockets().Connect($"ws://127.0.0.1:{FreePort()}/");
        var events = Record(connection);
        DeliverUntil(connection, () => events.Contains("closed"));
        Assert.Equal(["failed", "closed"], events);
    }

    private async Task<WebSocket> AcceptSocket()
    {
        var context = await server.GetContextAsync().WaitAsync(patience);
        return (await context.AcceptWebSocketAsync(null)).WebSocket;
    }

    /// <summary>
    /// Reads once into 64 bytes, which is enough for the short messages here; a longer one would
    /// come back only in part.
    /// </summary>
    private static async Task<string> Receive(WebSocket peer)
    {
        var buffer = new byte[64];
        var frame = await peer.ReceiveAsync(buffer, default).WaitAsync(patience);
        return Encoding.UTF8.GetString(buffer, 0, frame.Count);
    }

    private static List<string> Record(SocketConnection connection)
    {
        var events = new List<string>();
        connection.Opened += () => events.Add("opened");
        connection.Received += frame => events.Add(Encoding.UTF8.GetString(frame));
        connection.Failed += _ => events.Add("failed");
        connection.Closed += () => events.Add("closed");
        return events;
    }

    /// <summary>
    /// Calls Deliver on the waiting thread before each check, since otherwise no event would be
    /// raised and the condition could not come true.
    /// </summary>
    private static void DeliverUntil(SocketConnection connection, Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        connection.Deliver();
        return done();
    }, patience));

    private static int FreePort()
    {
        // Port zero lets the system choose a free port. The probe is disposed on return, so the
        // number can be used for a server or for an address where nothing listens.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
