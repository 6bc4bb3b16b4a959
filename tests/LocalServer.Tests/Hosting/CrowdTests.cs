using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Hosting;

public class CrowdTests
{
    // Each connection is a file of the process, and a process that can open no more ends when it next needs one.
    [Fact]
    public async Task ACrowdOfIdleConnectionsPastWhatTheProcessMayOpenLeavesTheServerAnsweringOnceItGoes()
    {
        if (!OperatingSystem.IsLinux())
            return;

        const int openFiles = 600;
        var folder = Directory.CreateTempSubdirectory("toranza-").FullName;
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { Timeout = TimeSpan.FromSeconds(10) };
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

        Directory.Delete(folder, recursive: true);
    }

    private static async Task<TcpClient> HalfRequest(Uri address)
    {
        var connection = new TcpClient();
        try
        {
            await connection.ConnectAsync(address.Host, address.Port);
            await connection.GetStream().WriteAsync(Encoding.ASCII.GetBytes($"GET /api/config/initial/ HTTP/1.1\r\nHost: {address.Authority}\r\n"));
        }
        catch (Exception refused) when (refused is SocketException or IOException)
        {
            // Closed by the server as soon as it was taken: one too many.
        }

        return connection;
    }

    private static async Task<ClientWebSocket> Chat(Uri address, string token)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        try
        {
            await socket.ConnectAsync(new Uri($"ws://{address.Authority}{GameServer.ChatPath}?token={token}"), default);
        }
        catch (WebSocketException)
        {
            // Refused: too many sockets, or too many connections.
        }

        return socket;
    }

    private static async Task<(HttpStatusCode Status, string Access)> CreateClub(HttpClient http, string address)
    {
        using var body = new StringContent("{}", Encoding.UTF8, "application/json");
        using var answer = await http.PostAsync($"{address}/api/profile/create/", body);
        return (answer.StatusCode, JsonNode.Parse(await answer.Content.ReadAsStringAsync())!.Text("access"));
    }
}
