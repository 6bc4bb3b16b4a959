namespace Toranza.Engine;

public partial class Node
{
    private Vector2 size;
    private Vector2 restingPosition;
    private bool needsArranging = true;

    // Parents measure twice, without and with the final room, so two answers are kept.
    private (Vector2 Room, Vector2 Size)? lastMeasure;
    private (Vector2 Room, Vector2 Size)? earlierMeasure;

    public Length Width { get; set => SetLayout(ref field, value); }

    public Length Height { get; set => SetLayout(ref field, value); }

    /// <summary>Where the node lies in the room its parent gives it; in a row or column, only across the flow.</summary>
    public Vector2 Anchor { get; set => SetLayout(ref field, value); } = Anchors.Center;

    /// <summary>The point of the node that it scales and turns around and that its positions refer to.</summary>
    public Vector2 Pivot { get; set => SetLayout(ref field, value); } = Anchors.Center;

    /// <summary>Room kept free around the node.</summary>
    public Insets Margin { get; set => SetLayout(ref field, value); }

    /// <summary>Room kept free between the node's edges and its children.</summary>
    public Insets Padding { get; set => SetLayout(ref field, value); }

    /// <summary>A lasting magnification. Unlike <see cref="Scale"/> it changes the room taken and stays sharp.</summary>
    public float Zoom { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>A floating node is anchored in its parent's whole box and takes no room there.</summary>
    public bool IsFloating { get; set => SetLayout(ref field, value); }

    /// <summary>The laid-out size in the node's own units. Setting it fixes width and height.</summary>
    public Vector2 Size
    {
        get
        {
            UpdateLayout();
            return size;
        }

        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The node's box around its pivot, as of the last layout.</summary>
    public Rect LocalRect => new(-Pivot * size, size);

    /// <summary>True for a child that its parent measures and lines up.</summary>
    internal bool IsInFlow => isShown && !IsFloating;

    /// <summary>Brings the whole tree's layout up to date now instead of before the next picture.</summary>
    public void UpdateLayout()
    {
        if (Parent is not null)
            Parent.UpdateLayout();
        else if (needsArranging)
            Place(new Rect(-Measure(Canvas.Bounds.Size) / 2, Measure(Canvas.Bounds.Size)));
    }

    /// <summary>The room the node wants, margin included, when it may have <paramref name="room"/>.</summary>
    public Vector2 Measure(Vector2 room)
    {
        if (lastMeasure?.Room != room)
        {
            var answer = earlierMeasure is { } earlier && earlier.Room == room ? earlier.Size : MeasureAnew(room);
            (earlierMeasure, lastMeasure) = (lastMeasure, (room, answer));
        }

        return lastMeasure!.Value.Size;
    }

    /// <summary>Lays the node out inside <paramref name="room"/>, a rectangle of its parent.</summary>
    public void Place(Rect room)
    {
        var wanted = Width.IsFill && Height.IsFill ? default : Measure(room.Size) - Margin.Total;
        room = room.Inset(Margin);
        var outer = new Vector2(Width.IsFill ? room.Width : wanted.X, Height.IsFill ? room.Height : wanted.Y);
        var position = room.PointAt(Anchor) + (outer * (Pivot - Anchor));
        if (position != restingPosition)
        {
            restingPosition = position;
            InvalidatePlacement();
        }

        if (size != outer / Zoom)
        {
            size = outer / Zoom;
            needsArranging = true;
            Invalidate();
        }

        if (needsArranging)
        {
            needsArranging = false;
            Arrange();
        }
    }

    /// <summary>Makes the node and a child act as one: it fills its room if the child does, and stretches the child.</summary>
    protected void Wear(Node content)
    {
        static (Length Own, Length Content) Merge(Length own, Length content) =>
            (own.IsFit && content.IsFill ? content : own, content.IsFit ? Length.Fill() : content);

        (Width, content.Width) = Merge(Width, content.Width);
        (Height, content.Height) = Merge(Height, content.Height);
    }

    /// <summary>Asks for a new layout after something changed the size that the node wants.</summary>
    protected void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.isShown ? node.Parent : null)
            (node.needsArranging, node.lastMeasure, node.earlierMeasure) = (true, null, null);
    }

    /// <summary>Changes a value that the layout depends on.</summary>
    protected void SetLayout<T>(ref T field, T value)
    {
        if (SetLook(ref field, value))
            InvalidateLayout();
    }

    /// <summary>The size the content needs inside the padding. Either side of <paramref name="room"/> may be infinite.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var largest = Vector2.Zero;
        foreach (var child in children)
        {
            if (child.IsInFlow)
                largest = Vector2.Max(largest, child.Measure(room));
        }

        return largest;
    }

    /// <summary>Places every shown child that is not floating inside <paramref name="room"/>.</summary>
    protected virtual void ArrangeContent(Rect room)
    {
        foreach (var child in children)
        {
            if (child.IsInFlow)
                child.Place(room);
        }
    }

    private Vector2 MeasureAnew(Vector2 room)
    {
        var own = Vector2.Max(room - Margin.Total, Vector2.Zero) / Zoom;
        own = new Vector2(Width.IsFixed ? Width.Value : own.X, Height.IsFixed ? Height.Value : own.Y);
        if (!Width.IsFixed || !Height.IsFixed)
        {
            var needed = MeasureContent(Vector2.Max(own - Padding.Total, Vector2.Zero)) + Padding.Total;
            own = new Vector2(Width.IsFixed ? own.X : needed.X, Height.IsFixed ? own.Y : needed.Y);
        }

        return (own * Zoom) + Margin.Total;
    }

    private void Arrange()
    {
        ArrangeContent(LocalRect.Inset(Padding));
        foreach (var child in children)
        {
            if (child.isShown && child.IsFloating)
                child.Place(LocalRect);
        }
    }
}
