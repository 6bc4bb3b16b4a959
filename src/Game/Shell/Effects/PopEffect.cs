namespace Toranza.Game.Shell;

/// <summary>Pops its content in, a little too far and back, each time it is shown.</summary>
public sealed class PopEffect(Node content, float popScale = 1.2f, float duration = 0.4f) : Effect(content)
{
    protected override void OnShown()
    {
        this.StopAnimations();
        this.Timeline()
            .Then(this.ScaleTo(popScale, 0.4f * duration, Ease.OutCubic).From(0))
            .Then(this.ScaleTo(1, 0.6f * duration, Ease.OutBack));
    }
}
