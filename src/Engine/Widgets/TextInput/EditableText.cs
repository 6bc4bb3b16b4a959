using System.Globalization;

namespace Toranza.Engine;

/// <summary>The text of an input with its caret and selection. The caret never stands inside a character.</summary>
internal sealed class EditableText
{
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public bool HasSelection => anchor != Caret;

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    /// <summary>Moves the caret. With <paramref name="selects"/> the selection's other end stays where it is.</summary>
    public void MoveTo(int index, bool selects = false)
    {
        Caret = index >= Text.Length ? Text.Length : Before(index + 1);
        anchor = selects ? anchor : Caret;
    }

    public void SelectAll()
    {
        anchor = 0;
        Caret = Text.Length;
    }

    /// <summary>The place one character, or one word, from the caret.</summary>
    public int Step(bool forward, bool byWord)
    {
        if (!byWord)
            return forward ? Caret + StringInfo.GetNextTextElementLength(Text, Caret) : Before(Caret);

        var index = Caret;
        foreach (var skipsBlanks in (ReadOnlySpan<bool>)[true, false])
        {
            while ((forward ? index < Text.Length : index > 0)
                   && char.IsWhiteSpace(Text[forward ? index : index - 1]) == skipsBlanks)
                index += forward ? 1 : -1;
        }

        return index;
    }

    /// <summary>
    /// The whole characters of a text that can take the selection's place within a limit. The limit counts characters as
    /// they are drawn, so an emoji is one and a half-space none.
    /// </summary>
    public (string Taken, bool IsCrowded) Fitting(string text, int? maxLength) =>
        maxLength is { } limit ? DrawnText.Take(Text[..SelectionStart], text, Text[SelectionEnd..], limit) : (text, false);

    /// <summary>What a text begins with that would join the character before the selection, such as a mark or a skin tone.</summary>
    public string Joining(string text)
    {
        if (SelectionStart == 0 || text.Length == 0)
            return "";

        var last = DrawnText.Characters(Text[..SelectionStart]).Last();
        var first = DrawnText.Characters(last + text).First();
        return text[..Math.Clamp(first.Length - last.Length, 0, text.Length)];
    }

    /// <summary>Puts a text in place of the selection.</summary>
    public void Insert(string text)
    {
        var start = SelectionStart;
        Text = Text[..start] + text + Text[SelectionEnd..];
        anchor = Caret = start + text.Length;
    }

    /// <summary>Removes the selection or, without one, the character or word beside the caret.</summary>
    public void Erase(bool forward, bool byWord)
    {
        if (!HasSelection)
            MoveTo(Step(forward, byWord), selects: true);

        Insert("");
    }

    private int Before(int index) => StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < index);
}
