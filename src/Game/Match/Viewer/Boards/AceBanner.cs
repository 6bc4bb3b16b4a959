/*
 * Runs one timeline of 0.05 + 3 × 0.5 = 1.55 s: the banner springs up, swells, fades out and hides
 * itself.
 */
namespace Toranza.Game.Match;

/// <summary>Cheers a serve that won the point outright.</summary>
public sealed class AceBanner : View
{
    private const float Delay = 0.05f;
    private const float durationAce = 0.5f;
    private const float Largest = 1.25f;

    public void Show()
    {
        // Stopping comes before showing, so that the end of an earlier run cannot hide this one.
        this.StopAnimations();
        IsShown = true;
        this.Timeline()
            .Pause(Delay)
            .Then(this.ScaleTo(1, durationAce, Ease.OutBack).From(0))
            .Also(this.FadeTo(1, durationAce / 2).From(0))
            .Then(this.ScaleTo(Largest, durationAce, Ease.InOutSine))
            .Then(this.FadeTo(0, durationAce))
            .OnEnd(() => IsShown = false);
    }

    protected override Node Build() => Ui.Stack(new Image(CourtArt.Ace), Ui.Heading("ViewerAce").Moved(52, -56)).Cached();
}
