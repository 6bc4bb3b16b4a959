using System.Diagnostics;
using SkiaSharp;
using Toranza.Driver;
using Toranza.Engine;
using Toranza.Game;
using Toranza.Game.Core;

namespace Toranza.Benchmarks;

/// <summary>The game without a window, painting every frame as a software window would and noting how long each takes.</summary>
internal sealed class TimedGame(TestPlatform platform, string serverAddress)
    : HeadlessGame(() => new GameScene(new GameSettings { LocalServerAddress = Task.FromResult(serverAddress) }), platform)
{
    private const int EmptyFrames = 200;

    private readonly SKSurface picture = SKSurface.Create(new SKImageInfo(1280, 720, SKColorType.Bgra8888, SKAlphaType.Premul));
    private readonly byte[] window = new byte[1280 * 720 * 4];
    private List<double>? recording;
    private TimeSpan inputTime;

    /// <summary>Paints only every so many frames, for long runs that are not timed.</summary>
    public int PaintsEvery { get; set; } = 1;

    /// <summary>The milliseconds of each frame while <paramref name="play"/> ran, whether it painted or not.</summary>
    public List<double> Time(Action play)
    {
        var frames = recording = [];
        play();
        recording = null;
        return frames;
    }

    /// <summary>The median milliseconds of clearing the picture and presenting it.</summary>
    public double TimeEmptyFrame() => Enumerable.Range(0, EmptyFrames).Select(_ =>
    {
        var start = Stopwatch.GetTimestamp();
        picture.Canvas.Clear(SKColors.Black);
        Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }).ToList().Percentile(50);

    /// <summary>Runs frames at a window's pace, which gives work in the background the time it would really have.</summary>
    public void PassInRealTime(float seconds)
    {
        using var pace = new PeriodicTimer(TimeSpan.FromSeconds(FrameSeconds));
        for (var passed = 0f; passed < seconds; passed += FrameSeconds)
        {
            pace.WaitForNextTickAsync().AsTask().GetAwaiter().GetResult();
            Step();
        }
    }

    /// <summary>
    /// Renders the sounds played so far, as a window's sound device does when it plays them; they stay, as they do there.
    /// </summary>
    public void RenderPlayedSounds()
    {
        foreach (var voice in Platform.Audio.Voices)
            voice.Clip.LoadAsync().GetAwaiter().GetResult();
    }

    /// <summary>Drops what the stand-ins for the outside world have noted, which would pass for the game's own growth.</summary>
    public void ForgetRecords()
    {
        LogLines.Clear();
        Platform.Http.Calls.Clear();
        Platform.Audio.Voices.Clear();
        Platform.Analytics.Events.Clear();
    }

    /// <summary>Does something to the scene that counts towards the next frame, as input does.</summary>
    public void Change(Action change)
    {
        var start = Stopwatch.GetTimestamp();
        change();
        inputTime += Stopwatch.GetElapsedTime(start);
    }

    protected override void Click(Vector2 point) => Change(() => base.Click(point));

    protected override void StepStage(float seconds)
    {
        var start = Stopwatch.GetTimestamp();
        base.StepStage(seconds);
        if (Stage.Scene.Clock.Frame % PaintsEvery == 0 && !Stage.FindDamage().IsEmpty)
        {
            Stage.Draw(picture.Canvas, whole: false);
            Present();
        }

        // A frame that paints nothing can still hold the window up, as reading data does.
        recording?.Add((inputTime + Stopwatch.GetElapsedTime(start)).TotalMilliseconds);
        inputTime = TimeSpan.Zero;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        picture.Dispose();
    }

    private void Present()
    {
        using var pixels = picture.PeekPixels();
        pixels.GetPixelSpan().CopyTo(window);
    }
}
