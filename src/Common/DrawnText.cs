using System.Globalization;
using System.Text;

namespace Toranza;

/// <summary>
/// Text as the player sees it: one character for each that is drawn, and nothing for the invisible marks. It also holds
/// the one rule for the texts that a club keeps and that others see, its names, its chat lines and its complaints, which
/// the game applies as the player types and before it sends, and the server before it keeps. The engine and the server compile
/// this same file, so the two can never disagree on what a name is.
/// </summary>
static partial class DrawnText
{
    public const int ShortestName = 3;
    public const int LongestName = 16;

    /// <summary>The longest chat line. Even at its most in UTF-16 units it stays well inside the chat socket's frame.</summary>
    public const int LongestLine = 500;

    /// <summary>The longest complaint about another club, which only the server reads.</summary>
    public const int LongestReport = 1000;

    /// <summary>
    /// The most combining marks that one drawn character carries: a Persian letter with a shadda, a vowel and a small
    /// alef, or a Latin letter with two accents and a dot below. None of them needs one mark twice, which would only be
    /// drawn as a pile. An emoji takes one skin tone, right behind it, and nothing else takes one.
    /// </summary>
    public const int MostMarks = 3;

    /// <summary>
    /// UTF-16 units for each drawn character a text may hold, which a letter with its marks or an emoji with its skin tone
    /// needs.
    /// </summary>
    public const int UnitsPerCharacter = 4;

    /// <summary>What is wrong with a name or a chat line, in the order in which it is told.</summary>
    public enum Fault
    {
        None,

        /// <summary>Nothing but blanks, fillers and invisible marks, or nothing at all: nothing that is drawn.</summary>
        Blank,
        Short,
        Long,

        /// <summary>
        /// Too many UTF-16 units, too many marks on one character or one mark twice, a skin tone that completes no emoji,
        /// a control character (NUL, a bell, a new line) or another break of a line, a direction control that is left
        /// open or closes what was never opened, half of a surrogate pair, or a character that the game cannot draw.
        /// </summary>
        Unfit,
    }

    /// <summary>
    /// How many characters the text shows. A space or a new line counts, a half-space, a direction mark or a filler does not.
    /// Each emoji counts, also where a joiner makes one character of several, since the game draws each on its own.
    /// </summary>
    public static int Length(string text) => Characters(text).Sum(Shown);

    /// <summary>The text without the blanks and invisible marks at either end, such as no-break or half-spaces, or fillers.</summary>
    public static string Trim(string text)
    {
        var runes = text.EnumerateRunes().ToList();
        var first = runes.FindIndex(IsKept);
        return first < 0 ? "" : string.Concat(runes[first..(runes.FindLastIndex(IsKept) + 1)]);
    }

    /// <summary>The characters as drawn: a letter with its marks, or an emoji with its modifiers, is one.</summary>
    public static IEnumerable<string> Characters(string text)
    {
        var characters = StringInfo.GetTextElementEnumerator(text);
        while (characters.MoveNext())
            yield return characters.GetTextElement();
    }

    /// <summary>What is wrong with a name as it is kept, that is after <see cref="Trim"/>.</summary>
    public static Fault NameFault(string name) => FaultOf(name, ShortestName, LongestName);

    /// <summary>What is wrong with a chat line; it only needs something to say.</summary>
    public static Fault LineFault(string line) => FaultOf(line, 1, LongestLine);

    /// <summary>
    /// What is wrong with a complaint as it is kept, that is after <see cref="Trim"/>. It may say nothing beyond its
    /// subject; what it says keeps to the rule of a chat line, only longer.
    /// </summary>
    public static Fault ReportFault(string report) => report.Length == 0 ? Fault.None : FaultOf(report, 1, LongestReport);

