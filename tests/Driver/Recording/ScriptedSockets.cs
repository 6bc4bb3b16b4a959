/*
 * Gives the game sockets that reach no server unless a fallback is set. Each one made here is kept
 * in Connections, where the test picks it up, plays the far end through Accept, Push and Break,
 * and reads in Sent what the game sent.
 */
using System.Text;
using Toranza.Engine;

namespace Toranza.Driver;

/// <summary>Connections whose far end is played by the test.</summary>
public sealed class ScriptedSockets : ISockets
{
    public List<ScriptedSocket> Connections { get; } = [];

    /// <summary>Takes the connections instead, while it is set.</summary>
    public ISockets? Fallback { get; set; }

    public SocketConnection Connect(string url)
    {
        // Connections made by the fallback are not added to Connections.
        if (Fallback is not null)
            return Fallback.Connect(url);

        Connections.Add(new ScriptedSocket(url));
        return Connections[^1];
    }
}

public sealed class ScriptedSocket(string url) : SocketConnection
{
    public string Url { get; } = ParseAddress(url).OriginalString;

    public List<string> Sent { get; } = [];

    public void Accept() => QueueOpened();

    public void Push(string text) => QueueReceived(Encoding.UTF8.GetBytes(text));

    public void Break(string reason)
    {
        // The failure is queued ahead of the closing, so the reason comes first.
        QueueFailed(reason);
        QueueClosed();
    }

    public override void Send(string text) => Sent.Add(text);

    public override void Close() => QueueClosed();
}
