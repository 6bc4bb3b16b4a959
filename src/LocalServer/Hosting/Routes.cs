using System.Net;
using System.Net.WebSockets;
using Toranza.LocalServer.Accounts;

namespace Toranza.LocalServer.Hosting;

/// <summary>
/// Where features declare their paths. A handler returns the body of a 200, or a <see cref="Reply"/> for another status;
/// it throws a <see cref="Refusal"/> to answer 400 and undo whatever it had changed. A club's POST or PATCH sent again
/// under its <see cref="RequestKey"/> gets the first answer, and its handler does not run again.
/// </summary>
/// <param name="seal">The secret under which the requests of kept answers are recorded; see <see cref="RequestKey"/>.</param>
public sealed class Routes(WebApplication app, Transactions transactions, Tokens tokens, byte[] seal)
{
    private const int MaxVersionLength = 32;

    public Transactions Transactions => transactions;

    public void Get<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Get, path, handler);

    public void Post<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Post, path, handler);

    public void Patch<TBody>(string path, Func<Call, TBody, object> handler) => Map(HttpMethods.Patch, path, handler);

    /// <summary>
    /// A PATCH whose slow part, such as hashing a password, is made ready from the club's id and the body outside the one
    /// turn that all work takes, and handed to the handler. It is made also for a repeat, which gets the first answer.
    /// </summary>
    public void Patch<TBody, TReady>(
        string path, Func<string, TBody, Task<TReady>> ready, Func<Call, TBody, TReady, object> handler) =>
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

    /// <summary>A socket whose token comes in the query. The session gets the club's id and a signal to stop.</summary>
    public void Socket(string path, Func<WebSocket, string, CancellationToken, Task> session) => app.MapGet(path, async context =>
    {
        var clubId = await tokens.ReadAccessAsync(context.Request.Query["token"].ToString());
        if (!context.WebSockets.IsWebSocketRequest)
            throw new Refusal(Errors.BadRequest);

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(
            context.RequestAborted, app.Lifetime.ApplicationStopping);
        await session(socket, clubId, stop.Token);
    });

    /// <summary>A path whose handler opens its own transaction, where it needs one.</summary>
    public void PostStateless<TBody>(string path, Func<TBody, Task<object>> handler) => app.MapPost(path, async context =>
    {
        var body = await Wire.ReadAsync<TBody>(context.Request);
        await Reply.From(await handler(body)).SendAsync(context.Response);
    });

    private void Map<TBody>(string method, string path, Func<Call, TBody, object> handler) =>
        Map(method, path, (_, _) => Task.FromResult(true), (Call call, TBody body, bool _) => handler(call, body));

    private void Map<TBody, TReady>(
        string method, string path, Func<string, TBody, Task<TReady>> ready, Func<Call, TBody, TReady, object> handler) =>
        app.MapMethods(path, [method], async context =>
        {
            var clubId = await tokens.ReadAccessAsync(BearerToken(context));
            var text = await Wire.ReadTextAsync(context.Request);
            var (body, key) = (Wire.Parse<TBody>(text), RequestKey.Of(context.Request, text, seal));
            var made = await ready(clubId, body);
            var reply = await transactions.RunAsync(
                clubId, call => Answer(call, key, () => handler(call, body, made)), AppVersion(context));
            await reply.SendAsync(context.Response);
        });

    private static Reply Answer(Call call, RequestKey? key, Func<object> handle)
    {
        if (key?.Repeat(call) is { } first)
            return first;

        var reply = Reply.From(handle());
        key?.Keep(call, reply);
        return reply;
    }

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
