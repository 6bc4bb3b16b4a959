namespace Toranza.Engine;

/// <summary>Translates between places in a text and points in the box that shows it, y down from the first line.</summary>
internal readonly record struct CaretMap(ShapedText Text, float BoxWidth, TextAlign Align)
{
    /// <summary>The line and the x at which the caret stands before the character at an index.</summary>
    public (int Line, float X) Locate(int index, string source)
    {
        // The caret follows the character just typed, except after a line break.
        var startsLine = index == 0 || source[index - 1] == '\n';
        for (var number = Text.Lines.Count - 1; number >= 0; number--)
        {
            var characters = Text.Lines[number].Characters;
            var found = characters.FindLastIndex(box => startsLine ? box.Source == index : box.Source < index);
            if (found >= 0)
                return (number, LeftOf(number) + (startsLine ? characters[found].Leading : characters[found].Trailing));
        }

        return (Text.Lines.Count - 1, LeftOf(Text.Lines.Count - 1));
    }

    public int LineAt(float y) => Math.Min(Text.Lines.Count(line => line.Bottom < y), Text.Lines.Count - 1);

    /// <summary>The index whose caret stands nearest to an x on a line.</summary>
    public int IndexAt(int line, float x, string source)
    {
        var map = this;
        var (start, end) = RangeOf(line, source);
        return Enumerable.Range(start, end - start + 1).MinBy(index => Math.Abs(map.Locate(index, source).X - x));
    }

    /// <summary>The first and the last index whose caret stands on a line.</summary>
    public (int Start, int End) RangeOf(int line, string source)
    {
        // An empty input shows its placeholder, which has no place for the caret.
        if (source.Length == 0 || Text.Lines[line].Characters is not [var first, ..] characters)
            return (source.Length, source.Length);

        var last = characters[^1].Source;
        var followsWrap = first.Source > 0 && source[first.Source - 1] != '\n';
        var end = source[last] == '\n' ? last : last + (char.IsSurrogatePair(source, last) ? 2 : 1);
        return (Math.Min(first.Source + (followsWrap ? 1 : 0), end), end);
    }

    /// <summary>The boxes of the characters in a range. In mixed text they need not touch.</summary>
    public IEnumerable<SKRect> BoxesOf(int start, int end)
    {
        var map = this;
        return Text.Lines.SelectMany((line, number) => line.Characters
            .Where(box => box.Source >= start && box.Source < end)
            .Select(box => new SKRect(map.LeftOf(number) + box.Left, line.Top, map.LeftOf(number) + box.Right, line.Bottom)));
    }

    private float LeftOf(int line) => Text.Lines[line].LeftIn(BoxWidth, Align);
}
