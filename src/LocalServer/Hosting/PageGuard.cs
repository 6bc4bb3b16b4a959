using System.Net;
using Microsoft.Net.Http.Headers;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// Keeps out what a page open in a browser can send to a server that it reaches, which the game never sends: a request
/// from another origin, and a body that is not JSON, which a page may post without asking first. A server on a loopback
/// address answers only to a loopback name, so a page cannot make itself its origin by pointing a name of its own at it.
/// </summary>
internal sealed class PageGuard(bool isLoopback)
{
    public const string ForeignOrigin = "Foreign-Origin";
    public const string NotJson = "Unsupported-Media-Type";

    public Task Check(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (!IsOwn(request))
            return new Reply(StatusCodes.Status403Forbidden, new { error = ForeignOrigin }).SendAsync(context.Response);

        return IsJson(request) || IsBodiless(request)
            ? next(context)
            : new Reply(StatusCodes.Status415UnsupportedMediaType, new { error = NotJson }).SendAsync(context.Response);
    }

    private bool IsOwn(HttpRequest request)
    {
        if (isLoopback && !IsLoopbackName(request.Host.Host))
            return false;

        var origin = request.Headers.Origin;
        return origin.Count == 0
            || (origin is [{ } one] && string.Equals(one, $"{request.Scheme}://{request.Host}", StringComparison.OrdinalIgnoreCase));
    }

    public static bool IsLoopbackName(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));

    // UTF-8 is what JSON is, and what the body is read as.
    private static bool IsJson(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    // A read without a body has nothing to be read wrongly; a socket's opening is one.
    private static bool IsBodiless(HttpRequest request) =>
        HttpMethods.IsGet(request.Method) && request.ContentLength is null or 0 && !request.Headers.TransferEncoding.Any();
}
