namespace Toranza.Game.Shell;

/// <summary>A short remark above everything else, which takes no input and goes by itself.</summary>
public sealed class Toast : View
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2;

    private static readonly BoxStyle Pill = new(Pigment.Paper, Radius: 36);

    private readonly Label label = new(TextStyle.Default with { Color = Pigment.Night });
    private long frameShown = -1;

    public Toast() => this.At(Anchors.Bottom, y: 110).Hidden();

    public static Toast Instance => App.Scene.Single<Toast>();

    /// <summary>
    /// Shows a remark. Two of one moment, such as those of a paste that was cut short and held a character that no font
    /// has, show together.
    /// </summary>
    public void Show(string message)
    {
        if (!IsShown || frameShown != App.Clock.Frame)
            label.Text = message;
        else if (!label.Text.Split('\n').Contains(message))
            label.Text += $"\n{message}";

        frameShown = App.Clock.Frame;
        this.StopAnimations();
        Alpha = 1;
        IsShown = true;
        this.FadeTo(0, FadeSeconds).Delay(StaySeconds).InRealTime().OnComplete(() => IsShown = false);
    }

    protected override Node Build() => new Box(Pill, label.Verbatim()).Padded(sides: 44, topAndBottom: 14);
}
