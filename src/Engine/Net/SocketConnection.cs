using System.Collections.Concurrent;

namespace Toranza.Engine;

/// <summary>
/// One WebSocket. What happens to it is queued, and its events are raised only from <see cref="Deliver"/>.
/// Disposing drops the connection without another event.
/// </summary>
public abstract class SocketConnection : IDisposable
{
    private readonly ConcurrentQueue<Action> pending = new();
    private bool isDisposed;

    public event Action? Opened;

    /// <summary>One whole frame, as it was sent.</summary>
    public event Action<byte[]>? Received;

    /// <summary>The connection could not be made or broke; <see cref="Closed"/> follows.</summary>
    public event Action<string>? Failed;

    public event Action? Closed;

    /// <summary>True between the delivery of <see cref="Opened"/> and that of <see cref="Closed"/>.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Sends a text frame in the background. Frames leave in the order given.</summary>
    public abstract void Send(string text);

    /// <summary>Closes in the background, after the frames already given to <see cref="Send"/>.</summary>
    public abstract void Close();

    /// <summary>Raises the queued events in order of arrival. The owner calls this every frame.</summary>
    public void Deliver()
    {
        while (!isDisposed && pending.TryDequeue(out var raise))
            raise();
    }

    public virtual void Dispose()
    {
        isDisposed = true;
        IsOpen = false;
    }

    protected void QueueOpened() => pending.Enqueue(() =>
    {
        IsOpen = true;
        Opened?.Invoke();
    });

    protected void QueueReceived(byte[] frame) => pending.Enqueue(() => Received?.Invoke(frame));

    protected void QueueFailed(string reason) => pending.Enqueue(() => Failed?.Invoke(reason));

    protected void QueueClosed() => pending.Enqueue(() =>
    {
        IsOpen = false;
        Closed?.Invoke();
    });

    protected static Uri ParseAddress(string url)
    {
        // The address carries the access token, so the message leaves it out.
        return Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "ws" or "wss"
            ? address
            : throw new ArgumentException("The address is not a WebSocket URL.", nameof(url));
    }
}
