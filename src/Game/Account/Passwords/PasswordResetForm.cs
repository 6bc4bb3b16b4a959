/*
 * Holds the code and password fields shared by the recovery forms, which place them through
 * BuildResetFields. Submit checks the passwords and sends them with CurrentUser.UserId, so that
 * identifier has to be set beforehand. A good reply closes the form and hands the returned
 * username and the new password to the login popup.
 */
namespace Toranza.Game.Account;

/// <summary>Sets a new password with a mailed code, and signs in with it.</summary>
public abstract class PasswordResetForm : AccountForm
{
    /// <summary>
    /// Serves both as the problem that the check returns and as the text key of the box.
    /// </summary>
    private const string TooLong = "PasswordTooLong";

    private readonly TextInput VerificationCode = LatinInput();
    private readonly ShowPassword Password = new();
    private readonly ShowPassword ConfirmPassword = new();

    protected TextInput[] ResetFields => [VerificationCode, Password.Input, ConfirmPassword.Input];

    public void Submit()
    {
        var (password, confirmation) = (Password.Input.Text, ConfirmPassword.Input.Text);
        var problem = CredentialChecks.OfNewPassword(password, confirmation);
        // This problem gets a message box of its own; the others go through Passes.
        if (problem == TooLong)
        {
            uiHandler.MsgBox.Show(TooLong, TooLong);
        }
        else if (Passes(problem))
        {
            // The password travels with the callback because the input is emptied when the form is
            // hidden, before the sign-in needs it.
            CurrentUser.ResetPassword(
                CurrentUser.UserId, VerificationCode.Text, password, confirmation, reply => OnAnswered(reply, password));
        }
    }

    /// <summary>
    /// Wires the fields to Submit as well as building them, so call it once for each form.
    /// </summary>
    protected Node[] BuildResetFields()
    {
        SubmitWith(Submit, ResetFields);
        return
        [
            Ui.Field("VerificationCode", VerificationCode),
            new OutboxNote(),
            WithRule(Ui.Row(Ui.Field("NewPassword", Password), Ui.Field("ConfirmPassword", ConfirmPassword)).Gapped(Theme.Gap).FillX(), "PasswordRules"),
        ];
    }

    protected override void OnHidden() => Empty(ResetFields);

    private void OnAnswered(HttpResponse<ResetPasswordResponse, ResetPasswordErrorResponse> reply, string password)
    {
        if (MsgHandler.Instance.ShowWait(reply))
            return;

        if (!reply.IsOk)
        {
            Tell(reply.SerializedError is { } refusal ? CredentialRefusals.Of(refusal) : null, reply);
            return;
        }

        // Not before this request has put its overlay away, which would end the sign-in's too.
        var username = reply.SerializedBody.username;
        SpecialHandler.Instance.ToNextFrame(() =>
        {
            SettleAndDeActive();
            uiHandler.GetPopup<LoginPopup>().Login(username, password);
        });
    }
}
