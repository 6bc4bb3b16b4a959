namespace Toranza.Game.Shell;

/// <summary>Each time it is shown, its content comes in from one side, rests, and leaves by the other.</summary>
public sealed class MoveAsSideScene(Node content, float duration, float delay, bool isLeft = false) : Effect(content)
{
    private const float Clearance = 200;

    protected override void OnShown()
    {
        var posX = (Canvas.Width + Size.X + Clearance) * (isLeft ? -1 : 1);
        this.StopAnimations();
        this.Timeline().Then(this.MoveXTo(0, duration).From(posX)).Pause(delay).Then(this.MoveXTo(-posX, duration / 2));
    }
}
