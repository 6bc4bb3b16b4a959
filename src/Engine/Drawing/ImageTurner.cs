using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Toranza.Engine;

/// <summary>
/// Draws turned images in software. Skia has fast loops only for upright ones, so the pixels are turned here and then handed
/// to it one to one. That takes less than half the time, and smooths the image's edges as well.
/// </summary>
internal sealed class ImageTurner
{
    private const int FractionBits = 16;
    private const ulong EveryOtherByte = 0x00FF00FF00FF00FF;

    private readonly SKPixmap source = new();
    private SKBitmap sheet = new();

    // It shares the sheet's pixels, which is sound only because software drawing keeps no copy of an image.
    private SKImage? sheetImage;

    /// <summary>Draws the image where <paramref name="toPixels"/> puts it, and leaves the canvas without a matrix.</summary>
    public void Draw(SKCanvas canvas, SKImage image, Matrix3x2 toPixels, SKPaint paint)
    {
        canvas.ResetMatrix();
        var covered = new Rect(0, 0, image.Width, image.Height).Inset(-0.5f).ToPixels(toPixels);
        var area = SKRectI.Intersect(SKRectI.Ceiling(covered, outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(toPixels, out var toImage) || !image.PeekPixels(source))
        {
            return;
        }

        Reserve(area.Size);
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var (size, stride) = (new SKSizeI(image.Width, image.Height), sheet.Width);
        var half = new Vector2(0.5f);
        for (var row = 0; row < area.Height; row++)
        {
            var start = Vector2.Transform(new Vector2(area.Left, area.Top + row) + half, toImage) - half;
            FillRow(to.Slice(row * stride, area.Width), from, size, start, new Vector2(toImage.M11, toImage.M12));
        }

        canvas.Save();
        canvas.ClipRect(area);
        canvas.DrawImage(sheetImage, area.Left, area.Top, SKSamplingOptions.Default, paint);
        canvas.Restore();
    }

    private static void FillRow(Span<uint> row, ReadOnlySpan<uint> image, SKSizeI size, Vector2 start, Vector2 step)
    {
        const float One = 1 << FractionBits;
        var (u, v, stepU, stepV) = ((long)(start.X * One), (long)(start.Y * One), (long)(step.X * One), (long)(step.Y * One));
        var (width, height) = (size.Width, size.Height);
        for (var i = 0; i < row.Length; i++, u += stepU, v += stepV)
        {
            var (x, y) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
            if ((uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1))
            {
                var at = (y * width) + x;
                row[i] = Blend(image[at], image[at + 1], image[at + width], image[at + width + 1], u, v);
            }
            else
            {
                row[i] = x < -1 || y < -1 || x >= width || y >= height ? 0 : SampleEdge(image, size, x, y, u, v);
            }
        }
    }

    private static uint SampleEdge(ReadOnlySpan<uint> image, SKSizeI size, int x, int y, long u, long v) => Blend(
        PixelAt(image, size, x, y), PixelAt(image, size, x + 1, y),
        PixelAt(image, size, x, y + 1), PixelAt(image, size, x + 1, y + 1), u, v);

    private static uint PixelAt(ReadOnlySpan<uint> image, SKSizeI size, int x, int y) =>
        x >= 0 && y >= 0 && x < size.Width && y < size.Height ? image[(y * size.Width) + x] : 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Blend(uint topLeft, uint topRight, uint bottomLeft, uint bottomRight, long u, long v)
    {
        var (across, down) = ((byte)(u >> (FractionBits - 8)), (byte)(v >> (FractionBits - 8)));
        var top = Mix(Spread(topLeft), Spread(topRight), across);
        var bottom = Mix(Spread(bottomLeft), Spread(bottomRight), across);
        var mixed = Mix(top, bottom, down);
        return (uint)(mixed | (mixed >> 24));
    }

    /// <summary>Gives each of a pixel's four channels sixteen bits, so that one multiplication weighs them all.</summary>
    private static ulong Spread(uint pixel) => (pixel | ((ulong)pixel << 24)) & EveryOtherByte;

    private static ulong Mix(ulong from, ulong to, uint share) => (((from * (256 - share)) + (to * share)) >> 8) & EveryOtherByte;

    private void Reserve(SKSizeI size)
    {
        if (size.Width > sheet.Width || size.Height > sheet.Height)
        {
            var info = new SKImageInfo(Math.Max(size.Width, sheet.Width), Math.Max(size.Height, sheet.Height));
            sheetImage?.Dispose();
            sheet.Dispose();
            sheet = new SKBitmap(info);
            sheetImage = SKImage.FromPixels(info, sheet.GetPixels());
        }
    }
}
