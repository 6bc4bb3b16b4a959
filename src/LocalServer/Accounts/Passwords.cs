using Microsoft.AspNetCore.Identity;

namespace Toranza.LocalServer.Accounts;

/// <summary>
/// Hashes and checks passwords. Each takes tens of milliseconds on purpose, so it is done outside the turn that all work
/// takes, and only a few at once, so that a stream of guesses cannot take every core from the other requests.
/// </summary>
internal static class Passwords
{
    private static readonly PasswordHasher<Account> Hasher = new();
    private static readonly SemaphoreSlim Room = new(Math.Max(1, Environment.ProcessorCount / 2));

    public static Task<string> HashAsync(string password) => InRoomAsync(() => Hasher.HashPassword(null!, password));

    public static Task<bool> MatchAsync(string hash, string password) =>
        InRoomAsync(() => Hasher.VerifyHashedPassword(null!, hash, password) != PasswordVerificationResult.Failed);

    private static async Task<T> InRoomAsync<T>(Func<T> work)
    {
        await Room.WaitAsync().ConfigureAwait(false);
        try
        {
            return work();
        }
        finally
        {
            Room.Release();
        }
    }
}
