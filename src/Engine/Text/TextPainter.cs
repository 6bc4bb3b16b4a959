namespace Toranza.Engine;

/// <summary>Holds a shaped text as ready glyph runs, so that drawing it again, in any colour, allocates nothing.</summary>
internal sealed class TextPainter : IDisposable
{
    // The icon font's squares have their middle this many font sizes above the baseline.
    private const float IconMiddle = 0.4375f;

    [ThreadStatic]
    private static SKPaint? paint;

    private readonly List<Run> runs = [];

    /// <summary><paramref name="raise"/> gives how far to lift a glyph of a line from its place.</summary>
    public TextPainter(ShapedText text, FontWeight weight, Func<ShapedLine, ShapedGlyph, float>? raise = null)
    {
        foreach (var line in text.Lines)
        {
            var groups = line.Glyphs.Where(glyph => glyph.Letter.Style.Scale > 0).GroupBy(Look.Of);
            foreach (var group in groups)
            {
                var places = group.Select(glyph => PlaceOf(glyph, line.Baseline - (raise?.Invoke(line, glyph) ?? 0))).ToArray();
                Add(line, group.Key, [.. group.Select(glyph => glyph.Id)], places, weight);
            }
        }
    }

    /// <summary>The inline pictures, which the caller draws. Their boxes count x from their line's left end.</summary>
    public List<(ShapedLine Line, int Number, SKRect Box)> Sprites { get; } = [];

    /// <summary>Draws the lines from the canvas origin down, in a box of the given width.</summary>
    public void Fill(SKCanvas canvas, float boxWidth, TextAlign align, SKColor color) => Draw(canvas, boxWidth, align, color, 0);

    /// <summary>Draws the band around the glyphs that an outline of the given thickness covers.</summary>
    public void Outline(SKCanvas canvas, float boxWidth, TextAlign align, SKColor color, float thickness) =>
        Draw(canvas, boxWidth, align, color, thickness * 2);

    public void Dispose() => runs.ForEach(run => run.Glyphs.Dispose());

    private static SKPoint PlaceOf(ShapedGlyph glyph, float baseline)
    {
        var style = glyph.Letter.Style;
        var drop = glyph.Letter.Icon is null ? 0 : (IconMiddle - ShapedLine.InkMiddle) * glyph.FontSize;
        return new SKPoint(
            glyph.Middle + ((glyph.Position.X - glyph.Middle) * style.Scale),
            baseline + ((glyph.Position.Y + drop) * style.Scale) - style.Rise);
    }

    private void Add(ShapedLine line, Look look, ushort[] glyphs, SKPoint[] places, FontWeight weight)
    {
        if (look.Sprite is { } number)
        {
            var half = look.FontSize / 2;
            var middles = places.Select(place => place + new SKPoint(half, -look.FontSize * IconMiddle));
            var boxes = middles.Select(at => new SKRect(at.X - half, at.Y - half, at.X + half, at.Y + half));
            Sprites.AddRange(boxes.Select(box => (line, number, box)));
            return;
        }

        // Unhinted and placed between pixels, so that text neither jitters nor changes shape while it moves or grows.
        using var font = new SKFont(look.IsIcon ? Fonts.Icons : Fonts.Text(weight), look.FontSize)
        {
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(glyphs, font, places);
        runs.Add(new Run(line, builder.Build()!, look.Color, look.Alpha));
    }

    private void Draw(SKCanvas canvas, float boxWidth, TextAlign align, SKColor color, float strokeWidth)
    {
        paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        foreach (var run in runs)
        {
            var alpha = color.Alpha * run.Alpha / byte.MaxValue * (run.Color?.Alpha ?? byte.MaxValue) / byte.MaxValue;
            paint.Color = (strokeWidth > 0 ? color : run.Color ?? color).WithAlpha((byte)alpha);
            canvas.DrawText(run.Glyphs, run.Line.LeftIn(boxWidth, align), 0, paint);
        }
    }

    private readonly record struct Run(ShapedLine Line, SKTextBlob Glyphs, SKColor? Color, byte Alpha);

    private readonly record struct Look(bool IsIcon, int? Sprite, float FontSize, SKColor? Color, byte Alpha)
    {
        public static Look Of(ShapedGlyph glyph)
        {
            var (letter, style) = (glyph.Letter, glyph.Letter.Style);
            return new(letter.Icon is not null, letter.Sprite, glyph.FontSize * style.Scale, style.Color, style.Alpha);
        }
    }
}
