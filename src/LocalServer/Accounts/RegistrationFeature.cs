namespace Toranza.LocalServer.Accounts;

/// <summary>Gives a guest a user name and a password, and changes the password.</summary>
internal sealed class RegistrationFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Patch<RegisterRequest>("/api/user/register/", Register);
        routes.Patch<PasswordRequest>("/api/user/password/", ChangePassword);
    }

    private static object Register(Call call, RegisterRequest request)
    {
        // Registering twice would replace the password without asking for the old one.
        var account = Account.Of(call);
        Refusal.Unless(account.IsGuest, "Already-Registered");
        Credentials.CheckUsername(request.Username);
        if (call.Store.FindByUsername(request.Username) is not null)
            throw Refusal.Field("username", "Username-Already-Taken");

        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        call.Store.SetUsername(account, request.Username);
        account.SetPassword(request.Password);
        return new { account.Username };
    }

    private static object ChangePassword(Call call, PasswordRequest request)
    {
        Credentials.CheckPassword("old_password", request.OldPassword);
        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        var account = Account.Of(call);
        Refusal.Unless(account.HasPassword(request.OldPassword), "Password_Not_Correct");
        account.SetPassword(request.Password);
        return Reply.Empty;
    }

    private sealed record RegisterRequest(string Username = "", string Password = "", string ConfirmPassword = "");

    private sealed record PasswordRequest(string OldPassword = "", string Password = "", string ConfirmPassword = "");
}
