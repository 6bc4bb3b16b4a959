namespace Toranza.Game.Account;

public sealed class LoginPopup : BasePopup
{
    private readonly TextInput username = Ui.Input().Set(input => input.IsLeftToRight = true);
    private readonly ShowPassword password = new();

    public void Init() => username.Text = password.Input.Text = "";

    /// <summary>Leaves what was typed alone, for the player who comes back from the password recovery.</summary>
    public override void Refresh(bool onBack)
    {
    }

    public override void Active()
    {
        base.Active();
        Init();
        username.Focus();
    }

    public void OnClick_Login()
    {
        // The Enter key still reaches a popup that waits for its answer.
        if (uiHandler.Loading.IsRun)
            return;

        if (username.Text.Length == 0)
            uiHandler.MsgBox.Show("Attention", "UsernameNotBlank");
        else if (password.Input.Text.Length == 0)
            uiHandler.MsgBox.Show("Attention", "PasswordNotBlank");
        else
            Login(username.Text, password.Input.Text);
    }

    public void OnClick_Cancel() => DeActive(isBack: false);

    public void OnClick_ForgetPassword() => uiHandler.GoPopup<ForgetPasswordPopupUI>();

    /// <summary>
    /// Signs in and hands over to the start-up, whether or not the popup is shown. OK on the network box tries again, which
    /// matters after a password reset: the player never typed the name that it signs in with.
    /// </summary>
    public void Login(string name, string secret)
    {
        uiHandler.Loading.StartLoading();
        VelmoBackend.Instance.CurrentUser.Login(name, secret, withLoading: false, result: reply =>
        {
            if (reply.IsOk)
            {
                SettleAndDeActive();
                uiHandler.GetMenu<LoginMenu>().OnSignedIn();
                return;
            }

            uiHandler.Loading.EndLoading();
            if (reply.StatusCode == StatusCode.HTTP_401_Unauthorized)
                uiHandler.MsgBox.Show("TitleUserNotFound", "UserNotFound");
            else
                RequestFailure.Show(reply, retry: () => Login(name, secret));
        });
    }

    protected override void OnHidden() => password.Input.Text = "";

    protected override Node Build()
    {
        username.Submitted += _ => password.Input.Focus();
        password.Input.Submitted += _ => OnClick_Login();
        return Ui.Dialog(
            "LoginTitle",
            Ui.Field("Username", username),
            Ui.Field("Password", password),
            Ui.LinkButton("ForgotPassword", OnClick_ForgetPassword),
            Ui.Buttons(Ui.MainButton("SignIn", OnClick_Login), Ui.Button("Cancel", OnClick_Cancel))).Wide(820);
    }
}
