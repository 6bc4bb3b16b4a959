namespace Toranza.Game.Account;

/// <summary>The second step of the recovery by itself, for a player who already has the code.</summary>
public sealed class ResetPasswordPopupUI : PasswordResetForm
{
    public void Init() => Empty(ResetFields);

    protected override Node Build() => Ui.Dialog(
        "RecoveryTitle",
        [
            Intro(Icons.LockOpen, Tone.Violet, Ui.Body("ResetIntro")),
            .. BuildResetFields(),
            Ui.Buttons(Ui.MainButton("ChangePassword", Submit)),
        ]).Wide(1000);
}
