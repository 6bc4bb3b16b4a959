namespace Toranza.LocalServer.Accounts;

/// <summary>
/// When an account was mailed codes, tried with wrong ones, had its password checked and filed complaints, as far back as
/// each <see cref="Limit"/> looks.
/// </summary>
internal sealed class Attempts
{
    public List<long> ResetCodes { get; init; } = [];

    public List<long> EmailCodes { get; init; } = [];

    public List<long> WrongResetCodes { get; init; } = [];

    public List<long> WrongEmailCodes { get; init; } = [];

    /// <summary>Also each login whose password is still being checked.</summary>
    public List<long> WrongLogins { get; init; } = [];

    /// <summary>Each password hashed or checked: logins, changes and the registration.</summary>
    public List<long> Hashes { get; init; } = [];

    public List<long> Reports { get; init; } = [];
}
