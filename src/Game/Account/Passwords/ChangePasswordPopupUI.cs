namespace Toranza.Game.Account;

/// <summary>The password change that never guesses that the current password was wrong.</summary>
public sealed class ChangePasswordPopupUI() : PasswordChangeForm(unexplained: null);
