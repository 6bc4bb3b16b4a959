/*
 * Leads a player through recovery in one dialog whose single button changes its meaning. While
 * isSendEmail is false it asks the server to mail a code. A good reply stores the user's
 * identifier, locks the address and unfolds the inherited fields, after which the button calls the
 * inherited Submit. SetDefult returns the dialog to the first step.
 */
namespace Toranza.Game.Account;

/// <summary>Recovers an account through its e-mail address: first the code is asked for, then the new password is set.</summary>
public sealed class ForgetPasswordPopupUI : PasswordResetForm
{
    internal const string ForgetPath = "/api/user/forget/";

    private const float OpeningSeconds = 1;
    private const float NoticeSeconds = 3;

    private readonly TextInput Email = LatinInput();
    private readonly TextButton btnAction = Ui.MainButton("SendVerificationCode");
    private readonly Foldout fieldInputs;
    /// <summary>
    /// True once the code has been sent, not while it is being sent.
    /// </summary>
    private bool isSendEmail;

    /// <summary>
    /// Done in the constructor's body because a field initializer cannot call an instance method.
    /// </summary>
    public ForgetPasswordPopupUI() => fieldInputs = new(BuildResetFields());

    public override void SetDefult()
    {
        Empty(Email);
        SetStep(isCodeSent: false);
        base.SetDefult();
    }

    public void OnClick() => (isSendEmail ? (Action)Submit : SendEmail)();

    protected override Node Build()
    {
        SubmitWith(OnClick, Email);
        return Ui.Dialog(
            "RecoveryTitle",
            Intro(Icons.LockOpen, Tone.Violet, Ui.Body("RecoveryIntro")),
            Ui.Field("Email", Email),
            fieldInputs,
            Ui.Buttons(btnAction.OnTap(OnClick))).Wide(1000);
    }

    private void SendEmail()
    {
        var address = AddressIn(Email);
        // The address is checked before anything is sent, so a malformed one costs no request.
        if (Passes(CredentialChecks.OfEmail(address)))
        {
            var request = new ForgetPasswordRequest(address);
            VelmoBackend.Instance.Post<ForgetPasswordResponse>(ForgetPath, request, OnAnswered);
        }
    }

    private void OnAnswered(HttpResponse<ForgetPasswordResponse> reply)
    {
        if (MsgHandler.Instance.ShowWait(reply))
            return;

        if (!reply.IsOk)
        {
            // A reply without a readable body or error counts as not unknown, and Tell then gets
            // no message of its own.
            var unknown = reply.SerializedBody?.error?.Contains("email_not_found", StringComparison.Ordinal) == true;
            Tell(unknown ? "EmailNotFound" : null, reply);
            return;
        }

        // Submit sends this identifier with the code, so it must be stored before the second step
        // opens.
        CurrentUser.UserId = reply.SerializedBody.user_id;
        SetStep(isCodeSent: true);
        FocusOpenField();
        uiHandler.msg_InfoController.Init("VerificationCodeSended".GetLocalizedString(BasicMsgBox.Table), NoticeSeconds);
    }

    private void SetStep(bool isCodeSent)
    {
        isSendEmail = isCodeSent;
        SetLocked(Email, isCodeSent);
        // Unfolding takes a second, while the return to the first step is immediate.
        fieldInputs.SetOpen(isCodeSent, isCodeSent ? OpeningSeconds : 0);
        btnAction.Caption.Say(isCodeSent ? "ChangePassword" : "SendVerificationCode");
    }

    private sealed record ForgetPasswordRequest(string email);

    private sealed record ForgetPasswordResponse(string user_id, string? error);
}
