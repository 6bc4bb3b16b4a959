/*
 * Keeps its own running score for fast mode. Init sets the score and opens the board; AddPoint
 * then counts a point, sends the ball to that side and redraws. Both are iterators, so nothing
 * happens, not even the counting, until the caller steps through them.
 */
namespace Toranza.Game.Match;

/// <summary>What fast mode shows in place of the rallies: the points, and a ball that hops to whoever scores.</summary>
public sealed class SpeedModeBoard : ActiveHandler
{
    private const float Duration = 0.1f;
    private const float SizeScale = 1.5f;
    private const float DistanceMove = 70;
    private const float PowerJump = 36;

    private readonly Label RTLHome = Ui.HugeNumber();
    private readonly Label RTLAway = Ui.HugeNumber();
    private readonly Image iconBall = Ui.Icon(Arena.Ball, 76);
    private readonly Box Border = Ui.Panel();
    private readonly Box homePlate = Plate(Portraits.HomeShirt);
    private readonly Box awayPlate = Plate(Portraits.AwayShirt);
    private int PointHome;
    private int PointAway;

    public IEnumerable<Wait> Init(int home, int away)
    {
        (PointHome, PointAway) = (home, away);
        DrawPoints();
        // On an open board a new Init just redraws the numbers and ends without a wait, so the
        // panel does not pop up again.
        if (IsShown)
            yield break;

        SetActive(true);
        Border.ScaleTo(1, Duration, Ease.OutBack).From(0);
        yield return Wait.Frame;
    }

    /// <summary>Gives each side's points the colour that side plays in.</summary>
    public void Dress(SKColor home, SKColor away) => (homePlate.Style, awayPlate.Style) = (Plate(home).Style, Plate(away).Style);

    public IEnumerable<Wait> AddPoint(bool isHome)
    {
        (PointHome, PointAway) = isHome ? (PointHome + 1, PointAway) : (PointHome, PointAway + 1);
        // The home side is on the left, so its ball goes to -70. The number grows only after the
        // jump has ended.
        yield return Wait.For(iconBall.JumpTo(new Vector2(isHome ? -DistanceMove : DistanceMove, 0), PowerJump, 1, Duration));

        var text = isHome ? RTLHome : RTLAway;
        // The new score is drawn when the number is at its largest, and the number then shrinks
        // back to 1.
        text.ScaleTo(SizeScale, Duration, Ease.Linear).OnComplete(() =>
        {
            DrawPoints();
            text.ScaleTo(1, Duration);
        });
        yield return Wait.Frame;
        // This matches the growth alone; the shrinking is not waited for.
        yield return Wait.Seconds(Duration);
    }

    protected override Node Build()
    {
        var track = new Box(Surfaces.Pill, new Box(Theme.Edge).Sized(4, 64), iconBall).Sized(250, 100);
        var score = Ui.Row(homePlate.With(RTLHome), track, awayPlate.With(RTLAway)).LeftToRight();
        var title = Ui.Row(Ui.Icon(Icons.FastForward, 44, Theme.Accent), Ui.Heading("ViewerFastMode"));
        Border.With(Ui.Column(title, score.Gapped(Theme.Gap))).Padded(44, 32).Moved(0, -100);
        return new Box(Theme.Veil.Faded(0.7f), Border).Fill();
    }

    /// <summary>
    /// Dress builds a spare plate here and takes over just its Style, so the plates on the board
    /// keep their labels.
    /// </summary>
    private static Box Plate(SKColor shirt) => new Box(Surfaces.Rimmed(shirt) with { Color = shirt.Faded(0.6f) }).Sized(230, 190);

    private void DrawPoints()
    {
        // At least two digits: 7 reads 07.
        RTLHome.Text = PointHome.ToString("00", CultureInfo.InvariantCulture);
        RTLAway.Text = PointAway.ToString("00", CultureInfo.InvariantCulture);
    }
}
