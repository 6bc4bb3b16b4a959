using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Toranza.Engine;

/// <summary>
/// Draws turned images in software. Skia has fast loops only for upright ones, so the pixels are turned here and then handed
/// to it one to one. That takes less than half the time, and smooths the image's edges as well. A large image is turned on
/// all cores, strip by strip, and then drawn on the calling thread; so is a large opaque one that is only scaled.
/// </summary>
internal sealed class ImageTurner
{
    private const int FractionBits = 16;
    private const int StripRows = 32;

    // The sheet holds this many strips, which are turned together and then drawn: enough for the cores to share, and
    // small in any window.
    private const int SheetStrips = 8;

    // Below this many pixels, sharing the work out costs more than it saves: particles are turned on the calling thread.
    private const int SharedPixels = 32 * 1024;

    private readonly SKPixmap source = new();
    private readonly Action<int> turnStrip;
    private readonly (int Left, int Right)[] spans = new (int, int)[SheetStrips];
    private SKBitmap sheet = new();

    // It shares the sheet's pixels, which is sound only because software drawing keeps no copy of an image.
    private SKImage? sheetImage;

    // The turn in hand, for the strips that other threads turn.
    private SKRectI area;
    private Matrix3x2 toImage;
    private int firstStrip;

    public ImageTurner() => turnStrip = TurnStrip;

    /// <summary>
    /// True for a large image with no see-through pixel, such as a backdrop: Skia scales it on one thread, and the turner
    /// scales it as well on all of them.
    /// </summary>
    public static bool SharesOut(SKImage image) =>
        image.AlphaType == SKAlphaType.Opaque && image.Width * image.Height >= SharedPixels;

    /// <summary>Draws the image where <paramref name="toPixels"/> puts it, and leaves the canvas without a matrix.</summary>
    public void Draw(SKCanvas canvas, SKImage image, Matrix3x2 toPixels, SKPaint paint)
    {
        canvas.ResetMatrix();
        var covered = new Rect(0, 0, image.Width, image.Height).Inset(-0.5f).ToPixels(toPixels);
        area = SKRectI.Intersect(SKRectI.Ceiling(covered, outwards: true), canvas.DeviceClipBounds);
        if (area.Width <= 0 || area.Height <= 0 || !Matrix3x2.Invert(toPixels, out toImage) || !image.PeekPixels(source))
            return;

        Reserve(canvas.DeviceClipBounds.Width);
        var (strips, isShared) = ((area.Height + StripRows - 1) / StripRows, area.Width * area.Height >= SharedPixels);
        for (firstStrip = 0; firstStrip < strips; firstStrip += SheetStrips)
        {
            var count = Math.Min(SheetStrips, strips - firstStrip);
            if (isShared)
                Parallel.For(0, count, turnStrip);
            else
                for (var strip = 0; strip < count; strip++)
                    TurnStrip(strip);

            DrawSheet(canvas, count, paint);
        }
    }

