namespace Toranza.Game.Shell;

/// <summary>
/// What the window shows after a failure has ended the game: that it must close, and where the log with the details is.
/// It stands alone, without the managers, since what failed may be any of them.
/// </summary>
public sealed class CrashNotice(string logFile) : View
{
    private readonly Label txtFile = Ui.Caption().Verbatim().Wrapped().FillX();

    protected override Node Build()
    {
        txtFile.Text = logFile;
        var quit = Ui.MainButton(null, () => App.Stage.Quit());
        quit.Caption.Bind(BasicMsgBox.Table, "Quit");
        var dialog = Ui.Dialog(
            Ui.Title().Bound(BasicMsgBox.Table, "TitleCrash"),
            Ui.Paragraph().Centered().Bound(BasicMsgBox.Table, "DescriptionCrash").Spaced(top: 14, bottom: 14),
            Ui.PathWell(txtFile, CopyFile),
            Ui.Buttons(quit)).Wide(840).WithoutClose();
        return Ui.Stack(new Image(Backdrops.Night).Stretched().Fill(), new Box(Theme.Veil).Fill(), dialog).Fill();
    }

    protected override void OnCreated() => App.Scene.Surround = Theme.Night;

    private void CopyFile() => App.Services.Clipboard.Text = txtFile.Text;
}
