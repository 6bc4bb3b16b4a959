namespace Toranza.Game.Shell;

public enum AnimType
{
    None,
    Rotate,
}

/// <summary>Turns its content to <paramref name="targetRotate"/> degrees, over and over, while it is shown.</summary>
public sealed class AnimHandler(Node content, float targetRotate = -360, float duration = 0.5f) : Effect(content)
{
    public AnimType AnimType { get; init; } = AnimType.Rotate;

    public int countPlay { get; init; } = Animation.Endless;

    public Ease ease { get; init; } = Ease.Linear;

    public void Run()
    {
        if (AnimType == AnimType.Rotate)
            Content.RotateTo(targetRotate, duration, ease).From(0).Loop(countPlay);
    }

    protected override void OnShown() => Run();

    protected override void OnHidden() => Content.StopAnimations();
}
