/*
 * Judges typed credentials and turns the first fault found into a refusal that names the field. A
 * null fault means that the value passes. Registration, reset and password change run the throwing
 * checks before the slow hash, while the address check only answers and leaves the refusal to its
 * caller.
 */
using System.Text.RegularExpressions;

namespace Toranza.LocalServer.Accounts;

/// <summary>The rules for user names, passwords and addresses. The game picks its message by the texts refused with.</summary>
internal static partial class Credentials
{
    private const string Blank = "This field may not be blank.";
    private const int ShortestUsername = 3;
    private const int ShortestPassword = 5;
    private const int Longest = 16;
    private const int LongestEmail = 254;

    /// <summary>
    /// The arms are tried in order: 1 or 2 characters are too short, 17 too long, and only 3 to 16
    /// reach the pattern.
    /// </summary>
    public static void CheckUsername(string username) => Check("username", username.Length switch
    {
        0 => Blank,
        < ShortestUsername => "Username_Too_Short",
        > Longest => "Username_Too_Long",
        _ => UsernamePattern().IsMatch(username) ? null : "Username_Not_Valid",
    });

    public static void CheckPassword(string field, string password) => Check(field, FaultOfPassword(password));

    public static void CheckNewPassword(string password, string confirmation)
    {
        // Faults of the password itself come first, so a mismatch is reported only once both
        // fields are filled.
        CheckPassword("password", password);
        Check("confirm_password", confirmation.Length == 0 ? Blank : null);
        Check("password", password == confirmation ? null : "Password_Not_Match");
    }

    public static bool IsEmail(string email) => email.Length <= LongestEmail && EmailPattern().IsMatch(email);

    private static string? FaultOfPassword(string password) => password.Length switch
    {
        0 => Blank,
        < ShortestPassword => "Password_Too_Short",
        > Longest => "Password_Too_Long",
        _ => null,
    };

    private static void Check(string field, string? fault)
    {
        if (fault is not null)
            throw Refusal.Field(field, fault);
    }

    /// <summary>
    /// Needs a character between the first letter and the last letter or digit. Unlike $, \z also
    /// refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z][a-zA-Z0-9._~!@#$%^&*()+=?<>\-]+[a-zA-Z0-9]\z")]
    private static partial Regex UsernamePattern();

    [GeneratedRegex(@"^[\w.\-]+@([\w\-]+\.)+[\w\-]{2,4}\z")]
    private static partial Regex EmailPattern();
}
