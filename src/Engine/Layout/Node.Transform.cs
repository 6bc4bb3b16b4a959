namespace Toranza.Engine;

public partial class Node
{
    /// <summary>How far the node is moved, right and up, from where the layout puts it.</summary>
    public Vector2 Offset { get; set => SetPlacement(ref field, value); }

    /// <summary>A passing magnification around the pivot, for animation; the layout ignores it.</summary>
    public Vector2 Scale { get; set => SetPlacement(ref field, value); } = Vector2.One;

    /// <summary>Degrees counter-clockwise around the pivot.</summary>
    public float Rotation { get; set => SetPlacement(ref field, value); }

    /// <summary>The pivot's point on the canvas. Setting it changes <see cref="Offset"/>.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set
        {
            UpdateLayout();
            Offset = Parent is null ? value : Parent.ToOffset(Parent.ToLocal(value) - restingPosition);
        }
    }

    /// <summary>The node's box on the canvas.</summary>
    public Rect WorldRect
    {
        get
        {
            UpdateLayout();
            return LocalRect.Transform(WorldMatrix);
        }
    }

    /// <summary>From the node's own space into its parent's.</summary>
    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation = restingPosition + (Parent?.FromOffset(Offset) ?? Offset);
            return matrix;
        }
    }

    private Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>The canvas point of a point given from the node's pivot, y up.</summary>
    public Vector2 ToWorld(Vector2 local)
    {
        UpdateLayout();
        return Vector2.Transform(local, WorldMatrix);
    }

    /// <summary>A canvas point from the node's pivot, y up; the pivot itself while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        UpdateLayout();
        return Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
    }

    /// <summary>A canvas point in the coordinates of <see cref="OnDraw"/>: from the top left, y down.</summary>
    public Vector2 ToDrawing(Vector2 world)
    {
        var local = ToLocal(world);
        return new Vector2(local.X - LocalRect.Left, LocalRect.Top - local.Y);
    }

    /// <summary>How far a child's offset moves it; a layer with units of its own converts here.</summary>
    private protected virtual Vector2 FromOffset(Vector2 offset) => offset;

    private protected virtual Vector2 ToOffset(Vector2 distance) => distance;
}
