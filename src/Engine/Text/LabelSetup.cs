namespace Toranza.Engine;

/// <summary>Chainable settings of labels.</summary>
public static class LabelSetup
{
    extension<T>(T label)
        where T : Label
    {
        public T Aligned(TextAlign align) => label.Set(it => it.Align = align);

        /// <summary>Breaks lines at the box's width.</summary>
        public T Wrapped(int? maxLines = null) => label.Set(it => (it.Wraps, it.MaxLines) = (true, maxLines));

        /// <summary>Shows tags as they are; for anything that a player typed.</summary>
        public T Verbatim() => label.Set(it => it.UsesMarkup = false);

        /// <summary>Runs the text from the left edge, whatever letters it holds.</summary>
        public T LeftToRight() => label.Set(it => (it.IsLeftToRight, it.Align) = (true, TextAlign.Left));

        public T Outlined(SKColor color, float thickness) => label.Set(it => it.Outline = (color, thickness));

        /// <summary>Shows a text of the string tables.</summary>
        public T Bound(string table, string key, params object?[]? arguments) => label.Set(it => it.Bind(table, key, arguments));
    }
}
