using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Toranza.Engine.Tests;

public class DrawnTextTests
{
    [Theory]
    [InlineData("  شاهین  ", "شاهین", 5)]
    [InlineData("\u200F\u00A0عقاب\u200Cها\u200C\u2009", "عقاب\u200Cها", 6)]
    [InlineData("تیم من", "تیم من", 6)]
    [InlineData("a👍🏽 b", "a👍🏽 b", 4)]
    [InlineData(" \u200C\u00A0\u200E\u2066\u2069\u200B\t", "", 0)]
    [InlineData("", "", 0)]
    public void BlanksAndInvisibleMarksAreTrimmedAndOnlyWhatIsDrawnCounts(string text, string trimmed, int length)
    {
        Assert.Equal(trimmed, DrawnText.Trim(text));
        Assert.Equal(length, DrawnText.Length(trimmed));
    }

    // The server has no fonts, so the rule carries their coverage as a table. Whatever the game draws with its text font,
    // as a blank, as one of its emoji or as nothing is taken, and nothing else; the game's own icons are drawn too, but
    // no player writes them, and neither the stand-ins for what is missing or broken, nor the end of an ayah, which joins
    // the characters after it into one. Every weight covers the same.
    [Fact]
    public void APlayersTextTakesWhatTheFontsDrawAndNoneOfTheGamesOwnSigns()
    {
        List<string> misjudged = [];
        List<int> inFont = [];
        var weights = Enum.GetValues<FontWeight>().Select(weight => new SKFont(Fonts.Text(weight))).ToList();
        for (var codePoint = 0; codePoint <= 0x10FFFF; codePoint++)
        {
            if (codePoint is >= 0xD800 and <= 0xDFFF)
                continue;

            var character = char.ConvertFromUtf32(codePoint);
            var isOwnSign = CharUnicodeInfo.GetUnicodeCategory(codePoint) == UnicodeCategory.PrivateUse
                || codePoint is >= 0xFFF0 and <= 0xFFFF or 0x6DD;
            if (DrawnText.IsDrawable(character) != (!isOwnSign && !GlyphCoverage.Missing(character).Any()))
                misjudged.Add($"U+{codePoint:X4}");

            var covered = weights.Count(weight => weight.ContainsGlyph(codePoint));
            if (covered is not 0 and < 3)
                misjudged.Add($"U+{codePoint:X4} in {covered} of the weights");
            else if (covered > 0)
                inFont.Add(codePoint);
        }

        Assert.True(misjudged.Count == 0, $"Misjudged {string.Join(' ', misjudged.Take(40))}. The text font has {Runs(inFont)}");
    }

    // What a line may hold that counts as no character, such as a mark, a half-space or a direction mark, is drawn in no
    // room of its own between two letters, as the count says; the signs over digits are format characters but not so.
    [Fact]
    public void WhatCountsAsNoCharacterTakesNoRoom()
    {
        var bare = new Label("aa").Size.X;
        List<string> roomy = [];
        for (var codePoint = 0; codePoint <= 0x10FFFF; codePoint++)
        {
            var character = codePoint is >= 0xD800 and <= 0xDFFF ? null : char.ConvertFromUtf32(codePoint);
            if (character is not null && DrawnText.Length(character) == 0 && DrawnText.LineFault($"a{character}a") == default
                && new Label($"a{character}a").Size.X != bare)
                roomy.Add($"U+{codePoint:X4}");
        }

        Assert.Empty(roomy);
    }

    // As the table in the rule writes them, to be pasted there when the font changes.
    private static string Runs(List<int> codePoints)
    {
        var runs = new StringBuilder();
        for (var start = 0; start < codePoints.Count;)
        {
            var end = start;
            while (end + 1 < codePoints.Count && codePoints[end + 1] == codePoints[end] + 1)
                end++;

            runs.Append(CultureInfo.InvariantCulture, $"(0x{codePoints[start]:X}, 0x{codePoints[end]:X}), ");
            start = end + 1;
        }

        return runs.ToString();
    }
}
