namespace Toranza.Engine;

/// <summary>Finds out which pixels the scene's changes touch, and paints only the nodes that reach into them.</summary>
internal sealed partial class Renderer
{
    private readonly Painter painter = new();
    private Scene? surveyed;
    private bool isAllDamaged = true;
    private SKRect damage;

    public void DamageAll() => isAllDamaged = true;

    /// <summary>Also sees out the rasterising in the background, which must not run on while the process ends.</summary>
    public void DropRasters() => painter.Rasters.Clear();

    public SKRectI Survey(Scene scene, Viewport viewport)
    {
        if (surveyed != scene)
        {
            // The cached nodes of the previous scene would keep all of it alive.
            DropRasters();
            (surveyed, isAllDamaged) = (scene, true);
        }

        painter.Rasters.FitBudgetTo(viewport);
        var surface = new SKRect(0, 0, viewport.Width, viewport.Height);
        scene.Top.UpdateLayout();
        Survey(scene.Top, viewport.Matrix, surface, isAllDamaged);
        damage = isAllDamaged ? surface : damage;
        isAllDamaged = false;
        return damage.HasArea() ? SKRectI.Ceiling(damage, outwards: true) : SKRectI.Empty;
    }

    public void Draw(SKCanvas canvas, Scene scene, Viewport viewport)
    {
        if (!damage.HasArea())
            return;

        var area = SKRectI.Ceiling(damage, outwards: true);
        var saved = canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area);
        canvas.Clear(scene.Surround);
        canvas.ClipRect(Canvas.Bounds.ToPixels(viewport.Matrix));
        Draw(scene.Top, new Pass(canvas, viewport.Matrix, 1, viewport.PixelsPerUnit, area));
        canvas.RestoreToCount(saved);
        painter.Rasters.DropUnshown();
        damage = default;
    }

    /// <summary>
    /// Goes through what the next <see cref="Draw"/> will paint without painting it, and has the pictures that it will lack
    /// rasterised on other threads meanwhile.
    /// </summary>
    public void Prepare(Scene scene, Viewport viewport)
    {
        if (!damage.HasArea())
            return;

        using var nowhere = new SKNoDrawCanvas(viewport.Width, viewport.Height);
        painter.IsPreparing = true;
        try
        {
            Draw(scene.Top, new Pass(nowhere, viewport.Matrix, 1, viewport.PixelsPerUnit, SKRectI.Ceiling(damage, outwards: true)));
        }
        finally
        {
            painter.IsPreparing = false;
        }
    }

    private void Survey(Node node, Matrix3x2 parentToPixels, SKRect clip, bool parentMoved)
    {
        if (!parentMoved && !node.HoldsDamage)
            return;

        // A cached node is one picture, so a change anywhere in it changes all of it.
        var changed = parentMoved || node.IsDamaged || node.IsCached;
        var before = node.PaintedBounds;
        node.PaintedBounds = IsVisible(node) ? SurveyBounds(node, node.LocalMatrix * parentToPixels, clip, changed) : default;
        if (changed && !parentMoved)
            damage = damage.Join(before).Join(node.PaintedBounds);

        node.IsDamaged = node.HoldsDamage = false;
    }

    private SKRect SurveyBounds(Node node, Matrix3x2 toPixels, SKRect clip, bool changed)
    {
        // One pixel more, because pictures snap to whole pixels.
        var own = SKRect.Inflate(node.LocalRect.Inset(-node.Bleed).ToPixels(toPixels), 1, 1);
        var bounds = SKRect.Intersect(own, clip);
        if (node.IsCached || (node.ClipRadius is not null && !bounds.HasArea()))
            return bounds;

        var childClip = node.ClipRadius is null ? clip : bounds;
        for (var i = 0; i < node.Children.Count; i++)
        {
            Survey(node.Children[i], toPixels, childClip, changed);
            bounds = bounds.Join(node.Children[i].PaintedBounds);
        }

        return bounds;
    }

    private static bool IsVisible(Node node) => node.IsShown && node.Alpha > 0 && node.Scale.X != 0 && node.Scale.Y != 0;
}
