/*
 * Turns and scales a picture of 600 by 150 units in a headless game and compares captured pixels
 * with where geometry puts the picture. One test reuses a single game for two angles, so that
 * colours or clipping left over from the first frame would show in the second. The other checks
 * every pixel of the screen.
 */
using SkiaSharp;
using Toranza.Driver;

namespace Toranza.Engine.Tests;

public sealed class TurnedImageTests
{
    [Fact]
    public void ATurnedPictureKeepsItsColoursAndItsClipFromFrameToFrame()
    {
        var image = new Image(new Picture(600, 150, canvas =>
        {
            canvas.DrawRect(0, 0, 300, 150, new SKPaint { Color = SKColors.Red });
            canvas.DrawRect(300, 0, 300, 150, new SKPaint { Color = SKColors.Blue });
        }));
        using var game = new HeadlessGame(() => new Node(new Node(image.Sized(600, 150)).Sized(400).Clipped()));

        // At 80 degrees the turn is counterclockwise, which lifts the blue right half to the top;
        // at -80 it lands at the bottom.
        foreach (var (degrees, above, below) in new[] { (80, SKColors.Blue, SKColors.Red), (-80, SKColors.Red, SKColors.Blue) })
        {
            image.Rotation = degrees;
            using var screen = game.Capture();
            // The point at x 110 is outside the turned picture, which is only 75 units thick on
            // each side of its axis. The one at y 250 is within its length of 300 but beyond the
            // clip, which ends at 200.
            Vector2[] points = [new(0, 150), new(0, -150), new(110, 0), new(0, 250)];
            var colors = points.Select(game.Stage.Viewport.ToPixels).Select(at => screen.GetPixel((int)at.X, (int)at.Y));

            Assert.Equal([above, below, SKColors.Black, SKColors.Black], colors);
        }
    }

    [Theory]
    [InlineData(30, 1)]
    [InlineData(100, 1)]
    [InlineData(-150, 1)]
    [InlineData(0, 1.3f)]
    [InlineData(0, 0.7f)]
    public void A_turned_or_scaled_picture_covers_its_whole_box_and_nothing_beyond(float degrees, float scale)
    {
        var image = new Image(new Picture(600, 150, canvas => canvas.DrawColor(SKColors.Orange))).Sized(600, 150);
        using var game = new HeadlessGame(() => new Node(new Box(SKColors.Teal).Fill(), image).Fill());
        (image.Rotation, image.Scale) = (degrees, new Vector2(scale));
        using var screen = game.Capture();

        // A pixel beside the edge may be a blend of the two colours.
        const float Margin = 2;
        // Undoes the image's turn and scale, so that each place can be compared with the upright
        // box. At scale 1.3, a point 390 units out comes back to 300.
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(-degrees)) * Matrix3x2.CreateScale(1 / scale);
        var wrong = new List<string>();
        for (var y = 0; y < screen.Height; y++)
        {
            for (var x = 0; x < screen.Width; x++)
            {
                // Half a pixel is added to test the pixel's centre, and Abs folds the four
                // quarters of the box into one.
                var place = Vector2.Abs(Vector2.Transform(game.Stage.Viewport.ToCanvas(new Vector2(x, y) + new Vector2(0.5f)), turn));
                var isInside = place.X < 300 - Margin && place.Y < 75 - Margin;
                var isOutside = place.X > 300 + Margin || place.Y > 75 + Margin;
                if ((isInside && screen.GetPixel(x, y) != SKColors.Orange) || (isOutside && screen.GetPixel(x, y) != SKColors.Teal))
                    wrong.Add($"({x}, {y})");
            }
        }

        Assert.Empty(wrong.Take(5));
    }
}
