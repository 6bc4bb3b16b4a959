namespace Toranza.Game.Shell;

/// <summary>
/// A notice in a window of its own, for what keeps the game from going on: what is wrong, the file or folder that it
/// concerns with a button that copies it, and a button that closes the window. It stands alone, without the managers,
/// since what failed may be any of them, or the game has not started at all.
/// </summary>
public class AloneNotice(string title, string description, string path, string close = "Quit") : View
{
    private readonly Label txtFile = Ui.Caption().Verbatim().Wrapped().FillX();

    /// <summary>Another game runs on the data folder, and each needs the folder to itself.</summary>
    public static AloneNotice FolderTaken(string folder) => new("TitleFolderTaken", "DescriptionFolderTaken", folder, "OK");

    public static AloneNotice FolderUnwritable(string folder) =>
        new("TitleFolderUnwritable", "DescriptionFolderUnwritable", folder);

    public static AloneNotice FolderFull(string folder) => new("TitleFolderFull", "DescriptionFolderFull", folder);

    protected override Node Build()
    {
        txtFile.Text = path;
        var button = Ui.MainButton(null, () => App.Stage.Quit());
        button.Caption.Bind(BasicMsgBox.Table, close);
        var dialog = Ui.Dialog(
            Ui.Title().Bound(BasicMsgBox.Table, title),
            Ui.Paragraph().Centered().Bound(BasicMsgBox.Table, description).Spaced(top: 14, bottom: 14),
            Ui.PathWell(txtFile, CopyFile),
            Ui.Buttons(button)).Wide(840).WithoutClose();
        return Ui.Stack(new Image(Backdrops.Night).Stretched().Fill(), new Box(Theme.Veil).Fill(), dialog).Fill();
    }

    protected override void OnCreated() => App.Scene.Surround = Theme.Night;

    private void CopyFile() => App.Services.Clipboard.Text = txtFile.Text;
}
