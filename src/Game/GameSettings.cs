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

    /// <summary>
    /// Sets a file that cannot be used aside, never deleting or overwriting anything, once the game has closed, and then
    /// starts the game again. Null where nobody can: the player is then only offered to close the game.
    /// </summary>
    public Action<SavedGameTrouble>? SetAside { get; init; }

    /// <summary>A file found unusable before the game started, such as a file where the folder of the login should be.</summary>
    public SavedGameTrouble? Trouble { get; init; }

    /// <summary>Where the file of the last start was set aside, which the player is told once.</summary>
    public SetAsideFile? SetAsideAs { get; init; }

    /// <summary>Runs once the player has read where the file went, which a later start need not tell again.</summary>
    public Action? SetAsideTold { get; init; }

    /// <summary>Where a settings file that could not be read was set aside, the defaults standing in for it; told once.</summary>
    public string? SettingsSetAsideAs { get; init; }

    /// <summary>
    /// Where a list of the logins kept aside with their saved games that could not be read was set aside; told once, since
    /// a saved game put back no longer signs in by itself.
    /// </summary>
    public string? LoginsSetAsideAs { get; init; }
}
