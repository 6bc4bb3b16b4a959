using System.Security.Cryptography;
using System.Text;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// The "Idempotency-Key" of a request that changes a club. The first answer under a key is kept with the work it did, in
/// the same transaction, so a request sent again after its reply was lost is answered as before rather than done twice.
/// A refusal undoes the work and keeps no answer, so its repeat is tried again, and is again done at most once.
/// </summary>
public sealed class RequestKey
{
    public const string Header = "Idempotency-Key";

    /// <summary>How long an answer is kept, by the server's clock.</summary>
    public const long KeptSeconds = 24 * 60 * 60;

    public const string Reused = "Idempotency-Key-Reused";

    private const int MaxLength = 255;

    private readonly string key;
    private readonly string request;

    private RequestKey(string key, string request) => (this.key, this.request) = (key, request);

    /// <summary>The key as the club sent it.</summary>
    public string Name => key;

    /// <summary>
    /// Null when the request has no key, or is a GET. What a GET changes, its repeat should change again: it catches the
    /// club up with the clock, as every request does, and a search offers the club it finds, which is then the one that a
    /// friendly may be played against.
    /// </summary>
    /// <param name="seal">The secret under which what was asked is kept.</param>
    /// <exception cref="Refusal">The key is not one short text of visible characters.</exception>
    public static RequestKey? Of(HttpRequest http, string body, byte[] seal)
    {
        var values = http.Headers[Header];
        if (HttpMethods.IsGet(http.Method) || values is [] or [""])
            return null;

        // Two keys would leave it open which one the answer is kept under, and a request taken without one is done on
        // every send. A comma is how the two come when a proxy has joined them into one line.
        if (values is not [{ } value] || value.Contains(',', StringComparison.Ordinal))
            throw new Refusal(Errors.BadRequest);

        // Sent as a structured-field string, "…"; a bare token is taken as well.
        var key = value is ['"', .. var inner, '"'] ? inner : value;
        Refusal.Unless(key.Length is > 0 and <= MaxLength && key.All(c => c is >= '!' and <= '~' and not '"' and not '\\'), Errors.BadRequest);

        // The path and body that the key was first sent with. A body may hold a password, which the saved game otherwise
        // keeps only under a slow hash, so this is sealed with a secret kept outside it: a plain hash would be a quick
        // way to guess the password from a copy of the saved game.
        var asked = HMACSHA256.HashData(seal, Encoding.UTF8.GetBytes($"{http.Method} {http.Path}\n{body}"));
        return new RequestKey(key, Convert.ToHexString(asked));
    }

    /// <summary>The first answer, when this is a repeat; a 422 when the key came first with another request.</summary>
    public Reply? Repeat(Call call)
    {
        call.Store.DropAnswersUntil(call.Now - KeptSeconds);
        return call.Store.FindAnswer(call.Club.Id, key) switch
        {
            null => null,
            { Request: var first } kept when first == request => Reply.From(kept),
            _ => new Reply(StatusCodes.Status422UnprocessableEntity, new { error = Reused }),
        };
    }

    /// <summary>Keeps the answer of work that is about to be committed.</summary>
    public void Keep(Call call, Reply reply) => call.Store.KeepAnswer(call.Club.Id, key, reply.Keep(request), call.Now);
}
