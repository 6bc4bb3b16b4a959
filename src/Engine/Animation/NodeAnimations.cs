namespace Toranza.Engine;

/// <summary>The animations of a node. Moves change its <see cref="Node.Offset"/>, so 0 is where the layout puts it.</summary>
public static class NodeAnimations
{
    private const Ease Usual = Ease.OutQuad;

    extension(Node node)
    {
        public Tween<Vector2> MoveTo(Vector2 offset, float seconds, Ease ease = Usual) =>
            new(node, () => node.Offset, value => node.Offset = value, offset, seconds, ease, Blend);

        public Tween<float> MoveXTo(float x, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Offset.X, value => node.Offset = node.Offset with { X = value }, x, seconds, ease);

        public Tween<float> MoveYTo(float y, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Offset.Y, value => node.Offset = node.Offset with { Y = value }, y, seconds, ease);

        /// <summary>Moves in a number of arcs, each rising by <paramref name="height"/>.</summary>
        public Tween<Vector2> JumpTo(Vector2 offset, float height, int jumps, float seconds, Ease ease = Ease.Linear) =>
            new(node, () => node.Offset, value => node.Offset = value, offset, seconds, ease, (from, to, t) =>
            {
                var arc = t * jumps % 1;
                return Blend(from, to, t) + new Vector2(0, 4 * height * arc * (1 - arc));
            });

        public Tween<float> ScaleTo(float scale, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Scale.X, value => node.Scale = new Vector2(value), scale, seconds, ease);

        public Tween<float> ScaleXTo(float x, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Scale.X, value => node.Scale = node.Scale with { X = value }, x, seconds, ease);

        public Tween<float> ScaleYTo(float y, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Scale.Y, value => node.Scale = node.Scale with { Y = value }, y, seconds, ease);

        /// <summary>Swells by <paramref name="strength"/> and swings back to the scale it began with.</summary>
        public Tween<Vector2> Punch(float strength, float seconds, int vibrations = 5) =>
            new(node, () => node.Scale, value => node.Scale = value, default, seconds, Ease.Linear,
                (rest, _, t) => rest + new Vector2(strength * MathF.Sin(t * vibrations * MathF.PI) * (1 - t)));

        public Tween<float> RotateTo(float degrees, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Rotation, value => node.Rotation = value, degrees, seconds, ease);

        public Tween<float> FadeTo(float alpha, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Alpha, value => node.Alpha = value, alpha, seconds, ease);

        public Tween<Vector2> ResizeTo(Vector2 size, float seconds, Ease ease = Usual) =>
            new(node, () => node.Size, value => node.Size = value, size, seconds, ease, Blend);

        public Tween<float> WidthTo(float width, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Size.X, value => node.Width = value, width, seconds, ease);

        public Tween<float> HeightTo(float height, float seconds, Ease ease = Usual) =>
            node.Animate(() => node.Size.Y, value => node.Height = value, height, seconds, ease);

        /// <summary>Animates any number, from what <paramref name="read"/> gives at the start.</summary>
        public Tween<float> Animate(Func<float> read, Action<float> write, float to, float seconds, Ease ease = Usual) =>
            new(node, read, write, to, seconds, ease, Blend);

        /// <summary>Counts from one number to another.</summary>
        public Tween<float> Animate(float from, float to, float seconds, Action<float> write, Ease ease = Usual) =>
            node.Animate(() => from, write, to, seconds, ease);

        /// <summary>Runs an action after a while, unless the node's animations are stopped first.</summary>
        public Sequence After(float seconds, Action action) => node.Timeline().Pause(seconds).OnComplete(action);

        /// <summary>An empty sequence that belongs to this node.</summary>
        public Sequence Timeline() => new(node);

        /// <summary>Ends the node's animations where they stand.</summary>
        public void StopAnimations() => App.Scene.Animator.Of(node).ForEach(animation => animation.Stop());

        /// <summary>Jumps the node's animations to their ends and completes them.</summary>
        public void FinishAnimations() => App.Scene.Animator.Of(node).ForEach(animation => animation.Finish());
    }

    public static Tween<SKColor> ColorTo<T>(this T node, SKColor color, float seconds, Ease ease = Usual)
        where T : Node, IColored => new(node, () => node.Color, value => node.Color = value, color, seconds, ease, Colors.Mix);

    public static Tween<float> FillTo<T>(this T node, float amount, float seconds, Ease ease = Usual)
        where T : Node, IFilled => node.Animate(() => node.FillAmount, value => node.FillAmount = value, amount, seconds, ease);

    private static float Blend(float from, float to, float t) => t == 1 ? to : from + ((to - from) * t);

    private static Vector2 Blend(Vector2 from, Vector2 to, float t) => new(Blend(from.X, to.X, t), Blend(from.Y, to.Y, t));
}
