namespace Toranza.Game.Core;

/// <summary>The body of a 401 answer.</summary>
public sealed class UnauthorizedResponse
{
    public const string TokenNotValid = "token_not_valid";
    public const string UserInactive = "user_inactive";
    public const string BadAuthorizationHeader = "bad_authorization_header";

    /// <summary>The answer to a refresh of a login that a change of the account's password has ended.</summary>
    public const string LoginEnded = "login_ended";

    public string? detail;
    public string? code;
    public List<UnauthorizedMessagesResponse> messages = [];
}

public sealed class UnauthorizedMessagesResponse
{
    public string? token_class;
    public string? token_type;
    public string? message;
}
