/*
 * Compares two swarms of particles that differ only in spin, 0 and 0.01, to see that both are
 * painted at the same place and size. They are shown and played in turn on a black ground, and
 * RedPixels reduces each capture to the rectangle that holds its red pixels.
 */
using SkiaSharp;

namespace Toranza.Engine.Tests;

public sealed class ParticleTests : SceneTest
{
    private static readonly Picture Disc = new(64, 64, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(32, 32, 32, paint);
    });

    [Fact]
    public void A_particle_that_does_not_turn_is_painted_where_and_as_large_as_one_that_turns_a_little()
    {
        Add(new Box(SKColors.Black).Fill());
        var (still, turning) = (Add(Swarm(spin: 0)), Add(Swarm(spin: 0.01f)));
        var painted = new List<SKRectI>();
        foreach (var (shown, hidden) in new[] { (still, turning), (turning, still) })
        {
            (shown.IsShown, hidden.IsShown) = (true, false);
            shown.Play();
            // The particles live for 10, far longer than this wait, so none is gone when the
            // screen is captured.
            Game.Pass(1.5f);
            using var screen = Game.Capture();
            painted.Add(RedPixels(screen));
        }

        // Both swarms draw the same numbers, so their particles fly alike; a whole pixel is the most that snapping moves.
        var (a, b) = (painted[0], painted[1]);
        // Two empty rectangles would agree as well, so the comparison means something only if
        // particles were painted.
        Assert.False(a.IsEmpty);
        int[] edges = [a.Left - b.Left, a.Top - b.Top, a.Right - b.Right, a.Bottom - b.Bottom];
        Assert.All(edges, edge => Assert.InRange(edge, -1, 1));
    }

    private static Particles Swarm(float spin) =>
        new Particles(new ParticleStyle(Disc, SKColors.Red) { Burst = 3, Life = 10, Size = 120, Speed = 300, Spin = spin })
            .Sized(400, 200);

    private static SKRectI RedPixels(SKBitmap screen)
    {
        // The edges start inverted so that the first red pixel sets all four. Right and bottom are
        // exclusive: a lone pixel at (5, 7) gives 5, 7, 6, 8. Rows come in rising order, so bottom
        // needs no Max. Without a red pixel left stays above right, which yields Empty.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
        for (var y = 0; y < screen.Height; y++)
        {
            for (var x = 0; x < screen.Width; x++)
            {
                if (screen.GetPixel(x, y) is { Red: > 128, Green: < 64 })
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
            }
        }

        return left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty;
    }
}
