using System.Net;
using System.Net.WebSockets;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// Where features declare their paths. A handler returns the body of a 200, or a <see cref="Reply"/> for another status;
/// it throws a <see cref="Refusal"/> to answer 400 and undo whatever it had changed. A club's POST or PATCH sent again
/// under its <see cref="RequestKey"/> gets the first answer, and nothing runs again, not even the club's catch-up with the
/// clock.
/// </summary>
/// <param name="seal">The secret under which the requests of kept answers are recorded; see <see cref="RequestKey"/>.</param>
public sealed class Routes(WebApplication app, Transactions transactions, Tokens tokens, byte[] seal)
{
    private const int MaxVersionLength = 32;

    private readonly OneAtATime making = new();

    public Transactions Transactions => transactions;

    public void Get<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Get, path, handler);

    public void Post<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Post, path, handler);

    public void Patch<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Patch, path, handler);

    /// <summary>
    /// A PATCH whose slow part, such as hashing a password, is made ready from the login and the body outside the one turn
    /// that all work takes, and handed to the handler. A repeat gets the first answer before anything is made ready, and one
    /// sent while the first is still on its way waits for it.
    /// </summary>
    public void Patch<TBody, TReady>(
        string path, Func<Login, TBody, Task<TReady>> ready, Func<Call, TBody, TReady, object> handler) =>
        Map(HttpMethods.Patch, path, ready, handler);

    public void Get(string path, Func<Call, object> handler) => Get<NoBody>(path, (call, _) => handler(call));

    public void Post(string path, Func<Call, object> handler) => Post<NoBody>(path, (call, _) => handler(call));

    public void Patch(string path, Func<Call, object> handler) => Patch<NoBody>(path, (call, _) => handler(call));

    /// <summary>A path for those who have no token yet.</summary>
    public void PostAnonymous<TBody>(string path, Func<World, TBody, object> handler) =>
        PostAnonymous<TBody>(path, (world, body, _) => handler(world, body));

    /// <summary>A path for those who have no token yet, whose handler is told the address that the request came from.</summary>
    public void PostAnonymous<TBody>(string path, Func<World, TBody, IPAddress?, object> handler) => app.MapPost(path, async context =>
    {
        var body = await Wire.ReadAsync<TBody>(context.Request);
        var from = context.Connection.RemoteIpAddress;
        var reply = await transactions.RunAsync(world => Reply.From(handler(world, body, from)), AppVersion(context));
        await reply.SendAsync(context.Response);
    });

    /// <summary>
    /// A socket whose token comes in the query, of a login that still stands. The session gets the login, whose work it
    /// runs as <see cref="Transactions.RunAsync{T}(Login, Func{Call, T}, string)"/> so that it is refused once a change of
    /// the password ends the login, and a signal to stop.
    /// </summary>
    public void Socket(string path, Func<WebSocket, Login, CancellationToken, Task> session) => app.MapGet(path, async context =>
    {
        var login = await tokens.ReadAccessAsync(context.Request.Query["token"].ToString());
        await transactions.RunAsync(login, call => call.Club.Id);
        if (!context.WebSockets.IsWebSocketRequest)
            throw new Refusal(Errors.BadRequest);

        WebSocket socket;
        try
        {
            socket = await context.WebSockets.AcceptWebSocketAsync();
        }
        catch (InvalidOperationException) when (!context.Response.HasStarted)
        {
            // As many sockets are open as the server holds; this one may come again once some have gone.
            await new Reply(StatusCodes.Status503ServiceUnavailable, new { error = Errors.Busy }).SendAsync(context.Response);
            return;
        }

        using var open = socket;
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(
            context.RequestAborted, app.Lifetime.ApplicationStopping);
        await session(socket, login, stop.Token);
    });

    /// <summary>A path whose handler opens its own transaction, where it needs one.</summary>
    public void PostStateless<TBody>(string path, Func<TBody, Task<object>> handler) => app.MapPost(path, async context =>
    {
        var body = await Wire.ReadAsync<TBody>(context.Request);
        await Reply.From(await handler(body)).SendAsync(context.Response);
    });

    private void Map<TBody>(string method, string path, Func<Call, TBody, object> handler) =>
        Map(method, path, null, (Call call, TBody body, bool _) => handler(call, body));

    private void Map<TBody, TReady>(
        string method, string path, Func<Login, TBody, Task<TReady>>? ready, Func<Call, TBody, TReady, object> handler) =>
        app.MapMethods(path, [method], async context =>
        {
            var login = await tokens.ReadAccessAsync(BearerToken(context));
            var text = await Wire.ReadTextAsync(context.Request);
            var (body, key) = (Wire.Parse<TBody>(text), RequestKey.Of(context.Request, text, seal));
            async Task<Reply> AnswerAsync()
            {
                var made = ready is null ? default! : await ready(login, body);
                return await transactions.AnswerAsync(login, key, call => handler(call, body, made), AppVersion(context));
            }

            var reply = ready is null || key is null
                ? await AnswerAsync()
                : await making.RunAsync($"{login.UserId} {key.Name}", async () =>
                    await transactions.RepeatAsync(login, key) ?? await AnswerAsync());
            await reply.SendAsync(context.Response);
        });

    private static string BearerToken(HttpContext context) =>
        context.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", var token] ? token : "";

    // The game's version is a number, such as 1.0. Other clubs see it, so a header that holds anything else is not kept.
    private static string AppVersion(HttpContext context) =>
        context.Request.Headers["Version"].ToString() is { Length: <= MaxVersionLength } version
        && version.Split('.').All(part => part.Length > 0 && part.All(char.IsAsciiDigit))
            ? version
            : "";

    private sealed record NoBody;
}
