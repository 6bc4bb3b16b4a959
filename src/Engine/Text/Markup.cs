namespace Toranza.Engine;

/// <summary>The tags that a label reads: <c>sprite</c>, <c>size</c>, <c>color</c>, <c>align</c> and <c>voffset</c>.</summary>
public static partial class Markup
{
    private const char WordJoiner = '\u2060';

    /// <summary>Makes a text that a player typed safe to put into markup: it shows as typed and opens no tag.</summary>
    public static string Escape(string? text) => Bidi.Strip(text ?? "").Replace("<", $"<{WordJoiner}");
}
