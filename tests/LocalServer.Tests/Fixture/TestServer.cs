using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;

namespace Toranza.LocalServer.Tests;

/// <summary>A real server on a loopback port, with a data folder of its own, seeded draws and a clock that tests move.</summary>
public sealed class TestServer : IAsyncDisposable
{
    /// <summary>A Monday, 13:30 by the game's calendar.</summary>
    public static readonly DateTimeOffset Start = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<string> errors = [];
    private readonly Random random;

    private TestServer(int seed) => random = Seeded.Random(seed);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("toranza-").FullName;

    public FakeTimeProvider Clock { get; } = new(Start);

    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public GameServer Host { get; private set; } = null!;

    internal HttpClient Http { get; } = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>Where the server sees the requests come from, when not from where they do: the loopback.</summary>
    public IPAddress? SeenFrom { get; set; }

    internal string Errors => string.Join('\n', errors);

    public static async Task<TestServer> StartAsync(int seed = 1)
    {
        var server = new TestServer(seed);
        await server.StartHostAsync();
        return server;
    }

    /// <summary>Somebody without a token.</summary>
    public TestPlayer Stranger() => new(this);

    /// <summary>A connection of its own to the saved game, to look into it or change it from outside the server.</summary>
    public SqliteConnection OpenSavedGame()
    {
        var connection = new SqliteConnection($"Data Source={Path.Combine(DataFolder, "toranza.db")};Pooling=false");
        connection.Open();
        return connection;
    }

    /// <summary>What the saved game holds once its log is written back, as when the game is closed; and then a change to it.</summary>
    public async Task<long> SavedGameBytesAsync(string change = "")
    {
        long bytes = 0;
        await WhileStoppedAsync(() =>
        {
            bytes = new FileInfo(Path.Combine(DataFolder, "toranza.db")).Length;
            if (change.Length > 0)
            {
                using var file = OpenSavedGame();
                using var command = new SqliteCommand(change, file);
                command.ExecuteNonQuery();
            }

            return Task.CompletedTask;
        });
        return bytes;
    }

    public async Task<TestPlayer> NewPlayerAsync()
    {
        var guest = await Stranger().Post("/api/profile/create/", new { apk_name = "Bazar" }).Created();
        return new TestPlayer(this) { Id = guest.Text("id"), Access = guest.Text("access"), Refresh = guest.Text("refresh") };
    }

    public Task RestartAsync() => WhileStoppedAsync(() => Task.CompletedTask);

    /// <summary>Leaves the data folder to some other work, and starts again on what that has left.</summary>
    public async Task WhileStoppedAsync(Func<Task> work)
    {
        await Host.DisposeAsync();
        try
        {
            await work();
        }
        finally
        {
            await StartHostAsync();
        }
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await Host.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
    }

    private async Task StartHostAsync() =>
        Host = await GameServer.StartAsync(DataFolder, Clock, random, url: null, errors.Enqueue, SeeFrom);

    private Task SeeFrom(HttpContext context, RequestDelegate next)
    {
        if (SeenFrom is { } from)
            context.Connection.RemoteIpAddress = from;

        return next(context);
    }
}
