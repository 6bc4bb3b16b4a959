using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Hosting;

/// <summary>Runs pieces of work one at a time, each wholly or not at all; this is why no prize can be taken twice.</summary>
/// <param name="logError">Is told of a log that could not be written back into the saved game.</param>
public sealed class Transactions(
    Database database, GameData data, IReadOnlyList<Feature> features, TimeProvider clock, Random random,
    Action<string> logError)
{
    // Long enough that a burst of one screen's requests is over, short enough that the game never notices.
    private static readonly TimeSpan QuietSpell = TimeSpan.FromMilliseconds(50);

    private readonly SemaphoreSlim turn = new(1);
    private readonly CancellationTokenSource closing = new();
    private Task writingBack = Task.CompletedTask;
    private TaskCompletionSource hurry = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long lastTurn = Stopwatch.GetTimestamp();

    public async Task<T> RunAsync<T>(Func<World, T> work, string appVersion = "")
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            using var store = database.Begin();
            var world = new World(store, data, features, clock.GetUtcNow(), random) { AppVersion = appVersion };
            var result = work(world);
            foreach (var feature in features)
                feature.Finish(world);

            store.Commit();
            var due = database.Committed(store.Written);
            if (due == WriteBackDue.Now)
                hurry.TrySetResult();

            if (due != WriteBackDue.No && writingBack.IsCompleted)
                writingBack = WriteBackLogAsync();

            return result;
        }
        catch (SqliteException failure) when (StorageFaults.Of(failure) is not null)
        {
            throw database.Fault(failure, "cannot be used");
        }
        finally
        {
            Volatile.Write(ref lastTurn, Stopwatch.GetTimestamp());
            turn.Release();
        }
    }

    /// <summary>Writes the log back now if that waits for a quiet moment, and waits until it is done.</summary>
    public Task WriteBackDone()
    {
        closing.Cancel();
        return writingBack;
    }

    /// <summary>Runs work for one club, after every feature has caught up with the clock.</summary>
    public Task<T> RunAsync<T>(string clubId, Func<Call, T> work, string appVersion = "") =>
        RunAsync(world => work(Settle(world, clubId)), appVersion);

    // Put off while requests keep coming, so that none of them waits for the disk, and then queued behind any that came
    // meanwhile. A log grown as large as it may grow is written back at the next free turn all the same.
    private async Task WriteBackLogAsync()
    {
        for (var quiet = TimeSpan.Zero; quiet < QuietSpell; quiet = Stopwatch.GetElapsedTime(Volatile.Read(ref lastTurn)))
        {
            var awake = await Task.WhenAny(hurry.Task, Task.Delay(QuietSpell - quiet, closing.Token)).ConfigureAwait(false);
            if (awake == hurry.Task || closing.IsCancellationRequested)
                break;
        }

        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            // In the turn, so that no commit can ask for haste between this and the writing back that it would ask for.
            hurry = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            database.WriteBackLog();
        }
        catch (IOException failure)
        {
            // Tried again after the next commit: the log grows meanwhile, and the requests go on.
            logError(failure.Message);
        }
        finally
        {
            turn.Release();
        }
    }

    // Only this server signs tokens, and an account and its club are made in one transaction: an account without its club
    // means a damaged saved game, not a stranger.
    private static Exception MissingClub(World world, string clubId) => world.Store.Find<Account>(clubId) is null
        ? Refusal.InvalidToken()
        : world.Store.Lost($"club record {clubId}");

    private Call Settle(World world, string clubId)
    {
        var club = world.Store.Find<Club>(clubId) ?? throw MissingClub(world, clubId);
        var settling = new Call(world, club);
        foreach (var feature in features)
            feature.Settle(settling);

        // A fresh ledger, so that nothing settled shows up as this request's reward.
        return new Call(world, club);
    }
}
