namespace Toranza.Game.Shell;

/// <summary>A short remark above everything else, which takes no input and goes by itself.</summary>
public sealed class Toast : View
{
    private const float FadeSeconds = 0.2f;
    private const float StaySeconds = 2;

    private static readonly BoxStyle Pill = new(Pigment.Paper, Radius: 36);

    private readonly Label label = new(TextStyle.Default with { Color = Pigment.Night });

    public Toast() => this.At(Anchors.Bottom, y: 110).Hidden();

    public static Toast Instance => App.Scene.Single<Toast>();

    public void Show(string message)
    {
        label.Text = message;
        this.StopAnimations();
        Alpha = 1;
        IsShown = true;
        this.FadeTo(0, FadeSeconds).Delay(StaySeconds).InRealTime().OnComplete(() => IsShown = false);
    }

    protected override Node Build() => new Box(Pill, label.Verbatim()).Padded(sides: 44, topAndBottom: 14);
}
