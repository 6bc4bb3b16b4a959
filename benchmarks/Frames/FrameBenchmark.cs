/*
 * Measures how long a software frame takes when nothing but a clear happens, when a wall of cards
 * moves in three ways, and when the wall stands still. Run passes each case to Measure, directly
 * for the empty frame and through MeasureWall for the walls, and prints the figures beside the
 * empty frame's. All cases share one bitmap and one window buffer, and each wall gets a stage of
 * its own, so no motion carries over into the next case.
 */
using System.Diagnostics;
using SkiaSharp;
using Toranza.Driver;
using Toranza.Engine;

namespace Toranza.Benchmarks;

/// <summary>
/// Times whole frames in software: stepping the scene, painting it and presenting it. It needs no display, so presenting is
/// the copy of the pixels that a software window makes.
/// </summary>
internal sealed class FrameBenchmark : IBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 600;
    private const float FrameSeconds = 1 / 60f;
    private const double BudgetMilliseconds = 16.7;

    private readonly SKBitmap picture = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
    /// <summary>
    /// Four bytes for each Bgra8888 pixel, 3,686,400 in all. CopyTo in Present throws if this is
    /// shorter than the bitmap's pixels.
    /// </summary>
    private readonly byte[] window = new byte[Width * Height * 4];

    public string Name => "frames";

    public bool Run()
    {
        using var canvas = new SKCanvas(picture);
        Console.WriteLine($"{CardWall.CardCount} cards with {CardWall.CardCount * 2} labels at {Width}x{Height}, in software");
        Console.WriteLine($"{"",-22}{"median ms",10}{"95th ms",10}{"x empty",10}{"bytes/frame",13}{"drawn",7}");

        var empty = Measure(() =>
        {
            canvas.Clear(SKColors.Black);
            Present();
            return true;
        });
        // The empty frame is its own yardstick here, so its "x empty" column reads 1.0.
        Print("empty frame", empty, empty);

        (string Name, Action<Node, float> Start)[] motions =
        [
            ("sliding", Slide),
            ("sliding and fading", (card, seconds) => Slide(card.Set(it => it.FadeTo(0.3f, seconds).Yoyo()), seconds)),
            ("growing and turning", GrowAndTurn),
        ];
        var reached = true;
        foreach (var (name, start) in motions)
        {
            var moving = MeasureWall(canvas, start);
            Print(name, moving, empty);
            // A slow motion fails the run but doesn't end the loop, so the remaining figures are
            // still printed.
            reached &= moving.Percentile95 < BudgetMilliseconds;
        }

        var unchanged = MeasureWall(canvas, (_, _) => { });
        Print("unchanged", unchanged, empty);
        // A wall at rest must neither allocate a byte nor draw once in all 600 measured frames.
        return reached && unchanged is { Bytes: 0, Drawn: 0 };
    }

    private static void Slide(Node card, float seconds) => card.MoveTo(new Vector2(30, 20), seconds, Ease.InOutSine).Yoyo();

    private static void GrowAndTurn(Node card, float seconds)
    {
        card.ScaleTo(1.1f, seconds, Ease.InOutSine).From(0.8f).Yoyo();
        card.RotateTo(10, seconds * 2, Ease.InOutSine).From(-10).Yoyo();
    }

    private static void Print(string name, Figures figures, Figures empty) => Console.WriteLine(
        $"{name,-22}{figures.Median,10:F2}{figures.Percentile95,10:F2}{figures.Median / empty.Median,10:F1}"
        + $"{figures.Bytes / (double)MeasuredFrames,13:F1}{figures.Drawn,7}");

    /// <summary>Runs a frame, which tells whether it drew anything, over and over.</summary>
    private static Figures Measure(Func<bool> frame)
    {
        // These frames run unmeasured, so that first-time work such as compiling methods stays out
        // of the figures.
        for (var i = 0; i < WarmUpFrames; i++)
            frame();

        var times = new double[MeasuredFrames];
        var drawn = 0;
        // Read after the array of times is allocated, so that only what the frames allocate on
        // this thread is counted.
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            drawn += frame() ? 1 : 0;
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        // With 600 sorted times these are indexes 300 and 570, so 29 frames may be slower than the
        // 95th percentile shown.
        return new Figures(times[MeasuredFrames / 2], times[MeasuredFrames * 95 / 100], bytes, drawn);
    }

    private Figures MeasureWall(SKCanvas canvas, Action<Node, float> startMotion)
    {
        using var stage = new Stage(new TestPlatform().Services, () => new CardWall());
        stage.Resize(Width, Height);
        stage.Scene.Input.MovePointer(Vector2.Zero);
        foreach (var (index, card) in stage.Scene.Single<CardWall>().Cards.Index())
        {
            // Each card has a pace of its own, so that no two frames are alike.
            startMotion(card, 0.7f + (index * 0.031f));
        }

        return Measure(() =>
        {
            stage.Step(FrameSeconds);
            // Without damage the frame skips both drawing and presenting, and counts as not drawn;
            // its step is still timed.
            if (stage.FindDamage().IsEmpty)
                return false;

            stage.Draw(canvas, whole: false);
            Present();
            return true;
        });
    }

    private void Present() => picture.GetPixelSpan().CopyTo(window);

    private readonly record struct Figures(double Median, double Percentile95, long Bytes, int Drawn);
}
