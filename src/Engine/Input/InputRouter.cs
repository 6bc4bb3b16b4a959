namespace Toranza.Engine;

/// <summary>Carries the pointer to the nodes it concerns. All points are on the canvas.</summary>
public sealed partial class InputRouter
{
    private const float DragThreshold = 14;

    private readonly Node top;
    private Node? hovered;
    private Node? pressed;
    private Node? dragged;
    private Vector2 pressPoint;
    private bool isOverWindow;
    private bool mayStartDrag;

    internal InputRouter(Node top)
    {
        this.top = top;
    }

    public Vector2 Pointer { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>The shape the window should give the pointer.</summary>
    public PointerShape PointerShape => hovered?.PointerShape ?? PointerShape.Arrow;

    /// <summary>The node that a press at this point would go to.</summary>
    public Node? NodeAt(Vector2 point)
    {
        top.UpdateLayout();
        return Canvas.Bounds.Contains(point) ? top.HitTest(point) : null;
    }

    public void MovePointer(Vector2 point) => Guard.Run(() =>
    {
        var drag = new Drag(pressPoint, point, point - Pointer);
        (Pointer, isOverWindow) = (point, true);
        if (mayStartDrag && drag.Travel.Length() > DragThreshold)
            StartDrag(drag);

        dragged?.OnDrag(drag);
        UpdateHover();
    });

    public void Press(Vector2 point) => Guard.Run(() =>
    {
        EndPress(mayTap: false);
        MovePointer(point);
        (pressPoint, IsPointerDown, mayStartDrag) = (point, true, true);
        pressed = NodeAt(point);
        Focus = FirstUpFrom(pressed, node => node.TakesFocus);
        pressed?.OnPress(point);
    });

    public void Release(Vector2 point) => Guard.Run(() =>
    {
        MovePointer(point);
        EndPress(mayTap: true);
    });

    /// <summary>Turns the wheel where the pointer is; y is up and x is right.</summary>
    public void Wheel(Vector2 steps) => Guard.Run(() => FirstUpFrom(NodeAt(Pointer), node => node.OnWheel(steps)));

    /// <summary>The pointer left the window.</summary>
    public void LeaveWindow() => isOverWindow = false;

    /// <summary>Catches up with nodes that moved or went away under a resting pointer.</summary>
    internal void Refresh() => Guard.Run(this, static input =>
    {
        if (input.Focus is { IsShownInTree: false })
            input.Focus = null;

        input.UpdateHover();
    });

    private static Node? FirstUpFrom(Node? node, Func<Node, bool> accepts)
    {
        while (node is not null && !accepts(node))
            node = node.Parent;

        return node;
    }

    private void StartDrag(Drag drag)
    {
        mayStartDrag = false;
        dragged = FirstUpFrom(pressed, node => node.OnDragStart(drag));
        if (dragged is not null)
        {
            var released = pressed;
            pressed = null;
            released?.OnRelease(isTap: false);
        }
    }

    private void EndPress(bool mayTap)
    {
        var (released, dropped) = (pressed, dragged);
        (pressed, dragged, IsPointerDown, mayStartDrag) = (null, null, false, false);
        dropped?.OnDragEnd(new Drag(pressPoint, Pointer, Vector2.Zero));
        released?.OnRelease(mayTap && IsStillOn(released));
    }

    // A button shrinks under the press, so a pointer that has not moved may find itself just off the edge.
    private bool IsStillOn(Node node) =>
        NodeAt(Pointer) == node || (node.IsShownInTree && Pointer == pressPoint && !node.WorldRect.Contains(Pointer));

    private void UpdateHover()
    {
        var now = isOverWindow && dragged is null ? NodeAt(Pointer) : null;
        if (now != hovered)
        {
            var before = hovered;
            hovered = now;
            before?.OnHover(isOver: false);
            now?.OnHover(isOver: true);
        }
    }
}
