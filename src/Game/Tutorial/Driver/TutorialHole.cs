namespace Toranza.Game.Tutorials;

/// <summary>The rim of the mask's hole. It takes the tap in place of the control that shows through it.</summary>
public sealed class TutorialHole(Action onPress, Action onRelease) : Button(new Box(Rim).Fill())
{
    public const float Radius = Theme.PanelRadius;

    private static readonly BoxStyle Rim = new(Theme.Clear, Radius) { EdgeColor = Theme.Gold, EdgeWidth = 6 };

    protected override void OnPress(Vector2 point) => onPress();

    protected override void OnRelease(bool isTap)
    {
        onRelease();
        base.OnRelease(isTap);
    }
}
