namespace Toranza.Game.Core;

// A request that changes the club goes out under an "Idempotency-Key" of its own. When no answer came, or none that could be
// read, the server may still have done the work; the answer then carries the way to send that very request again under the
// same key (the network box's OK, a request the game insists on), and the server answers it with its first answer instead of
// doing the work twice. A request made anew is a new wish, however like an earlier one it is, and goes under a new key.
public sealed partial class VelmoBackend
{
    public const string IdempotencyKeyHeader = "Idempotency-Key";

    // Nobody has a club yet on the way in, and the server keeps no keys for these.
    private static readonly HashSet<string> SignInPaths =
        [UserClass.LoginPath, UserClass.RefreshPath, UserClass.GuestPath, ForgetPasswordPopupUI.ForgetPath, UserClass.ResetPasswordPath];

    private PendingRequest WithKey(PendingRequest request) =>
        request.Key is not null || fileServer is not null || request.Method is not (Method.POST or Method.PATCH)
        || SignInPaths.Contains(request.Path)
            ? request
            : request with { Key = Guid.NewGuid().ToString(), Again = SendAgain };

    private void SendAgain(PendingRequest request)
    {
        if (DEBUG)
            Log.Info($"{request.Method} {request.Path} is sent again under its first {IdempotencyKeyHeader}");

        Run(request with { WithLoading = true, IsResend = false });
    }
}
