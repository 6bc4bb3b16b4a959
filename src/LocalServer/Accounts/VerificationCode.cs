using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Toranza.LocalServer.Accounts;

/// <summary>A code sent to an address. It works once, for a short while, and only within a few tries.</summary>
internal sealed class VerificationCode
{
    public const string Rejected = "verification_code_not_valid_or_expired";

    private const int Digits = 6;
    private const int LifetimeSeconds = 15 * 60;
    private const int Tries = 5;

    public required string Address { get; init; }

    public required byte[] Hash { get; init; }

    public long Expires { get; init; }

    public int TriesLeft { get; set; } = Tries;

    public static VerificationCode Send(Outbox outbox, World world, string address, string purpose)
    {
        var code = RandomNumberGenerator.GetString("0123456789", Digits);
        outbox.Send(world.Time, address, purpose, code);
        return new VerificationCode { Address = address, Hash = HashOf(code), Expires = world.Now + LifetimeSeconds };
    }

    /// <summary>
    /// Whether the code is the one sent, within the wrong tries that the account has left for codes of this kind. A wrong
    /// one is counted, so the request must be committed even when this fails; without a code there is nothing to guess.
    /// </summary>
    /// <exception cref="Refusal">No try is left for now.</exception>
    public static bool Redeem([NotNullWhen(true)] VerificationCode? sent, string code, List<long> wrongTries, long now)
    {
        if (sent is null)
            return false;

        Limit.WrongCodes.Check(wrongTries, now);
        if (sent.Redeem(code, now))
            return true;

        wrongTries.Add(now);
        return false;
    }

    /// <summary>Uses up a try, so the request must be committed even when this fails.</summary>
    private bool Redeem(string code, long now)
    {
        if (TriesLeft == 0 || now > Expires)
            return false;

        var matches = CryptographicOperations.FixedTimeEquals(Hash, HashOf(WithLatinDigits(code.Trim())));
        TriesLeft = matches ? 0 : TriesLeft - 1;
        return matches;
    }

    // A Persian keyboard types its own digits.
    private static string WithLatinDigits(string code) =>
        string.Concat(code.Select(sign => char.IsDigit(sign) ? (char)('0' + (int)char.GetNumericValue(sign)) : sign));

    private static byte[] HashOf(string code) => SHA256.HashData(Encoding.UTF8.GetBytes(code));
}
