namespace Toranza.Game.Account;

/// <summary>A password field with the eye that shows or masks it.</summary>
public sealed class ShowPassword : View
{
    private const float EyeRoom = 84;

    private readonly ChangeStateUi eye =
        new ChangeStateUi(Ui.Icon(Icons.EyeSlash, 40, Theme.Muted)).Sprites(Icons.Eye, Icons.EyeSlash);

    public TextInput Input { get; } = Ui.Input().Set(input => input.IsMasked = input.IsLeftToRight = true);

    private bool isPasswordVisible => !Input.IsMasked;

    public void ToggleVisibility() => SetPasswordVisible(!isPasswordVisible);

    protected override Node Build() => Ui.Stack(
        Input.Padded(Input.Padding with { Right = EyeRoom }),
        Ui.Tappable(Ui.Stack(eye), ToggleVisibility).Sized(EyeRoom).At(Anchors.Right)).FillX();

    private void SetPasswordVisible(bool visible)
    {
        Input.IsMasked = !visible;
        eye.Init(visible);

        // The tap on the eye took the keyboard from the field, and the player is usually still typing.
        Input.FocusAtEnd();
    }
}
