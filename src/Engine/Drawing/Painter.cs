namespace Toranza.Engine;

/// <summary>What a node paints with. The canvas is set to the node's box, y down.</summary>
public sealed class Painter
{
    private const int LargestRaster = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint brush = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly ImageTurner turner = new();
    private Matrix3x2 matrix;
    private bool isMatrixSet;
    private SKCanvas canvas = null!;

    internal Painter()
    {
    }

    public SKCanvas Canvas
    {
        get
        {
            // Most nodes only group others, so the matrix is handed over when somebody paints.
            if (!isMatrixSet)
            {
                isMatrixSet = true;
                canvas.SetMatrix(matrix.ToSkia());
            }

            return canvas;
        }
    }

    /// <summary>The opacity that the node and its parents add up to; everything painted must be faded by it.</summary>
    public float Alpha { get; private set; }

    /// <summary>Pixels for one of the node's units when no scale animation runs.</summary>
    public float PixelsPerUnit { get; private set; }

    internal RasterCache Rasters { get; } = new();

    /// <summary>
    /// While true nothing is painted: the artworks that would be drawn and lack pixels at their size are rasterised on other
    /// threads instead, all at once, for the picture that comes next.
    /// </summary>
    internal bool IsPreparing { get; set; }

    /// <summary>A paint that fills with a colour, faded by <see cref="Alpha"/>. Valid until the next is asked for.</summary>
    public SKPaint Fill(SKColor color) => Brush(color, SKPaintStyle.Fill, 0);

    /// <summary>A paint that draws lines in a colour, faded by <see cref="Alpha"/>.</summary>
    public SKPaint Stroke(SKColor color, float width) => Brush(color, SKPaintStyle.Stroke, width);

    /// <summary>
    /// Draws an artwork over <paramref name="box"/> from its remembered pixels. Transform the canvas first only together with
    /// <paramref name="snaps"/> false: snapping to whole pixels goes by the node's own place.
    /// </summary>
    public void Draw(IArtwork artwork, SKRect box, float alpha = 1, SKColor? tint = null, bool snaps = true)
    {
        if (IsPreparing)
            Prepare(artwork, box, isWantedSoon: true);
        else if (PixelsOf(box) is { Width: > 0, Height: > 0 } pixels)
            Draw(RasterOf(artwork, box, pixels, tint == SKColors.White ? null : tint), box, alpha, snaps);
    }

    /// <summary>
    /// Has the artwork rasterised at this size in the background: after what was asked for before, or, when it is wanted
    /// soon, at once and into the very pixels that drawing it here would make.
    /// </summary>
    internal void Prepare(IArtwork artwork, SKRect box, bool isWantedSoon = false)
    {
        if (PixelsOf(box) is not { Width: > 0, Height: > 0 } pixels || Rasters.Holds(artwork, pixels))
            return;

        var image = Rasterizer.PlayLater(Rasterizer.Record(artwork, box, pixels), pixels, inBands: isWantedSoon);
        Rasters.Prepare(artwork, pixels, image, isWantedSoon);
    }

    internal void MoveTo(SKCanvas canvas, Matrix3x2 matrix, float alpha, float pixelsPerUnit)
    {
        (this.canvas, this.matrix, isMatrixSet) = (canvas, matrix, false);
        (Alpha, PixelsPerUnit) = (alpha, pixelsPerUnit);
    }

    internal SKSizeI PixelsOf(SKRect box) => new(
        Math.Min(LargestRaster, (int)MathF.Round(box.Width * PixelsPerUnit)),
        Math.Min(LargestRaster, (int)MathF.Round(box.Height * PixelsPerUnit)));

