namespace Toranza.LocalServer.Accounts;

/// <summary>Who may sign in to a club. It is stored under the club's id.</summary>
[Document("account")]
internal sealed class Account
{
    public required string Id { get; init; }

    public required string Username { get; set; }

    /// <summary>Made by <see cref="Passwords"/>.</summary>
    public string? PasswordHash { get; set; }

    /// <summary>The verified address, if any.</summary>
    public string? Email { get; set; }

    public VerificationCode? EmailCode { get; set; }

    public VerificationCode? ResetCode { get; set; }

    public Attempts Attempts { get; init; } = new();

    public bool IsGuest => PasswordHash is null;

    public static Account Of(Call call) => call.Store.Find<Account>(call.Club.Id) ?? throw Refusal.InvalidToken();
}
