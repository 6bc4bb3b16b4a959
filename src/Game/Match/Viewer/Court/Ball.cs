/*
 * Shows the ball across two layers that must stay in step: the ball and its trail here, the shadow
 * and landing rings in Floor, which is placed separately beneath the players. Setting Point moves
 * both sides at once, so flights and trail dots go through it and never set the offsets
 * themselves. Move drives Point from one animation on the spot node, while Land and Appear scale
 * the body, so a flight and a landing can run together. Hiding the ball stops them all.
 */
namespace Toranza.Game.Match;

/// <summary>The ball with its shadow and its trail. A point has x and y on the floor, and the height as z.</summary>
public sealed class Ball : CourtLayer
{
    private const float Diameter = 62;
    private const float ArcHeight = 4;
    private const float SpinPerFlight = 400;
    private const float defaultSize = 0.5f;
    private const float diffrentSize = 1.6f;
    private const float LandedScale = 0.9f;
    private const float ShadowFadeHeight = 16;
    private const int TrailDots = 12;
    private const float TrailSeconds = 0.5f;

    // The crowd wears the ball's colours, so a rim sets it off.
    private readonly Node body = new Box(Surfaces.Round(Theme.Text), Ui.Icon(Arena.Ball, Diameter)).Sized(Diameter + 6);
    private readonly Image shadow = new Image(CourtArt.Shadow).Sized(56, 18).Stretched();
    private readonly Node spot = new();
    private readonly Node floorSpot = new();
    private readonly Image[] Circles = Many(5, () => new Image(Lights.Ring).Sized(110, 44).Stretched().Faded(0));
    private readonly Box[] trail = Many(TrailDots, () => new Box(Surfaces.Round(Theme.Text)).Sized(13).Faded(0));

    public Ball()
    {
        Add([.. trail, spot.With(body)]);
        Floor.Add(floorSpot.With([shadow, .. Circles]).Hidden());
    }

    /// <summary>The shadow and the ripples, which belong beneath the players.</summary>
    public CourtLayer Floor { get; } = new();

    public Vector3 Point
    {
        get;
        set
        {
            field = value;
            spot.Offset = floorSpot.Offset = new Vector2(value.X, value.Y);
            // Height only lifts the body, as the spot stays on the floor: at z = 1 the body sits
            // 62 / 2.4 + 54, about 80 units, above it.
            body.Offset = new Vector2(0, Diameter / 2.4f + value.Z * Rise);
            // The shadow shrinks with height, to 0.75 at z = 4, and would reach nothing at z = 16.
            shadow.Scale = new Vector2(1 - value.Z / ShadowFadeHeight);
        }
    }

    public void Appear(Vector3 point)
    {
        Point = point;
        IsShown = true;
        body.ScaleTo(1, 1, Ease.OutBack).From(0);
    }

    /// <summary>Flies in an arc, or straight.</summary>
    public Animation Move(Vector3 target, float seconds, bool isJump)
    {
        spot.StopAnimations();
        // Read after the running flight is stopped, so that a new one starts where the ball is
        // now. The remainder keeps the angle from growing flight after flight.
        var (start, turned, dots) = (Point, body.Rotation % 360, 0);
        var spin = target.X < start.X ? SpinPerFlight : -SpinPerFlight;
        return spot.Animate(0, 1, seconds, progress =>
        {
            // Catches up on dots that a long frame skipped: if progress jumps from 0 to 0.25, the
            // dots for 0, 1/12 and 2/12 are all left in that frame. LeaveDot moves the ball back
            // to each of them, so Point is set to the true place only afterwards.
            for (; dots < TrailDots && dots < progress * TrailDots; dots++)
                LeaveDot(trail[dots], At((float)dots / TrailDots));

            Point = At(progress);
            body.Rotation = turned + spin * progress;
        }, isJump ? Ease.Linear : Ease.OutQuad);

        // The added height is zero at both ends and greatest halfway: t = 0.25 gives 3 and t = 0.5
        // gives 4, on top of the straight line.
        Vector3 At(float t) => Vector3.Lerp(start, target, t) + Vector3.UnitZ * (isJump ? 4 * ArcHeight * t * (1 - t) : 0);
    }

    /// <summary>Shrinks on the way down, and ripples in a colour on arriving.</summary>
    public void Land(float seconds, SKColor color)
    {
        body.ScaleTo(LandedScale, seconds);
        Array.ForEach(Circles, ring => ring.Color = color);
        AnimationOnGround(duration: 0.1f, durationDelay: 0.1f, delay: seconds - 0.05f);
    }

    protected override void OnShown() => floorSpot.IsShown = true;

    protected override void OnHidden()
    {
        // Floor is not a child of this layer, so its node has to be hidden and shown by hand.
        floorSpot.IsShown = false;
        Node[] marks = [.. trail, .. Circles];
        foreach (var mark in marks)
        {
            // Stopped before the alpha is cleared, or a running fade would write its own value
            // over the zero.
            mark.StopAnimations();
            mark.Alpha = 0;
        }

        spot.StopAnimations();
        body.StopAnimations();
        body.Scale = Vector2.One;
    }

    private static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];

    private void LeaveDot(Node dot, Vector3 point)
    {
        // Puts the ball itself at the point, so that the body's world position, height included,
        // can be copied to the dot.
        Point = point;
        dot.StopAnimations();
        dot.WorldPosition = body.WorldPosition;
        dot.FadeTo(0, TrailSeconds, Ease.InQuad).From(0.8f);
    }

    /// <summary>
    /// All the rings start together after the delay; durationDelay makes each last longer than the
    /// one before. With 0.1 for both, they take 0.05, 0.15, 0.25, 0.35 and 0.45 seconds, each
    /// growing from 0.5 to 2.1 times its size.
    /// </summary>
    private void AnimationOnGround(float duration, float durationDelay, float delay)
    {
        foreach (var (index, ring) in Circles.Index())
        {
            ring.Animate(0, 1, duration / 2 + index * durationDelay, progress =>
            {
                ring.Alpha = 1 - progress;
                ring.Scale = new Vector2(defaultSize + diffrentSize * progress);
            }, Ease.Linear).Delay(delay);
        }
    }
}
