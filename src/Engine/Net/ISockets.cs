namespace Toranza.Engine;

/// <summary>Makes WebSocket connections.</summary>
public interface ISockets
{
    /// <summary>Starts connecting in the background.</summary>
    /// <exception cref="ArgumentException">The address is not a ws or wss URL.</exception>
    SocketConnection Connect(string url);
}
