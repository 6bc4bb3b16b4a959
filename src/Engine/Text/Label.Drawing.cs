/*
 * Fits a label's text to its box, paints it and reports where its characters lie. Drawing and the
 * box queries both start from FitInto, whose result is kept until the inner size or the text's
 * shape changes. OnDraw then calls Prepare, which rebuilds the glyph painter and the inline
 * pictures together, so the pictures may be read only after it. Lengths inside a fit are unscaled
 * text units; WidthOf converts into them and ToBox back to label units.
 */
namespace Toranza.Engine;

public partial class Label
{
    // In font sizes: tails and marks reach past the line box, and further in a box that is tighter than the line.
    private const float Overhang = 0.3f;
    private const int BendSamples = 16;

    private (Vector2 Size, FittedText Fit)? fitted;
    private TextPainter? glyphs;
    private (Picture Picture, ShapedLine Line, SKRect Box)[] sprites = [];
    private (ShapedText? Text, float Width, TextAlign Align) prepared;

    /// <summary>The boxes of the shown characters, by their index in <see cref="Text"/>, from the top left with y down.</summary>
    public IEnumerable<(int Index, SKRect Box)> CharacterBoxes()
    {
        var fit = FitInto(Size);
        // The fit is taken at the call, but Size, Padding and Align are read during enumeration,
        // so enumerate before changing the label. Bend does not move these boxes.
        return fit.Text.Lines.SelectMany(line => line.Characters.Select(character =>
            (character.Source, ToBox(new SKRect(character.Left, line.Top, character.Right, line.Bottom), line, fit, Size))));
    }

    /// <summary>The part of <see cref="Node.WorldRect"/> that the shown characters take up; the whole of it for no text.</summary>
    public Rect TextRect()
    {
        var boxes = CharacterBoxes().Select(character => character.Box).ToList();
        if (boxes.Count == 0 || Size.X <= 0 || Size.Y <= 0)
            return WorldRect;

        var (place, scale) = (WorldRect, WorldRect.Size / Size);
        var (left, right) = (boxes.Min(box => box.Left), boxes.Max(box => box.Right));
        var (top, bottom) = (boxes.Min(box => box.Top), boxes.Max(box => box.Bottom));
        // World y runs up while boxes run down, so the lower edge comes from bottom: at scale 2, a
        // bottom of 60 lies 120 below place.Top.
        return new Rect(place.Left + (left * scale.X), place.Top - (bottom * scale.Y), (right - left) * scale.X, (bottom - top) * scale.Y);
    }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        if (text.Length == 0 || Color.Alpha == 0)
            return;

        var fit = FitInto(size);
        var width = WidthOf(fit, size);
        var ready = Prepare(fit, width);
        var canvas = painter.Canvas;
        canvas.Save();
        if (fit.Overflows)
            canvas.ClipRect(new SKRect(-Bleed, -Bleed, size.X + Bleed, size.Y + Bleed));

        canvas.Translate(Padding.Left, TopOf(fit, size));
        canvas.Scale(fit.Scale);
        // Color carries its own alpha into the fill; the outline and the pictures need it passed
        // separately.
        var opacity = Color.Alpha / (float)byte.MaxValue;
        if (Outline is { Thickness: > 0 } outline)
            ready.Outline(canvas, width, Align, outline.Color.Faded(painter.Alpha * opacity), outline.Thickness);

        ready.Fill(canvas, width, Align, Color.Faded(painter.Alpha));
        canvas.Restore();
        // ToBox already applies offset and scale, so pictures are drawn after the canvas is
        // restored.
        foreach (var (picture, line, box) in sprites)
            painter.Draw(picture, ToBox(box, line, fit, size), opacity);
    }

    private FittedText FitInto(Vector2 size)
    {
        var inner = Vector2.Max(size - Padding.Total, Vector2.Zero);
        if (fitted?.Size != inner)
            fitted = (inner, FittedText.Into(Shaper, inner, Wraps, MaxLines));

        return fitted!.Value.Fit;
    }

    private TextPainter Prepare(FittedText fit, float width)
    {
        // Straight text is aligned while it is drawn, so only bent text depends on the box.
        var wanted = Bend is null ? (fit.Text, 0, default) : (fit.Text, width, Align);
        // Bend is missing from the key because setting it discards the shaper, and texts are
        // compared by reference.
        if (glyphs is null || prepared != wanted)
        {
            prepared = wanted;
            glyphs?.Dispose();
            glyphs = new TextPainter(fit.Text, Weight, RaiseIn(width, fit.Scale));
            sprites = [.. LoadSprites(glyphs)];
        }

        return glyphs;
    }

    /// <summary>
    /// Dividing by the scale cancels the canvas scaling: a bend of 12 at scale 0.6 becomes 20
    /// units, drawn as 12.
    /// </summary>
    private Func<ShapedLine, ShapedGlyph, float>? RaiseIn(float width, float scale) =>
        Bend is { } bend ? (line, glyph) => bend((line.LeftIn(width, Align) + glyph.Middle) / width) / scale : null;

    private static IEnumerable<(Picture, ShapedLine, SKRect)> LoadSprites(TextPainter glyphs)
    {
        foreach (var (line, number, box) in glyphs.Sprites)
        {
            if (App.Pictures.Load($"Sprite[{number}]") is { } picture)
                yield return (picture, line, box.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
        }
    }

    private float WidthOf(FittedText fit, Vector2 size) => (size.X - Padding.Total.X) / fit.Scale;

    /// <summary>
    /// Text taller than the box gives a negative half, so it sticks out equally above and below.
    /// </summary>
    private float TopOf(FittedText fit, Vector2 size) =>
        Padding.Top + ((size.Y - Padding.Total.Y - (fit.Text.Height * fit.Scale)) / 2);

    private SKRect ToBox(SKRect inLine, ShapedLine line, FittedText fit, Vector2 size) => SKRect.Create(
        Padding.Left + ((line.LeftIn(WidthOf(fit, size), Align) + inLine.Left) * fit.Scale),
        TopOf(fit, size) + (inLine.Top * fit.Scale),
        inLine.Width * fit.Scale,
        inLine.Height * fit.Scale);

    /// <summary>
    /// SetShape stores this as Bleed, the margin of the overflow clip. Size 20 gives 6, or 20 with
    /// a moving tag, plus the largest sampled bend and the outline.
    /// </summary>
    private float InkReach()
    {
        var moved = text.Contains("<voffset", StringComparison.Ordinal) || text.Contains("<scale", StringComparison.Ordinal);
        var reach = FontSize * (moved ? 1 : Overhang);
        var bent = 0f;
        for (var i = 0; Bend is not null && i <= BendSamples; i++)
            bent = Math.Max(bent, Math.Abs(Bend((float)i / BendSamples)));

        return reach + bent + (Outline?.Thickness ?? 0);
    }
}
