using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Toranza.Engine;

/// <summary>
/// The tags that a label reads: <c>sprite=N</c>, <c>size=N%</c>, <c>color</c>, <c>align</c>, <c>alpha=#XX</c>,
/// <c>scale</c> and <c>voffset</c>. A tag left open holds to the end of the text, or of the isolate that it stands in.
/// Anything else in angle brackets is shown as it is.
/// </summary>
public static partial class Markup
{
    private const char WordJoiner = '\u2060';
    private const char NoBreakSpace = '\u00A0';

    private static readonly Dictionary<string, SKColor> NamedColors = new()
    {
        ["green"] = new(0xFF35D07F),
        ["red"] = new(0xFFFF4D5E),
        ["yellow"] = new(0xFFFFD84A),
        ["white"] = SKColors.White,
    };

    /// <summary>Makes a text that a player typed safe to put into markup: it shows as typed and opens no tag.</summary>
    public static string Escape(string? text) => Bidi.Strip(text ?? "").Replace("<", $"<{WordJoiner}", StringComparison.Ordinal);

    /// <summary>The text as a reader sees it, without tags and direction controls.</summary>
    public static string Strip(string text) =>
        Bidi.Strip(AnyTag().Replace(text, "")).Replace($"{WordJoiner}", "", StringComparison.Ordinal);

    internal static List<Letter> Parse(string text, bool readsTags)
    {
        var letters = new List<Letter>(text.Length);
        var tags = new OpenTags();
        for (var index = 0; index < text.Length;)
        {
            if (readsTags && text[index] == '<' && TagHere().Match(text, index) is { Success: true } tag
                && Apply(tag, tags, letters))
            {
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            tags.FollowIsolates(text[index]);
            if (GlyphCoverage.ToLetter(rune, index, tags.Style) is { } letter)
            {
                var tiesToPicture = letter.Character == ' ' && letters is [.., { Sprite: not null }] && index + 1 < text.Length;
                letters.Add(tiesToPicture ? letter with { Character = NoBreakSpace } : letter);
            }

            index += length;
        }

        return letters;
    }

    private static bool Apply(Match tag, OpenTags tags, List<Letter> letters)
    {
        var name = tag.Groups["name"].Value;
        var value = tag.Groups["value"].Value.Trim('"');
        if (tag.Groups["closing"].Success)
            tags.Close(name);
        else if (name == "sprite" && int.TryParse(value, CultureInfo.InvariantCulture, out var sprite))
            letters.Add(new Letter(Letter.Inline, tag.Index, tags.Style) { Icon = GlyphCoverage.Unknown, Sprite = sprite });
        else if (ChangeOf(name, value) is { } change)
            tags.Open(name, change);
        else
            return false;

        return true;
    }

    private static Func<LetterStyle, LetterStyle>? ChangeOf(string name, string value) => name switch
    {
        "size" when value.EndsWith('%') && Number(value[..^1]) is { } percent and > 0 =>
            style => style with { Size = percent / 100 },
        "scale" when Number(value) is { } scale => style => style with { Scale = scale },
        "voffset" when Number(value) is { } rise => style => style with { Rise = rise },
        "color" when ColorOf(value) is { } color => style => style with { Color = color },
        "alpha" when byte.TryParse(value.TrimStart('#'), NumberStyles.HexNumber, null, out var alpha) =>
            style => style with { Alpha = alpha },
        "align" when Enum.TryParse<TextAlign>(value, ignoreCase: true, out var align) => style => style with { Align = align },
        _ => null,
    };

    private static float? Number(string value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;

    private static SKColor? ColorOf(string value)
    {
        if (NamedColors.TryGetValue(value, out var color))
            return color;

        // A tag writes the alpha last, Skia reads it first.
        var alphaFirst = value is ['#', .. { Length: 8 } digits] ? $"#{digits[6..]}{digits[..6]}" : value;
        return SKColor.TryParse(alphaFirst, out color) ? color : null;
    }

    private const string Tag = "<(?<closing>/)?(?<name>sprite|size|color|align|alpha|scale|voffset)(=(?<value>[^<>]+))?>";

    [GeneratedRegex(@"\G" + Tag)]
    private static partial Regex TagHere();

    [GeneratedRegex(Tag)]
    private static partial Regex AnyTag();
}
