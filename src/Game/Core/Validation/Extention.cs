/*
 * Tests account input against patterns whose matching code is generated at build time; a null text
 * throws.
 */
using System.Text.RegularExpressions;

namespace Toranza.Game.Core;

/// <summary>What the account screens check before they ask the server, which checks everything again.</summary>
public static partial class Extention
{
    public static bool ValidateUsername(this string username) => UsernamePattern().IsMatch(username);

    public static bool ValidatePassword(this string password) => PasswordPattern().IsMatch(password);

    public static bool ValidateEmail(this string email) => EmailPattern().IsMatch(email);

    /// <summary>
    /// One letter, 1 to 14 characters of the middle set, then a letter or digit: 3 to 16 in all, so
    /// "ab" fails and "ab1" passes.
    /// </summary>
    [GeneratedRegex(@"(^[a-zA-Z])([a-zA-Z0-9._~!@#$%^&*()+=?<>\-]{1,14})([a-zA-Z0-9]$)")]
    private static partial Regex UsernamePattern();

    [GeneratedRegex(@"([a-zA-Z0-9._~!@#$%^&*()+=?<>\-]{5,16})")]
    private static partial Regex PasswordPattern();

    [GeneratedRegex(@"^[\w-\.]+@([\w-]+\.)+[\w-]{2,4}$")]
    private static partial Regex EmailPattern();
}
