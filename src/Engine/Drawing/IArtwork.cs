namespace Toranza.Engine;

/// <summary>Something costly to paint that never changes, and so is painted once for each size it is shown at.</summary>
public interface IArtwork
{
    /// <summary>Paints from (0, 0) to <paramref name="size"/>, y down.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
