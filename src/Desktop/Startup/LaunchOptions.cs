/*
 * Turns the command line into checked settings before anything else is opened. Parse declares the
 * options, lets the library match the arguments, and then passes the two free-text values through
 * ReadServer and ReadFolder, which refuse what the library accepts as any string. Wrong input
 * leaves as a StartupException, so a returned record holds a full folder path and a server kind
 * with its matching address.
 */
using System.CommandLine;
using System.CommandLine.Help;

namespace Toranza.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataPath, Server Server, string RemoteAddress, bool Debug, bool Software)
{
    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet; without it the result
    /// would be empty, and the data would land in a "Toranza" folder under the current directory.
    /// </summary>
    private static string DefaultDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Toranza");

    /// <summary>Null when the command line only asked for help, which has then been written.</summary>
    /// <exception cref="StartupException">An option or its value is wrong.</exception>
    public static LaunchOptions? Parse(string[] arguments, TextWriter output)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "Folder for the saved game, the settings and the log.",
            DefaultValueFactory = _ => DefaultDataPath,
        };
        var server = new Option<string>("--server")
        {
            HelpName = "local|file|URL",
            Description = "Who answers the game: its own server, the shipped canned answers, or a server at an http(s) address.",
            DefaultValueFactory = _ => "local",
        };
        var debug = new Option<bool>("--debug") { Description = "Log every request and show errors on screen." };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new Command("toranza", "Toranza, the volleyball club manager.")
        {
            data, server, debug, software, new HelpOption(),
        };

        var parsed = command.Parse(arguments);
        // Only the first error is told, and before any value is read.
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} See --help.");

        if (parsed.Action is HelpAction)
        {
            parsed.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        var (kind, address) = ReadServer(parsed.GetRequiredValue(server));
        var folder = ReadFolder(parsed.GetRequiredValue(data));
        return new LaunchOptions(folder, kind, address, parsed.GetValue(debug), parsed.GetValue(software));
    }

    /// <summary>
    /// Blank text is refused first, because GetFullPath would throw an ArgumentException instead. A
    /// relative folder is resolved against the current directory once, here.
    /// </summary>
    private static string ReadFolder(string value) =>
        string.IsNullOrWhiteSpace(value) ? throw new StartupException("--data needs a folder.") : Path.GetFullPath(value);

    /// <summary>
    /// The two words match in lower case only. DataFolder names a remote server's folder after this
    /// address, so the trailing slash is cut: an address ending in "/api/" and one ending in "/api"
    /// find the same login.
    /// </summary>
    private static (Server, string Address) ReadServer(string value) => value switch
    {
        "local" => (Server.Local, ""),
        "file" => (Server.File, ""),
        _ when Uri.TryCreate(value, UriKind.Absolute, out var url)
            && url is { Scheme: "http" or "https", Query: "", Fragment: "" } => (Server.Remote, url.AbsoluteUri.TrimEnd('/')),
        _ => throw new StartupException($"--server takes local, file or an http(s) address, not \"{value}\"."),
    };
}
