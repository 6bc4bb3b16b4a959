using System.Globalization;
using System.Text;

namespace Toranza;

// What the shipped fonts can draw, so that the server, which has no fonts, judges a text as the game shows it.
static partial class DrawnText
{
    /// <summary>
    /// The emoji that the game draws, each as a sign of the icon font. Any other emoji has no picture in the game.
    /// </summary>
    internal static readonly IReadOnlyDictionary<int, char> EmojiIcons = new (string Emoji, char Icon)[]
    {
        ("🚀", '\uE3FE'), ("💰", '\uE78E'), ("🏅", '\uE320'), ("🔥", '\uE242'), ("🏆", '\uE67E'), ("🔋", '\uE0C0'),
        ("💪", '\uE0B6'), ("🏐", '\uE726'), ("🌟", '\uE46A'), ("⭐", '\uE46A'), ("🎉", '\uE81A'), ("🎁", '\uE276'),
        ("👍", '\uE48E'), ("🙂", '\uE436'), ("❤", '\uE2A8'), ("⚡", '\uE2DE'), ("←", '\uE058'), ("→", '\uE06C'),
    }.ToDictionary(pair => char.ConvertToUtf32(pair.Emoji, 0), pair => pair.Icon);

    /// <summary>
    /// The code points that the text font has a glyph for, in order, as first and last of each run. Every weight of the
    /// font has the same, which a test holds against the font files.
    /// </summary>
    private static readonly (int First, int Last)[] TextFontRuns =
    [
        (0x20, 0x7E), (0xA0, 0x17F), (0x18F, 0x18F), (0x192, 0x192), (0x1A0, 0x1A1), (0x1AF, 0x1B0), (0x1F0, 0x1F0),
        (0x1FA, 0x1FF), (0x218, 0x21B), (0x237, 0x237), (0x259, 0x259), (0x2BC, 0x2BC), (0x2C6, 0x2C7), (0x2C9, 0x2C9),
        (0x2D8, 0x2DD), (0x2F3, 0x2F3), (0x300, 0x301), (0x303, 0x303), (0x309, 0x309), (0x30F, 0x30F), (0x323, 0x323),
        (0x60C, 0x60D), (0x610, 0x612), (0x615, 0x615), (0x61B, 0x61B), (0x61F, 0x61F), (0x621, 0x63A), (0x63D, 0x63D),
        (0x640, 0x658), (0x65A, 0x65B), (0x660, 0x671), (0x674, 0x674), (0x679, 0x679), (0x67C, 0x67C), (0x67E, 0x67E),
        (0x681, 0x681), (0x685, 0x686), (0x688, 0x689), (0x691, 0x691), (0x693, 0x693), (0x695, 0x696), (0x698, 0x698),
        (0x69A, 0x69A), (0x6A0, 0x6A1), (0x6A4, 0x6A4), (0x6A9, 0x6AD), (0x6AF, 0x6AF), (0x6B5, 0x6B5), (0x6BA, 0x6BA),
        (0x6BC, 0x6BE), (0x6C0, 0x6C3), (0x6C6, 0x6D0), (0x6D2, 0x6D5), (0x6DC, 0x6DE), (0x6E9, 0x6E9), (0x6F0, 0x6F9),
        (0x762, 0x763), (0x2000, 0x2015), (0x2017, 0x201E), (0x2020, 0x2022), (0x2025, 0x2027), (0x202A, 0x2030),
        (0x2032, 0x2033), (0x2039, 0x203A), (0x203C, 0x203C), (0x2044, 0x2044), (0x2074, 0x2074), (0x207F, 0x207F),
        (0x20A3, 0x20A4), (0x20A6, 0x20AC), (0x20B1, 0x20B1), (0x20B9, 0x20BA), (0x20BC, 0x20BD), (0x2105, 0x2105),
        (0x2113, 0x2113), (0x2116, 0x2116), (0x2122, 0x2122), (0x2126, 0x2126), (0x212E, 0x212E), (0x215B, 0x215E),
        (0x2202, 0x2202), (0x2206, 0x2206), (0x220E, 0x220F), (0x2211, 0x2212), (0x2215, 0x2215), (0x221A, 0x221A),
        (0x221E, 0x221E), (0x222B, 0x222B), (0x2248, 0x2248), (0x2260, 0x2260), (0x2264, 0x2265), (0x25CA, 0x25CA),
        (0x25CC, 0x25CC), (0xFB01, 0xFB04), (0xFB50, 0xFB51), (0xFB56, 0xFB59), (0xFB66, 0xFB6D), (0xFB7A, 0xFB7D),
        (0xFB88, 0xFB95), (0xFB9E, 0xFB9F), (0xFBA5, 0xFBA5), (0xFBA7, 0xFBB1), (0xFBBF, 0xFBC0), (0xFBD3, 0xFBDC),
        (0xFBDE, 0xFBDF), (0xFBE2, 0xFBE3), (0xFBE8, 0xFBE9), (0xFBFC, 0xFBFF), (0xFD3E, 0xFD3F), (0xFDF2, 0xFDF2),
        (0xFDFC, 0xFDFC), (0xFE70, 0xFE74), (0xFE76, 0xFEFC), (0xFEFF, 0xFEFF), (0xFFFC, 0xFFFD),
    ];

    /// <summary>
    /// Whether a character (one as drawn, which may be several code points) is one that a player's text may hold because
    /// the game can show it: a letter or sign of the text font, a blank, one of the emoji that it draws, or what draws
    /// nothing and only steers or joins. The private-use signs are the game's own icons and nothing that a player writes,
    /// the specials at the end of the plane stand for a character that is missing or broken, and the signs over digits
    /// join the characters after them into one.
    /// </summary>
    public static bool IsDrawable(string character) => character.EnumerateRunes().All(IsDrawn);

    private static bool IsDrawn(Rune rune)
    {
        if (rune.Value is >= 0xFFF0 and <= 0xFFFF || IsPrependedSign(rune.Value))
            return false;

        var category = Rune.GetUnicodeCategory(rune);
        return category switch
        {
            UnicodeCategory.PrivateUse => false,
            UnicodeCategory.Control => true,
            UnicodeCategory.Format when DrawsNothing(rune) => true,
            _ => IsModifier(rune) || IsInTextFont(rune.Value) || Rune.IsWhiteSpace(rune) || EmojiIcons.ContainsKey(rune.Value),
        };
    }

    /// <summary>
    /// Whether a character only steers or joins the text around it, and so draws nothing and takes no room. The signs
    /// that stand over the digits after them and the marks of an annotation are format characters too, but drawn.
    /// </summary>
    internal static bool DrawsNothing(Rune rune) =>
        rune.IsBmp && Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format && !IsPrependedSign(rune.Value)
        && rune.Value < 0xFFF0;

    /// <summary>
    /// A sign that stands over the digits after it, such as the Arabic number sign or the end of an ayah. It makes one
    /// character of itself and what follows, however many stand in a row, so that no count of characters would bound
    /// them; the text font draws only the end of an ayah, and gives the others room without a glyph.
    /// </summary>
    private static bool IsPrependedSign(int codePoint) =>
        codePoint is (>= 0x600 and <= 0x605) or 0x6DD or 0x70F or 0x890 or 0x891 or 0x8E2 or 0x110BD or 0x110CD;

    private static bool IsInTextFont(int codePoint)
    {
        var (low, high) = (0, TextFontRuns.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var (first, last) = TextFontRuns[middle];
            if (codePoint < first)
                high = middle - 1;
            else if (codePoint > last)
                low = middle + 1;
            else
                return true;
        }

        return false;
    }
}
