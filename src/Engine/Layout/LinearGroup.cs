namespace Toranza.Engine;

/// <summary>
/// Lines its shown children up along one axis. Filling children share what the others leave; when there is too little
/// room, the children that fit their content are asked to do with less.
/// </summary>
public abstract class LinearGroup : Node
{
    private readonly int axis;
    private float[] lengths = [];

    private protected LinearGroup(int axis, IEnumerable<Node?> children)
        : base(children)
    {
        this.axis = axis;
    }

    /// <summary>The room between two children.</summary>
    public float Gap { get; set => SetLayout(ref field, value); }

    /// <summary>Where the children gather when room is left over: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set => SetLayout(ref field, value); }

    /// <summary>Where every child lies across the flow, 0 being left or bottom; without it each follows its own anchor.</summary>
    public float? Across { get; set => SetLayout(ref field, value); }

    /// <summary>True when the first child has the lowest coordinate.</summary>
    private protected abstract bool Ascends { get; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var needed = Vector2.Zero;
        needed[axis] = Share(room, stretches: false);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsInFlow)
                needed[1 - axis] = Math.Max(needed[1 - axis], Children[i].Measure(Along(room, lengths[i]))[1 - axis]);
        }

        return needed;
    }

    protected override void ArrangeContent(Rect room)
    {
        var cursor = (room.Size[axis] - Share(room.Size, stretches: true)) * Justify;
        for (var i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            if (!child.IsInFlow)
                continue;

            var corner = room.PointAt(Anchors.BottomLeft);
            var slot = Along(room.Size, lengths[i]);
            corner[axis] += Ascends ? cursor : room.Size[axis] - cursor - lengths[i];
            if (Across is { } across && !LengthOf(child, 1 - axis).IsFill)
            {
                var spare = Math.Max(0, slot[1 - axis] - child.Measure(slot)[1 - axis]);
                corner[1 - axis] += spare * across;
                slot[1 - axis] -= spare;
            }

            child.Place(new Rect(corner, slot));
            cursor += lengths[i] + Gap;
        }
    }

    private static Length LengthOf(Node node, int axis) => axis == 0 ? node.Width : node.Height;

    private Vector2 Along(Vector2 room, float length)
    {
        room[axis] = length;
        return room;
    }

    /// <summary>Decides each child's length and returns their sum with the gaps.</summary>
    private float Share(Vector2 room, bool stretches)
    {
        if (lengths.Length < Children.Count)
            lengths = new float[Children.Count * 2];

        float total = 0, flexible = 0, weights = 0;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsInFlow)
            {
                var length = LengthOf(Children[i], axis);
                lengths[i] = length.IsFill ? 0 : Children[i].Measure(room)[axis];
                total += lengths[i] + (count++ > 0 ? Gap : 0);
                flexible += length.IsFit ? lengths[i] : 0;
                weights += length.IsFill ? length.Value : 0;
            }
        }

        const float Rounding = 0.01f;
        return total > room[axis] + Rounding ? total - Squeeze(room, total - room[axis], flexible)
            : weights > 0 ? total + Stretch(room, Math.Max(0, room[axis] - total), weights, stretches)
            : total;
    }

    private float Squeeze(Vector2 room, float excess, float flexible)
    {
        float saved = 0;
        for (var i = 0; i < Children.Count && saved < excess; i++)
        {
            if (Children[i].IsInFlow && LengthOf(Children[i], axis).IsFit && lengths[i] > 0)
            {
                var offered = Math.Max(0, lengths[i] * (1 - ((excess - saved) / flexible)));
                var taken = Math.Min(lengths[i], Children[i].Measure(Along(room, offered))[axis]);
                flexible -= lengths[i];
                saved += lengths[i] - taken;
                lengths[i] = taken;
            }
        }

        return saved;
    }

    private float Stretch(Vector2 room, float spare, float weights, bool stretches)
    {
        // A group that fits its content asks for enough that its hungriest filling child gets what it needs.
        var perWeight = stretches ? spare / weights : 0;
        for (var i = 0; i < Children.Count && !stretches; i++)
        {
            if (Children[i].IsInFlow && LengthOf(Children[i], axis) is { IsFill: true, Value: var weight })
                perWeight = Math.Max(perWeight, Children[i].Measure(Along(room, spare * weight / weights))[axis] / weight);
        }

        perWeight = Math.Min(perWeight, spare / weights);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i].IsInFlow && LengthOf(Children[i], axis) is { IsFill: true, Value: var weight })
                lengths[i] = perWeight * weight;
        }

        return perWeight * weights;
    }
}
