namespace Toranza.Engine;

/// <summary>Dims its whole box but for a rounded hole. It stops the pointer everywhere, the hole included.</summary>
public class CutOutMask : Node, IColored
{
    public CutOutMask(SKColor color)
    {
        Color = color;
        TakesPointer = true;
    }

    public SKColor Color { get; set => SetLook(ref field, value); }

    /// <summary>The clear area, on the canvas.</summary>
    public Rect Hole { get; set => SetLook(ref field, value); }

    public float HoleRadius { get; set => SetLook(ref field, value); }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        var (from, to) = (ToDrawing(Hole.PointAt(Anchors.TopLeft)), ToDrawing(Hole.PointAt(Anchors.BottomRight)));
        using var builder = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        var box = new SKRect(0, 0, size.X, size.Y);
        builder.AddRect(box);
        builder.AddRoundRect(SKRect.Intersect(new SKRect(from.X, from.Y, to.X, to.Y), box), HoleRadius, HoleRadius);
        using var path = builder.Detach();
        painter.Canvas.DrawPath(path, painter.Fill(Color));
    }
}
