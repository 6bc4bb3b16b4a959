namespace Toranza.Game.Account;

/// <summary>The password change that the account popup opens. It keeps no password once it is closed.</summary>
public sealed class ChangePasswordPopup() : PasswordChangeForm(unexplained: "PasswordWrong")
{
    protected override void OnHidden() => Empty(Fields);
}
