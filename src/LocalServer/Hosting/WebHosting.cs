namespace Toranza.LocalServer.Hosting;

/// <summary>The bare web host: no configuration files, no console output and no hold on the process's signals.</summary>
internal static class WebHosting
{
    private const int MaxBodyBytes = 512 * 1024;

    // What a connection has sent that the server has not read yet: a chat socket whose lines wait their turn is read no
    // further, and the rest of what it sends waits with its sender.
    private const int MaxUnreadBytes = 64 * 1024;

    // Time for a connection to send the whole of a request, and for one kept open to send the next. The game sends each
    // whole at once, so a crowd that sends nothing, or never the end, holds the others up only this long.
    private static readonly TimeSpan IdleTime = TimeSpan.FromSeconds(10);

    /// <param name="first">Sees each request before the server does; see <see cref="GameServer.StartAsync"/>.</param>
    public static WebApplication Create(string url, Action<string> logError, Func<HttpContext, RequestDelegate, Task>? first)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(url);
        var connections = Connections.Within(Connections.RaiseFileLimit());
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MaxBodyBytes;
            kestrel.Limits.RequestHeadersTimeout = kestrel.Limits.KeepAliveTimeout = IdleTime;

            // A chat socket stops counting as a request once it is open.
            kestrel.Limits.MaxConcurrentConnections = connections.Requests;
            kestrel.Limits.MaxConcurrentUpgradedConnections = connections.Chats;
        });
        builder.WebHost.UseSockets(sockets => sockets.MaxReadBufferSize = MaxUnreadBytes);
        builder.Services.AddRoutingCore();
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();

        var app = builder.Build();
        if (first is not null)
            app.Use(first);

        app.Use(new PageGuard(url).Check);
        app.UseWebSockets();
        app.Use((context, next) => AnswerFailures(context, next, logError));
        return app;
    }

    private static async Task AnswerFailures(HttpContext context, RequestDelegate next, Action<string> logError)
    {
        try
        {
            await next(context);
        }
        catch (Refusal refusal) when (!context.Response.HasStarted)
        {
            await refusal.Reply.SendAsync(context.Response);
        }
        catch (StorageException fault) when (!context.Response.HasStarted)
        {
            // Undone like a refusal, and told to the player as what it is: no network is involved.
            logError($"{context.Request.Method} {context.Request.Path} failed: {fault.Message}");
            var body = new { error = fault.ErrorCode, file = fault.File };
            await new Reply(StatusCodes.Status503ServiceUnavailable, body).SendAsync(context.Response);
        }
        catch (Exception failure) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The path alone: a socket's query holds its token.
            logError($"{context.Request.Method} {context.Request.Path} failed: {failure}");
            throw;
        }
    }

    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
