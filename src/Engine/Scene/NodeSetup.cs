namespace Toranza.Engine;

/// <summary>Chainable settings, so that a tree of nodes can be written as one expression.</summary>
public static class NodeSetup
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Appends children.</summary>
        public T With(params IEnumerable<Node?> children) => node.Set(it => it.Add(children));

        /// <summary>Applies any other setting.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }

        public T Sized(Length width, Length height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(Length width) => node.Set(it => it.Width = width);

        public T Tall(Length height) => node.Set(it => it.Height = height);

        /// <summary>Takes all the room there is; siblings in a row or column share it by weight.</summary>
        public T Fill(float weight = 1) => node.FillX(weight).FillY(weight);

        public T FillX(float weight = 1) => node.Wide(Length.Fill(weight));

        public T FillY(float weight = 1) => node.Tall(Length.Fill(weight));

        /// <summary>Puts the node against a side or corner of its room, moved right by x and up by y.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => node.Set(it => it.Anchor = anchor).Moved(x, y);

        /// <summary>Moves the node right by x and up by y from where the layout puts it.</summary>
        public T Moved(float x, float y) => node.Set(it => it.Offset = new Vector2(x, y));

        /// <summary>Sets the point that the node scales and turns around.</summary>
        public T Pivoted(Vector2 pivot) => node.Set(it => it.Pivot = pivot);

        /// <summary>Keeps the children away from the node's edges.</summary>
        public T Padded(Insets padding) => node.Set(it => it.Padding = padding);

        public T Padded(float sides, float topAndBottom) => node.Padded(new Insets(sides, topAndBottom, sides, topAndBottom));

        /// <summary>Keeps room free around the node.</summary>
        public T Spaced(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Set(it => it.Margin = new Insets(left, top, right, bottom));

        /// <summary>Draws the node sharply at another size, which the layout respects.</summary>
        public T Zoomed(float zoom) => node.Set(it => it.Zoom = zoom);

        /// <summary>Takes the node out of its parent's flow and padding, like a badge on a corner.</summary>
        public T Floating() => node.Set(it => it.IsFloating = true);

        public T Hidden() => node.Set(it => it.IsShown = false);

        public T Faded(float alpha) => node.Set(it => it.Alpha = alpha);

        /// <summary>Turns the node counter-clockwise.</summary>
        public T Turned(float degrees) => node.Set(it => it.Rotation = degrees);

        /// <summary>Cuts off whatever leaves the node's box.</summary>
        public T Clipped(float radius = 0) => node.Set(it => it.ClipRadius = radius);

        /// <summary>Keeps the node and its children as one picture; for rich things that seldom change, like a card.</summary>
        public T Cached() => node.Set(it => it.IsCached = true);

        /// <summary>Keeps the pointer from reaching what lies beneath.</summary>
        public T Blocking() => node.Set(it => it.TakesPointer = true);
    }
}
