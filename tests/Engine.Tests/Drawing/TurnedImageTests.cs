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

        foreach (var (degrees, above, below) in new[] { (80, SKColors.Blue, SKColors.Red), (-80, SKColors.Red, SKColors.Blue) })
        {
            image.Rotation = degrees;
            using var screen = game.Capture();
            Vector2[] points = [new(0, 150), new(0, -150), new(110, 0), new(0, 250)];
            var colors = points.Select(game.Stage.Viewport.ToPixels).Select(at => screen.GetPixel((int)at.X, (int)at.Y));

            Assert.Equal([above, below, SKColors.Black, SKColors.Black], colors);
        }
    }
}
