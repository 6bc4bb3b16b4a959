using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Toranza.Engine;

/// <summary>
/// Where in each band of an image's rows there is anything to draw. Lights, beams and rings are mostly clear, and drawing
/// their clear pixels in software costs as much as drawing the others while it leaves the canvas as it was.
/// </summary>
internal sealed class Coverage
{
    public const int MostRuns = 4;

    private const int BandCount = 16;
    private const int SmallestPixels = 128 * 128;

    // Below this share of the image, the bands pay for the draws they add.
    private const float LargestShare = 0.9f;

    // A narrower gap is drawn over: each run is a draw of its own, which costs as much as many clear pixels.
    private const int NarrowestGap = 48;

    private static readonly ConditionalWeakTable<SKImage, Coverage?> Known = [];

    private readonly Run[][] runs;

    private Coverage(int[] edges, Run[][] runs) => (Edges, this.runs) = (edges, runs);

    /// <summary>The rows at which the bands begin, from the top, and after them the image's height.</summary>
    public int[] Edges { get; }

    /// <summary>
    /// Puts the runs of columns in which the bands from <paramref name="first"/> to <paramref name="last"/> hold anything
    /// into <paramref name="into"/>, from the left and apart from each other, and says how many there are.
    /// </summary>
    public int Across(int first, int last, Span<Run> into)
    {
        var count = 0;
        for (var band = Math.Max(0, first); band <= Math.Min(runs.Length - 1, last); band++)
        {
            foreach (var run in runs[band])
                count = Insert(into, count, run);
        }

        return count;
    }

    /// <summary>The coverage of a large image that is mostly clear; null for any other, which is drawn whole.</summary>
    public static Coverage? Of(SKImage image) =>
        image.Width * image.Height < SmallestPixels ? null : Known.GetValue(image, Measure);

    /// <summary>Adds a run to those in order, joining it with any that it overlaps or touches.</summary>
    private static int Insert(Span<Run> runs, int count, Run added)
    {
        var at = 0;
        while (at < count && runs[at].Right < added.Left)
            at++;

        var end = at;
        while (end < count && runs[end].Left <= added.Right)
        {
            added = new Run(Math.Min(added.Left, runs[end].Left), Math.Max(added.Right, runs[end].Right));
            end++;
        }

        runs[end..count].CopyTo(runs[(at + 1)..]);
        runs[at] = added;
        return count - (end - at) + 1;
    }

    private static Coverage? Measure(SKImage image)
    {
        using var pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
            return null;

        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (width, stride) = (image.Width, pixels.RowBytes / sizeof(uint));
        var edges = new int[BandCount + 1];
        var bands = new Run[BandCount][];
        var held = new bool[width];
        long covered = 0;
        for (var band = 0; band < BandCount; band++)
        {
            (edges[band], edges[band + 1]) = (image.Height * band / BandCount, image.Height * (band + 1) / BandCount);
            Array.Clear(held);
            for (var y = edges[band]; y < edges[band + 1]; y++)
            {
                var row = all.Slice(y * stride, width);
                for (var (x, last) = (row.IndexOfAnyExcept(0u), row.LastIndexOfAnyExcept(0u)); x >= 0 && x <= last; x++)
                    held[x] |= row[x] != 0;
            }

            bands[band] = RunsOf(held);
            covered += bands[band].Sum(run => (long)(run.Right - run.Left)) * (edges[band + 1] - edges[band]);
        }

        return covered < (long)width * image.Height * LargestShare ? new Coverage(edges, bands) : null;
    }

    /// <summary>The runs of held columns, with the narrow gaps between them drawn over, and no more than a few.</summary>
    private static Run[] RunsOf(bool[] held)
    {
        var found = new List<Run>();
        for (var x = Array.IndexOf(held, true); x >= 0; x = Array.IndexOf(held, true, x))
        {
            var end = Array.IndexOf(held, false, x) is var gap and >= 0 ? gap : held.Length;
            if (found.Count > 0 && x - found[^1].Right < NarrowestGap)
                found[^1] = found[^1] with { Right = end };
            else
                found.Add(new Run(x, end));

            if (end == held.Length)
                break;

            x = end;
        }

        return found.Count <= MostRuns ? [.. found] : [new Run(found[0].Left, found[^1].Right)];
    }

    /// <summary>Columns from <see cref="Left"/> up to <see cref="Right"/>.</summary>
    public readonly record struct Run(int Left, int Right);
}
