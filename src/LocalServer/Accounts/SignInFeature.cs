using System.Net;

namespace Toranza.LocalServer.Accounts;

/// <summary>The ways to a token: founding a club as a guest, logging in and refreshing.</summary>
internal sealed class SignInFeature(Tokens tokens) : Feature
{
    /// <summary>The stores that the game is built for, by the names it sends. Other clubs see which a club came from.</summary>
    private static readonly string[] Editions = ["Bazar", "Myket"];

    private readonly Newcomers newcomers = new();

    public override void Map(Routes routes)
    {
        routes.PostAnonymous<GuestRequest>("/api/profile/create/", CreateGuest);
        routes.PostStateless<LoginRequest>("/api/jwt/login/", request => LoginAsync(routes.Transactions, request));
        routes.PostStateless<RefreshRequest>("/api/jwt/refresh/", request => RefreshAsync(routes.Transactions, request));
    }

    public override void WriteProfile(World world, Club club, ProfileReply reply)
    {
        if (!reply.IsOwn || world.Store.Find<Account>(club.Id) is not { } account)
            return;

        reply.Root["username"] = account.Username;
        reply.Root["is_guest"] = account.IsGuest;
        reply.Root["links"] = account.Email is null ? [] : new[] { new EmailLink(account.Id, account.Email) };
    }

    private Reply CreateGuest(World world, GuestRequest request, IPAddress? from)
    {
        // A client that names no store founds a club of none.
        Refusal.Unless(request.ApkName is "" || Editions.Contains(request.ApkName), Errors.BadRequest);
        newcomers.Take(from, world.Now);
        var club = ClubFactory.CreateForPlayer(world);
        club.Stats.ApkName = request.ApkName;
        var account = world.Store.Put(club.Id, new Account { Id = club.Id, Username = $"guest{club.Id}" });
        var login = Login.Start(world.Store, account.Id);
        return Reply.Created(new
        {
            account.Id,
            account.Username,
            access = tokens.Access(login),
            refresh = tokens.Refresh(login),
        });
    }

    // The try is counted before the slow check of the password, which takes no turn, so that guesses sent at once are
    // bounded too; a right one is then taken off the count.
    private async Task<object> LoginAsync(Transactions transactions, LoginRequest request)
    {
        var tried = await transactions.RunAsync(world => Try(world, request.Username));
        if (tried is not var (id, hash, at) || !await Passwords.MatchAsync(hash, request.Password))
            return NotRecognised;

        var login = await transactions.RunAsync(world =>
        {
            if (world.Store.Find<Account>(id) is not { } account || account.PasswordHash != hash)
                return null;

            account.Attempts.WrongLogins.Remove(at);
            return Login.Start(world.Store, id);
        });
        return login is null ? NotRecognised : new { access = tokens.Access(login), refresh = tokens.Refresh(login) };
    }

    private static (string Id, string Hash, long At)? Try(World world, string username)
    {
        if (world.Store.FindByUsername(username) is not { PasswordHash: { } hash } account)
            return null;

        Limit.WrongLogins.Take(account.Attempts.WrongLogins, world.Now);
        Limit.Hashes.Take(account.Attempts.Hashes, world.Now);
        return (account.Id, hash, world.Now);
    }

    // A token outlives a deleted database, and only a refused refresh takes the game back to its login menu. One that a
    // change of the password has ended says so, and the game asks for the new password.
    private async Task<object> RefreshAsync(Transactions transactions, RefreshRequest request)
    {
        var login = await tokens.ReadRefreshAsync(request.Refresh);
        return await transactions.RunAsync(world => world.Store.Find<Account>(login.UserId) is null
            ? throw Refusal.InvalidToken()
            : login.Stands(world.Store)
                ? new { access = tokens.Access(login) }
                : throw Refusal.LoginEnded());
    }

    // No code in the body: the game would take it for a token problem.
    private static Reply NotRecognised => new(StatusCodes.Status401Unauthorized, Reply.Empty);

    private sealed record GuestRequest(string ApkName = "");

    private sealed record LoginRequest(string Username = "", string Password = "");

    private sealed record RefreshRequest(string Refresh = "");
}
