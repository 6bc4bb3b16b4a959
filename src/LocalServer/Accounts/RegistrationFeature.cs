namespace Toranza.LocalServer.Accounts;

/// <summary>Gives a guest a user name and a password, and changes the password.</summary>
internal sealed class RegistrationFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Patch<RegisterRequest, string>(
            "/api/user/register/", (login, request) => HashAsync(routes.Transactions, login, request), Register);
        routes.Patch<PasswordRequest, Change>(
            "/api/user/password/", (login, request) => CheckAsync(routes.Transactions, login, request), ChangePassword);
    }

    // Whatever would refuse the registration is asked before the slow hash, and again after it, should anything have
    // changed meanwhile.
    private static async Task<string> HashAsync(Transactions transactions, Login login, RegisterRequest request)
    {
        await transactions.RunAsync(login, call =>
        {
            var account = CheckRegistration(call, request);
            Limit.Hashes.Take(account.Attempts.Hashes, call.Now);
            return true;
        });
        return await Passwords.HashAsync(request.Password);
    }

    private static object Register(Call call, RegisterRequest request, string hash)
    {
        var account = CheckRegistration(call, request);
        call.Store.SetUsername(account, request.Username);
        account.PasswordHash = hash;
        return new { account.Username };
    }

    private static Account CheckRegistration(Call call, RegisterRequest request)
    {
        // Registering twice would replace the password without asking for the old one.
        var account = Account.Of(call);
        Refusal.Unless(account.IsGuest, "Already-Registered");
        Credentials.CheckUsername(request.Username);
        if (call.Store.FindByUsername(request.Username) is not null)
            throw Refusal.Field("username", "Username-Already-Taken");

        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        return account;
    }

    // The current password is checked against the hash it had then, and the change is made only if that hash still stands.
    // The check is a guess at the password like a login, and counted with them, so a token alone cannot find it out.
    private static async Task<Change> CheckAsync(Transactions transactions, Login login, PasswordRequest request)
    {
        CheckFields(request);
        var (stored, at) = await transactions.RunAsync(login, call =>
        {
            var account = Account.Of(call);
            if (account.PasswordHash is not null)
            {
                Limit.WrongLogins.Take(account.Attempts.WrongLogins, call.Now);
                Limit.Hashes.Take(account.Attempts.Hashes, call.Now);
            }

            return (account.PasswordHash, call.Now);
        });
        if (stored is null || !await Passwords.MatchAsync(stored, request.OldPassword))
            return new Change(null, null);

        await transactions.RunAsync(login, call => Account.Of(call).Attempts.WrongLogins.Remove(at));
        return new Change(stored, await Passwords.HashAsync(request.Password));
    }

    // The login that changed it goes on; whoever else had the old password is out.
    private static object ChangePassword(Call call, PasswordRequest request, Change change)
    {
        CheckFields(request);
        var account = Account.Of(call);
        Refusal.Unless(change.OldHash is not null && change.OldHash == account.PasswordHash, "Password_Not_Correct");
        account.PasswordHash = change.NewHash;
        Login.EndAllBut(call.Store, account.Id, call.Login);
        return Reply.Empty;
    }

    private static void CheckFields(PasswordRequest request)
    {
        Credentials.CheckPassword("old_password", request.OldPassword);
        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
    }

    private sealed record RegisterRequest(string Username = "", string Password = "", string ConfirmPassword = "");

    private sealed record PasswordRequest(string OldPassword = "", string Password = "", string ConfirmPassword = "");

    /// <summary>The hash that the current password was found to match, if it did, and the hash of the new one.</summary>
    private sealed record Change(string? OldHash, string? NewHash);
}
