/*
 * Asks for the current password and the new one twice, checks them locally and then lets
 * CurrentUser send the change. Success closes the form and tells the player; a refusal keeps it
 * open. Derived forms differ only in the message they pass for a complaint that is not understood.
 */
namespace Toranza.Game.Account;

/// <summary>Changes the password of the signed-in account, for a player who knows the current one.</summary>
/// <param name="unexplained">The message for an unknown complaint about the current password; null is the network box.</param>
public abstract class PasswordChangeForm(string? unexplained) : AccountForm
{
    private readonly ShowPassword Password = new();
    private readonly ShowPassword NewPassword = new();
    private readonly ShowPassword ConfirmNewPassword = new();

    /// <summary>
    /// Built anew at each read, in the order of the form, and shared by the submit wiring and the
    /// clearing.
    /// </summary>
    private TextInput[] Fields => [Password.Input, NewPassword.Input, ConfirmNewPassword.Input];

    public void OnClick_ChangePassword()
    {
        var (current, password, confirmation) = (Password.Input.Text, NewPassword.Input.Text, ConfirmNewPassword.Input.Text);
        if (Passes(CredentialChecks.OfPasswordChange(current, password, confirmation)))
            CurrentUser.ChangePassword(current, password, confirmation, OnAnswered);
    }

    /// <summary>
    /// Typed passwords do not outlast the form's time on screen.
    /// </summary>
    protected override void OnHidden() => Empty(Fields);

    protected override Node Build()
    {
        SubmitWith(OnClick_ChangePassword, Fields);
        return Ui.Dialog(
            "ChangePasswordTitle",
            Intro(Icons.Key, Tone.Amber, Ui.Body("PasswordRules")),
            Ui.Field("CurrentPassword", Password),
            Ui.Field("NewPassword", NewPassword),
            Ui.Field("ConfirmPassword", ConfirmNewPassword),
            Ui.Buttons(Ui.MainButton("ChangePassword", OnClick_ChangePassword))).Wide(FormWidth);
    }

    private void OnAnswered(HttpResponse<ChangePasswordResponse, ChangePasswordErrorResponse> reply)
    {
        // A reply that ShowWait deals with ends here, and the form stays open with its input.
        if (MsgHandler.Instance.ShowWait(reply))
            return;

        if (reply.IsOk)
        {
            SettleAndDeActive();
            Tell("PasswordChanged");
        }
        else
        {
            // Without a readable error body there is no refusal to translate, so Tell gets null
            // and the reply.
            Tell(reply.SerializedError is { } refusal ? CredentialRefusals.Of(refusal, unexplained) : null, reply);
        }
    }
}
