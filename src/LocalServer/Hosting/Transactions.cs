using Microsoft.Data.Sqlite;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Hosting;

/// <summary>Runs pieces of work one at a time, each wholly or not at all; this is why no prize can be taken twice.</summary>
public sealed class Transactions(
    Database database, GameData data, IReadOnlyList<Feature> features, TimeProvider clock, Random random)
{
    private readonly SemaphoreSlim turn = new(1);
    private Task writingBack = Task.CompletedTask;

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
            if (database.Committed(store.Written) && writingBack.IsCompleted)
                writingBack = WriteBackLogAsync();

            return result;
        }
        catch (SqliteException failure) when (StorageFaults.Of(failure) is not null)
        {
            throw database.Fault(failure, "cannot be used");
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Waits until the log has been written back, when that has been asked for.</summary>
    public Task WriteBackDone() => writingBack;

    /// <summary>Runs work for one club, after every feature has caught up with the clock.</summary>
    public Task<T> RunAsync<T>(string clubId, Func<Call, T> work, string appVersion = "") =>
        RunAsync(world => work(Settle(world, clubId)), appVersion);

    // Queued behind the requests already waiting, it takes the next free turn once this request's reply is on its way.
    private async Task WriteBackLogAsync()
    {
        await turn.WaitAsync().ConfigureAwait(false);
        try
        {
            database.WriteBackLog();
        }
        finally
        {
            turn.Release();
        }
    }

    // Only this server signs tokens, and an account and its club are made in one transaction: an account without its club
    // means a damaged saved game, not a stranger.
    private Exception MissingClub(World world, string clubId) => world.Store.Find<Account>(clubId) is null
        ? Refusal.InvalidToken()
        : new StorageException(
            $"The saved game {database.File} has lost the club record {clubId}.", StorageFault.Damaged, database.File);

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
