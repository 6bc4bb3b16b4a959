using Toranza.Engine;

namespace Toranza.Driver;

public partial class HeadlessGame
{
    private const float ReachSeconds = 6;
    private static readonly float[] TriedShares = [0.5f, 0.25f, 0.75f, 0.1f, 0.9f];

    private InputRouter Input => Stage.Scene.Input;

    /// <summary>
    /// Taps a node as a player would: waits until it has come to rest, scrolls to it, and fails if it stays hidden, covered
    /// or off the screen.
    /// </summary>
    public void Tap(Node node) => TapAt(Reach(() => [node], Describe(node)));

    /// <summary>Taps the frontmost node of a class that can be reached.</summary>
    public void Tap<T>()
        where T : Node => TapAt(Reach(Shown<T>, typeof(T).Name));

    /// <summary>Waits for a view and taps a part of it.</summary>
    public void Tap<T>(Func<T, Node> part)
        where T : Node => Tap(part(WaitFor<T>()));

    /// <summary>Taps the frontmost label that is bound to a key or reads exactly like <paramref name="keyOrText"/>.</summary>
    public void TapText(string keyOrText, Node? within = null) =>
        TapAt(Reach(() => Labels(keyOrText, within), $"\"{keyOrText}\""));

    /// <summary>Taps the frontmost image of a picture, like the icon of a button.</summary>
    public void TapPicture(Picture picture, Node? within = null) => TapAt(Reach(
        () => (within ?? Stage.Scene.Top).FindAll<Image>().FindAll(image => image.Picture == picture), "the picture"));

    /// <summary>Whether a shown label is bound to a key or reads exactly like <paramref name="keyOrText"/>.</summary>
    public bool Shows(string keyOrText, Node? within = null) => Labels(keyOrText, within).Count > 0;

    /// <summary>Presses and releases at a point of the canvas, whatever is there.</summary>
    public void TapAt(Vector2 point)
    {
        Click(point);
        Step();
    }

    /// <summary>Drags from a point of the canvas over a number of frames.</summary>
    public void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Input.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(from + (by * i / frames));
            Step();
        }

        Input.Release(from + by);
        Input.LeaveWindow();
        Step();
    }

    /// <summary>Turns the wheel over a point; positive steps are away from the player.</summary>
    public void Wheel(Vector2 point, float steps)
    {
        Input.MovePointer(point);
        Input.Wheel(new Vector2(0, steps));
        Input.LeaveWindow();
        Step();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        Input.TypeText(text);
        Step();
    }

    /// <summary>Taps a field and types over what it holds.</summary>
    public void Type(Node field, string text)
    {
        Tap(field);
        Press(new KeyPress(Key.A, Control: true));
        Press(new KeyPress(Key.Backspace));
        Type(text);
    }

    public void Press(KeyPress key)
    {
        Input.PressKey(key);
        Step();
    }

    public void PressBack()
    {
        Input.PressBack();
        Step();
    }

    /// <summary>Whether a tap could reach the node right now.</summary>
    public bool CanReach(Node node) => PointOn(node) is not null;

    /// <summary>The part of a tap that a window would run too.</summary>
    protected virtual void Click(Vector2 point)
    {
        Input.Press(point);
        Input.Release(point);
        Input.LeaveWindow();
    }

    private static string Describe(Node node) =>
        $"{node.GetType().Name} \"{node.Find<Label>()?.PlainText}\" in {node.FindParent<View>()?.GetType().Name}";

    private List<Label> Labels(string keyOrText, Node? within) => (within ?? Stage.Scene.Top).FindAll<Label>()
        .FindAll(label => label.IsShownInTree && (label.BoundKey == keyOrText || label.PlainText == keyOrText));

    private Vector2 Reach(Func<IEnumerable<Node>> candidates, string what)
    {
        (Node? Node, Rect Place) last = default;
        var restedFrames = 0;
        bool IsAtRest()
        {
            var shown = candidates().Where(node => node.IsShownInTree).ToList();
            var node = shown.FindLast(CanReach) ?? shown.FindLast(TryScrollTo);
            (Node?, Rect) now = (node, node?.WorldRect ?? default);
            restedFrames = node is not null && now == last ? restedFrames + 1 : 0;
            last = now;
            return restedFrames >= 2;
        }

        // Something that pulses never rests, and is tapped on the move.
        if (!TryWaitUntil(IsAtRest, 1.5f) && !TryWaitUntil(() => IsAtRest() || last.Node is not null, ReachSeconds))
        {
            var node = candidates().LastOrDefault(node => node.IsShownInTree);
            var cover = node is null ? null : Input.NodeAt(node.WorldRect.Center);
            var taker = cover is null ? "nothing" : Describe(cover);
            throw Failure(node is null ? $"Can't tap {what}: it is not shown."
                : $"Can't tap {what} at {node.WorldRect.Center}: the tap would go to {taker}.");
        }

        return PointOn(last.Node!)!.Value;
    }

    /// <summary>A point at which a tap reaches the node right now, if there is one.</summary>
    public Vector2? PointOn(Node node)
    {
        var place = node.WorldRect;
        foreach (var point in TriedShares.SelectMany(y => TriedShares.Select(x => place.PointAt(new Vector2(x, y)))))
        {
            if (node.IsShownInTree && Input.NodeAt(point) is { } hit && Accepts(node, hit))
                return point;
        }

        return null;
    }

    // A caption or an icon takes no taps itself; they go to the control around it.
    private static bool Accepts(Node node, Node hit) => hit.IsWithin(node)
        ? hit == node || !node.TakesPointer
        : hit is Button or TextInput && node.IsWithin(hit);

    private bool TryScrollTo(Node node)
    {
        for (var list = node.FindParent<ScrollView>(); list is not null; list = list.FindParent<ScrollView>())
        {
            if (Input.NodeAt(list.WorldRect.Center)?.IsWithin(list) == true)
                list.Position = list.PositionOf(node);
        }

        return CanReach(node);
    }
}
