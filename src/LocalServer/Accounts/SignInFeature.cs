namespace Toranza.LocalServer.Accounts;

/// <summary>The ways to a token: founding a club as a guest, logging in and refreshing.</summary>
internal sealed class SignInFeature(Tokens tokens) : Feature
{
    private const int MaxEditionLength = 32;

    public override void Map(Routes routes)
    {
        routes.PostAnonymous<GuestRequest>("/api/profile/create/", CreateGuest);
        routes.PostAnonymous<LoginRequest>("/api/jwt/login/", Login);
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

    private Reply CreateGuest(World world, GuestRequest request)
    {
        Refusal.Unless(request.ApkName.Length <= MaxEditionLength, Errors.BadRequest);
        var club = ClubFactory.CreateForPlayer(world);
        club.Stats.ApkName = request.ApkName;
        var account = world.Store.Put(club.Id, new Account { Id = club.Id, Username = $"guest{club.Id}" });
        return Reply.Created(new
        {
            account.Id,
            account.Username,
            access = tokens.Access(account.Id),
            refresh = tokens.Refresh(account.Id),
        });
    }

    private object Login(World world, LoginRequest request)
    {
        var account = world.Store.FindByUsername(request.Username);

        // No code in the body: the game would take it for a token problem.
        return account is not null && account.HasPassword(request.Password)
            ? new { access = tokens.Access(account.Id), refresh = tokens.Refresh(account.Id) }
            : new Reply(StatusCodes.Status401Unauthorized, Reply.Empty);
    }

    private async Task<object> RefreshAsync(Transactions transactions, RefreshRequest request)
    {
        var userId = await tokens.ReadRefreshAsync(request.Refresh);

        // A token outlives a deleted database, and only a refused refresh takes the game back to its login menu.
        var isKnown = await transactions.RunAsync(world => world.Store.Find<Account>(userId) is not null);
        return isKnown ? new { access = tokens.Access(userId) } : throw Refusal.InvalidToken();
    }

    private sealed record GuestRequest(string ApkName = "");

    private sealed record LoginRequest(string Username = "", string Password = "");

    private sealed record RefreshRequest(string Refresh = "");
}
