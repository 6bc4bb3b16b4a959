namespace Toranza.Engine;

/// <summary>Shows and hides its children with a fade, in real time. Either call may interrupt the other.</summary>
public class ViewContainer(params IEnumerable<Node?> children) : Node(children)
{
    private Animation? change;

    public float Seconds { get; init; } = 0.2f;

    /// <summary>The scale that the children come from and go to.</summary>
    public float HiddenScale { get; init; } = 1;

    public Animation Show()
    {
        if (!IsShown)
            (Alpha, Scale, IsShown) = (0, new Vector2(HiddenScale), true);

        return ChangeTo(1, 1);
    }

    public Animation Hide() => ChangeTo(0, HiddenScale).OnComplete(() => IsShown = false);

    private Animation ChangeTo(float alpha, float scale)
    {
        change?.Stop();
        return change = this.Timeline().Then(this.FadeTo(alpha, Seconds)).Also(this.ScaleTo(scale, Seconds)).InRealTime();
    }
}
