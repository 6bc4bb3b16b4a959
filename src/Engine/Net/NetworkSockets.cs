/*
 * Runs each connection as a background task that connects, then receives and sends side by side
 * until both loops end. Send and Close only touch a channel, so texts given before the connection
 * is up wait there. The task reports through the base class's queue, and handlers run only when
 * the owner calls Deliver.
 */
using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace Toranza.Engine;

/// <summary>WebSockets over the real network.</summary>
public sealed class NetworkSockets : ISockets
{
    public SocketConnection Connect(string url) => new Connection(url);

    private sealed class Connection : SocketConnection
    {
        private const int ChunkSize = 8 * 1024;

        private readonly Channel<string> outgoing = Channel.CreateUnbounded<string>();
        private readonly CancellationTokenSource dropped = new();

        public Connection(string url)
        {
            // Parsed before the task starts, so that a bad address throws to the caller of
            // Connect.
            var address = ParseAddress(url);
            _ = Task.Run(() => RunAsync(address));
        }

        /// <summary>
        /// After Close the channel takes nothing more, and the text is dropped.
        /// </summary>
        public override void Send(string text) => outgoing.Writer.TryWrite(text);

        public override void Close() => outgoing.Writer.TryComplete();

        public override void Dispose()
        {
            // The base goes first: cancelling makes RunAsync queue a failure and a close, which
            // Deliver must no longer raise.
            base.Dispose();
            dropped.Cancel();
        }

        private async Task RunAsync(Uri address)
        {
            using var socket = new ClientWebSocket();
            if (address.IsLoopback)
                socket.Options.Proxy = null;

            try
            {
                await socket.ConnectAsync(address, dropped.Token);
                QueueOpened();
                await Task.WhenAll(ReceiveAllAsync(socket), SendAllAsync(socket));
            }
            catch (Exception failure)
            {
                // Nobody awaits this task: the owner learns of the failure through the queue.
                QueueFailed(failure.Message);
            }

            QueueClosed();
        }

        private async Task SendAllAsync(WebSocket socket)
        {
            // The loop ends once the channel is completed and drained, so the close frame follows
            // the last queued text.
            await foreach (var text in outgoing.Reader.ReadAllAsync(dropped.Token))
                await socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, dropped.Token);

            // Does not wait for the peer's close frame; ReceiveAllAsync reads on until it comes.
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, dropped.Token);
        }

        private async Task ReceiveAllAsync(WebSocket socket)
        {
            var chunk = new byte[ChunkSize];
            using var frame = new MemoryStream();
            try
            {
                while (await socket.ReceiveAsync(chunk, dropped.Token) is { MessageType: not WebSocketMessageType.Close } part)
                {
                    // A frame of 20,000 bytes takes at least three parts, 8192 + 8192 + 3616, and
                    // is queued once, as a copy, because the stream is reused.
                    frame.Write(chunk, 0, part.Count);
                    if (!part.EndOfMessage)
                        continue;

                    QueueReceived(frame.ToArray());
                    frame.SetLength(0);
                }
            }
            finally
            {
                // Ends SendAllAsync too; otherwise RunAsync would wait on it after the peer had
                // closed.
                Close();
            }
        }
    }
}
