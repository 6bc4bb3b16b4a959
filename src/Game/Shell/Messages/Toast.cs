namespace Toranza.Game.Shell;

/// <summary>A short remark above everything else, which takes no input and goes by itself.</summary>
public sealed class Toast : View
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2;
    private const float Rise = 110;

    private static readonly BoxStyle Pill = new(Pigment.Paper, Radius: 36);

    private readonly Label label = new(TextStyle.Default with { Color = Pigment.Night });
    private long frameShown = -1;

    public Toast() => this.At(Anchors.Bottom, y: Rise).Hidden();

    public static Toast Instance => App.Scene.Single<Toast>();

    /// <summary>
    /// Shows a remark near the foot of the screen; one <paramref name="about"/> a control stands just above the dialog that
    /// holds it, or the control itself, and below it where there is no room above (at the foot where there is neither),
    /// so that it covers neither what the player types and taps next nor a guide who speaks at the foot meanwhile. Two of one moment, such as those of a paste
    /// that was cut short and held a character that no font has, show together.
    /// </summary>
    public void Show(string message, Node? about = null)
    {
        if (!IsShown || frameShown != App.Clock.Frame)
            label.Text = message;
        else if (!label.Text.Split('\n').Contains(message))
            label.Text += $"\n{message}";

        frameShown = App.Clock.Frame;
        StandBy(about);
        this.StopAnimations();
        Alpha = 1;
        IsShown = true;
        this.FadeTo(0, FadeSeconds).Delay(StaySeconds).InRealTime().OnComplete(() => IsShown = false);
    }

    private void StandBy(Node? about)
    {
        if (about is not { IsShownInTree: true } || Parent is not { } screen)
        {
            (Anchor, Offset) = (Anchors.Bottom, new Vector2(0, Rise));
            return;
        }

        var place = (about.FindParent<Dialog>() ?? about).WorldRect;
        var (bounds, size) = (screen.WorldRect, Measure(new Vector2(float.PositiveInfinity)));
        var across = Math.Clamp(place.Center.X - bounds.Center.X, -(bounds.Width - size.X) / 2, (bounds.Width - size.X) / 2);
        (Anchor, Offset) = place.Top + Theme.SmallGap + size.Y <= bounds.Top
            ? (Anchors.Bottom, new Vector2(across, place.Top + Theme.SmallGap - bounds.Bottom))
            : place.Bottom - Theme.SmallGap - size.Y >= bounds.Bottom
                ? (Anchors.Top, new Vector2(across, place.Bottom - Theme.SmallGap - bounds.Top))
                : (Anchors.Bottom, new Vector2(0, Rise));
    }

    protected override Node Build() => new Box(Pill, label.Verbatim()).Padded(sides: 44, topAndBottom: 14);
}
