namespace Toranza.Engine;

/// <summary>
/// A layer whose children's offsets are world units from its centre, seen from the side at a slant: what lies further up
/// is further away, and so closer to the middle. The children keep their sizes in canvas units.
/// </summary>
/// <param name="unit">Canvas units for one world unit along x and y, on the line y = 0.</param>
/// <param name="narrowing">The share by which distances along x shrink for each world unit of y.</param>
public class WorldLayer(Vector2 unit, float narrowing = 0) : Node
{
    /// <summary>Where a world point lies, in canvas units from the layer's centre.</summary>
    public Vector2 Project(Vector2 point) => new Vector2(point.X * WidthAt(point.Y), point.Y) * unit;

    private protected override Vector2 FromOffset(Vector2 offset) => Project(offset);

    private protected override Vector2 ToOffset(Vector2 distance)
    {
        var point = distance / unit;
        return point with { X = point.X / WidthAt(point.Y) };
    }

    private float WidthAt(float y) => 1 - (y * narrowing);
}
