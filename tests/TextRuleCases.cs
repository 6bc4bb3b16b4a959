/// <summary>
/// Names and chat lines that the game and the server must judge alike. A name is kept trimmed, as given here, or refused
/// (null); a line is posted as typed, or not at all. Neither holds a character that the game cannot draw, though a name
/// may come with one at an end that trimming takes away.
/// </summary>
internal static class TextRuleCases
{
    public static readonly (string Text, string? Name, bool IsLine)[] All =
    [
        ("  شیران  ", "شیران", true),
        ("", null, false),
        ("\u200C\u200C\u00A0", null, false),
        ("\u3164\u3164\u3164", null, false),
        ("\u2800\u2800\u2800", null, false),
        ("\uFFA0\u115F\u1160\U0001D159", null, false),
        ("\u3164شیر\u2800", "شیر", false),
        ("a\u3164b", null, false),
        ("ab", null, true),
        ("ab\ncd", null, false),
        ("ab\u2028cd", null, false),
        ("ab\u2029cd", null, false),
        ("ab\u0000cd", null, false),
        ("ab\u0007cd", null, false),
        ("ab\u202Ecd", null, false),
        ("ab\u2069cd", null, false),
        ("ab\u2067cd\u2069ef", "ab\u2067cd\u2069ef", true),
        ("شَّیر", "شَّیر", true),
        ("abc\u0301\u0300\u0323", "abc\u0301\u0300\u0323", true),
        ("abc\u0301\u0300\u0323\u0303", null, false),
        ("abc\u0308", null, false),
        ("سلام\u064C\u064C", null, false),
        ("abc\u0301\u0301\u0301\u0301", null, false),
        ("ab" + new string('\u200C', 80) + "c", null, true),
        (string.Concat(Enumerable.Repeat("👍🏽", 16)), string.Concat(Enumerable.Repeat("👍🏽", 16)), true),
        ("ab👍🏽", "ab👍🏽", true),
        ("ab" + string.Concat(Enumerable.Repeat("🏐\u200D", 15)) + "🔥", null, true),
        ("ab👍🏽🏽🏽", null, false),
        ("abc🏽", null, false),
        ("ab\uE000", null, false),
        ("ab\uE3E8", null, false),
        ("ab\uFFFC", null, false),
        ("ab\uFFFD", null, false),
        ("ab\uFFFF", null, false),
        ("ab😀", null, false),
        ("تیم中", null, false),
        ("ab\u0600c", null, false),
        ("a\u06DD\u06DD\u06DD\u06DDb", null, false),
        (new string('م', 17), null, true),
        (new string('م', 501), null, false),
    ];

    /// <summary>A text as a failure prints it: each character outside printable ASCII by its code.</summary>
    public static string Shown(string text) =>
        string.Concat(text.Select(character => character is >= ' ' and <= '~' ? $"{character}" : $"\\u{(int)character:X4}"));
}
