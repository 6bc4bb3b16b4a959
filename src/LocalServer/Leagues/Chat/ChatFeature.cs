using System.Net.WebSockets;
using System.Text.Json;

namespace Toranza.LocalServer.Leagues;

/// <summary>The chat socket: the whole history on connecting, and again after every frame.</summary>
internal sealed class ChatFeature : Feature
{
    private const int MaxFrameBytes = 8 * 1024;

    public override void Map(Routes routes)
    {
        var (transactions, pace) = (routes.Transactions, new ChatPace(routes.Transactions.Clock));
        routes.Socket(GameServer.ChatPath, async (socket, login, stop) =>
        {
            try
            {
                await TalkAsync(
                    socket,
                    text => transactions.RunAsync(login, call => Post(call, text)),
                    () => Task.Delay(pace.Take(login.UserId), transactions.Clock, stop),
                    stop);
            }
            catch (Exception failure) when (failure is WebSocketException or OperationCanceledException)
            {
                // The game has gone or the server is stopping; every line that was answered is already stored.
            }
        });
    }

    /// <param name="turn">Waits until the club may post the frame that has come; the frames after it wait unread.</param>
    private static async Task TalkAsync(
        WebSocket socket, Func<string?, Task<byte[]>> post, Func<Task> turn, CancellationToken stop)
    {
        var buffer = new byte[MaxFrameBytes];
        string? text = null;
        while (true)
        {
            byte[] history;
            try
            {
                history = await post(text);
            }
            catch (Refusal)
            {
                // A change of the password has ended the login since the socket opened: it gets nothing more.
                await socket.CloseOutputAsync(WebSocketCloseStatus.PolicyViolation, null, stop);
                return;
            }

            await socket.SendAsync(history, WebSocketMessageType.Text, endOfMessage: true, stop);
            var (length, close) = await ReceiveAsync(socket, buffer, stop);
            if (close is { } status)
            {
                await socket.CloseOutputAsync(status, null, stop);
                return;
            }

            text = ReadLine(buffer.AsSpan(0, length));
            await turn();
        }
    }

    private static async Task<(int Length, WebSocketCloseStatus? Close)> ReceiveAsync(
        WebSocket socket, Memory<byte> buffer, CancellationToken stop)
    {
        for (var length = 0; length < buffer.Length;)
        {
            var part = await socket.ReceiveAsync(buffer[length..], stop);
            length += part.Count;
            if (part.MessageType == WebSocketMessageType.Close)
                return (0, WebSocketCloseStatus.NormalClosure);

            if (part.EndOfMessage)
                return (length, null);
        }

        return (0, WebSocketCloseStatus.MessageTooBig);
    }

    private static string? ReadLine(ReadOnlySpan<byte> frame)
    {
        try
        {
            return JsonSerializer.Deserialize<Line>(frame, Wire.Options)?.Message;
        }
        catch (JsonException)
        {
            // A socket has no 400: the unchanged history tells the sender that nothing was posted.
            return null;
        }
    }

    private static byte[] Post(Call call, string? text)
    {
        var room = ChatRoom.Of(call);
        // A line that the rule refuses is not posted, which the unchanged history tells.
        if (text is not null && DrawnText.LineFault(text) == DrawnText.Fault.None)
            room.Add(call, text);

        return JsonSerializer.SerializeToUtf8Bytes(new { type = "history", room.Messages }, Wire.Options);
    }

    private sealed record Line(string? Message);
}
