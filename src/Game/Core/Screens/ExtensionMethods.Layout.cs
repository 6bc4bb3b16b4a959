namespace Toranza.Game.Core;

/// <summary>Along which axis <see cref="ExtensionMethods.Scroller"/> moves a list.</summary>
public enum TypeScroller
{
    None,
    Horizontal,
    Vertical,
}

public static partial class ExtensionMethods
{
    private const float NearEnoughToScroll = 25;

    /// <summary>Runs the actions at the end of the frame, when everything that was put into the view has its place.</summary>
    public static void FixedLayout(this Node root, params Action?[] actions) =>
        SpecialHandler.Instance.ToNextFrame(() => root.FixedLayout(isToNextFrame: false, actions));

    public static void FixedLayout(this Node root, bool isToNextFrame, params Action?[] actions)
    {
        if (isToNextFrame)
        {
            root.FixedLayout(actions);
            return;
        }

        root.UpdateLayout();
        foreach (var action in actions)
            action?.Invoke();
    }

    /// <summary>
    /// Glides a list that scrolls down until an item's top is at the top of the view, or the list's end at its bottom.
    /// <paramref name="targetSize"/> stands in for the item's height.
    /// </summary>
    public static void ScrollerVertical(this ScrollView list, Node target, float duration, float? targetSize = null)
    {
        var (item, content) = (list.BoxOf(target), list.BoxOf(list.Content));
        Scroller(TypeScroller.Vertical, list, item.Center.Y - content.Top, targetSize ?? item.Height, duration, Ease.OutQuart);
    }

    /// <summary>
    /// Glides a list that scrolls sideways until an item's right edge, where it begins to be read, is at the right of the
    /// view. A <paramref name="targetSize"/> stands in for minus the item's width.
    /// </summary>
    public static void ScrollerHorizontal(this ScrollView list, Node target, float duration, float? targetSize = null)
    {
        var (item, content) = (list.BoxOf(target), list.BoxOf(list.Content));
        Scroller(TypeScroller.Horizontal, list, content.Right - item.Center.X, targetSize ?? -item.Width, duration, Ease.OutQuart);
    }

    /// <summary>
    /// Glides a list to an item whose middle is <paramref name="targetPos"/> from the start of the content: up from its
    /// top, or leftwards from its right edge. A glide shorter than 25 units is left out; with no duration the list jumps
    /// there at once, however near it is.
    /// </summary>
    public static void Scroller(TypeScroller type, ScrollView list, float targetPos, float targetSize, float duration, Ease ease)
    {
        var edge = targetPos + (targetSize / 2);
        float? goal = type switch
        {
            // Down by the item's depth beneath the content's top, as far as the content goes.
            TypeScroller.Vertical => Math.Min(list.Range, -edge),

            // Along by the item's distance from the content's start; the list itself stops at the end.
            TypeScroller.Horizontal => Math.Abs(Math.Max(edge, -list.Range)),
            _ => null,
        };
        if (goal is not { } position)
            return;

        // The short move is left out so that a list does not twitch, which a jump cannot do; a jump must land on the item.
        if (duration <= 0)
            list.Position = position;
        else if (!position.IsLowDistance(list.Position, NearEnoughToScroll))
            list.GlideTo(position, duration, ease);
    }

    /// <summary>Whether the node touches the menu area, less a margin at the sides and one at the top and bottom.</summary>
    public static bool IsVision(this Node target, float xDistance, float yDistance)
    {
        var menuArea = UiHandler.Instance.MenuRoot;
        return target.WorldRect.Overlaps(menuArea.WorldRect.Inset(new Insets(xDistance, yDistance, xDistance, yDistance)));
    }

    // A node's box in the units of a list, which its position counts in.
    private static Rect BoxOf(this Node list, Node node)
    {
        var box = node.WorldRect;
        var (bottomLeft, topRight) = (list.ToLocal(box.PointAt(Anchors.BottomLeft)), list.ToLocal(box.PointAt(Anchors.TopRight)));
        return new Rect(bottomLeft, topRight - bottomLeft);
    }
}
