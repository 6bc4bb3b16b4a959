namespace Toranza.Engine;

public partial class Node
{
    // Covers smoothed edges and the overhang of letters.
    private const float UsualBleed = 6;

    /// <summary>The opacity of the node and its children.</summary>
    public float Alpha { get; set => SetPlacement(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The corner radius with which children are cut off at the node's box; null cuts nothing off.</summary>
    public float? ClipRadius { get; set => SetLook(ref field, value); }

    /// <summary>Keeps the node and its children as one picture until something in it changes. It ends at the bleed.</summary>
    public bool IsCached { get; set => SetLook(ref field, value); }

    /// <summary>How far the node's own drawing may reach beyond its box.</summary>
    public float Bleed { get; set => SetLook(ref field, value); } = UsualBleed;

    /// <summary>How far the node and its children are drained of colour, from 0 to 1.</summary>
    public float Greyness { get; set => SetPlacement(ref field, value); }

    /// <summary>How far the node and its children are lightened (up to 1) or darkened (down to -1).</summary>
    public float Brightness { get; set => SetPlacement(ref field, value); }

    /// <summary>A band of light across the node and its children; animate its position to make it sweep.</summary>
    public Shine? Shine { get; set => SetPlacement(ref field, value); }

    /// <summary>True when the node must be painted again where it was and where it is.</summary>
    internal bool IsDamaged { get; set; } = true;

    /// <summary>True when something at or below the node changed since the last survey.</summary>
    internal bool HoldsDamage { get; set; } = true;

    /// <summary>True when the node's cached picture is out of date.</summary>
    internal bool IsCacheStale { get; set; } = true;

    /// <summary>The pixels that the node and its children covered at the last survey.</summary>
    internal SKRect PaintedBounds { get; set; }

    internal void DrawSelf(Painter painter) => OnDraw(painter, size);

    /// <summary>Paints the node beneath its children, from (0, 0) at its top left to <paramref name="size"/>, y down.</summary>
    protected virtual void OnDraw(Painter painter, Vector2 size)
    {
    }

    /// <summary>Asks for the node to be painted again.</summary>
    protected void Invalidate()
    {
        IsCacheStale = true;
        InvalidatePlacement();
    }

    /// <summary>Changes a value that the node's drawing depends on; true when it was different.</summary>
    protected bool SetLook<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;

        field = value;
        Invalidate();
        return true;
    }

    private void SetPlacement<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            if (isShown)
                InvalidatePlacement();
        }
    }

    private void InvalidatePlacement()
    {
        IsDamaged = HoldsDamage = true;
        for (var node = Parent; node is not null; node = node.isShown ? node.Parent : null)
            node.HoldsDamage = node.IsCacheStale = true;
    }
}
