/*
 * Captures scenes on stages far larger than the canvas, to check that each covering picture is
 * painted only once over two captures and that a cached node is not cut off on the right.
 */
using SkiaSharp;

namespace Toranza.Engine.Tests;

public class DenseDisplayTests : SceneTest
{
    [Fact]
    public void Layers_that_cover_a_dense_display_are_painted_once()
    {
        Game.Stage.Resize(3840, 2160);
        foreach (var name in new[] { "back", "page", "popup" })
            Add(new Image(new Picture(16, 9, _ => Notes.Add(name))).Fill());

        Game.Capture().Dispose();
        Game.Capture().Dispose();

        Expect("back page popup");
    }

    [Fact]
    public void A_cached_node_as_wide_as_a_very_dense_display_keeps_its_far_end()
    {
        Game.Stage.Resize(5120, 2880);
        Add(new Node(new Box(SKColors.Red).Sized(40).At(Anchors.Right)).Sized(Canvas.Width, 40).Cached());

        using var picture = Game.Capture();

        // Pixel 5100 lies 20 from the right edge, inside the red box.
        Assert.Equal(SKColors.Red, picture.GetPixel(5100, 1440));
    }
}
