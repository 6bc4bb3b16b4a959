namespace Toranza.LocalServer.Accounts;

/// <summary>Gives a guest a user name and a password, and changes the password.</summary>
internal sealed class RegistrationFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Patch<RegisterRequest, string?>("/api/user/register/", (_, request) => HashOf(request.Password), Register);
        routes.Patch<PasswordRequest, Change>(
            "/api/user/password/", (clubId, request) => CheckAsync(routes.Transactions, clubId, request), ChangePassword);
    }

    private static object Register(Call call, RegisterRequest request, string? hash)
    {
        // Registering twice would replace the password without asking for the old one.
        var account = Account.Of(call);
        Refusal.Unless(account.IsGuest, "Already-Registered");
        Credentials.CheckUsername(request.Username);
        if (call.Store.FindByUsername(request.Username) is not null)
            throw Refusal.Field("username", "Username-Already-Taken");

        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        call.Store.SetUsername(account, request.Username);
        account.PasswordHash = hash;
        return new { account.Username };
    }

    // The current password is checked against the hash it had then, and the change is made only if that hash still stands.
    // The check is a guess at the password like a login, and counted with them, so a token alone cannot find it out.
    private static async Task<Change> CheckAsync(Transactions transactions, string clubId, PasswordRequest request)
    {
        if (!Credentials.IsPassword(request.OldPassword))
            return new Change(null, null);

        var (stored, at) = await transactions.RunAsync(clubId, call =>
        {
            var account = Account.Of(call);
            if (account.PasswordHash is not null)
                Limit.WrongLogins.Take(account.Attempts.WrongLogins, call.Now);
            return (account.PasswordHash, call.Now);
        });
        if (stored is null || !await Passwords.MatchAsync(stored, request.OldPassword))
            return new Change(null, null);

        await transactions.RunAsync(clubId, call => Account.Of(call).Attempts.WrongLogins.Remove(at));
        return new Change(stored, await HashOf(request.Password));
    }

    private static object ChangePassword(Call call, PasswordRequest request, Change change)
    {
        Credentials.CheckPassword("old_password", request.OldPassword);
        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        var account = Account.Of(call);
        Refusal.Unless(change.OldHash is not null && change.OldHash == account.PasswordHash, "Password_Not_Correct");
        account.PasswordHash = change.NewHash;
        return Reply.Empty;
    }

    // Only a password that will be taken is worth the time.
    private static async Task<string?> HashOf(string password) =>
        Credentials.IsPassword(password) ? await Passwords.HashAsync(password) : null;

    private sealed record RegisterRequest(string Username = "", string Password = "", string ConfirmPassword = "");

    private sealed record PasswordRequest(string OldPassword = "", string Password = "", string ConfirmPassword = "");

    /// <summary>The hash that the current password was found to match, if it did, and the hash of the new one.</summary>
    private sealed record Change(string? OldHash, string? NewHash);
}
