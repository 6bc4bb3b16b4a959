/*
 * Tests typed credentials before a form sends them and answers with a message key, or null when
 * the text passes. Each method stops at its first problem, so the order of the tests decides which
 * message the player reads.
 */
namespace Toranza.Game.Account;

/// <summary>What is wrong with a typed name, password or address, as the key of its message; null when nothing is.</summary>
public static class CredentialChecks
{
    private const int ShortestUsername = 3;
    private const int ShortestPassword = 5;
    private const int Longest = 16;

    public static string? OfEmail(string address) => address.ValidateEmail() ? null : "EmailIsNotValid";

    public static string? OfOptionalEmail(string address) => address.Length == 0 ? null : OfEmail(address);

    /// <summary>
    /// Length comes first: 2 characters are too short, 17 too long, and only 3 to 16 reach the
    /// format test.
    /// </summary>
    public static string? OfUsername(string name) => name.Length switch
    {
        < ShortestUsername => "UsernameTooShort",
        > Longest => "UsernameTooLong",
        _ => name.ValidateUsername() ? null : "UsernameIsNotValid",
    };

    public static string? OfPassword(string password) => password.Length switch
    {
        < ShortestPassword => "PasswordTooShort",
        > Longest => "PasswordTooLong",
        _ => password.ValidatePassword() ? null : "PasswordIsNotValid",
    };

    /// <summary>
    /// A blank confirmation is caught before the comparison, which would otherwise report a
    /// mismatch.
    /// </summary>
    public static string? OfNewPassword(string password, string confirmation) =>
        OfPassword(password)
        ?? (confirmation.Length == 0 ? "ConfirmPasswordMayNotBlank" : null)
        ?? (confirmation == password ? null : "PasswordNotMatch");

    /// <summary>
    /// Sameness is tested last, so it is reported only for passwords that are otherwise acceptable.
    /// </summary>
    public static string? OfPasswordChange(string current, string password, string confirmation) =>
        OfPassword(current)
        ?? OfNewPassword(password, confirmation)
        ?? (password == current ? "NewPasswordEqualOldPassword" : null);
}
