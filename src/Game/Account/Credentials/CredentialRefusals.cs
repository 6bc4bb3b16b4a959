/*
 * Turns the server's complaints about a registration, a password change or a reset into message
 * keys. Each overload of Of picks the first field of the answer that is filled and hands its
 * messages to Match with the reasons that fit that field. Match compares them with the tables
 * here, and null tells the caller that nothing known was found.
 */
namespace Toranza.Game.Account;

/// <summary>The key of the message for a refused account request; null when the refusal is none that the game knows.</summary>
public static class CredentialRefusals
{
    /// <summary>
    /// The same sentence serves several fields, so each table pairs it with a key of its own.
    /// </summary>
    private const string Blank = "This field may not be blank.";

    private static readonly Reason Mismatch = new("Password_Not_Match", "PasswordNotMatch");
    private static readonly Reason Unconfirmed = new("Fill_Password_Confirm", "FillPasswordConfirm");
    /// <summary>
    /// Only the code differs from Unconfirmed; the copy keeps the key, so both spellings lead to
    /// the same message.
    /// </summary>
    private static readonly Reason UnconfirmedReset = Unconfirmed with { Code = "Fill-Password-Confirm" };
    private static readonly Reason BlankConfirmation = new(Blank, "ConfirmPasswordMayNotBlank");

    private static readonly Reason[] BadLength =
    [
        new(Blank, "PasswordMayNotBlank"),
        new("Password_Too_Short", "PasswordTooShort"),
        new("Password_Too_Long", "PasswordTooLong"),
    ];

    private static readonly Reason[] BadUsername =
    [
        new(Blank, "UsernameMayNotBlank"),
        new("Username_Too_Short", "UsernameTooShort"),
        new("Username_Too_Long", "UsernameTooLong"),
        new(MsgHandler.Username_Already_Taken, "UsernameAlreadyTaken"),
    ];

    private static readonly Reason[] BadReset =
    [
        new(MsgHandler.VerificationCodeIsNotValidOrExpired, "VerificationCodeIsNotValidOrExpired"),
        new("user_not_found", "UserNotFound"),
    ];

    /// <summary>
    /// A field counts as filled when its list is not null. An empty username list therefore ends
    /// the search with null, and the password is not looked at.
    /// </summary>
    public static string? Of(RegisterErrorResponse refusal) => refusal switch
    {
        { username: { } messages } => Match(messages, BadUsername),
        { password: { } messages } => Match(messages, [.. BadLength, Unconfirmed, Mismatch]),
        _ => Match(refusal.confirm_password, BlankConfirmation),
    };

    /// <param name="refusal">The server's answer.</param>
    /// <param name="unexplained">Stands in for an unknown complaint that may be about the current password.</param>
    public static string? Of(ChangePasswordErrorResponse refusal, string? unexplained) => refusal switch
    {
        { old_password: { } messages } => Match(messages, BadLength) ?? Match(refusal.password, Mismatch) ?? unexplained,
        { password: { } messages } => Match(messages, [.. BadLength, Unconfirmed, Mismatch]),
        { confirm_password: { } messages } => Match(messages, BlankConfirmation),
        { error: { } error } => Match([error], new Reason("Password_Not_Correct", "PasswordNotCorrect")) ?? unexplained,
        _ => null,
    };

    // The server spells one code with hyphens on this path alone.
    public static string? Of(ResetPasswordErrorResponse refusal) => refusal switch
    {
        { error: { } error } => Match([error], BadReset),
        { password: { } messages } => Match(messages, [.. BadLength, UnconfirmedReset, Mismatch]),
        _ => Match(refusal.confirm_password, BlankConfirmation),
    };

    /// <summary>
    /// Only the first message is read, and it need only contain a code, in the same letter case.
    /// Where several codes fit, the earlier reason wins. A null or empty list, or a null first
    /// message, gives null.
    /// </summary>
    private static string? Match(List<string>? messages, params Reason[] reasons) =>
        messages is [{ } first, ..]
            ? Array.Find(reasons, reason => first.Contains(reason.Code, StringComparison.Ordinal))?.Key
            : null;

    private sealed record Reason(string Code, string Key);
}
