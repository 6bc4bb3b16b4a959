/*
 * Shows the id, name, e-mail and standing of the current user and offers what fits that standing.
 * The nodes are built once; Init only rewrites their texts and visibility, so it can run as often
 * as needed. Refresh calls it again, which brings in changes made in the popups opened from here.
 * Registering, attaching an e-mail and changing the password are handed to those popups, and
 * signing out to the backend.
 */
namespace Toranza.Game.Account;

/// <summary>Who is signed in, and what can be done with the account.</summary>
public sealed class AccountPopupUI : BasePopup
{
    private readonly Label UserId = Value();
    private readonly Label Username = Value();
    private readonly Label Email = Value();
    private readonly Label standing = Ui.Body().Wrapped().FillX();
    private readonly Image emblem = Ui.Icon(size: 104);
    private readonly TextButton RegisterButton = Ui.MainButton("Register", icon: Icons.ShieldStar);
    private readonly TextButton SignEmail = Ui.GoodButton("AttachEmail").Compact();
    private readonly TextButton btnChangePassword = Ui.Button("ChangePassword", icon: Icons.Key);
    /// <summary>
    /// Kept in a field because Init hides the whole row, caption included, and not just the name.
    /// </summary>
    private readonly Node usernameRow;

    public AccountPopupUI()
    {
        ClosesBackwards = true;
        usernameRow = Line(Icons.User, "Username", Username);
    }

    /// <summary>
    /// Looked up on each use, so Init follows the backend when its user changes.
    /// </summary>
    private static UserClass currentUser => VelmoBackend.Instance.CurrentUser;

    public void Init()
    {
        var (isGuest, link) = (currentUser.IsGuest, currentUser.GetLink(LinkType.email));
        UserId.Text = currentUser.UserId;
        Username.Text = currentUser.Username;
        // Without an e-mail link the row shows a fixed Persian word for "empty".
        Email.Text = link?.Link ?? "خالی";
        // A guest sees the register button and no attach button, even though no e-mail is linked.
        // A registered user without an e-mail sees only the attach button, and one with an e-mail
        // sees neither.
        SignEmail.IsShown = link is null && !isGuest;
        RegisterButton.IsShown = isGuest;
        // The name row and the password button go together: both are for registered users.
        usernameRow.IsShown = btnChangePassword.IsShown = !isGuest;
        emblem.Picture = isGuest ? Emblems.Tile(Icons.Warning, Tone.Amber) : Emblems.Tile(Icons.SealCheck, Tone.Emerald);
        standing.Say(isGuest ? "AccountOfGuest" : "AccountRegistered");
    }

    public override void Refresh(bool onBack) => Init();

    /// <summary>
    /// LogoutAction is handed to the question box as its follow-up and is not called here.
    /// </summary>
    public void SignOut() => uiHandler.MsgBox.Ask("msgTitle", "SignOutQuestion", VelmoBackend.Instance.LogoutAction);

    public void CopyToClipboard()
    {
        App.Services.Clipboard.Text = currentUser.UserId;
        ExtensionMethods.ShowAndroidToast("کپی شد.");
    }

    public void Register() => uiHandler.GoPopup<RegisterPopupUI>();

    public void SubmitEmail() => uiHandler.GoPopup<SubmitEmailPopupUI>().Init();

    public void ChangePassword() => uiHandler.GoPopup<ChangePasswordPopup>();

    protected override Node Build() => Ui.Dialog(
        "AccountTitle",
        Ui.Row(emblem, standing).Gapped(24).FillX(),
        Ui.Column(
            Line(Icons.Tag, "UserId", UserId, Ui.IconButton(Icons.Copy, CopyToClipboard, 62)),
            usernameRow,
            Line(Icons.Envelope, "Email", Email, SignEmail.OnTap(SubmitEmail))).FillX(),
        Ui.Buttons(
            RegisterButton.OnTap(Register),
            btnChangePassword.OnTap(ChangePassword),
            Ui.BadButton("SignOut", SignOut, Icons.SignOut))).Wide(1040);

    private static Label Value() => Ui.Name(Typography.Strong).FillX();

    /// <summary>
    /// Control is optional: the name row passes none, and the other rows use it for their copy or
    /// attach button.
    /// </summary>
    private static Box Line(Picture icon, string captionKey, Label value, Node? control = null) =>
        Ui.TableRow(Ui.Icon(icon, 38, Theme.Accent), Ui.Caption(captionKey).Wide(160), value, control).Tall(96);
}
