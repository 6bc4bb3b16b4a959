namespace Toranza.Game.Account;

/// <summary>A password field with the eye that shows or masks it.</summary>
public sealed class ShowPassword : View
{
    private const float EyeRoom = 84;

    private readonly ChangeStateUi eye = new ChangeStateUi(Ui.Icon(Icons.EyeSlash, 40, Theme.Muted)).Sprites(Icons.Eye, Icons.EyeSlash);

    public TextInput Input { get; } = Ui.Input().Set(input => input.IsMasked = input.IsLeftToRight = true);

    public void ToggleVisibility()
    {
        Input.IsMasked = !Input.IsMasked;
        eye.Init(!Input.IsMasked);
    }

    protected override Node Build() => Ui.Stack(
        Input.Padded(Input.Padding with { Right = EyeRoom }),
        Ui.Tappable(Ui.Stack(eye), ToggleVisibility).Sized(EyeRoom).At(Anchors.Right)).FillX();
}
