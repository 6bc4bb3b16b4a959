namespace Toranza.Game.Core;

/// <summary>The game's one client of the server: the signed-in account, the requests and the chat socket.</summary>
public sealed partial class VelmoBackend : Node
{
    public const string CurrentUserSavePath = "NewFolderUserData";

    private readonly FileBaseServer? fileServer;

    public VelmoBackend(GameSettings settings)
    {
        Settings = settings;
        CurrentUser = new UserClass(CurrentUserSavePath);
        RemoteConfig = new ConfigClass(this);
        if (Server == Server.File)
            fileServer = FileBaseServer.Load(App.Services.Content);
    }

    /// <summary>The loading overlay is wanted, or no longer. It is one flag: the first request to end clears it.</summary>
    public event Action<bool>? LoadingChanged;

    /// <summary>
    /// The server will not take the stored login again, and says why in the code. Raised after the refused request has
    /// completed.
    /// </summary>
    public event Action<string>? LoginRefused;

    public static VelmoBackend Instance => App.Scene.Single<VelmoBackend>();

    public GameSettings Settings { get; }
    public UserClass CurrentUser { get; }
    public ConfigClass RemoteConfig { get; }

    /// <summary>A file that the game keeps cannot be used. Once it is known, no request is sent any more.</summary>
    public SavedGameTrouble? SavedGameTrouble { get; set; }

    public Server Server => Settings.Server;
    public ApkType ApkName => Settings.ApkName;
    public bool DEBUG => Settings.Debug;
    public bool TEST => Settings.Test;

    /// <summary>Empty when there is no server to talk to, or none yet.</summary>
    private string ServerAddress => Server switch
    {
        Server.Local when Settings.LocalServerAddress is { IsCompletedSuccessfully: true } local =>
            local.GetAwaiter().GetResult().TrimEnd('/'),
        Server.Remote => Settings.RemoteServerAddress.TrimEnd('/'),
        _ => "",
    };

    /// <summary>Forgets everything stored on this device and starts the game again.</summary>
    public void LogoutAction()
    {
        DeleteStoredData();
        App.Stage.Reload();
    }

    /// <summary>Deletes every preference and the stored login. The account in memory stays as it is.</summary>
    public void DeleteStoredData()
    {
        App.Services.Prefs.DeleteAll();
        App.Services.Vault.Delete(CurrentUserSavePath);
    }
}
