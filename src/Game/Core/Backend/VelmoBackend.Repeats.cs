using System.Security.Cryptography;
using System.Text;

namespace Toranza.Game.Core;

// A request that changes the club goes out under an "Idempotency-Key". When no answer came, or none that could be read,
// the server may still have done the work; the same request sent again (the network box's OK, a request the game insists
// on) goes under the same key, and the server answers it with its first answer instead of doing the work twice.
public sealed partial class VelmoBackend
{
    public const string IdempotencyKeyHeader = "Idempotency-Key";

    // Nobody has a club yet on the way in, and the server keeps no keys for these.
    private static readonly HashSet<string> SignInPaths =
        [UserClass.LoginPath, UserClass.RefreshPath, UserClass.GuestPath, ForgetPasswordPopupUI.ForgetPath, UserClass.ResetPasswordPath];

    /// <summary>The keys of requests left without a readable answer, by what they asked.</summary>
    private readonly Dictionary<string, string> unanswered = [];

    // What a request asked is kept only as a hash, since a body may hold a password; the salt is this run's own.
    private readonly byte[] salt = RandomNumberGenerator.GetBytes(32);

    private PendingRequest WithKey(PendingRequest request)
    {
        if (request.IsResend || fileServer is not null || request.Method is not (Method.POST or Method.PATCH)
            || SignInPaths.Contains(request.Path))
            return request;

        var asked = Convert.ToHexString(HMACSHA256.HashData(salt, Encoding.UTF8.GetBytes(
            $"{request.Method} {request.Path}\n{request.Body}")));
        var isRepeat = unanswered.Remove(asked, out var key);
        if (isRepeat && DEBUG)
            Log.Info($"{request.Method} {request.Path} is sent again under its first {IdempotencyKeyHeader}");

        return request with { Key = key ?? Guid.NewGuid().ToString(), Asked = asked, Heard = Heard };
    }

    private void Heard(PendingRequest request, StatusCode status)
    {
        if ((int)status is 0 or >= 500)
        {
            unanswered[request.Asked!] = request.Key!;
            return;
        }

        // The server has answered for the club since, so a request like an unanswered one is the player's new wish.
        unanswered.Clear();
    }
}
