using System.Text.Json;

namespace Toranza.LocalServer.Hosting;

/// <summary>A status and its body, written out at once so that a body that cannot be written undoes the request.</summary>
public sealed class Reply(int status, object body)
{
    private readonly byte[] json = JsonSerializer.SerializeToUtf8Bytes(body, Wire.Options);

    /// <summary>An empty JSON object.</summary>
    public static object Empty { get; } = new();

    public static Reply Created(object body) => new(StatusCodes.Status201Created, body);

    /// <summary>A 400 that, unlike a <see cref="Refusal"/>, keeps what the request changed.</summary>
    public static Reply Failed(string error) => new(StatusCodes.Status400BadRequest, new { error });

    internal static Reply From(object result) => result as Reply ?? new Reply(StatusCodes.Status200OK, result);

    internal async Task SendAsync(HttpResponse response)
    {
        response.StatusCode = status;
        response.ContentType = "application/json; charset=utf-8";
        response.ContentLength = json.Length;
        await response.Body.WriteAsync(json);
    }
}
