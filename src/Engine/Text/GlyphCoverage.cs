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

    /// <summary>
    /// The characters of a text that no shipped font can draw. What a player types is judged by
    /// <see cref="DrawnText.IsDrawable"/>, which the server applies too and which takes none of the game's own icons.
    /// </summary>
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

        if (rune.Value == '\n' || DrawnText.DrawsNothing(rune) || (rune.IsBmp && TextFont.ContainsGlyph(rune.Value)))
            return new Letter((char)rune.Value, source, style);

        return Rune.IsWhiteSpace(rune)
            ? new Letter(' ', source, style)
            : new Letter(Letter.Inline, source, style) { Icon = DrawnText.EmojiIcons.GetValueOrDefault(rune.Value, Unknown) };
    }

    // Emoji presentation selectors and skin tones only modify the character before them.
    private static bool IsDropped(Rune rune) =>
        DrawnText.IsModifier(rune) || (Rune.IsControl(rune) && rune.Value is not ('\n' or '\t'));
}
