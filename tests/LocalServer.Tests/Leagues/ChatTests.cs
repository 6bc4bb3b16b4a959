/*
 * Tests the league chat over real WebSocket connections: what is posted, who sees it, how much is
 * kept and when a socket is refused or closed. The server sends the history as soon as a socket
 * opens and again after each accepted or rejected line, so a test must receive that first message
 * before it sends anything, or it would take it for an answer. Say and Send move the clock on
 * after each line to stay within the pace allowed to a club, while Post leaves the clock alone for
 * the test of that limit.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Leagues;

public class ChatTests : ServerTest
{
    /// <summary>
    /// The text mixes Persian letters, quotes, a markup tag and a backslash, so any escaping or
    /// stripping on the way to the save and back would change it.
    /// </summary>
    [Fact]
    public async Task ALineComesBackAsTypedAndOutlivesARestartButStaysInItsLeague()
    {
        const string typed = "سلام \"تیم\" <color=red>\\";
        await Player.Post("/api/league/join/").Ok();
        using var first = await Connect(Player.Access);
        Assert.Empty(await Receive(first));

        // Say advances the clock only after the answer has come, so the line carries the starting
        // time.
        var line = Assert.Single(await Say(first, typed));
        await Server.RestartAsync();

        Assert.Equal((typed, "2026-03-02T10:00:00"), (line.Text("content"), line.Text("timestamp")));
        using var second = await Connect(Player.Access);
        Assert.Equal(typed, Assert.Single(await Receive(second)).Text("content"));
        // A new player has not joined this league, so the history sent to them must be empty.
        using var stranger = await Connect((await Server.NewPlayerAsync()).Access);
        Assert.Empty(await Receive(stranger));
    }

    /// <summary>
    /// Covers refused handshakes, frames that are not lines, the length of the history and the size
    /// of a frame.
    /// </summary>
    [Fact]
    public async Task TheHistoryIsBoundedAndBadFramesPostNothing()
    {
        // A refused handshake surfaces as an exception from connecting: first for a token that is
        // not valid, then for a valid one sent from a foreign origin.
        await Assert.ThrowsAsync<WebSocketException>(() => Connect("forged"));
        await Assert.ThrowsAsync<WebSocketException>(() => Connect(Player.Access, origin: "http://example.com"));
        using var socket = await Connect(Player.Access);
        await Receive(socket);

        // These are broken JSON, a null, a blank line, a number instead of text and half of a
        // surrogate pair. Each is still answered with the history, and the socket stays open.
        foreach (var frame in (string[])["{", "null", """{"message":" "}""", """{"message":7}""", """{"message":"\ud800"}"""])
            Assert.Empty(await Send(socket, frame));

        for (var number = 1; number <= 50; number++)
            await Say(socket, $"{number}");

        // The history keeps 50 lines, so the 51st pushes out the first and leaves 2 to 51.
        var history = await Say(socket, "51");
        Assert.Equal(Enumerable.Range(2, 50).Select(number => $"{number}"), history.Select(line => line.Text("content")));
        await socket.SendAsync(new byte[9000], WebSocketMessageType.Text, endOfMessage: true, default);
        // CloseStatus is set only once the close frame has been received, so this read has to come
        // before the check.
        await socket.ReceiveAsync(new byte[1].AsMemory(), default);
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, socket.CloseStatus);
    }

    // A socket opened before the password was changed elsewhere gets nothing more: its next line is not posted, and it is
    // closed, while the socket of the login that changed it goes on.
    [Fact]
    public async Task AChatSocketOfALoginThatAChangedPasswordEndedIsClosedAndPostsNothing()
    {
        // Both sockets belong to the same club and league, one from each login, so a line posted
        // by either would appear in the history of the other.
        await Player.Post("/api/league/join/").Ok();
        await Player.Patch("/api/user/register/", new { username = "arash", password = "first", confirm_password = "first" }).Ok();
        var other = await Server.Stranger().Post("/api/jwt/login/", new { username = "arash", password = "first" }).Ok();
        using var ended = await Connect(other.Text("access"));
        using var kept = await Connect(Player.Access);
        await Task.WhenAll(Receive(ended), Receive(kept));

        await Player.Patch("/api/user/password/", new { old_password = "first", password = "second", confirm_password = "second" })
            .Ok();
        // Sent by hand because Say expects a history in return, and here the answer is a close
        // frame.
        await ended.SendAsync(Encoding.UTF8.GetBytes("""{"message":"stolen"}"""), WebSocketMessageType.Text, true, default);
        var closing = await ended.ReceiveAsync(new byte[1024].AsMemory(), default);

        Assert.Equal((WebSocketMessageType.Close, WebSocketCloseStatus.PolicyViolation), (closing.MessageType, ended.CloseStatus));
        // The history holds this line alone, which proves that the one from the ended login was
        // not stored.
        Assert.Equal(["mine"], (await Say(kept, "mine")).Select(line => line.Text("content")));
    }

    // The same cases are judged by the game before it sends them.
    [Fact]
    public async Task LinesAreJudgedByTheOneRuleOfTheGame()
    {
        using var socket = await Connect(Player.Access);
        // A line counts as posted only if the history grew and its last entry is the same text, so
        // a line stored in altered form is reported too. This relies on the history staying below
        // its limit of 50, where it would stop growing.
        var posted = (await Receive(socket)).Count;
        List<string> misjudged = [];
        foreach (var (text, _, isLine) in TextRuleCases.All)
        {
            var history = await Say(socket, text);
            var isPosted = history.Count > posted && history[^1].Text("content") == text;
            posted = history.Count;
            // Mismatches are collected so that one run names every case that is judged wrongly.
            if (isPosted != isLine)
                misjudged.Add($"{TextRuleCases.Shown(text)}: posted {isPosted}");
        }

        Assert.Empty(misjudged);
    }

    // Lines past a minute's wait, whichever of the club's sockets they come on, and hold up no other club.
    [Fact]
    public async Task AClubsLinesPastAMinutesWaitTheirTurn()
    {
        using var first = await Connect(Player.Access);
        using var second = await Connect(Player.Access);
        await Task.WhenAll(Receive(first), Receive(second));
        // Odd numbers go to the second socket and even ones to the first. Neither reaches the
        // limit alone, so the wait below shows that the lines are counted for the club.
        for (var number = 1; number <= DrawnText.LinesPerMinute; number++)
            await Post(number % 2 == 0 ? first : second, $"{number}");

        // Not awaited, since it cannot finish until the clock moves.
        var late = Post(first, "late");
        using var other = await Connect((await Server.NewPlayerAsync()).Access);
        await Receive(other);
        Assert.Single(await Post(other, "on time"));
        // Checked after the other club's full exchange, which gives the server time to answer the
        // late line if it were not holding it.
        Assert.False(late.IsCompleted);

        // The line is stamped when its turn comes, at 10:01, and not when it was sent.
        Server.Clock.Advance(TimeSpan.FromMinutes(1));
        var line = (await late)[^1];
        Assert.Equal(("late", "2026-03-02T10:01:00"), (line.Text("content"), line.Text("timestamp")));
    }

    private Task<List<JsonNode>> Say(WebSocket socket, string message) => Send(socket, JsonSerializer.Serialize(new { message }));

    // A frame at a pace that the club may keep up, so that it is answered at once.
    private async Task<List<JsonNode>> Send(WebSocket socket, string frame)
    {
        var history = await Exchange(socket, frame);
        Server.Clock.Advance(TimeSpan.FromMinutes(1) / DrawnText.LinesPerMinute);
        return history;
    }

    private static Task<List<JsonNode>> Post(WebSocket socket, string message) =>
        Exchange(socket, JsonSerializer.Serialize(new { message }));

    /// <summary>
    /// Relies on one history message for each frame; a second one would be read as the answer to
    /// the next frame.
    /// </summary>
    private static async Task<List<JsonNode>> Exchange(WebSocket socket, string frame)
    {
        await socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, default);
        return await Receive(socket);
    }

    /// <summary>
    /// A message can arrive in several parts, so each is written after the last until the end is
    /// marked. A close frame has no content and would fail to parse, so a socket that is expected
    /// to close is read directly.
    /// </summary>
    private static async Task<List<JsonNode>> Receive(WebSocket socket)
    {
        var buffer = new byte[64 * 1024];
        for (var length = 0; ;)
        {
            var part = await socket.ReceiveAsync(buffer.AsMemory(length), default);
            length += part.Count;
            if (part.EndOfMessage)
                return JsonNode.Parse(buffer.AsSpan(0, length))!.List("messages");
        }
    }

    /// <summary>
    /// The token travels in the query string, and the proxy is switched off so that the local
    /// address is reached directly. The caller disposes the socket.
    /// </summary>
    private async Task<WebSocket> Connect(string token, string? origin = null)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (origin is not null)
            socket.Options.SetRequestHeader("Origin", origin);

        await socket.ConnectAsync(new Uri($"{Server.Host.ChatAddress}?token={token}"), default);
        return socket;
    }
}
