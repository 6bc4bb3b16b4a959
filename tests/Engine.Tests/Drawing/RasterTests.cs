/*
 * Compares captured pixels of large pictures with colours worked out by hand or with a second
 * drawing of the same shape. The first test also counts paintings: the picture's callback adds to
 * the shared notes, so a repeated painting shows up as a second entry. The other two cover
 * transparency, once as a hole in the last corner and once as a shape with wide clear areas, which
 * is drawn with and without a faint veil.
 */
using SkiaSharp;

namespace Toranza.Engine.Tests;

public class RasterTests : SceneTest
{
    // Two rows of pixels in its middle hold its sides far apart.
    private const string Ring = "M300 10a215 215 0 1 0 1 0zM300 40a185 185 0 1 1-1 0z";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_large_picture_is_painted_once_and_without_seams_whatever_its_tints(bool isPreloaded)
    {
        var picture = new Picture(16, 9, canvas =>
        {
            Notes.Add("painted");
            canvas.DrawColor(SKColors.White.WithAlpha(0x80));
        });
        if (isPreloaded)
        {
            // Preloading at the canvas width must paint the picture before any image shows it; the
            // image added later may not paint it again.
            Add(new Preloader((picture, Canvas.Width)));
            Game.Capture().Dispose();
            Assert.Single(Notes);
        }

        var image = Add(new Image(picture).Fill());
        // White at alpha 0x80 over the black background gives the grey 0x808080, and a red tint
        // keeps just its red part, 0x800000.
        foreach (var (tint, shown) in new[] { (SKColors.White, 0xFF808080), (SKColors.Red, 0xFF800000) })
        {
            image.Color = tint;
            using var screen = Game.Capture();
            // One distinct colour on the whole screen proves there are no seams, since a gap or an
            // overlap of half-clear parts would bring in a second one.
            Assert.Equal([new SKColor(shown)], screen.Pixels.Distinct());
        }

        Expect("painted");
    }

    [Theory]
    [InlineData(0xFF)]
    [InlineData(0x80)]
    [InlineData(0)]
    public void A_large_picture_shows_what_lies_beneath_wherever_it_is_not_opaque(byte holeAlpha)
    {
        Add(new Box(SKColors.Teal).Fill());
        Add(new Image(new Picture(16, 9, canvas =>
        {
            canvas.DrawColor(SKColors.Orange);
            // Src replaces the orange instead of blending with it; otherwise a clear paint would
            // change nothing and leave no hole.
            canvas.DrawRect(15, 8, 1, 1, new SKPaint { Color = SKColors.Orange.WithAlpha(holeAlpha), BlendMode = SKBlendMode.Src });
        })).Fill());

        using var screen = Game.Capture();

        var hole = screen.GetPixel(screen.Width - 1, screen.Height - 1);
        // For 0x80 the share is about 0.5, so green becomes 146, between 128 and 165, and blue 63,
        // between 128 and 0.
        var expected = Blend(SKColors.Orange, SKColors.Teal, holeAlpha / 255f);
        Assert.Equal(SKColors.Orange, screen.GetPixel(0, 0));
        Assert.InRange(Math.Abs(hole.Green - expected.Green) + Math.Abs(hole.Blue - expected.Blue), 0, 4);
    }

    [Theory]
    [InlineData("M380 0h40L300 450H120z", 1, 0, 1)]
    [InlineData("M380 0h40L300 450H120z", 1.37f, 0, 1)]
    [InlineData("M380 0h40L300 450H120z", 0.8f, 0, 0.5f)]
    [InlineData("M380 0h40L300 450H120z", 1, 30, 1)]
    [InlineData(Ring, 1, 0, 1)]
    [InlineData(Ring, 1.37f, 0, 1)]
    [InlineData(Ring, 0.3f, 0, 0.5f)]
    public void A_mostly_clear_picture_paints_as_much_as_one_with_no_clear_pixel(
        string shape, float scale, float degrees, float alpha)
    {
        Add(new Box(SKColors.Teal).Fill());
        var (clear, veiled) = (Add(ShapeImage(shape, isVeiled: false)), Add(ShapeImage(shape, isVeiled: true)));
        foreach (var image in (Image[])[clear, veiled])
            (image.Scale, image.Rotation, image.Alpha) = (new Vector2(scale), degrees, alpha);

        // Both images lie at the same place, so they are shown one at a time, each over the teal
        // box.
        veiled.IsShown = false;
        using var drawnClear = Game.Capture();
        (clear.IsShown, veiled.IsShown) = (false, true);
        using var drawnVeiled = Game.Capture();

        // The veil adds a level, and smoothing that starts at another pixel may round an edge a little otherwise; a band cut
        // short would leave the orange out.
        Assert.InRange(DamageTests.LargestDifference(drawnClear, drawnVeiled), 0, 16);
    }

    /// <summary>
    /// A slanting beam with clear pixels on either side, or a ring with clear pixels within; or the same under a veil that
    /// leaves no pixel clear.
    /// </summary>
    private static Image ShapeImage(string shape, bool isVeiled) => new Image(new Picture(600, 450, canvas =>
    {
        if (isVeiled)
            canvas.DrawColor(new SKColor(0x01FFFFFF));

        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Orange };
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.DrawPath(path, paint);
    })).Sized(600, 450);

    private static SKColor Blend(SKColor over, SKColor under, float share) => new(
        (byte)float.Lerp(under.Red, over.Red, share),
        (byte)float.Lerp(under.Green, over.Green, share),
        (byte)float.Lerp(under.Blue, over.Blue, share));
}
