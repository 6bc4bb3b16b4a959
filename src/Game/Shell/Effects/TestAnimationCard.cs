/*
 * Runs two tweens of equal length on the hand, one for turn and one for position, for as long as
 * the node is shown. The position tween also keeps time for the rings, which Ripple restarts from
 * its loop callback.
 */
namespace Toranza.Game.Shell;

/// <summary>A hand that taps the middle of this node again and again, sending out rings.</summary>
public sealed class TestAnimationCard : View
{
    private const float LegSeconds = 0.45f;
    private const float RingDelay = 0.075f;
    private const float LiftedTurn = 14;

    // From the hand's centre to its fingertip, and how far it lifts between taps.
    private static readonly Vector2 Touching = new(14, -56);
    private static readonly Vector2 Lifted = Touching + new Vector2(26, -34);

    private readonly Image[] circles = [Ring(), Ring()];
    private readonly Node hand = Ui.Stack(
        Ui.Icon(Icons.HandPointing, 130, Theme.Well.Faded(0.55f)).Moved(4, -6),
        Ui.Icon(Icons.HandPointing, 130, Theme.Text));

    protected override Node Build() => Ui.Stack([.. circles, hand]).Sized(150);

    protected override void OnShown()
    {
        var isTouching = true;
        hand.RotateTo(LiftedTurn, LegSeconds, Ease.InOutSine).From(0).Yoyo();
        hand.MoveTo(Lifted, LegSeconds, Ease.InOutSine).From(Touching).Yoyo().OnLoop(() =>
        {
            // The flag flips after each leg: false when the hand has lifted, true when it is back,
            // so rings start only on the touch.
            if (isTouching = !isTouching)
                Ripple();
        });
    }

    protected override void OnHidden()
    {
        hand.StopAnimations();
        // Finishing instead of stopping takes each ring to the end of its fade, so none stays half
        // visible.
        Array.ForEach(circles, circle => circle.FinishAnimations());
    }

    private static Image Ring() => Ui.Icon(Lights.Ring, 150, Theme.Gold).Faded(0);

    private void Ripple()
    {
        foreach (var (index, circle) in circles.Index())
        {
            // Ring 0 takes 0.225 s and ring 1 takes 0.3 s, so the second trails the first.
            var seconds = (RingDelay * index) + (LegSeconds / 2);
            circle.FadeTo(0, seconds, Ease.InQuad).From(1);
            circle.ScaleTo(1, seconds).From(0);
        }
    }
}
