namespace Toranza.Engine;

public partial class Node
{
    /// <summary>True when the pointer stops at this node instead of reaching what lies beneath.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>True when the pointer passes through the node and all its children.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The pointer's shape while it is over the node.</summary>
    protected internal virtual PointerShape PointerShape => PointerShape.Arrow;

    /// <summary>True for a node that gets the keyboard when it is pressed or tabbed to.</summary>
    protected internal virtual bool TakesFocus => false;

    /// <summary>The pointer came onto the node or left it.</summary>
    protected internal virtual void OnHover(bool isOver)
    {
    }

    /// <summary>The pointer went down on the node, at a point of the canvas.</summary>
    protected internal virtual void OnPress(Vector2 point)
    {
    }

    /// <summary>The press is over: as a tap, or because the pointer left or began a drag.</summary>
    protected internal virtual void OnRelease(bool isTap)
    {
    }

    /// <summary>Offers a drag to the pressed node and then to its parents; the first to answer true keeps it.</summary>
    protected internal virtual bool OnDragStart(Drag drag) => false;

    protected internal virtual void OnDrag(Drag drag)
    {
    }

    protected internal virtual void OnDragEnd(Drag drag)
    {
    }

    /// <summary>Offers wheel steps (y up, x right) to the node under the pointer and then to its parents.</summary>
    protected internal virtual bool OnWheel(Vector2 steps) => false;

    /// <summary>The node got or lost the keyboard.</summary>
    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>Offers a key to the focused node and then to its parents.</summary>
    protected internal virtual bool OnKey(KeyPress press) => false;

    /// <summary>Text was typed while the node had the keyboard.</summary>
    protected internal virtual void OnText(string text)
    {
    }

    /// <summary>Offers the back key to every shown node, front to back, until one answers true.</summary>
    protected internal virtual bool OnBackKey() => false;

    /// <summary>Whether a point, given from the pivot, is on the node.</summary>
    protected virtual bool Covers(Vector2 local) => LocalRect.Contains(local);

    /// <summary>The frontmost node at or below this one that takes the pointer at a point of the parent.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!isShown || IgnoresPointer || !Matrix3x2.Invert(LocalMatrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        if (ClipRadius is not null && !LocalRect.Contains(local))
            return null;

        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return TakesPointer && Covers(local) ? this : null;
    }
}
