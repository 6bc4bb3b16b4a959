using System.Globalization;
using System.Text;

namespace Toranza.Engine;

/// <summary>Text as the player sees it: one character for each that is drawn, and nothing for the invisible marks.</summary>
public static class DrawnText
{
    /// <summary>How many characters the text shows. A space counts, a half-space or a direction mark does not.</summary>
    public static int Length(string text) => Characters(text).Count(IsSeen);

    /// <summary>The text without the blanks and invisible marks at either end, such as no-break or half-spaces.</summary>
    public static string Trim(string text)
    {
        var runes = text.EnumerateRunes().ToList();
        var first = runes.FindIndex(IsKept);
        return first < 0 ? "" : string.Concat(runes[first..(runes.FindLastIndex(IsKept) + 1)]);
    }

    /// <summary>The first characters of a text, up to the number shown.</summary>
    public static string Take(string text, int count)
    {
        var taken = new StringBuilder();
        foreach (var character in Characters(text))
        {
            if (IsSeen(character) && count-- <= 0)
                break;

            taken.Append(character);
        }

        return taken.ToString();
    }

    /// <summary>Whether a character (one as drawn, which may be several code points) is one that a shipped font has.</summary>
    public static bool IsDrawable(string character) => !GlyphCoverage.Missing(character).Any();

    /// <summary>The characters as drawn: a letter with its marks, or an emoji with its modifiers, is one.</summary>
    public static IEnumerable<string> Characters(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
            yield return characters.GetTextElement();
    }

    private static bool IsSeen(string character) => character.EnumerateRunes().Any(rune => !IsInvisible(rune));

    private static bool IsKept(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.Control);

    private static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark
            && rune.Value != '\n';
}
