namespace Toranza.Game;

/// <summary>What one build or launch decides for the game. It outlives a scene reload.</summary>
public sealed record GameSettings
{
    /// <summary>A plain decimal, because versions are compared as numbers.</summary>
    public string AppVersion { get; init; } = "1.0";

    public ApkType ApkName { get; init; }

    public Server Server { get; init; } = Server.Local;

    /// <summary>The local server starts while the splash shows; requests wait here until it listens.</summary>
    public Task<string> LocalServerAddress { get; init; } = Task.FromResult("http://127.0.0.1:8000");

    public string RemoteServerAddress { get; init; } = "";

    /// <summary>Seconds before a request is given up.</summary>
    public int TimeOut { get; init; } = 35;

    /// <summary>Logs every request and shows the request statistics and the latest errors on screen.</summary>
    public bool Debug { get; init; }

    /// <summary>Marks a tester's build, which changes what the first run does.</summary>
    public bool Test { get; init; }

    // While one of these places is empty, its button says so instead of opening nothing.
    public string StoreUrl { get; init; } = "";
    public string RateUrl { get; init; } = "";
    public string DeveloperUrl { get; init; } = "";
    public string SupportMail { get; init; } = "";

    /// <summary>The address endings of the mail provider whose inbox the game can open directly.</summary>
    public IReadOnlyList<string> MailDomains { get; init; } = [];

    public string MailInboxUrl { get; init; } = "";
}
