/*
 * Leads a guest through up to three stages in one dialog: registering, sending the address, and
 * entering the code. Two flags hold the stage: both false at first, isSingIn once the account
 * exists, and IsSubmitCode as well once a code is on its way. OnClick chooses its action from
 * them, so one button and the inputs' submit serve all stages. Register leads through OnAnswered
 * to OnRegistered, which ends there without an address and otherwise goes on to SubmitEmail.
 * SetDefult puts flags, captions and folds back together.
 */
namespace Toranza.Game.Account;

/// <summary>Turns the guest into a registered account, and goes on to verify an e-mail address if one was typed.</summary>
public sealed class RegisterPopupUI : AccountForm
{
    private readonly ShowPassword Password = new();
    private readonly ShowPassword ConfirmPassword = new();
    private readonly TextInput Username = LatinInput();
    private readonly TextInput Email = LatinInput();
    private readonly TextInput Code = LatinInput();
    private readonly Label DescriptionEmail = Ui.Caption("EmailHint");
    private readonly Label title = Ui.Title("Register");
    private readonly Label EmailCaption = Ui.Caption("OptionalEmail");
    private readonly TextButton btnAction = Ui.MainButton("Register");
    private readonly Foldout SingInInputs;
    private readonly Foldout Verify;
    /// <summary>
    /// True from the moment the account is made, so that the button cannot register a second time.
    /// </summary>
    private bool isSingIn;
    /// <summary>
    /// Set only after isSingIn. It also makes Close ask before leaving.
    /// </summary>
    private bool IsSubmitCode;

    public RegisterPopupUI()
    {
        SingInInputs = new(
            Intro(Icons.ShieldStar, Tone.Emerald, Ui.Body("RegisterIntro")),
            WithRule(Ui.Field("NewUsername", Username), "UsernameRules"),
            WithRule(Ui.Row(Ui.Field("Password", Password), Ui.Field("ConfirmPassword", ConfirmPassword)).Gapped(Theme.Gap).FillX(), "PasswordRules"));
        Verify = new(Ui.Field("VerificationCode", Code), new OutboxNote());
    }

    public override void SetDefult()
    {
        SingInInputs.SetOpen(true);
        HideInputVerify();
        // Must go back along with the captions: a leftover isSingIn would make the button that
        // says Register send an address instead.
        isSingIn = IsSubmitCode = false;
        btnAction.Caption.Say("Register");
        title.Say("Register");
        EmailCaption.Say("OptionalEmail");
        base.SetDefult();
    }

    /// <summary>A refresh while the form is open leaves what was typed; closing it forgets the name and the passwords.</summary>
    protected override void OnClosing() => Empty(Username, Password.Input, ConfirmPassword.Input);

    /// <summary>
    /// Asks only while a code is awaited. Before that, even with the account made and the address
    /// still unsent, the form closes at once.
    /// </summary>
    public override void Close()
    {
        if (!IsSubmitCode)
        {
            base.Close();
            return;
        }

        uiHandler.MsgBox.Show(
            MSGActionType.Quuestion, "Attention", "WarningCancelVerifyEmail", CloseUnlessStaying,
            isExit: false, yes: "Yes", no: "No");

        // True keeps the form open. Leaving calls base.Close, because this class's own Close would
        // see IsSubmitCode still set and ask again.
        void CloseUnlessStaying(bool stays)
        {
            if (!stays)
                base.Close();
        }
    }

    public void OnClick()
    {
        // The order of the tests follows the stages. In the last branch the address is read and
        // checked again, as the field stays open to editing until the code has been sent.
        if (!isSingIn)
            Register();
        else if (IsSubmitCode)
            uiHandler.GetPopup<VerifyEmailPopup>().Verify(Code.Text, result: null);
        else if (Passes(CredentialChecks.OfOptionalEmail(AddressIn(Email))))
            SubmitEmail(AddressIn(Email));
    }

    public void Register()
    {
        // Read once, before the request, so the address that was checked is the one submitted
        // after the reply, even if the field changes meanwhile.
        var (name, password, confirmation) = (Username.Text, Password.Input.Text, ConfirmPassword.Input.Text);
        var address = AddressIn(Email);
        // The first problem found wins and the later checks are skipped: address, then username,
        // then password. With a bad address and a short name, only the address is reported.
        var problem = CredentialChecks.OfOptionalEmail(address)
            ?? CredentialChecks.OfUsername(name)
            ?? CredentialChecks.OfNewPassword(password, confirmation);
        if (Passes(problem))
            CurrentUser.Register(name, password, confirmation, reply => OnAnswered(reply, address));
    }

    protected override Node Build()
    {
        // Submitting from an input runs the same OnClick as the button, so both obey the stage
        // flags.
        SubmitWith(OnClick, Username, Password.Input, ConfirmPassword.Input, Email, Code);
        return Ui.Dialog(
            title,
            SingInInputs,
            WithRule(Ui.Field(EmailCaption, Email), DescriptionEmail),
            Verify,
            Ui.Buttons(btnAction.OnTap(OnClick))).Wide(1000);
    }

    /// <summary>
    /// Runs from the most to the least specific knowledge: no error body means the network box, a
    /// refusal that CredentialRefusals knows gives its reason, and one it does not know gives the
    /// default error.
    /// </summary>
    private void OnAnswered(HttpResponse<RegisterResponse, RegisterErrorResponse> reply, string address)
    {
        if (reply.IsOk)
            OnRegistered(address);
        else if (reply.SerializedError is not { } refusal)
            RequestFailure.ShowNetwork(reply);
        else if (CredentialRefusals.Of(refusal) is { } reason)
            Tell(reason);
        else
            MsgHandler.Instance.ShowDefaultError();
    }

    private void OnRegistered(string address)
    {
        // Set on both paths, since the account exists with or without an address.
        isSingIn = true;
        if (address.Length == 0)
        {
            SettleAndDeActive();
            Tell("RegisterOk");
            return;
        }

        // The account is made: what is left is the address, which is no longer a choice.
        SingInInputs.SetOpen(false, FoldSeconds);
        title.Say("VerifyEmail");
        EmailCaption.Say("Email");
        btnAction.Caption.Say("SendVerificationCode");
        // The address is submitted as the follow-up to this message, not alongside it.
        Tell("RegisterOk", then: () => SubmitEmail(address));
    }

    /// <summary>
    /// The handler marks the stage before it tells the player, so the button and Close already
    /// treat the form as awaiting a code while the message is up. Until the handler runs, the
    /// button sends the address again.
    /// </summary>
    private void SubmitEmail(string address) => uiHandler.GetPopup<SubmitEmailPopupUI>().Submit(address, _ =>
    {
        IsSubmitCode = true;
        btnAction.Caption.Say("VerifyEmail");
        Tell("VerificationCodeSended", then: ShowInputVerify);
    });

    private void ShowInputVerify()
    {
        SetInputVerify(isOpen: true, FoldSeconds);
        Code.Focus();
    }

    private void HideInputVerify() => SetInputVerify(isOpen: false, seconds: 0);

    /// <summary>
    /// Moves three things together: while the code field is open, the address is locked and its
    /// hint hidden, so the address on view stays the one the code was sent to.
    /// </summary>
    private void SetInputVerify(bool isOpen, float seconds)
    {
        SetLocked(Email, isOpen);
        DescriptionEmail.IsShown = !isOpen;
        Verify.SetOpen(isOpen, seconds);
    }
}
