using System.Diagnostics.CodeAnalysis;

namespace Toranza.LocalServer.Hosting;

/// <summary>Ends a request with an error reply and undoes everything the request had changed.</summary>
public sealed class Refusal : Exception
{
    /// <summary>A 400 with {"error": code}.</summary>
    public Refusal(string error) : this(error, Reply.Failed(error))
    {
    }

    private Refusal(string message, Reply reply) : base(message) => Reply = reply;

    public Reply Reply { get; }

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string error)
    {
        if (!allowed)
            throw new Refusal(error);
    }

    /// <summary>A 400 that names the form field at fault.</summary>
    public static Refusal Field(string field, string message) =>
        new(message, new Reply(StatusCodes.Status400BadRequest, new Dictionary<string, string[]> { [field] = [message] }));

    /// <summary>A 400 saying in "retry_after" how many seconds it takes before this may be asked again.</summary>
    public static Refusal Wait(string error, long seconds) =>
        new(error, new Reply(StatusCodes.Status400BadRequest, new { error, retry_after = seconds }));

    /// <summary>The 401 that makes the game fetch a new access token.</summary>
    public static Refusal InvalidToken() =>
        new("Invalid token", new Reply(StatusCodes.Status401Unauthorized, new { code = "token_not_valid" }));

    /// <summary>The 401 to a refresh whose login a change or a reset of the password has ended.</summary>
    public static Refusal LoginEnded() =>
        new("Login ended", new Reply(StatusCodes.Status401Unauthorized, new { code = "login_ended" }));
}