    /// <summary>
    /// Whether a text of at most <paramref name="longest"/> drawn characters keeps within the UTF-16 units that so many
    /// need, and gives no character more marks than it needs. This much holds for whatever can be typed.
    /// </summary>
    public static bool Fits(string text, int longest) =>
        text.Length <= longest * UnitsPerCharacter && Characters(text).All(IsMarkedAsNeeded);

    /// <summary>Whether a text keeps within so many drawn characters and within what <see cref="Fits"/> them.</summary>
    public static bool IsWithin(string text, int longest) => Length(text) <= longest && Fits(text, longest);

    private static Fault FaultOf(string text, int shortest, int longest)
    {
        if (Length(Trim(text)) == 0)
            return Fault.Blank;

        var length = Length(text);
        if (length < shortest)
            return Fault.Short;

        if (length > longest)
            return Fault.Long;

        return Fits(text, longest) && !HasBrokenPairs(text) && IsDrawable(text) && !text.Any(BreaksOrControls)
            && AreDirectionsClosed(text)
            ? Fault.None
            : Fault.Unfit;
    }

    private static bool IsMarkedAsNeeded(string character)
    {
        var runes = character.EnumerateRunes().ToList();
        var marks = runes.Where(rune => Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark).ToList();
        var tonesCompleteEmoji = runes.Select((rune, index) => !IsSkinTone(rune)
            || (index > 0 && EmojiIcons.ContainsKey(runes[index - 1].Value))).All(isComplete => isComplete);
        return marks.Count <= MostMarks && marks.Distinct().Count() == marks.Count && tonesCompleteEmoji;
    }

    private static bool HasBrokenPairs(string text)
    {
        for (var index = 0; index < text.Length; index++)
        {
            if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
                index++;
            else if (char.IsSurrogate(text[index]))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Whether every embedding, override and isolate that the text opens it also closes, in order. One left open would
    /// turn the words that follow the text wherever it is shown.
    /// </summary>
    private static bool AreDirectionsClosed(string text)
    {
        var open = new Stack<char>();
        foreach (var character in text)
        {
            switch (character)
            {
                case >= '\u202A' and <= '\u202E' and not '\u202C':
                    open.Push('\u202C');
                    break;
                case >= '\u2066' and <= '\u2068':
                    open.Push('\u2069');
                    break;
                case '\u202C' or '\u2069':
                    if (!open.TryPop(out var closer) || closer != character)
                        return false;
                    break;
            }
        }

        return open.Count == 0;
    }

    // A line or paragraph separator ends a line as a new line does, wherever the text is shown.
    private static bool BreaksOrControls(char character) =>
        char.IsControl(character)
        || char.GetUnicodeCategory(character) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    private static bool IsSkinTone(Rune rune) => rune.Value is >= 0x1F3FB and <= 0x1F3FF;

    /// <summary>A presentation selector or a skin tone, which only changes how the character before it is drawn.</summary>
    internal static bool IsModifier(Rune rune) => rune.Value is >= 0xFE00 and <= 0xFE0F || IsSkinTone(rune);

    private static int Shown(string character) =>
        Math.Max(IsSeen(character) ? 1 : 0, character.EnumerateRunes().Count(rune => EmojiIcons.ContainsKey(rune.Value)));

    private static bool IsSeen(string character) => character.EnumerateRunes().Any(rune => !IsInvisible(rune));

    private static bool IsKept(Rune rune) =>
        !Rune.IsWhiteSpace(rune) && !IsFiller(rune)
        && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Format or UnicodeCategory.Control);

    private static bool IsInvisible(Rune rune) =>
        (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark
            && rune.Value != '\n')
        || IsFiller(rune);

    /// <summary>
    /// Letters and signs that stand in a place and draw nothing there: the Hangul fillers, which take the place of a
    /// missing part of a syllable, the empty braille cell and the empty note head. A name of them looks blank.
    /// </summary>
    private static bool IsFiller(Rune rune) => rune.Value is 0x115F or 0x1160 or 0x3164 or 0xFFA0 or 0x2800 or 0x1D159;
}
