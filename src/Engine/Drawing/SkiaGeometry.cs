namespace Toranza.Engine;

internal static class SkiaGeometry
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static Matrix3x2 ToNumerics(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    /// <summary>The pixels under a rectangle that <paramref name="toPixels"/> carries onto the surface.</summary>
    public static SKRect ToPixels(this Rect rect, Matrix3x2 toPixels)
    {
        var moved = rect.Transform(toPixels);
        return SKRect.Create(moved.Left, moved.Bottom, moved.Width, moved.Height);
    }

    /// <summary>The union of two rectangles, where an empty one counts for nothing.</summary>
    public static SKRect Join(this SKRect a, SKRect b) => !a.HasArea() ? b : !b.HasArea() ? a : SKRect.Union(a, b);

    public static bool HasArea(this SKRect rect) => rect.Width > 0 && rect.Height > 0;
}