    internal void Draw(SKImage image, SKRect box, float alpha, bool snaps)
    {
        imagePaint.Color = SKColors.White.Faded(Alpha * alpha);
        var intoBox = new Matrix3x2(box.Width / image.Width, 0, 0, box.Height / image.Height, box.Left, box.Top);
        if (snaps && IsAtRest(image, box))
        {
            // Whole pixels copied one to one are several times faster in software, and sharper.
            var corner = Vector2.Transform(new Vector2(box.Left, box.Top), matrix);
            var (x, y) = (MathF.Round(corner.X), MathF.Round(corner.Y));
            canvas.ResetMatrix();
            DrawCovered(image, box, new SKPoint(x, y), Matrix3x2.CreateTranslation(x, y));
            isMatrixSet = false;
        }
        else if (Canvas.TotalMatrix is var turned && (turned.SkewX != 0 || ImageTurner.SharesOut(image))
            && canvas.Context is null)
        {
            turner.Draw(canvas, image, intoBox * turned.ToNumerics(), imagePaint);
            canvas.SetMatrix(turned);
        }
        else
        {
            DrawCovered(image, box, null, intoBox * Canvas.TotalMatrix.ToNumerics());
        }
    }

    /// <summary>
    /// Draws an image at a corner of whole pixels, or smoothed into a box. One that is mostly clear is drawn band by band,
    /// each only as wide as what it holds; that needs the image upright and on pixels of its own.
    /// </summary>
    private void DrawCovered(SKImage image, SKRect box, SKPoint? corner, Matrix3x2 toPixels)
    {
        if (toPixels is not { M11: > 0, M12: 0, M21: 0, M22: > 0 } || canvas.Context is not null
            || Coverage.Of(image) is not { } coverage)
        {
            DrawWhole(image, box, corner);
            return;
        }

        var (onPixels, edges) = (canvas.TotalMatrix, coverage.Edges);
        Span<Coverage.Run> runs = stackalloc Coverage.Run[3 * Coverage.MostRuns];
        for (var i = 0; i < edges.Length - 1; i++)
        {
            // Smoothing takes in a pixel of the bands above and below, so their runs count too; and no two draws share a
            // pixel, because a pixel drawn twice would be blended twice.
            var top = i == 0 ? MathF.Floor(PixelRow(-1)) : MathF.Round(PixelRow(edges[i]));
            var bottom = i == edges.Length - 2 ? MathF.Ceiling(PixelRow(edges[i + 1] + 1)) : MathF.Round(PixelRow(edges[i + 1]));
            var (left, right) = (0f, float.NegativeInfinity);
            foreach (var run in runs[..coverage.Across(i - 1, i + 1, runs)])
            {
                var (from, to) = (MathF.Floor(PixelColumn(run.Left - 1)), MathF.Ceiling(PixelColumn(run.Right + 1)));
                if (from > right)
                {
                    if (left < right)
                        DrawWithin(new SKRect(left, top, right, bottom));

                    left = from;
                }

                right = to;
            }

            if (left < right)
                DrawWithin(new SKRect(left, top, right, bottom));
        }

        void DrawWithin(SKRect clip)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(clip);
            canvas.SetMatrix(onPixels);
            DrawWhole(image, box, corner);
            canvas.Restore();
        }

        float PixelColumn(float column) => (column * toPixels.M11) + toPixels.M31;
        float PixelRow(float row) => (row * toPixels.M22) + toPixels.M32;
    }

    private void DrawWhole(SKImage image, SKRect box, SKPoint? corner)
    {
        if (corner is { } at)
            canvas.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, imagePaint);
        else
            canvas.DrawImage(image, box, Smooth, imagePaint);
    }

    private bool IsAtRest(SKImage image, SKRect box) =>
        matrix is { M12: 0, M21: 0 }
        && Math.Abs((box.Width * matrix.M11) - image.Width) < 0.75f
        && Math.Abs((box.Height * matrix.M22) - image.Height) < 0.75f;

    // A tint is multiplied into the remembered pixels: as a filter it makes every draw in software ten times slower.
    private SKImage RasterOf(IArtwork artwork, SKRect box, SKSizeI pixels, SKColor? tint)
    {
        if (Rasters.Find(artwork, pixels, tint) is { } known)
            return known;

        if (tint is { } color)
            return Rasters.Store(artwork, Rasterizer.Tint(RasterOf(artwork, box, pixels, null), color), tint);

        using var recording = Rasterizer.Record(artwork, box, pixels);
        return Rasters.Store(artwork, Rasterizer.PlayInBands(recording, pixels));
    }

    private SKPaint Brush(SKColor color, SKPaintStyle style, float width)
    {
        (brush.Color, brush.Style, brush.StrokeWidth) = (color.Faded(Alpha), style, width);
        return brush;
    }
}
