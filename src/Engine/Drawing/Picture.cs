namespace Toranza.Engine;

/// <summary>
/// A vector picture: code that paints from (0, 0) to its design size, y down. Keep one instance for each picture, because
/// its pixels are remembered by instance.
/// </summary>
public sealed class Picture(float width, float height, Action<SKCanvas> paint) : IArtwork
{
    /// <summary>The size the picture is designed at.</summary>
    public Vector2 Size { get; } = new(width, height);

    /// <summary>What tables know the picture by; empty when none does.</summary>
    public string Name { get; init; } = "";

    /// <summary>Paints the picture stretched over a box, for use inside another picture.</summary>
    public void Paint(SKCanvas canvas, SKRect box)
    {
        var saved = canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    public void Paint(SKCanvas canvas, Vector2 size) => Paint(canvas, new SKRect(0, 0, size.X, size.Y));
}
