using System.Security.Cryptography;
using Toranza.LocalServer.Accounts;
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer;

/// <summary>The game server, running inside the calling process until it is disposed.</summary>
public sealed class GameServer : IAsyncDisposable
{
    public const string ChatPath = "/ws/chat/";

    private const string AnyLoopbackPort = "http://127.0.0.1:0";

    private readonly WebApplication app;
    private readonly Database database;
    private readonly Transactions transactions;
    private readonly Tokens tokens;

    private GameServer(WebApplication app, Database database, Transactions transactions, Tokens tokens)
    {
        this.app = app;
        this.database = database;
        this.transactions = transactions;
        this.tokens = tokens;
    }

    /// <summary>Where requests go, without a closing slash: "http://127.0.0.1:5080".</summary>
    public string Address => app.Urls.First();

    public string ChatAddress => $"ws{Address["http".Length..]}{ChatPath}";

    /// <summary>Every path that the server answers.</summary>
    public IEnumerable<string> Paths => ((IEndpointRouteBuilder)app).DataSources
        .SelectMany(source => source.Endpoints.OfType<RouteEndpoint>())
        .Select(endpoint => endpoint.RoutePattern.RawText!);

    /// <param name="dataFolder">Holds the database, the signing key and the outbox; made when missing.</param>
    /// <param name="clock">The only source of time.</param>
    /// <param name="random">The source of every draw in the game. Keys and codes do not come from it.</param>
    /// <param name="url">Where to listen; a free loopback port when left out.</param>
    /// <param name="logError">Receives each unexpected failure with its stack.</param>
    /// <exception cref="StorageException">The data folder cannot be used. Nothing in it has been overwritten.</exception>
    public static Task<GameServer> StartAsync(
        string dataFolder, TimeProvider clock, Random random, string? url = null, Action<string>? logError = null) =>
        StartAsync(dataFolder, clock, random, url, logError, first: null);

    /// <inheritdoc cref="StartAsync(string, TimeProvider, Random, string?, Action{string}?)"/>
    /// <param name="first">
    /// Sees each request before the server does, as whatever stands between the server and its clients might: it may, for
    /// one, give the connection the addresses of another machine, which no request over the loopback carries.
    /// </param>
    internal static async Task<GameServer> StartAsync(
        string dataFolder, TimeProvider clock, Random random, string? url, Action<string>? logError,
        Func<HttpContext, RequestDelegate, Task>? first)
    {
        var folder = new DataFolder(dataFolder);
        var signingKey = folder.ReadOrCreateSigningKey();
        var database = Database.Open(folder.DatabaseFile);
        GameServer? server = null;
        logError ??= Console.Error.WriteLine;
        try
        {
            var tokens = TokensOf(signingKey, database, clock);
            var features = Features.Create(tokens, new Outbox(folder.OutboxFile));
            var transactions = new Transactions(database, GameData.Shipped, features, clock, random, logError);
            var app = WebHosting.Create(url ?? AnyLoopbackPort, logError, first);
            server = new GameServer(app, database, transactions, tokens);
            var routes = new Routes(app, transactions, tokens, HMACSHA256.HashData(signingKey, "kept requests"u8));
            foreach (var feature in features)
                feature.Map(routes);

            await app.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            // The saved game is held alone, so until it is let go no server can open it, this process's next one included.
            if (server is null)
                database.Dispose();
            else
                await server.DisposeAsync().ConfigureAwait(false);

            throw;
        }
    }

    /// <summary>
    /// Signs a login again with the key that now stands, after the one that signed it was damaged and set aside, so that a
    /// guest, who has no password, keeps his club. Only the host can ask: the login comes from the player's own files, as
    /// private as the key itself. Null when the token names no account of this saved game.
    /// </summary>
    /// <exception cref="StorageException">The data folder cannot be used.</exception>
    public static (string Access, string Refresh)? SignAgain(string dataFolder, string refreshToken, TimeProvider clock)
    {
        var folder = new DataFolder(dataFolder);
        var signingKey = folder.ReadOrCreateSigningKey();
        using var database = Database.Open(folder.DatabaseFile);
        Login login;
        try
        {
            login = Tokens.LoginOf(refreshToken);
        }
        catch (ArgumentException)
        {
            return null;
        }

        // The same login, so that one which a changed password has ended stays ended.
        using var store = database.Begin();
        var tokens = TokensOf(signingKey, database, clock);
        return store.Find<Account>(login.UserId) is null ? null : (tokens.Access(login), tokens.Refresh(login));
    }

    /// <summary>
    /// The first of some refresh tokens that this saved game signed for one of its accounts, for a host that keeps the logins
    /// of saved games set aside until they are back in place. Null when none is, or when there is no saved game yet: nothing
    /// is made here.
    /// </summary>
    /// <exception cref="StorageException">The saved game cannot be used.</exception>
    public static string? FindOwnLogin(string dataFolder, IEnumerable<string> refreshTokens, TimeProvider clock)
    {
        var folder = new DataFolder(dataFolder);
        if (new FileInfo(folder.DatabaseFile) is not { Exists: true, Length: > 0 } || !File.Exists(folder.SigningKeyFile))
            return null;

        var signingKey = folder.ReadOrCreateSigningKey();
        using var database = Database.Open(folder.DatabaseFile);
        var tokens = TokensOf(signingKey, database, clock);
        using var store = database.Begin();
        return refreshTokens.FirstOrDefault(
            token => OwnerOf(tokens, token) is { } login && store.Find<Account>(login.UserId) is not null);
    }

    private static Login? OwnerOf(Tokens tokens, string refreshToken)
    {
        try
        {
            return tokens.ReadRefreshAsync(refreshToken).GetAwaiter().GetResult();
        }
        catch (Exception refusal) when (refusal is Refusal or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Does ahead of time what makes the first requests slow: founding a new world's computer clubs, and the first way
    /// through HTTP, a token and the database. The request names a club that doesn't exist, and is refused.
    /// </summary>
    public async Task WarmUpAsync()
    {
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        client.DefaultRequestHeaders.Authorization = new("Bearer", tokens.Access(new Login(Guid.NewGuid().ToString(), null, 0)));
        var founding = Task.Run(() => WithWorldAsync(Rivals.Of));
        await Task.WhenAll(founding, client.GetAsync($"{Address}/api/config/initial/")).ConfigureAwait(false);
    }

    /// <summary>Runs work on the whole world in one transaction, for whoever hosts the server.</summary>
    public Task<T> WithWorldAsync<T>(Func<World, T> work) => transactions.RunAsync(work);

    /// <summary>Reads or changes a club as a request would, for whoever hosts the server. No path leads here.</summary>
    public Task<T> WithClubAsync<T>(string clubId, Func<Call, T> work) => transactions.RunAsync(clubId, work);

    /// <inheritdoc cref="WithClubAsync{T}"/>
    public Task WithClubAsync(string clubId, Action<Call> work) => transactions.RunAsync(clubId, call =>
    {
        work(call);
        return true;
    });

    // Club ids begin again in a new database, so a token of the old one would open somebody else's club.
    private static Tokens TokensOf(byte[] signingKey, Database database, TimeProvider clock) =>
        new(HMACSHA256.HashData(signingKey, database.ReadWorldId()), clock);

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        await transactions.WriteBackDone().ConfigureAwait(false);
        database.Dispose();
    }
}
