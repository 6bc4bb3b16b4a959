namespace Toranza.LocalServer.Tests;

/// <summary>Gives each test a fresh server and a new guest on it.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected TestServer Server { get; private set; } = null!;

    protected TestPlayer Player { get; private set; } = null!;

    public virtual async Task InitializeAsync()
    {
        Server = await TestServer.StartAsync();
        Player = await Server.NewPlayerAsync();
    }

    public async Task DisposeAsync() => await Server.DisposeAsync();
}
