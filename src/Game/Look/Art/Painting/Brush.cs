using SkiaSharp.HarfBuzz;

namespace Toranza.Game.Look;

/// <summary>The painters' vocabulary. Paths are SVG path data; y runs down.</summary>
public static class Brush
{
    public static void Fill(this SKCanvas canvas, string path, Ink ink)
    {
        using var shape = Parse(path);
        canvas.Fill(shape, ink);
    }

    public static void Fill(this SKCanvas canvas, SKPath shape, Ink ink)
    {
        using var paint = ink.ToPaint(shape.TightBounds);
        canvas.DrawPath(shape, paint);
    }

    public static void Stroke(this SKCanvas canvas, string path, Ink ink, float width)
    {
        using var shape = Parse(path);
        canvas.Stroke(shape, ink, width);
    }

    public static void Stroke(this SKCanvas canvas, SKPath shape, Ink ink, float width)
    {
        using var paint = ink.ToPaint(shape.TightBounds);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape and gives it an edge that reaches <paramref name="width"/> beyond it.</summary>
    public static void Edged(this SKCanvas canvas, string path, Ink ink, Ink edge, float width)
    {
        canvas.Stroke(path, edge, 2 * width);
        canvas.Fill(path, ink);
    }

    public static void Disc(this SKCanvas canvas, float x, float y, float radius, Ink ink) =>
        canvas.Oval(x, y, radius, radius, ink);

    public static void Oval(this SKCanvas canvas, float x, float y, float radiusX, float radiusY, Ink ink)
    {
        var bounds = new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
        using var paint = ink.ToPaint(bounds);
        canvas.DrawOval(bounds, paint);
    }

    public static void Box(this SKCanvas canvas, float left, float top, float width, float height, Ink ink, float corner = 0)
    {
        var bounds = SKRect.Create(left, top, width, height);
        using var paint = ink.ToPaint(bounds);
        canvas.DrawRoundRect(bounds, corner, corner, paint);
    }

    /// <summary>Draws a picture centred on a point, its longer side <paramref name="size"/> long.</summary>
    public static void Paste(this SKCanvas canvas, Picture picture, float x, float y, float size, float degrees = 0)
    {
        using var placed = canvas.Place(x, y, size / Math.Max(picture.Size.X, picture.Size.Y), degrees);
        canvas.Translate(-picture.Size.X / 2, -picture.Size.Y / 2);
        picture.Paint(canvas, picture.Size);
    }

    /// <summary>Prints a picture's silhouette in an ink, over a slight shadow.</summary>
    public static void Stamp(this SKCanvas canvas, Picture picture, float x, float y, float size, Ink ink)
    {
        canvas.Silhouette(picture, x, y + size * 0.035f, size, Ink.Shadow(0.28f));
        canvas.Silhouette(picture, x, y, size, ink);
    }

    public static void Silhouette(this SKCanvas canvas, Picture picture, float x, float y, float size, Ink ink)
    {
        var bounds = SKRect.Create(x - size / 2, y - size / 2, size, size);
        using var paint = ink.ToPaint(bounds);
        paint.BlendMode = SKBlendMode.SrcIn;
        canvas.SaveLayer(bounds, null);
        canvas.Paste(picture, x, y, size);
        canvas.DrawPaint(paint);
        canvas.Restore();
    }

    /// <summary>Letters one word of one script, centred on a point.</summary>
    public static void Letter(this SKCanvas canvas, string word, float x, float y, float size, Ink ink)
    {
        using var outline = WordOutline(word, size);
        using var placed = canvas.Place(x, y);
        canvas.Fill(outline, ink);
    }

    /// <summary>The shaped outline of a word, centred on the origin.</summary>
    public static SKPath WordOutline(string word, float size)
    {
        using var font = new SKFont(Fonts.Text(FontWeight.Black), size);
        using var shaper = new SKShaper(font.Typeface);
        using var builder = new SKPathBuilder();
        var shaped = shaper.Shape(word, font);
        foreach (var (glyph, position) in shaped.Codepoints.Zip(shaped.Points))
        {
            using var letter = font.GetGlyphPath((ushort)glyph);
            builder.AddPath(letter, position.X, position.Y);
        }

        var outline = builder.Detach();
        outline.Transform(SKMatrix.CreateTranslation(-outline.TightBounds.MidX, -outline.TightBounds.MidY));
        return outline;
    }

    /// <summary>Moves, scales and turns what is painted until the result is disposed.</summary>
    public static IDisposable Place(this SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return restore;
    }

    /// <summary>Keeps what is painted inside a shape until the result is disposed.</summary>
    public static IDisposable Within(this SKCanvas canvas, string path)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        using var shape = Parse(path);
        canvas.ClipPath(shape, antialias: true);
        return restore;
    }

    /// <summary>Paints something, then its reflection in the vertical line at <paramref name="axis"/>.</summary>
    public static void BothSides(this SKCanvas canvas, float axis, Action paint)
    {
        paint();
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, axis, 0);
        paint();
    }

    private static SKPath Parse(string path) =>
        SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not path data: {path}");
}
