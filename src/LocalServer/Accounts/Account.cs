using Microsoft.AspNetCore.Identity;

namespace Toranza.LocalServer.Accounts;

/// <summary>Who may sign in to a club. It is stored under the club's id.</summary>
[Document("account")]
internal sealed class Account
{
    private static readonly PasswordHasher<Account> Hasher = new();

    public required string Id { get; init; }

    public required string Username { get; set; }

    public string? PasswordHash { get; set; }

    /// <summary>The verified address, if any.</summary>
    public string? Email { get; set; }

    public VerificationCode? EmailCode { get; set; }

    public VerificationCode? ResetCode { get; set; }

    public bool IsGuest => PasswordHash is null;

    public static Account Of(Call call) => call.Store.Find<Account>(call.Club.Id) ?? throw Refusal.InvalidToken();

    public void SetPassword(string password) => PasswordHash = Hasher.HashPassword(this, password);

    public bool HasPassword(string password) =>
        PasswordHash is not null
        && Hasher.VerifyHashedPassword(this, PasswordHash, password) != PasswordVerificationResult.Failed;
}
