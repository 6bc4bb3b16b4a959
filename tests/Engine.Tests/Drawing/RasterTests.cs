using SkiaSharp;

namespace Toranza.Engine.Tests;

public class RasterTests : SceneTest
{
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
            Add(new Preloader((picture, Canvas.Width)));
            Game.Capture().Dispose();
            Assert.Single(Notes);
        }

        var image = Add(new Image(picture).Fill());
        foreach (var (tint, shown) in new[] { (SKColors.White, 0xFF808080), (SKColors.Red, 0xFF800000) })
        {
            image.Color = tint;
            using var screen = Game.Capture();
            Assert.Equal([new SKColor(shown)], screen.Pixels.Distinct());
        }

        Expect("painted");
    }
}
