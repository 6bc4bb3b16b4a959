/*
 * Announces a text between two bars that cross the hall in opposite directions. Init may be called
 * again at any time: it stops the running timeline, sets text and colours, and starts a new one
 * that hides the view at its end. After the delay it lasts 0.25 + 0.75 + 0.25 = 1.25 s.
 */
namespace Toranza.Game.Match;

/// <summary>The band that sweeps across the hall to announce a set.</summary>
public sealed class TextMotiveUI : View
{
    private const float Sweep = 0.25f;
    private const float Drift = 0.75f;
    private const float Unfold = 0.1f;
    private const float Opacity = 0.9f;

    private readonly Label Text = Ui.Text(Typography.HugeNumber).Centered();
    private readonly Box Line1 = Bar().Moved(0, 92);
    private readonly Box Line2 = Bar().Moved(0, -92);
    private readonly Box background = new Box(Theme.Well).Fill();

    /// <param name="color">Of the text and the bars; the empty colour stands for white.</param>
    public void Init(string key, SKColor color, float delay, params object?[] arguments)
    {
        const float Width = Canvas.Width;
        this.StopAnimations();
        Text.Say(key, arguments);
        // The alpha of the given colour is dropped, so Opacity alone decides how strong the ink
        // is.
        var ink = color == SKColor.Empty ? Theme.Text : color.WithAlpha(byte.MaxValue);
        Text.Color = Line1.Color = Line2.Color = ink.Faded(Opacity);
        // The previous run faded the text to 0 and the timeline only unfolds its height, so
        // without this a second announcement would have no visible text.
        Text.Alpha = 1;
        IsShown = true;
        this.Timeline()
            .Pause(delay)
            .Then(background.FadeTo(0.8f, Sweep).From(0))
            .Also(Line1.MoveXTo(-Width / 10, Sweep).From(-Width))
            .Also(Line2.MoveXTo(Width / 10, Sweep).From(Width))
            .Also(Text.ScaleYTo(1, Unfold).From(0))
            .Then(Line1.MoveXTo(Width / 20, Drift, Ease.Linear))
            .Also(Line2.MoveXTo(-Width / 20, Drift, Ease.Linear))
            .Then(Line1.MoveXTo(Width, Sweep, Ease.InQuad))
            .Also(Line2.MoveXTo(-Width, Sweep, Ease.InQuad))
            .Also(Text.FadeTo(0, Sweep))
            .Also(background.FadeTo(0, Sweep))
            .OnEnd(() => IsShown = false);
    }

    protected override Node Build() => Ui.Stack(background, Line1, Line2, Text).FillX().Tall(260);

    private static Box Bar() => new Box(Surfaces.Round(Theme.Text)).Sized(760, 10);
}
