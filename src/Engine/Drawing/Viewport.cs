namespace Toranza.Engine;

/// <summary>The canvas, as large as it fits, in the middle of a surface of pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float PixelsPerUnit => Math.Min(Width / Canvas.Width, Height / Canvas.Height);

    /// <summary>From canvas units, y up, to pixels, y down.</summary>
    public Matrix3x2 Matrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - (Width / 2f), (Height / 2f) - pixel.Y) / PixelsPerUnit;

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, Matrix);
}
