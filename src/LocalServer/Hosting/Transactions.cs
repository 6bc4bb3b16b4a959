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

    /// <summary>The only source of time.</summary>
    public TimeProvider Clock => clock;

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
            var told = (StorageException)database.Fault(failure, "cannot be used");
            database.StopWriting(told);
            throw told;
        }
        catch (StorageException fault)
        {
            database.StopWriting(fault);
            throw;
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
        RunAsync(world => work(Settle(world, ClubOf(world, clubId), login: null)), appVersion);

    /// <summary>Runs work for the club of a login, as long as no change of its password has ended the login.</summary>
    public Task<T> RunAsync<T>(Login login, Func<Call, T> work, string appVersion = "") =>
        RunAsync(world => work(Settle(world, ClubOf(world, login), login)), appVersion);

    /// <summary>
    /// Answers a request of a login as <see cref="RunAsync{T}(Login, Func{Call, T}, string)"/> does, and keeps the answer
    /// under the request's key. One sent again under its key gets the first answer before anything else: the club is not
    /// caught up with the clock, and nothing is counted, checked or done.
    /// </summary>
    public Task<Reply> AnswerAsync(Login login, RequestKey? key, Func<Call, object> work, string appVersion = "") =>
        RunAsync(world =>
        {
            var club = ClubOf(world, login);
            if (key?.Repeat(new Call(world, club)) is { } first)
                return first;

            var call = Settle(world, club, login);
            var reply = Reply.From(work(call));
            key?.Keep(call, reply);
            return reply;
        }, appVersion);

    /// <summary>The first answer to a request sent again under its key, found as <see cref="AnswerAsync"/> finds it.</summary>
    /// <returns>Null for a request sent for the first time.</returns>
    public Task<Reply?> RepeatAsync(Login login, RequestKey key) =>
        RunAsync(world => key.Repeat(new Call(world, ClubOf(world, login))));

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

    private Club ClubOf(World world, string clubId) => world.Store.Find<Club>(clubId) ?? throw MissingClub(world, clubId);

    private Club ClubOf(World world, Login login) =>
        login.Stands(world.Store) ? ClubOf(world, login.UserId) : throw Refusal.InvalidToken();

    private Call Settle(World world, Club club, Login? login)
    {
        var settling = new Call(world, club);
        foreach (var feature in features)
            feature.Settle(settling);

        // A fresh ledger, so that nothing settled shows up as this request's reward.
        return new Call(world, club) { Login = login };
    }
}
