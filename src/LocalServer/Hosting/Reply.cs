using System.Text.Json;

namespace Toranza.LocalServer.Hosting;

/// <summary>A status and its body, written out at once so that a body that cannot be written undoes the request.</summary>
public sealed class Reply
{
    private readonly int status;
    private readonly byte[] json;

    public Reply(int status, object body)
        : this(status, JsonSerializer.SerializeToUtf8Bytes(body, Wire.Options))
    {
    }

    private Reply(int status, byte[] json) => (this.status, this.json) = (status, json);

    /// <summary>An empty JSON object.</summary>
    public static object Empty { get; } = new();

    public static Reply Created(object body) => new(StatusCodes.Status201Created, body);

    /// <summary>A 400 that, unlike a <see cref="Refusal"/>, keeps what the request changed.</summary>
    public static Reply Failed(string error) => new(StatusCodes.Status400BadRequest, new { error });

    internal static Reply From(object result) => result as Reply ?? new Reply(StatusCodes.Status200OK, result);

    /// <summary>The same reply once more, for a request that is sent again.</summary>
    internal static Reply From(KeptAnswer answer) => new(answer.Status, answer.Body);

    /// <summary>What is kept of this reply to answer the request's repeats.</summary>
    internal KeptAnswer Keep(string request) => new(request, status, json);

    internal async Task SendAsync(HttpResponse response)
    {
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = json.Length;
        await response.Body.WriteAsync(json);
    }
}
