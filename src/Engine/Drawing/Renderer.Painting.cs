/*
 * Paints a node tree depth first: a node draws itself, then its children over it in list order.
 * Draw turns the parent's Pass into the node's own and picks a path: DrawContent paints directly,
 * while DrawCached shows a stored picture that Rasterize makes by running DrawContent on another
 * canvas. The shared painter has to be moved to a node before it draws there. Culling reads
 * PaintedBounds, so Survey must come first.
 */
namespace Toranza.Engine;

internal sealed partial class Renderer
{
    /// <summary>From a node's drawing coordinates, y down from its top left, to the pixels of a pass.</summary>
    private static Matrix3x2 DrawingMatrix(Node node, Pass pass) =>
        new Matrix3x2(1, 0, 0, -1, node.LocalRect.Left, node.LocalRect.Top) * pass.ToPixels;

    private static SKRect BoxOf(Node node) => new(0, 0, node.LocalRect.Width, node.LocalRect.Height);

    private void Draw(Node node, Pass parent)
    {
        if (!IsVisible(node) || (parent.Area is { } area && !node.PaintedBounds.IntersectsWith(area)))
            return;

        var pass = parent with
        {
            ToPixels = node.LocalMatrix * parent.ToPixels,
            Alpha = parent.Alpha * node.Alpha,
            PixelsPerUnit = parent.PixelsPerUnit * node.Zoom,
        };

        // Survey stops at a cached node, so bounds below it may be out of date; without an area
        // they are not used.
        var layer = LayerEffects.Begin(node, pass.Canvas, pass.Area is null ? null : node.PaintedBounds);
        if (node.IsCached)
            DrawCached(node, pass);
        else
            DrawContent(node, pass);

        if (layer is { } saved)
        {
            // The children have moved the matrix on, and the box is in this node's coordinates.
            pass.Canvas.SetMatrix(DrawingMatrix(node, pass).ToSkia());
            LayerEffects.End(node, pass.Canvas, BoxOf(node), saved);
        }
    }

    private void DrawContent(Node node, Pass pass)
    {
        var matrix = DrawingMatrix(node, pass);
        painter.MoveTo(pass.Canvas, matrix, pass.Alpha, pass.PixelsPerUnit);
        Guard.Run((node, painter), static it => it.node.DrawSelf(it.painter));

        // The clip comes after DrawSelf, so it cuts only the children.
        if (node.ClipRadius is { } radius)
        {
            pass.Canvas.Save();
            pass.Canvas.SetMatrix(matrix.ToSkia());
            Clip(pass.Canvas, BoxOf(node), radius);
        }

        for (var i = 0; i < node.Children.Count; i++)
            Draw(node.Children[i], pass);

        if (node.ClipRadius is not null)
            pass.Canvas.Restore();
    }

    private static void Clip(SKCanvas canvas, SKRect box, float radius)
    {
        if (radius <= 0)
        {
            canvas.ClipRect(box);
            return;
        }

        using var shape = new SKRoundRect(box, radius);
        canvas.ClipRoundRect(shape, antialias: true);
    }

    private void DrawCached(Node node, Pass pass)
    {
        var box = SKRect.Inflate(BoxOf(node), node.Bleed, node.Bleed);
        var matrix = DrawingMatrix(node, pass);
        painter.MoveTo(pass.Canvas, matrix, pass.Alpha, pass.PixelsPerUnit);
        var pixels = painter.PixelsOf(box);
        if (pixels.Width <= 0 || pixels.Height <= 0)
            return;

        // Its own picture is made from its children's, so theirs are the ones to prepare.
        if (painter.IsPreparing)
        {
            // A new picture needs all its content, not just the damaged part, so culling is turned
            // off for the walk.
            if (node.IsCacheStale || !painter.Rasters.Holds(node, pixels))
                DrawContent(node, pass with { Area = null });
            return;
        }

        var image = (node.IsCacheStale ? null : painter.Rasters.Find(node, pixels))
            ?? Rasterize(node, pixels, pass.PixelsPerUnit);
        // Rasterize may have left the painter on the picture's canvas.
        painter.MoveTo(pass.Canvas, matrix, pass.Alpha, pass.PixelsPerUnit);
        painter.Draw(image, box, 1, snaps: true);
    }

    private SKImage Rasterize(Node node, SKSizeI pixels, float pixelsPerUnit)
    {
        var rect = node.LocalRect.Inset(-node.Bleed);
        // Puts the top left of the box, bleed included, at pixel (0, 0) and turns y down. With
        // Left -50, Top 30 and 2 pixels per unit, (-40, 20) lands on (20, 20).
        var toPixels = Matrix3x2.CreateTranslation(-rect.Left, -rect.Top) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        node.IsCacheStale = false;
        painter.Rasters.DropAllOf(node);
        // Alpha starts at 1 because DrawCached applies the node's alpha when it draws the picture.
        var image = Rasterizer.Paint(pixels, target => DrawContent(node, new Pass(target, toPixels, 1, pixelsPerUnit, null)));
        return painter.Rasters.Store(node, image);
    }

    /// <summary>The state handed down the tree. Inside a cached node there is no area to cull by.</summary>
    private readonly record struct Pass(SKCanvas Canvas, Matrix3x2 ToPixels, float Alpha, float PixelsPerUnit, SKRect? Area);
}
