using System.Globalization;
using System.Text;

namespace Toranza.Engine;

/// <summary>Decides what is drawn for a character: its glyph in the text font, an icon, or nothing.</summary>
public static class GlyphCoverage
{
    /// <summary>The icon shown for a character that neither font has.</summary>
    internal const char Unknown = '\uE3E8';

    private static readonly SKFont TextFont = new(Fonts.Text(FontWeight.Regular));
    private static readonly SKFont IconFont = new(Fonts.Icons);

    private static readonly Dictionary<int, char> EmojiIcons = new (string Emoji, char Icon)[]
    {
        ("🚀", '\uE3FE'), ("💰", '\uE78E'), ("🏅", '\uE320'), ("🔥", '\uE242'), ("🏆", '\uE67E'), ("🔋", '\uE0C0'),
        ("💪", '\uE0B6'), ("🏐", '\uE726'), ("🌟", '\uE46A'), ("⭐", '\uE46A'), ("🎉", '\uE81A'), ("🎁", '\uE276'),
        ("👍", '\uE48E'), ("🙂", '\uE436'), ("❤", '\uE2A8'), ("⚡", '\uE2DE'), ("←", '\uE058'), ("→", '\uE06C'),
    }.ToDictionary(pair => char.ConvertToUtf32(pair.Emoji, 0), pair => pair.Icon);

    /// <summary>The characters of a text that no shipped font can draw.</summary>
    public static IEnumerable<Rune> Missing(string text) =>
        text.EnumerateRunes().Where(rune => ToLetter(rune, 0, LetterStyle.Plain)?.Icon == Unknown && rune.Value != Unknown);

    internal static ushort GlyphOfIcon(char icon) => IconFont.GetGlyph(icon);

    internal static Letter? ToLetter(Rune rune, int source, LetterStyle style)
    {
        if (IsDropped(rune))
            return null;

        var category = Rune.GetUnicodeCategory(rune);
        if (category == UnicodeCategory.PrivateUse && rune.IsBmp && IconFont.ContainsGlyph(rune.Value))
            return new Letter(Letter.Inline, source, style) { Icon = (char)rune.Value };

        if (rune.IsBmp && (rune.Value == '\n' || category == UnicodeCategory.Format || TextFont.ContainsGlyph(rune.Value)))
            return new Letter((char)rune.Value, source, style);

        return Rune.IsWhiteSpace(rune)
            ? new Letter(' ', source, style)
            : new Letter(Letter.Inline, source, style) { Icon = EmojiIcons.GetValueOrDefault(rune.Value, Unknown) };
    }

    // Emoji presentation selectors and skin tones only modify the character before them.
    private static bool IsDropped(Rune rune) =>
        rune.Value is (>= 0xFE00 and <= 0xFE0F) or (>= 0x1F3FB and <= 0x1F3FF)
        || (Rune.IsControl(rune) && rune.Value is not ('\n' or '\t'));
}
