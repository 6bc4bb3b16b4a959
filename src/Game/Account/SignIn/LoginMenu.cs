namespace Toranza.Game.Account;

/// <summary>Where the start-up rests until somebody is signed in.</summary>
public sealed class LoginMenu : BaseMenu
{
    private readonly ButtonAnim btnLogOut = Ui.LinkButton("ForgetStoredLogin", null);

    public LoginMenu()
        : base(NameMenu.Login)
    {
        IsActiveMenu = CanSkip = isAnim = false;
    }

    public override void Init()
    {
        IgnoresPointer = false;

        // Only a login that the server has refused leaves anything on the device to forget.
        btnLogOut.IsShown = VelmoBackend.Instance.CurrentUser.IsLogin;
    }

    /// <summary>Hands over to the start-up, which the overlay does not cover all the way and must not begin twice.</summary>
    public void OnSignedIn()
    {
        IgnoresPointer = true;
        FirstLaunchHandler.Instance.GetInitialConfig();
    }

    // After a success the overlay stays on; the start-up ends it when the profile is in. OK on the network box tries again.
    public void CreateAccount()
    {
        UiHandler.Loading.StartLoading();
        VelmoBackend.Instance.CurrentUser.LoginAsGuest(withLoading: false, result: reply =>
        {
            if (reply.IsCreated)
            {
                OnSignedIn();
                return;
            }

            // A server that others reach founds only so many clubs for each of their networks.
            UiHandler.Loading.EndLoading();
            if (!MsgHandler.Instance.ShowWait(reply, "TooManyGuests"))
                RequestFailure.Show(reply, retry: CreateAccount);
        });
    }

    public void LoginAccount() => UiHandler.GoPopup<LoginPopup>();

    public void LogOut()
    {
        VelmoBackend.Instance.DeleteStoredData();
        btnLogOut.IsShown = false;
    }

    protected override Node Build() => Ui.Stack(
        new Image(Backdrops.Splash).Stretched().Fill(),
        new Image(Branding.Logo).Wide(820).Moved(0, 230),
        Ui.Column(
            Ui.MainButton("PlayAsGuest", CreateAccount, Icons.Play).Large().FillX(),
            Ui.Button("HaveAccount", LoginAccount, Icons.User).FillX(),
            Ui.Note("GuestNote").Colored(Theme.Text).Outlined(Theme.Well, 3),
            btnLogOut.OnTap(LogOut)).Gapped(Theme.Gap).Wide(620).At(Anchors.Top, 0, -618));
}
