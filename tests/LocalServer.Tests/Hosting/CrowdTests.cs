using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Hosting;

// Each connection is a file of the process, and a process that can open no more ends when it next needs one.
public sealed class CrowdTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("toranza-").FullName;

    // However the server fares, no test here waits on it for longer.
    private readonly CancellationTokenSource bound = new(TimeSpan.FromMinutes(2));

    [Fact]
    public async Task ACrowdOfIdleConnectionsPastWhatTheProcessMayOpenLeavesTheServerAnsweringOnceItGoes()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const int openFiles = 600;
        using var http = Client();
        await using (var server = await ServerProcess.StartAsync(folder, (openFiles / 2, openFiles)))
        {
            Assert.Matches(@$"Max open files\s+{openFiles}\s+{openFiles}", await File.ReadAllTextAsync($"/proc/{server.Id}/limits"));
            var address = new Uri(server.Address);
            var (_, token) = await CreateClub(http, server.Address);
            List<IDisposable> crowd = [];
            try
            {
                for (var count = 0; count < openFiles + 100; count++)
                    crowd.Add(await Chat(address, token));

                for (var count = 0; count < openFiles + 100; count++)
                    crowd.Add(await HalfRequest(address));

                // While it lasts, a request waits or is refused.
                _ = await Record.ExceptionAsync(() => CreateClub(http, server.Address));
                Assert.False(server.HasExited, server.Errors);
            }
            finally
            {
                crowd.ForEach(connection => connection.Dispose());
            }

            Assert.Equal(HttpStatusCode.Created, (await CreateClub(http, server.Address)).Status);
            using var chat = await Chat(address, token);
            Assert.Equal(WebSocketState.Open, chat.State);
            Assert.False(server.HasExited);
            Assert.Empty(server.Errors);
        }
    }

    // Connections that send nothing, or never the end of a request, are let go soon even while their sender keeps them.
    [Fact]
    public async Task ACrowdThatStaysIsLetGoWithinSeconds()
    {
        if (!OperatingSystem.IsLinux())
            return;

        await using var server = await ServerProcess.StartAsync(folder, (600, 600));
        var address = new Uri(server.Address);
        List<IDisposable> crowd = [];
        try
        {
            for (var count = 0; count < 300; count++)
                crowd.Add(await HalfRequest(address, sent: count % 2 == 0 ? "" : "GET /api/config/initial/ HTTP/1.1\r\n"));

            using var http = Client();
            await Assert.ThrowsAsync<HttpRequestException>(() => CreateClub(http, server.Address));
            var waited = Stopwatch.StartNew();
            while (await Record.ExceptionAsync(() => CreateClub(http, server.Address)) is HttpRequestException)
            {
                Assert.True(waited.Elapsed < TimeSpan.FromSeconds(30), "The crowd still holds the server.");
                await Task.Delay(TimeSpan.FromMilliseconds(200), bound.Token);
            }
        }
        finally
        {
            crowd.ForEach(connection => connection.Dispose());
        }

        Assert.Empty(server.Errors);
    }

    // A chat socket whose lines wait their turn is read no further: what it goes on sending waits with its sender.
    [Fact]
    public async Task ChatSocketsWhoseLinesWaitHoldLittleOfWhatTheySend()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Each would hold a megabyte if the server read all that comes; what the process takes beside that, as its collector
        // grows its heaps, is a few megabytes more or less from run to run.
        const int sockets = 64;
        const int maxHeldBytes = sockets * 384 * 1024;
        await using var server = await ServerProcess.StartAsync(folder, (1024, 1024));
        using var http = Client();
        var (_, token) = await CreateClub(http, server.Address);
        List<ClientWebSocket> chats = [await Chat(new Uri(server.Address), token)];
        var answer = new byte[64 * 1024];
        for (var line = 0; line <= DrawnText.LinesPerMinute; line++)
        {
            // The club's lines for this minute, so that every frame after them waits.
            if (line > 0)
                await chats[0].SendAsync(JsonSerializer.SerializeToUtf8Bytes(new { message = $"{line}" }), WebSocketMessageType.Text, true, bound.Token);

            await chats[0].ReceiveAsync(answer, bound.Token);
        }

        for (var count = 0; count < sockets; count++)
            chats.Add(await Chat(new Uri(server.Address), token));

        try
        {
            Assert.All(chats, chat => Assert.Equal(WebSocketState.Open, chat.State));
            var frame = JsonSerializer.SerializeToUtf8Bytes(new { message = new string('x', 8000) });
            var before = server.MemoryBytes;
            using var flood = CancellationTokenSource.CreateLinkedTokenSource(bound.Token);
            var sending = chats.Select(chat => Task.Run(() => Flood(chat, frame, flood.Token))).ToList();
            for (var look = Stopwatch.StartNew(); look.Elapsed < TimeSpan.FromSeconds(3); await Task.Delay(100, bound.Token))
                Assert.InRange(server.MemoryBytes - before, long.MinValue, maxHeldBytes);

            flood.Cancel();
            await Task.WhenAll(sending);
        }
        finally
        {
            chats.ForEach(chat => chat.Dispose());
        }

        Assert.Empty(server.Errors);
    }

    public void Dispose()
    {
        bound.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static async Task Flood(WebSocket chat, byte[] frame, CancellationToken stop)
    {
        try
        {
            for (var count = 0; count < 256; count++)
                await chat.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, stop);
        }
        catch (OperationCanceledException)
        {
            // Held up by the server until the test had seen enough.
        }
    }

    private static HttpClient Client() =>
        new(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };

    private async Task<TcpClient> HalfRequest(Uri address, string? sent = null)
    {
        var connection = new TcpClient();
        try
        {
            await connection.ConnectAsync(address.Host, address.Port, bound.Token);
            sent ??= $"GET /api/config/initial/ HTTP/1.1\r\nHost: {address.Authority}\r\n";
            await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes(sent), bound.Token);
        }
        catch (Exception refused) when (refused is SocketException or IOException)
        {
            // Closed by the server as soon as it was taken: one too many.
        }

        return connection;
    }

    private async Task<ClientWebSocket> Chat(Uri address, string token)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            await socket.ConnectAsync(new Uri($"ws://{address.Authority}{GameServer.ChatPath}?token={token}"), bound.Token);
        }
        catch (WebSocketException)
        {
            // Refused: too many sockets, or too many connections.
        }

        return socket;
    }

    private async Task<(HttpStatusCode Status, string Access)> CreateClub(HttpClient http, string address)
    {
        using var body = new StringContent("{}", Encoding.UTF8, "application/json");
        using var answer = await http.PostAsync($"{address}/api/profile/create/", body, bound.Token);
        return (answer.StatusCode, JsonNode.Parse(await answer.Content.ReadAsStringAsync(bound.Token))!.Text("access"));
    }
}
