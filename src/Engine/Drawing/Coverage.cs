using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Toranza.Engine;

/// <summary>
/// Where in each band of an image's rows there is anything to draw. Lights, beams and rings are mostly clear, and drawing
/// their clear pixels in software costs as much as drawing the others while it leaves the canvas as it was.
/// </summary>
internal sealed class Coverage
{
    private const int BandCount = 16;
    private const int SmallestPixels = 128 * 128;

    // Below this share of the image, the bands pay for the draws they add.
    private const float LargestShare = 0.9f;

    private static readonly ConditionalWeakTable<SKImage, Coverage?> Known = [];

    private Coverage(SKRectI[] bands) => Bands = bands;

    /// <summary>
    /// The image's rows from the top in bands, each as wide as the pixels in it that are not clear: empty where all are.
    /// </summary>
    public SKRectI[] Bands { get; }

    /// <summary>The columns in which the bands from <paramref name="first"/> to <paramref name="last"/> hold anything.</summary>
    public (int Left, int Right) Across(int first, int last)
    {
        var (left, right) = (int.MaxValue, int.MinValue);
        for (var band = Math.Max(0, first); band <= Math.Min(Bands.Length - 1, last); band++)
        {
            if (Bands[band] is { Left: var from, Right: var to } && from < to)
                (left, right) = (Math.Min(left, from), Math.Max(right, to));
        }

        return (left, right);
    }

    /// <summary>The coverage of a large image that is mostly clear; null for any other, which is drawn whole.</summary>
    public static Coverage? Of(SKImage image) =>
        image.Width * image.Height < SmallestPixels ? null : Known.GetValue(image, Measure);

    private static Coverage? Measure(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return null;

        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (width, stride) = (image.Width, pixels.RowBytes / sizeof(uint));
        var bands = new SKRectI[BandCount];
        long covered = 0;
        for (var band = 0; band < BandCount; band++)
        {
            var (top, bottom) = (image.Height * band / BandCount, image.Height * (band + 1) / BandCount);
            var (left, right) = (width, 0);
            for (var y = top; y < bottom; y++)
            {
                var row = all.Slice(y * stride, width);
                if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                    (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            }

            (left, right) = left < right ? (left, right) : (0, 0);
            bands[band] = new SKRectI(left, top, right, bottom);
            covered += (long)(right - left) * (bottom - top);
        }

        return covered < (long)width * image.Height * LargestShare ? new Coverage(bands) : null;
    }
}
