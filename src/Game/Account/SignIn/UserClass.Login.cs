namespace Toranza.Game.Account;

public sealed partial class UserClass
{
    internal const string LoginPath = "/api/jwt/login/";
    internal const string RefreshPath = "/api/jwt/refresh/";
    internal const string GuestPath = "/api/profile/create/";

    private static VelmoBackend Backend => VelmoBackend.Instance;

    public void LoginAsGuest(Action<HttpResponse<LoginAsGuestResponse>> result, bool withLoading = true) =>
        Backend.Post<LoginAsGuestResponse>(GuestPath, new LoginAsGuestRequest(Backend.ApkName), withLoading, reply =>
        {
            if (reply.IsCreated)
            {
                UserId = reply.SerializedBody.id;
                Username = reply.SerializedBody.username;
                SignIn(reply.SerializedBody.access, reply.SerializedBody.refresh, isGuest: true);
            }

            result(reply);
        });

    public void Login(string username, string password, Action<HttpResponse<LoginResponse>> result, bool withLoading = true) =>
        Backend.Post<LoginResponse>(LoginPath, new LoginRequest(username, password), withLoading, reply =>
        {
            if (reply.IsOk)
                SignIn(reply.SerializedBody.access, reply.SerializedBody.refresh, isGuest: false);
            result(reply);
        });

    public void GetNewToken(Action<HttpResponse<GetNewTokenResponse>> result)
    {
        Log.Info("GetNewToken");
        Backend.Post<GetNewTokenResponse>(RefreshPath, new GetNewTokenRequest(RefreshToken), reply =>
        {
            if (reply.IsOk)
            {
                AccessToken = reply.SerializedBody.access;
                Save();
            }

            result(reply);
        });
    }

    private void SignIn(string? access, string? refresh, bool isGuest)
    {
        AccessToken = access;
        RefreshToken = refresh;
        IsLogin = true;
        IsGuest = isGuest;
        Save();
    }

    private sealed record LoginAsGuestRequest(ApkType apk_name);

    private sealed record LoginRequest(string username, string password);

    private sealed record GetNewTokenRequest(string? refresh);
}

public sealed class LoginAsGuestResponse
{
    public string id = "";
    public string username = "";

    [JsonRequired]
    public string? access;

    public string? refresh;
}

public sealed class LoginResponse
{
    [JsonRequired]
    public string? access;

    public string? refresh;
}

public sealed class GetNewTokenResponse
{
    [JsonRequired]
    public string? access;
}
