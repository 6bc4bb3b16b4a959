namespace Toranza.Game.Shell;

/// <summary>
/// Tells the player that a file the game keeps cannot be used, and what he can do: close the game, or, where that loses
/// nothing, have the file set aside and start again without it. Nothing else goes on while it is shown.
/// </summary>
public static class SavedGameBox
{
    private static VelmoBackend Backend => VelmoBackend.Instance;

    /// <summary>Shows the box, or the one already told in this scene: a second trouble does not take its place.</summary>
    public static void Tell(SavedGameTrouble trouble)
    {
        trouble = Backend.SavedGameTrouble ??= trouble;
        if (UiHandler.Instance.MsgBox.IsShown && UiHandler.Instance.MsgBox.IsTelling(trouble.File))
            return;

        Log.Warning($"Told the player that {trouble.File} cannot be used: {trouble.Fault}.");
        UiHandler.Instance.Loading.EndLoading();

        var name = trouble.Fault.ToString();
        // A remote server's files are not on this machine; what was found before the game started, such as the login's, is.
        var isHere = Backend.Server == Server.Local || trouble == Backend.Settings.Trouble;
        var setAside = isHere ? Backend.Settings.SetAside : null;
        if (trouble.MaySetAside && setAside is not null)
        {
            var goOn = trouble.IsSavedGame ? "StartNewClub" : "SetAsideAndGoOn";
            UiHandler.Instance.MsgBox.Show(
                MSGActionType.Quuestion, $"TitleSavedGame{name}", $"DescriptionSavedGame{name}",
                isYes => Answer(isYes ? () => setAside(trouble) : null),
                isExit: false, yes: goOn, no: "Quit", file: trouble.File);
        }
        else
        {
            // Only the one who runs that server can mend it: what a player could do here would mislead him.
            var description = isHere ? $"DescriptionSavedGame{name}" : "DescriptionSavedGameElsewhere";
            UiHandler.Instance.MsgBox.Show(
                MSGActionType.Info, $"TitleSavedGame{name}", description, _ => Answer(null), isExit: false, ok: "Quit",
                file: trouble.File);
        }
    }

    /// <summary>Says where the file of the last start was set aside, and goes on once the player has read it.</summary>
    public static void TellSetAside(SetAsideFile aside, Action next) => UiHandler.Instance.MsgBox.Show(
        MSGActionType.Info, aside.Title, aside.Description, _ => next(), file: aside.File);

    /// <summary>Says where the settings file that could not be read went, and goes on once the player has read it.</summary>
    public static void TellSettingsSetAside(string aside, Action next) => TellUnread("SettingsSetAside", aside, next);

    /// <summary>Says where the list of logins kept aside that could not be read went, and goes on once the player has read it.</summary>
    public static void TellLoginsSetAside(string aside, Action next) => TellUnread("LoginsSetAside", aside, next);

    private static void TellUnread(string name, string aside, Action next) => UiHandler.Instance.MsgBox.Show(
        MSGActionType.Info, $"Title{name}", $"Description{name}", _ => next(), file: aside);

    // The host sets the file aside once the scene has gone, when nothing holds it open any longer.
    private static void Answer(Action? setAside)
    {
        setAside?.Invoke();
        App.Stage.Quit();
    }
}
