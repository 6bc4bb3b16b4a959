namespace Toranza.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Scrolls its content along one axis, from the top or from the right, by wheel and by drag. A drag across that axis, or on
/// content that fits, is left to the parents.
/// </summary>
public class ScrollView : Node
{
    private const float WheelStep = 150;
    private const float WheelSeconds = 0.16f;
    private const float SpeedKeptPerSecond = 0.04f;
    private const float RestingSpeed = 25;
    private const float BarThickness = 6;
    private const float ShortestBar = 60;

    private readonly Box bar = new Box(new BoxStyle(SKColors.White.Faded(0.22f), BarThickness)).Floating();
    private float position;
    private float range;
    private float draggedThisFrame;
    private Animation? glide;
    private float glideGoal;

    public ScrollView(Axis axis, Node content)
    {
        Axis = axis;
        Content = (axis == Axis.Vertical ? content.FillX() : content.FillY()).At(Anchors.TopRight);
        Add(content, bar.At(axis == Axis.Vertical ? Anchors.TopLeft : Anchors.BottomRight));
        ClipRadius = 0;
        TakesPointer = true;
    }

    /// <summary>Raised whenever the position changes.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    public Node Content { get; }

    /// <summary>How far the content can scroll; 0 when it fits.</summary>
    public float Range
    {
        get
        {
            UpdateLayout();
            return range;
        }
    }

    /// <summary>Units scrolled from the start. Setting it ends any movement.</summary>
    public float Position
    {
        get => position;
        set
        {
            StopMoving();
            MoveTo(value);
        }
    }

    /// <summary>The position as a share of the range: 0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => Range > 0 ? position / range : 0;
        set => Position = value * Range;
    }

    /// <summary>Units per second at which the content coasts away from the start.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    private int Along => (int)Axis;

    // The content moves up or to the right as the position grows.
    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Glides to a position.</summary>
    public Animation GlideTo(float goal, float seconds, Ease ease = Ease.OutCubic)
    {
        StopMoving();
        glideGoal = Math.Clamp(goal, 0, Range);
        return glide = this.Animate(() => position, MoveTo, glideGoal, seconds, ease).InRealTime();
    }

    /// <summary>The position at which a node of the content is as near the middle as it can be.</summary>
    public float PositionOf(Node node) =>
        Math.Clamp(position + (ToLocal(WorldRect.Center) - ToLocal(node.WorldRect.Center))[Along], 0, Range);

    public void StopMoving()
    {
        Velocity = 0;
        glide?.Stop();
    }

    protected internal override bool OnWheel(Vector2 steps)
    {
        if (Range <= 0)
            return false;

        var from = glide is { IsRunning: true } ? glideGoal : position;
        var sideways = Axis == Axis.Horizontal ? steps.X : 0;
        GlideTo(from - ((steps.Y + sideways) * WheelStep), WheelSeconds);
        return true;
    }

    protected internal override bool OnDragStart(Drag drag)
    {
        IsDragging = Range > 0 && drag.IsVertical == (Axis == Axis.Vertical);
        StopMoving();
        return IsDragging;
    }

    protected internal override void OnDrag(Drag drag)
    {
        var step = (ToLocal(drag.Position) - ToLocal(drag.Position - drag.Step))[Along];
        draggedThisFrame += step;
        MoveTo(position + step);
    }

    protected internal override void OnDragEnd(Drag drag) => IsDragging = false;

    protected override void OnHidden() => Velocity = 0;

    protected override void OnFrame()
    {
        var seconds = App.Clock.RealDelta;
        if (IsDragging && seconds > 0)
        {
            Velocity = (Velocity + (draggedThisFrame / seconds)) / 2;
        }
        else if (Velocity != 0)
        {
            MoveTo(position + (Velocity * seconds));
            var coasts = Math.Abs(Velocity) > RestingSpeed && position > 0 && position < range;
            Velocity = coasts ? Velocity * MathF.Pow(SpeedKeptPerSecond, seconds) : 0;
        }

        draggedThisFrame = 0;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var needed = Content.Measure(Unbounded(room));
        needed[Along] = Math.Min(needed[Along], room[Along]);
        return needed;
    }

    protected override void ArrangeContent(Rect room)
    {
        var whole = room.Size;
        whole[Along] = Math.Max(whole[Along], Content.Measure(Unbounded(room.Size))[Along]);
        Content.Place(new Rect(room.PointAt(Anchors.TopRight) - whole, whole));
        range = whole[Along] - room.Size[Along];

        var barSize = new Vector2(BarThickness);
        barSize[Along] = range > 0 ? Math.Max(ShortestBar, room.Size[Along] * room.Size[Along] / whole[Along]) : 0;
        bar.Size = barSize;
        bar.Alpha = range >= 1 ? 1 : 0;
        position = Math.Min(position, range);
        PlaceMovingParts();
    }

    private Vector2 Unbounded(Vector2 room)
    {
        room[Along] = float.PositiveInfinity;
        return room;
    }

    private void MoveTo(float goal)
    {
        // A hidden view has no layout yet, so it keeps the wish until it is arranged.
        goal = Math.Clamp(goal, 0, IsShownInTree ? Range : float.MaxValue);
        if (goal != position && !float.IsNaN(goal))
        {
            position = goal;
            PlaceMovingParts();
            Scrolled?.Invoke();
        }
    }

    private void PlaceMovingParts()
    {
        var barLength = (Axis == Axis.Vertical ? bar.Height : bar.Width).Value;
        Content.Offset = Direction * position;
        bar.Offset = range > 0 ? Direction * (barLength - LocalRect.Size[Along]) * position / range : Vector2.Zero;
    }
}
