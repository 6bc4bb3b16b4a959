namespace Toranza.Game.Account;

/// <summary>Attaches an e-mail address to the account: first the address, then the code that was mailed to it.</summary>
public sealed class SubmitEmailPopupUI : AccountForm
{
    private readonly TextInput Email = LatinInput();
    private readonly TextInput Code = LatinInput();
    private readonly TextButton btnAction = Ui.MainButton("SendVerificationCode");
    private readonly Foldout rectVerify;
    private bool isSubmit;

    public SubmitEmailPopupUI() => rectVerify = new(Ui.Field("VerificationCode", Code), new OutboxNote());

    /// <summary>
    /// Returns to the address step. An address that was typed and not yet sent is kept for the player who closed the form
    /// to look something up; one whose code was asked for starts afresh.
    /// </summary>
    public void Init()
    {
        if (isSubmit)
            Empty(Email);

        Empty(Code);
        VerifyActive(isActive: false, duration: 0);
    }

    public void OnClick()
    {
        if (isSubmit)
            uiHandler.GetPopup<VerifyEmailPopup>().Verify(Code.Text, _ => SettleAndDeActive());
        else if (Passes(CredentialChecks.OfEmail(AddressIn(Email))))
            Submit(AddressIn(Email), callBack: null);
    }

    /// <summary>Asks for a code, also while hidden. A <paramref name="callBack"/> takes over the handling of a success.</summary>
    public void Submit(string email, Action<HttpResponse>? callBack) =>
        VelmoBackend.Instance.Post<SubmitEmailResponse>("/api/user/email/", new SubmitEmailRequest(email), reply =>
        {
            if (reply.IsOk)
                (callBack ?? AskForCode)(reply);
            else if (!MsgHandler.Instance.ShowWait(reply))
                Tell(reply.SerializedBody?.error?.Contains("email_is_submited_before", StringComparison.Ordinal) == true
                    ? "EmailAlreadyRegistered"
                    : null, reply);
        });

    protected override Node Build()
    {
        SubmitWith(OnClick, Email, Code);
        return Ui.Dialog(
            "AttachEmail",
            Intro(Icons.Envelope, Tone.Ultra, Ui.Body("EmailHint")),
            Ui.Field("Email", Email),
            rectVerify,
            Ui.Buttons(btnAction.OnTap(OnClick))).Wide(FormWidth);
    }

    private void AskForCode(HttpResponse reply)
    {
        VerifyActive(isActive: true, FoldSeconds);
        Tell("VerificationCodeSended", then: FocusOpenField);
    }

    private void VerifyActive(bool isActive, float duration)
    {
        isSubmit = isActive;
        rectVerify.SetOpen(isActive, duration);
        SetLocked(Email, isActive);
        btnAction.Caption.Say(isActive ? "VerifyEmail" : "SendVerificationCode");
    }

    private sealed record SubmitEmailRequest(string email);

    private sealed record SubmitEmailResponse(string? error);
}
