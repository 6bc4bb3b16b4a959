namespace Toranza.Engine;

/// <summary>A drag so far, in canvas units: where it began, where the pointer is and how far it moved since last told.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Step)
{
    public Vector2 Travel => Position - Start;

    public bool IsVertical => Math.Abs(Travel.Y) > Math.Abs(Travel.X);
}
