namespace Toranza.Game.Core;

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

    /// <summary>Glides a list, along its own axis, to bring one of its items into view.</summary>
    public static void Scroller(this ScrollView list, Node target, float duration, Ease ease = Ease.OutQuart)
    {
        var goal = list.PositionOf(target);
        if (!goal.IsLowDistance(list.Position, NearEnoughToScroll))
            list.GlideTo(goal, duration, ease);
    }

    /// <summary>Whether the node touches the menu area, less a margin at the sides and one at the top and bottom.</summary>
    public static bool IsVision(this Node target, float xDistance, float yDistance)
    {
        var menuArea = UiHandler.Instance.MenuRoot;
        return target.WorldRect.Overlaps(menuArea.WorldRect.Inset(new Insets(xDistance, yDistance, xDistance, yDistance)));
    }
}
