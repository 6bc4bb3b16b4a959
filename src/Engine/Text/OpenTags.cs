namespace Toranza.Engine;

/// <summary>The tags in force at one place of a text, and the style that they add up to.</summary>
internal sealed class OpenTags
{
    private readonly List<(string Name, int Depth, Func<LetterStyle, LetterStyle> Change)> tags = [];
    private int isolateDepth;

    public LetterStyle Style { get; private set; } = LetterStyle.Plain;

    public void Open(string name, Func<LetterStyle, LetterStyle> change)
    {
        tags.Add((name, isolateDepth, change));
        Style = change(Style);
    }

    public void Close(string name)
    {
        var index = tags.FindLastIndex(tag => tag.Name == name);
        if (index >= 0)
        {
            tags.RemoveAt(index);
            Restyle();
        }
    }

    /// <summary>Ends with an isolate the tags opened in it, so that an inserted price does not resize its sentence.</summary>
    public void FollowIsolates(char character)
    {
        if (character is >= Bidi.LeftToRightIsolate and <= Bidi.FirstStrongIsolate)
        {
            isolateDepth++;
        }
        else if (character == Bidi.EndIsolate && isolateDepth > 0)
        {
            isolateDepth--;
            tags.RemoveAll(tag => tag.Depth > isolateDepth);
            Restyle();
        }
    }

    private void Restyle() => Style = tags.Aggregate(LetterStyle.Plain, (style, tag) => tag.Change(style));
}
