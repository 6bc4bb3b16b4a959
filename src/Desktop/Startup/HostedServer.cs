using Toranza.LocalServer;
using Toranza.LocalServer.Storage;

namespace Toranza.Desktop;

/// <summary>
/// The game's own server on a free loopback port. It starts in the background while the splash shows. The window must stay
/// on the thread that opened it, so this class waits where others would await.
/// </summary>
internal sealed class HostedServer : IDisposable
{
    private readonly TaskCompletionSource mayStart = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Task<GameServer> starting;
    private readonly Task warming;

    public HostedServer(string dataFolder, TimeProvider time)
    {
        starting = StartAsync(dataFolder, time);
        Address = AnnounceAsync();
        warming = WarmUpAsync();
    }

    /// <summary>
    /// Known once the server listens; a request made before then waits for it. A saved game that cannot be opened ends it
    /// with a <see cref="SavedGameException"/>, which the game tells the player in its window.
    /// </summary>
    public Task<string> Address { get; }

    /// <summary>The server could not start for a reason that the game cannot tell the player.</summary>
    public bool HasFailed => starting is { IsFaulted: true, Exception.InnerException: not StorageException };

    public void ThrowIfFailed()
    {
        if (HasFailed)
            throw new InvalidOperationException("The local server could not start.", starting.Exception);
    }

    /// <summary>
    /// Lets the server start, on another thread. It takes a fraction of the splash's time, and starting it any earlier would
    /// hold up the first picture: both compile much code, and the cores that they would share are often busy.
    /// </summary>
    public void Start() => mayStart.TrySetResult();

    public void Dispose()
    {
        // A server that was never let start has nothing to stop.
        mayStart.TrySetCanceled();
        StopAsync().GetAwaiter().GetResult();
    }

    private async Task<GameServer> StartAsync(string dataFolder, TimeProvider time)
    {
        await mayStart.Task;
#pragma warning disable RS0030 // The server's random numbers start here; everything else draws from these.
        return await GameServer.StartAsync(dataFolder, time, new Random(), logError: Log.Error);
#pragma warning restore RS0030
    }

    private async Task<string> AnnounceAsync()
    {
        try
        {
            var server = await starting;
            Log.Info($"The local server listens at {server.Address}.");
            return server.Address;
        }
        catch (StorageException damage)
        {
            // Said here as well, for whoever started the game from a terminal.
            Console.Error.WriteLine($"{damage.Message} The game says what can be done.");
            Log.Warning(damage.Message);
            // Read as the game reads the same fault in an answer of the server.
            throw new SavedGameException(SavedGameTrouble.Of(damage.ErrorCode, damage.File)!, damage);
        }
    }

    private async Task WarmUpAsync()
    {
        await ((Task)starting).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        try
        {
            if (starting.IsCompletedSuccessfully)
                await (await starting).WarmUpAsync();
        }
        catch (Exception failure)
        {
            // Nothing depends on it. A request that meets the same fault tells the player.
            Log.Exception(failure);
        }
    }

    private async Task StopAsync()
    {
        await warming;
        if (starting.IsCompletedSuccessfully)
            await (await starting).DisposeAsync();
    }
}
