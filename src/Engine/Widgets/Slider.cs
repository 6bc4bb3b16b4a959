namespace Toranza.Engine;

/// <summary>A handle that is dragged along a track, from the minimum on the right to the maximum on the left.</summary>
public class Slider : Node
{
    private readonly Node handle;

    public Slider(Node track, Node handle)
        : base(track.FillX(), handle.At(Anchors.Right))
    {
        this.handle = handle;
        TakesPointer = true;
    }

    /// <summary>Raised when the player moves the handle to another value.</summary>
    public event Action<float>? Changed;

    public float Min { get; set => SetLayout(ref field, value); }

    public float Max { get; set => SetLayout(ref field, value); } = 1;

    /// <summary>The distance between the values that the handle stops at; 0 lets it stop anywhere.</summary>
    public float Step { get; set; }

    public float Value { get; set => SetLayout(ref field, Math.Clamp(value, Min, Math.Max(Min, Max))); }

    /// <summary>How far the value is from the minimum to the maximum.</summary>
    public float Progress => Max > Min ? (Value - Min) / (Max - Min) : 0;

    protected internal override PointerShape PointerShape => PointerShape.Hand;

    private float Travel => LocalRect.Width - handle.LocalRect.Width;

    protected internal override void OnPress(Vector2 point) => MoveTo(point);

    protected internal override bool OnDragStart(Drag drag) => true;

    protected internal override void OnDrag(Drag drag) => MoveTo(drag.Position);

    protected override void ArrangeContent(Rect room)
    {
        base.ArrangeContent(room);
        handle.Offset = new Vector2(-Travel * Progress, 0);
    }

    private void MoveTo(Vector2 point)
    {
        var wanted = (Max - Min) * (0.5f - ((ToLocal(point).X - LocalRect.Center.X) / Travel));
        var before = Value;
        Value = Min + (Step > 0 ? MathF.Round(wanted / Step) * Step : wanted);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
