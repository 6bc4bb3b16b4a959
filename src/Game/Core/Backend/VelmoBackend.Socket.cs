using System.Text;

namespace Toranza.Game.Core;

// The league chat. Its address carries the access token and must never reach the log.
public sealed partial class VelmoBackend
{
    private const string ChatPath = "/ws/chat/";

    private SocketConnection? webSocket;

    public event Action<string>? OnMessageReceived;

    /// <summary>Replaces the connection. <paramref name="isConnect"/> hears true when it opens and false when it ends.</summary>
    public void StartWebSocket(Action<bool>? isConnect = null)
    {
        webSocket?.Dispose();
        webSocket = null;
        if (WebSocketAddress() is not { } address)
        {
            Log.Warning("Error! There is no chat server to connect to.");
            isConnect?.Invoke(false);
            return;
        }

        webSocket = App.Services.Sockets.Connect($"{address}?token={CurrentUser.AccessToken}");
        webSocket.Failed += reason => Log.Warning("Error! " + reason);
        webSocket.Received += Receive;
        webSocket.Opened += () =>
        {
            Log.Info("Connection open!");
            isConnect?.Invoke(true);
        };
        webSocket.Closed += () =>
        {
            Log.Info("Connection closed!");
            isConnect?.Invoke(false);
        };
    }

    public void SendWebSocketMessage(string message)
    {
        if (webSocket is not { IsOpen: true })
            return;

        var frame = Json.Write(new { message });
        Log.Info(frame);
        webSocket.Send(frame);
    }

    public void CloseWebSocket()
    {
        if (webSocket is { IsOpen: true })
            webSocket.Close();
    }

    protected override void OnCreated() => App.Scene.Lifetime.Register(() => webSocket?.Dispose());

    protected override void OnFrame() => webSocket?.Deliver();

    protected override void OnQuit() => CloseWebSocket();

    /// <summary>The chat lives on the server itself, so "http" becomes "ws" and "https" becomes "wss".</summary>
    private string? WebSocketAddress() =>
        ServerAddress.StartsWith("http", StringComparison.Ordinal) ? $"ws{ServerAddress["http".Length..]}{ChatPath}" : null;

    private void Receive(byte[] frame)
    {
        var text = Encoding.UTF8.GetString(frame);
        Log.Info($"Received OnMessage! ({frame.Length} bytes) {text}");
        OnMessageReceived?.Invoke(text);
    }
}
