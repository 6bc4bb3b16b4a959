/*
 * Turns each call into a request, sends it through one of two shared clients, and reduces the
 * outcome to a result. CreateRequest runs inside the try of SendAsync, so a malformed URL or
 * header ends as NoAnswer, like a failed connection. Error statuses such as 404 are answers and
 * keep their body.
 */
using System.Text;

namespace Toranza.Engine;

/// <summary>HTTP over the real network.</summary>
public sealed class NetworkHttp : IHttp
{
    // A system proxy cannot reach this machine's loopback address, so those calls go round it.
    private static readonly HttpClient direct = CreateClient(useProxy: false);
    private static readonly HttpClient proxied = CreateClient(useProxy: true);

    public async Task<HttpResult> SendAsync(HttpCall call, CancellationToken cancellation = default)
    {
        // One token joins the caller's cancellation to the call's own time limit, and it covers
        // reading the body as well as waiting for the headers.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        deadline.CancelAfter(call.Timeout);
        try
        {
            using var request = CreateRequest(call);
            var client = request.RequestUri!.IsLoopback ? direct : proxied;
            using var response = await client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            // Bytes is set explicitly because encoding Text again would not restore a body that is
            // not valid UTF-8.
            return new HttpResult((int)response.StatusCode, Encoding.UTF8.GetString(body)) { Bytes = body };
        }
        catch (Exception failure)
        {
            // Callers treat every way of not being answered alike; only the log needs the reason.
            if (!cancellation.IsCancellationRequested)
                Log.Warning($"No answer to {call.Method} {call.Url}: {failure.Message}");
            return HttpResult.NoAnswer;
        }
    }

    private static HttpRequestMessage CreateRequest(HttpCall call)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
        var request = new HttpRequestMessage(new HttpMethod(call.Method), new Uri(call.Url)) { Content = content };
        foreach (var (name, value) in call.Headers)
        {
            if (value.AsSpan().ContainsAny('\r', '\n'))
                throw new FormatException($"The header {name} holds a line break.");
            // The request refuses headers that describe a body, such as Content-Type, and those go
            // on the content instead.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                content.Headers.TryAddWithoutValidation(name, value);
        }

        return request;
    }

    /// <summary>
    /// The clients are shared by all calls, so they keep no cookies, and only the deadline in
    /// SendAsync limits the time.
    /// </summary>
    private static HttpClient CreateClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };
}
