using Toranza.Game.Shell;
using Toranza.LocalServer.Storage;

namespace Toranza.Desktop;

/// <summary>The folder with everything the game stores, held by one running game at a time.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly string root;

    // The system lets go of this lock however the process ends, so a crash leaves nothing to clean up.
    private readonly FileStream claim;

    /// <exception cref="StartupException">The folder cannot be written, or another game has it.</exception>
    public DataFolder(string root)
    {
        this.root = root;
        CheckWritable();
        try
        {
            claim = new FileStream(Locate("running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException failure)
        {
            throw new StartupException($"Toranza is already running on {root}. Close it, or choose another --data.", failure)
            {
                Notice = () => AloneNotice.FolderTaken(root),
            };
        }
        catch (UnauthorizedAccessException failure)
        {
            // The lock is a folder, or a file that may not be written: no game holds it, and none could.
            throw Unwritable($"Cannot write to {Locate("running.lock")}. Mend it, or choose another --data.", failure);
        }
    }

    public string Analytics => Locate("analytics.jsonl");
    public string DeviceId => Locate("device-id");
    public string Log => Locate("toranza.log");
    public string Server => Locate("server");
    public string Settings => Locate("settings.json");

    /// <summary>Notes a file that is being set aside, until it is done.</summary>
    public string SettingAside => Locate("setting-aside.json");

    public string Preferences(LaunchOptions options) => LocateFor(options, "preferences.json");

    public string Vault(LaunchOptions options) => LocateFor(options, "vault");

    public void Dispose() => claim.Dispose();

    /// <summary>Whether the login can be kept: without it, a guest's club is lost when the game closes.</summary>
    public SavedGameTrouble? CheckVault(LaunchOptions options)
    {
        var vault = Vault(options);
        var trouble = File.Exists(vault) ? new SavedGameTrouble(SavedGameFault.LoginBlocked, vault) : null;
        try
        {
            if (trouble is null)
                TryWrite(vault);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            trouble = new SavedGameTrouble(FullDisk.Says(failure) ? SavedGameFault.Full : SavedGameFault.LoginUnwritable, vault);
        }

        if (trouble is not null)
            Console.Error.WriteLine($"The login cannot be kept in {vault}. The game says what can be done.");

        return trouble;
    }

    private static void TryWrite(string folder)
    {
        Directory.CreateDirectory(folder);
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
    }

    private void CheckWritable()
    {
        try
        {
            TryWrite(root);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw FullDisk.Says(failure)
                ? new StartupException($"The disk of the data folder {root} is full. Make room on it, or choose another --data.", failure)
                {
                    Notice = () => AloneNotice.FolderFull(root),
                }
                : Unwritable($"Cannot write to the data folder {root}. Choose another with --data.", failure);
        }
    }

    private StartupException Unwritable(string message, Exception failure) =>
        new(message, failure)
        {
            Notice = () => AloneNotice.FolderUnwritable(root),
        };

    // Each server has its own login. A shared one would be shown to a stranger, refused, and then replaced by a new login,
    // and a guest's club cannot be reached without it.
    private string LocateFor(LaunchOptions options, string name)
    {
        if (options.Server == Game.Core.Server.Local)
            return Locate(name);

        var server = options.Server == Game.Core.Server.File ? "file" : Uri.EscapeDataString(options.RemoteAddress);
        return Path.Combine(Directory.CreateDirectory(Path.Combine(root, "other-servers", server)).FullName, name);
    }

    private string Locate(string name) => Path.Combine(root, name);
}
