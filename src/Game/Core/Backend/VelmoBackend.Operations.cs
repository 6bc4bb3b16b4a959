/*
 * Turns typed calls into requests for the pipeline. Each public method settles the verb, the body
 * text and the loading flag, then ends in one of two private Send methods, which join the callback
 * to a reader for its type and hand both to Run. Only in file mode has the callback run by the
 * time the call returns.
 */
namespace Toranza.Game.Core;

// The typed requests. A request object travels as JSON with every verb, GET included; a null one as the text "null".
public sealed partial class VelmoBackend
{
    public void Get<T>(string path, Action<HttpResponse<T>> result) => Get(path, withLoading: true, result);

    /// <summary>
    /// An argument typed bool picks this overload over the one taking an object, so it sets the
    /// overlay and is not sent as a body.
    /// </summary>
    public void Get<T>(string path, bool withLoading, Action<HttpResponse<T>> result) =>
        Send(Method.GET, path, "", withLoading, result);

    public void Get<T>(string path, object? request, Action<HttpResponse<T>> result) =>
        Get(path, request, withLoading: true, result);

    public void Get<T>(string path, object? request, bool withLoading, Action<HttpResponse<T>> result) =>
        Send(Method.GET, path, Json.Write(request), withLoading, result);

    public void Post<T>(string path, object? request, Action<HttpResponse<T>> result) =>
        Post(path, request, withLoading: true, result);

    public void Post<T>(string path, object? request, bool withLoading, Action<HttpResponse<T>> result) =>
        Send(Method.POST, path, Json.Write(request), withLoading, result);

    public void Post<T, TError>(string path, object? request, Action<HttpResponse<T, TError>> result) =>
        Send(Method.POST, path, Json.Write(request), result);

    /// <summary>
    /// WithKey gives PUT and DELETE no idempotency key, so an unknown outcome offers no way to send
    /// them again.
    /// </summary>
    public void Put<T>(string path, object? request, Action<HttpResponse<T>> result) =>
        Send(Method.PUT, path, Json.Write(request), withLoading: true, result);

    public void Patch<T>(string path, Action<HttpResponse<T>> result) => Send(Method.PATCH, path, "", withLoading: true, result);

    public void Patch<T>(string path, object? request, Action<HttpResponse<T>> result, bool withLoading = true)
    {
        var body = Json.Write(request);
        // Masking touches only the logged copy; the request carries the body in full.
        if (DEBUG)
            Log.Info("request " + Secrets.MaskRequest(body));

        Send(Method.PATCH, path, body, withLoading, result);
    }

    public void Patch<T, TError>(string path, object? request, Action<HttpResponse<T, TError>> result) =>
        Send(Method.PATCH, path, Json.Write(request), result);

    public void Delete<T>(string path, object? request, Action<HttpResponse<T>> result) =>
        Send(Method.DELETE, path, Json.Write(request), withLoading: true, result);

    /// <summary>
    /// ReadAs closes over T, so one untyped pipeline serves every answer type and can read a text
    /// above 32,768 characters on a worker.
    /// </summary>
    private void Send<T>(Method method, string path, string body, bool withLoading, Action<HttpResponse<T>> result) =>
        Run(new PendingRequest(method, path, body, withLoading, ReadAs(result)));

    private void Send<T, TError>(Method method, string path, string body, Action<HttpResponse<T, TError>> result) =>
        Run(new PendingRequest(method, path, body, WithLoading: true, ReadAs(result)));
}
