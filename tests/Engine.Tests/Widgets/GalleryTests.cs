/*
 * Leads the gallery through taps, typing, keys, the wheel and particles, and after each step
 * repaints only what has changed onto one bitmap. That bitmap must finally equal a full capture
 * pixel for pixel, so a change that a widget does not report shows up as a difference.
 */
using SkiaSharp;
using Toranza.Driver;

namespace Toranza.Engine.Tests;

public sealed class GalleryTests
{
    [Fact]
    public void EveryWidgetIsDrawnAndRepaintingOnlyTheChangesGivesTheSamePicture()
    {
        using var game = new HeadlessGame(() => new Gallery());
        var gallery = game.Get<Gallery>();
        using var patched = game.Capture();
        // Partial draws go on top of the first full capture and add up there, so a mistake in an
        // early step can last until the end.
        using var canvas = new SKCanvas(patched);
        Action[] steps =
        [
            () => game.Tap(gallery.Choice),
            () => game.TapText("طلا"),
            () => game.Type(gallery.Name, "شاهین البرز 1404"),
            () => game.Press(new KeyPress(Key.Right, Shift: true, Control: true)),
            () => game.Wheel(gallery.List.WorldRect.Center, -3),
            game.Settle,
            gallery.Sparks.Play,
            () => game.Pass(0.2f),
            () => game.Pass(0.2f),
        ];

        foreach (var step in steps)
        {
            step();
            game.Stage.Draw(canvas, whole: false);
        }

        game.Snapshot("engine-gallery");
        using var whole = game.Capture();
        Assert.Equal(2, gallery.Choice.SelectedIndex);
        Assert.Equal(0, whole.Pixels.Zip(patched.Pixels).Count(pair => pair.First != pair.Second));
    }
}
