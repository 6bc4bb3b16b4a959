using System.Net;
using Microsoft.Net.Http.Headers;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// Keeps out what a page open in a browser can send to a server that it reaches, which the game never sends: a request
/// from another origin, and a body that is not JSON, which a page may post without asking first. A request must name a
/// host that the server answers to, so that a page cannot make itself its origin by pointing a name of its own at the
/// server's address: an address, which no page can point elsewhere; a loopback name, on a loopback address; or a name
/// written in the addresses that the server was told to listen on. This holds whatever those are, one, several or all.
/// </summary>
internal sealed class PageGuard
{
    public const string ForeignOrigin = "Foreign-Origin";
    public const string NotJson = "Unsupported-Media-Type";

    private readonly HashSet<string> names;

    /// <param name="urls">Where the server listens, separated by ';'. A wildcard such as "*" or "0.0.0.0" names no host.</param>
    public PageGuard(string urls) => names = new(
        urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(url => BindingAddress.Parse(url).Host)
            .Where(host => host is not ("*" or "+") && !IPAddress.TryParse(host.Trim('[', ']'), out _)),
        StringComparer.OrdinalIgnoreCase);

    public Task Check(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (!IsOwn(context.Connection, request))
            return new Reply(StatusCodes.Status403Forbidden, new { error = ForeignOrigin }).SendAsync(context.Response);

        return IsJson(request) || IsBodiless(request)
            ? next(context)
            : new Reply(StatusCodes.Status415UnsupportedMediaType, new { error = NotJson }).SendAsync(context.Response);
    }

    // The origin, when there is one, must be the host that the request names: the server's own.
    private bool IsOwn(ConnectionInfo connection, HttpRequest request)
    {
        if (!IsAnswered(connection, request.Host.Host))
            return false;

        var origin = request.Headers.Origin;
        return origin.Count == 0
            || (origin is [{ } one] && string.Equals(one, $"{request.Scheme}://{request.Host}", StringComparison.OrdinalIgnoreCase));
    }

    private bool IsAnswered(ConnectionInfo connection, string host) =>
        IPAddress.TryParse(host.Trim('[', ']'), out _)
        || (host.Equals("localhost", StringComparison.OrdinalIgnoreCase) && connection.LocalIpAddress is { } local && IsLoopback(local))
        || names.Contains(host);

    // A server listening on every address takes IPv4 on its IPv6 socket.
    private static bool IsLoopback(IPAddress address) =>
        IPAddress.IsLoopback(address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address);

    // UTF-8 is what JSON is, and what the body is read as.
    private static bool IsJson(HttpRequest request) =>
        MediaTypeHeaderValue.TryParse(request.ContentType, out var type)
        && type.MediaType.Equals("application/json", StringComparison.OrdinalIgnoreCase)
        && (!type.Charset.HasValue || type.Charset.Equals("utf-8", StringComparison.OrdinalIgnoreCase));

    // A read without a body has nothing to be read wrongly; a socket's opening is one.
    private static bool IsBodiless(HttpRequest request) =>
        HttpMethods.IsGet(request.Method) && request.ContentLength is null or 0 && !request.Headers.TransferEncoding.Any();
}
