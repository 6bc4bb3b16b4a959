namespace Toranza.Game.Shell;

/// <summary>Grows its content from nothing each time it is shown.</summary>
public sealed class ScaleAnimation(Node content) : Effect(content)
{
    private const float GrowSeconds = 0.25f;

    protected override void OnShown()
    {
        this.StopAnimations();
        this.ScaleTo(1, GrowSeconds).From(0);
    }
}
