/*
 * Shows the player's id in the settings, with buttons to copy it and to open the account popup,
 * and fills the label again each time the row is shown.
 */
namespace Toranza.Game.Account;

/// <summary>The account's row in the settings.</summary>
public sealed class AccountSettingUI : View
{
    private readonly Label UserId = Ui.Name(Typography.Caption).FillX();

    /// <summary>
    /// Read from the backend on each use, so copying takes the current id and not the label's text.
    /// </summary>
    private static string OwnId => VelmoBackend.Instance.CurrentUser.UserId;

    public void Init() => UserId.Text = OwnId;

    public void ShowAccountPopup() => UiHandler.Instance.GoPopup<AccountPopupUI>().Init();

    public void CopyToClipboard() => App.Services.Clipboard.Text = OwnId;

    protected override void OnShown() => Init();

    protected override Node Build() => Ui.TableRow(
        Ui.Icon(Emblems.Tile(Icons.User, Tone.Royal), 80),
        Ui.Lines(Ui.Strong("UserId").FillX(), UserId).FillX(),
        Ui.IconButton(Icons.Copy, CopyToClipboard, 62),
        Ui.Button("AccountTitle", ShowAccountPopup).Compact()).Tall(124);
}
