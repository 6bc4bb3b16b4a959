namespace Toranza.Game.Account;

/// <summary>The password change that the account popup opens.</summary>
public sealed class ChangePasswordPopup() : PasswordChangeForm(unexplained: "PasswordWrong");
