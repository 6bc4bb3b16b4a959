namespace Toranza.Game.Account;

/// <summary>A bare entry for a mailed code, which closes without a word when the code is right.</summary>
public sealed class VerifyEmailPopupUI : AccountForm
{
    private readonly TextInput VerificationCode = LatinInput();

    public void Submit() => CurrentUser.VerifyEmail(VerificationCode.Text, reply =>
    {
        if (reply.IsOk)
            SettleAndDeActive();
        else
            RequestFailure.Show(reply);
    });

    protected override Node Build()
    {
        SubmitWith(Submit, VerificationCode);
        return Ui.Dialog(
            "VerifyEmail",
            Intro(Icons.Envelope, Tone.Ultra, Ui.Body("CodeIntro")),
            Ui.Field("VerificationCode", VerificationCode),
            new OutboxNote(),
            Ui.Buttons(Ui.MainButton("Confirm", Submit))).Wide(FormWidth);
    }
}
