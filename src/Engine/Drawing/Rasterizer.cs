using System.Runtime.InteropServices;

namespace Toranza.Engine;

/// <summary>
/// Turns artworks into pixels. Gradients are slow in software, so a large picture is shared out in bands among the cores.
/// An artwork's own code always runs on the calling thread; other threads only play a recording of it.
/// </summary>
internal static class Rasterizer
{
    private const int PixelsPerBand = 8000;

    // More bands than cores, because some parts of a picture cost far more than others.
    private static readonly int MostBands = Environment.ProcessorCount * 2;

    /// <summary>Paints on this thread alone.</summary>
    public static SKImage Paint(SKSizeI pixels, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static SKPicture Record(IArtwork artwork, SKRect box, SKSizeI pixels)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(pixels));
        canvas.Scale(pixels.Width / box.Width, pixels.Height / box.Height);
        artwork.Paint(canvas, new Vector2(box.Width, box.Height));
        return recorder.EndRecording();
    }

    public static SKImage PlayInBands(SKPicture recording, SKSizeI pixels)
    {
        var bands = BandsOf(pixels);
        if (bands <= 1)
            return Paint(pixels, recording.Playback);

        var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        Parallel.For(0, bands, band => PlayBand(recording, bitmap, band, bands));
        return Seal(bitmap);
    }

    /// <summary>
    /// Plays the recording on whichever thread first asks for the value, and then disposes of it. In bands, one after the
    /// other, it makes the very pixels that <see cref="PlayInBands"/> would: edges are smoothed a little differently within
    /// a band than across a whole picture.
    /// </summary>
    public static Lazy<SKImage> PlayLater(SKPicture recording, SKSizeI pixels, bool inBands)
    {
        // Taken on this thread: each thread has a native heap of its own, which keeps what is given back to it.
        var bitmap = new SKBitmap(pixels.Width, pixels.Height);
        var bands = inBands ? Math.Max(1, BandsOf(pixels)) : 1;
        return new(() =>
        {
            using (recording)
            {
                for (var band = 0; band < bands; band++)
                    PlayBand(recording, bitmap, band, bands);

                return Seal(bitmap);
            }
        });
    }

    /// <summary>A copy of an image, multiplied by a colour.</summary>
    public static SKImage Tint(SKImage image, SKColor tint) => Paint(new SKSizeI(image.Width, image.Height), canvas =>
    {
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        canvas.DrawColor(tint, SKBlendMode.Modulate);
    });

    private static int BandsOf(SKSizeI pixels) => Math.Min(pixels.Width * pixels.Height / PixelsPerBand, MostBands);

    private static void PlayBand(SKPicture recording, SKBitmap bitmap, int band, int bands)
    {
        var (top, bottom) = (bitmap.Height * band / bands, bitmap.Height * (band + 1) / bands);
        using var canvas = new SKCanvas(bitmap);
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear();
        recording.Playback(canvas);
    }

    /// <summary>
    /// An image that shares the pixels of the bitmap instead of copying them, and takes the bitmap over. One with no
    /// see-through pixel is known to hide whatever lies beneath it, which software draws by copying instead of blending: a
    /// backdrop that fills the window in less than half the time.
    /// </summary>
    private static SKImage Seal(SKBitmap bitmap)
    {
        if (!IsOpaque(bitmap))
        {
            using (bitmap)
            {
                bitmap.SetImmutable();
                return SKImage.FromBitmap(bitmap);
            }
        }

        using var opaque = new SKPixmap(bitmap.Info.WithAlphaType(SKAlphaType.Opaque), bitmap.GetPixels(), bitmap.RowBytes);
        return SKImage.FromPixels(opaque, static (_, owner) => ((SKBitmap)owner!).Dispose(), bitmap);
    }

    private static bool IsOpaque(SKBitmap bitmap) => bitmap is { ColorType: SKColorType.Bgra8888 or SKColorType.Rgba8888 }
        && bitmap.RowBytes == bitmap.Width * sizeof(uint)
        && MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).IndexOfAnyExceptInRange(0xFF000000u, uint.MaxValue) < 0;
}
