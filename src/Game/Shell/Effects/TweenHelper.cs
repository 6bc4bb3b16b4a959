namespace Toranza.Game.Shell;

public enum FromAnchor
{
    Top_Left,
    Top,
    Top_Right,
    Left,
    Center,
    Right,
    Bottom_Left,
    Bottom,
    Bottom_Right,
}

public static class TweenHelper
{
    /// <summary>Slides a node to its place from beyond a side of the screen. From a corner or the centre it stays put.</summary>
    public static Animation ChangePosition(
        Node area, bool isShow, float duration, Ease ease, FromAnchor from, Action? onComplete = null)
    {
        area.IsShown |= isShow;
        var target = area.Offset;
        var away = (Canvas.Bounds.Size / 2) + area.Size;
        var start = from switch
        {
            FromAnchor.Left => target with { X = -away.X },
            FromAnchor.Right => target with { X = away.X },
            FromAnchor.Top => target with { Y = away.Y },
            FromAnchor.Bottom => target with { Y = -away.Y },
            _ => target,
        };
        return area.MoveTo(target, duration, ease).From(start).OnComplete(onComplete);
    }
}
