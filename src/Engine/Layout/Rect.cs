namespace Toranza.Engine;

/// <summary>A rectangle with y pointing up.</summary>
public readonly record struct Rect(float Left, float Bottom, float Width, float Height)
{
    public Rect(Vector2 bottomLeft, Vector2 size)
        : this(bottomLeft.X, bottomLeft.Y, size.X, size.Y)
    {
    }

    public float Right => Left + Width;

    public float Top => Bottom + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => PointAt(Anchors.Center);

    public float Area => Width * Height;

    /// <summary>The point at fractions of the width and height, counted from the bottom left.</summary>
    public Vector2 PointAt(Vector2 anchor) => new Vector2(Left, Bottom) + (Size * anchor);

    /// <summary>Edges count as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X <= Right && point.Y >= Bottom && point.Y <= Top;

    /// <summary>Rectangles that only touch count as overlapping.</summary>
    public bool Overlaps(Rect other) => Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>The part that both cover; nothing wide or high where they do not meet.</summary>
    public Rect Intersect(Rect other)
    {
        var bottomLeft = Vector2.Max(new Vector2(Left, Bottom), new Vector2(other.Left, other.Bottom));
        var topRight = Vector2.Min(new Vector2(Right, Top), new Vector2(other.Right, other.Top));
        return new Rect(bottomLeft, Vector2.Max(topRight - bottomLeft, Vector2.Zero));
    }

    /// <summary>What is left inside <paramref name="insets"/>.</summary>
    public Rect Inset(Insets insets) =>
        new(new Vector2(Left + insets.Left, Bottom + insets.Bottom), Vector2.Max(Size - insets.Total, Vector2.Zero));

    /// <summary>The smallest upright rectangle around this one after a transformation.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return new Rect(Vector2.Transform(Center, matrix) - ((across + up) / 2), across + up);
    }
}