    /// <summary>Turns the pixels of one strip of the sheet, and notes the columns that hold any.</summary>
    private void TurnStrip(int strip)
    {
        var from = MemoryMarshal.Cast<byte, uint>(source.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        var (size, stride) = (source.Size, sheet.Width);
        var half = new Vector2(0.5f);
        var (left, right) = (area.Width, 0);
        var (onSheet, inArea) = (strip * StripRows, (firstStrip + strip) * StripRows);
        for (var row = 0; row < Math.Min(StripRows, area.Height - inArea); row++)
        {
            var start = Vector2.Transform(new Vector2(area.Left, area.Top + inArea + row) + half, toImage) - half;
            var line = to.Slice((onSheet + row) * stride, area.Width);
            FillRow(line, from, size, start, new Vector2(toImage.M11, toImage.M12));
            if (line.IndexOfAnyExcept(0u) is var filled and >= 0)
                (left, right) = (Math.Min(left, filled), Math.Max(right, line.LastIndexOfAnyExcept(0u) + 1));
        }

        spans[strip] = (left, right);
    }

    /// <summary>
    /// Draws the strips of the sheet, each only across the columns that hold a pixel: over the rest, which is clear, the
    /// canvas would stay as it is. A turned light is mostly clear corners.
    /// </summary>
    private void DrawSheet(SKCanvas canvas, int strips, SKPaint paint)
    {
        var sheetTop = area.Top + (firstStrip * StripRows);
        for (var strip = 0; strip < strips; strip++)
        {
            var (left, right) = spans[strip];
            if (left >= right)
                continue;

            var top = sheetTop + (strip * StripRows);
            canvas.Save();
            canvas.ClipRect(new SKRectI(area.Left + left, top, area.Left + right, Math.Min(top + StripRows, area.Bottom)));
            canvas.DrawImage(sheetImage, area.Left, sheetTop, SKSamplingOptions.Default, paint);
            canvas.Restore();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillRow(Span<uint> row, ReadOnlySpan<uint> image, SKSizeI size, Vector2 start, Vector2 step)
    {
        const float One = 1 << FractionBits;
        var (u, v, stepU, stepV) = ((long)(start.X * One), (long)(start.Y * One), (long)(step.X * One), (long)(step.Y * One));
        var (width, height) = (size.Width, size.Height);
        var (acrossFrom, acrossTo) = Near(u, stepU, width, row.Length);
        var (downFrom, downTo) = Near(v, stepV, height, row.Length);
        var (from, to) = (Math.Max(acrossFrom, downFrom), Math.Min(acrossTo, downTo));
        if (from >= to)
        {
            row.Clear();
            return;
        }

        row[..from].Clear();
        row[to..].Clear();
        (u, v) = (u + (from * stepU), v + (from * stepV));
        for (var i = from; i < to; i++, u += stepU, v += stepV)
        {
            var (x, y) = ((int)(u >> FractionBits), (int)(v >> FractionBits));
            if ((uint)x < (uint)(width - 1) && (uint)y < (uint)(height - 1))
            {
                var at = (y * width) + x;
                row[i] = Blend(PairAt(image, at), PairAt(image, at + width), u, v);
            }
            else
            {
                row[i] = x < -1 || y < -1 || x >= width || y >= height ? 0 : SampleEdge(image, size, x, y, u, v);
            }
        }
    }

    /// <summary>
    /// The pixels of a row, a few more rather than fewer, whose place along one axis of the image falls on it or on the
    /// pixel before it; all others are clear.
    /// </summary>
    private static (int From, int To) Near(long place, long step, int size, int length)
    {
        const double One = 1 << FractionBits;
        var (first, last) = (-One - place, (size * One) - place);
        if (step == 0)
            return first <= 0 && last > 0 ? (0, length) : (0, 0);

        var (low, high) = step > 0 ? (first / step, last / step) : (last / step, first / step);
        return ((int)Math.Clamp(Math.Floor(low) - 1, 0, length), (int)Math.Clamp(Math.Ceiling(high) + 1, 0, length));
    }

    private static uint SampleEdge(ReadOnlySpan<uint> image, SKSizeI size, int x, int y, long u, long v) => Blend(
        PairAt([PixelAt(image, size, x, y), PixelAt(image, size, x + 1, y)], 0),
        PairAt([PixelAt(image, size, x, y + 1), PixelAt(image, size, x + 1, y + 1)], 0), u, v);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong PairAt(ReadOnlySpan<uint> image, int at) =>
        MemoryMarshal.Read<ulong>(MemoryMarshal.AsBytes(image.Slice(at, 2)));

    private static uint PixelAt(ReadOnlySpan<uint> image, SKSizeI size, int x, int y) =>
        x >= 0 && y >= 0 && x < size.Width && y < size.Height ? image[(y * size.Width) + x] : 0;

    /// <summary>Weighs two neighbouring pixels and the two beneath them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Blend(ulong top, ulong bottom, long u, long v)
    {
        if ((top | bottom) == 0)
            return 0;

        var pair = Mix(Spread(top), Spread(bottom), v);
        var mixed = Mix(pair, Vector128.Shuffle(pair.AsUInt64(), Vector128.Create(1UL)).AsUInt16(), u);
        return Vector128.Narrow(mixed, mixed).AsUInt32().ToScalar();
    }

    /// <summary>Gives each channel of two pixels sixteen bits, so that one multiplication weighs them all.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Spread(ulong pair) => Vector128.WidenLower(Vector128.CreateScalar(pair).AsByte());

    // The difference may wrap around, and the sum then wraps back.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Mix(Vector128<ushort> from, Vector128<ushort> to, long place) =>
        ((from << 8) + ((to - from) * (byte)(place >> (FractionBits - 8)))) >> 8;

    private void Reserve(int width)
    {
        if (width > sheet.Width)
        {
            var info = new SKImageInfo(width, SheetStrips * StripRows);
            sheetImage?.Dispose();
            sheet.Dispose();
            sheet = new SKBitmap(info);
            sheetImage = SKImage.FromPixels(info, sheet.GetPixels());
        }
    }
}
