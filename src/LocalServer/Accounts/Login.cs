using System.Buffers.Text;
using System.Security.Cryptography;

namespace Toranza.LocalServer.Accounts;

/// <summary>
/// One way into an account, made by founding a guest club or by a login and carried by its refresh token and by every
/// access token renewed with it. <paramref name="Generation"/> counts the account's password changes and resets before
/// it was made. A token signed before logins had an id carries none and reads as the first generation, so it stands until
/// the password is first changed or reset. The logins of an account from then share one refresh token and cannot be told
/// apart, so a change sent from one ends them all, its own too: the game then asks for the password just chosen.
/// </summary>
public sealed record Login(string UserId, string? Id, int Generation)
{
    /// <summary>A new login to an account, of the generation that now stands.</summary>
    internal static Login Start(Store store, string userId) =>
        new(userId, Base64Url.EncodeToString(RandomNumberGenerator.GetBytes(16)), LoginStamp.Of(store, userId)?.Generation ?? 0);

    /// <summary>Whether a change or a reset of the password has not ended it since it was made.</summary>
    internal bool Stands(Store store) => LoginStamp.Of(store, UserId) is not { } stamp
        || Generation >= stamp.Generation
        || (Id is not null && Id == stamp.Kept);

    /// <summary>Ends every login of the account but <paramref name="kept"/>, if it is one of the account's own.</summary>
    internal static void EndAllBut(Store store, string userId, Login? kept)
    {
        var stamp = store.GetOrCreate<LoginStamp>(userId);
        stamp.Generation++;
        stamp.Kept = kept?.UserId == userId ? kept.Id : null;
    }

    /// <summary>Ends every login of the account.</summary>
    internal static void EndAll(Store store, string userId) => EndAllBut(store, userId, null);
}

/// <summary>
/// Which logins of an account stand: those made since its password was last changed or reset, and the one that changed it.
/// An account whose password was never changed or reset has none, and all its logins stand.
/// </summary>
[Document("login-stamp")]
internal sealed class LoginStamp
{
    public int Generation { get; set; }

    public string? Kept { get; set; }

    public static LoginStamp? Of(Store store, string userId) => store.Find<LoginStamp>(userId);
}
