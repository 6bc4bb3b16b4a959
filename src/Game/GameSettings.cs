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

    public string StoreUrl { get; init; } = "https://toranza.example/download";
    public string RateUrl { get; init; } = "https://toranza.example/rate";
    public string DeveloperUrl { get; init; } = "https://toranza.example/games";
    public string SupportMail { get; init; } = "support@toranza.example";

    /// <summary>The address endings of the mail provider whose inbox the game can open directly.</summary>
    public IReadOnlyList<string> MailDomains { get; init; } = ["@gmail.com", "@googlemail.com"];

    public string MailInboxUrl { get; init; } = "https://mail.google.com/";
}
