namespace Toranza.Game.Account;

public sealed partial class UserClass
{
    internal const string ResetPasswordPath = "/api/user/resetpassword/";

    /// <summary>Gives the guest account a name and a password. The tokens stay the same, so nothing is saved.</summary>
    public void Register(
        string username, string password, string confirmPassword,
        Action<HttpResponse<RegisterResponse, RegisterErrorResponse>> result)
    {
        var request = new RegisterRequest(username, password, confirmPassword);
        Backend.Patch<RegisterResponse, RegisterErrorResponse>("/api/user/register/", request, reply =>
        {
            if (reply.IsOk)
            {
                Username = reply.SerializedBody.username;
                IsLogin = true;
                IsGuest = false;
            }

            result(reply);
        });
    }

    public void ChangePassword(
        string oldPassword, string password, string confirmPassword,
        Action<HttpResponse<ChangePasswordResponse, ChangePasswordErrorResponse>> result) =>
        Backend.Patch("/api/user/password/", new ChangePasswordRequest(oldPassword, password, confirmPassword), result);

    public void ResetPassword(
        string userId, string verificationCode, string password, string confirmPassword,
        Action<HttpResponse<ResetPasswordResponse, ResetPasswordErrorResponse>> result)
    {
        var request = new ResetPasswordRequest(userId, verificationCode, password, confirmPassword);
        Backend.Post<ResetPasswordResponse, ResetPasswordErrorResponse>(ResetPasswordPath, request, reply =>
        {
            if (reply.IsOk)
            {
                Username = reply.SerializedBody.username;
                IsGuest = false;
            }

            result(reply);
        });
    }

    public void VerifyEmail(string verificationCode, Action<HttpResponse<LinkResponse>> result) =>
        Backend.Post<LinkResponse>("/api/user/verify/", new VerifyEmailRequest(verificationCode), reply =>
        {
            if (reply.IsOk)
                KeepEmail(reply.SerializedBody);
            result(reply);
        });

    private void KeepEmail(LinkResponse verified)
    {
        if (GetLink(LinkType.email) is { } email)
            email.Link = verified.link;
        else
            Links.Add(new LinkClass(verified));
    }

    private sealed record RegisterRequest(string username, string password, string confirm_password);

    private sealed record ChangePasswordRequest(string old_password, string password, string confirm_password);

    private sealed record ResetPasswordRequest(string user_id, string code, string password, string confirm_password);

    private sealed record VerifyEmailRequest(string code);
}

public sealed class RegisterResponse
{
    [JsonRequired]
    public string username = "";
}

public sealed class RegisterErrorResponse
{
    public List<string>? username;
    public List<string>? password;
    public List<string>? confirm_password;
}

public sealed class ChangePasswordResponse;

public sealed class ChangePasswordErrorResponse
{
    public List<string>? old_password;
    public List<string>? password;
    public List<string>? confirm_password;
    public string? error;
}

public sealed class ResetPasswordResponse
{
    [JsonRequired]
    public string username = "";
}

public sealed class ResetPasswordErrorResponse
{
    public List<string>? username;
    public List<string>? password;
    public List<string>? confirm_password;
    public string? error;
}
