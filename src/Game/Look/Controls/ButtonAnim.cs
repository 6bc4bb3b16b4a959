namespace Toranza.Game.Look;

/// <summary>A button that shrinks while it is pressed. Content without a size of its own is stretched over it.</summary>
public class ButtonAnim : Button
{
    private const float SizeChangeScale = 0.04f;

    private readonly Node target;
    private Animation? sequence;

    public ButtonAnim(Node content)
    {
        // The content shrinks, not the button, so that a press on the very edge stays on it.
        target = content;
        Add(content);
        Wear(content);
    }

    public void AnimDown() => ScaleTarget(1 - SizeChangeScale, 0.15f, Ease.OutQuad);

    public void AnimUp() => ScaleTarget(1, 0.3f, Ease.OutExpo);

    public void KillAnim() => sequence?.Stop();

    protected override void OnPress(Vector2 point)
    {
        if (IsEnabled)
            AnimDown();
    }

    protected override void OnRelease(bool isTap)
    {
        AnimUp();
        base.OnRelease(isTap);
    }

    private void ScaleTarget(float scale, float seconds, Ease ease)
    {
        KillAnim();
        sequence = target.ScaleTo(scale, seconds, ease).InRealTime();
    }
}
