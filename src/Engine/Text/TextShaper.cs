using Topten.RichTextKit;

namespace Toranza.Engine;

/// <summary>
/// Joins, orders and wraps one text. This is the only class that knows the text library, and it takes glyphs from it
/// and nothing more: line heights, alignment and drawing are our own.
/// </summary>
internal sealed class TextShaper
{
    private const string IconFamily = "icons";

    // Keeps a text that is given exactly its measured width from wrapping on a rounding error.
    private const float WidthSlack = 0.5f;

    private readonly List<Letter> letters;
    private readonly float fontSize;
    private readonly TextBlock block = new() { FontMapper = ShippedFonts.Instance, Alignment = TextAlignment.Left };
    private ShapedText? unbounded;
    private (float Width, int? MaxLines, ShapedText Text)? lastWrapped;

    static TextShaper() => FontFallback.CharacterMatcher = ShippedFonts.Instance;

    /// <summary>A text without Persian letters reads from the left; so does any text when that is asked for.</summary>
    public TextShaper(string text, float fontSize, FontWeight weight, bool readsTags, bool leftToRight = false)
    {
        this.fontSize = fontSize;
        Weight = weight;
        letters = Markup.Parse(text, readsTags);
        IsRightToLeft = !leftToRight && letters.Exists(letter => Bidi.IsRightToLeft(letter.Character));
        if (IsRightToLeft)
            letters = Bidi.IsolateLeftToRightPhrases(letters);
        else if (leftToRight)
            letters = Bidi.IsolateRightToLeftPhrases(letters);

        block.BaseDirection = IsRightToLeft ? TextDirection.RTL : TextDirection.LTR;
        AddRuns();
    }

    public FontWeight Weight { get; }

    public bool IsRightToLeft { get; }

    /// <summary>The text broken only at its own line breaks.</summary>
    public ShapedText Unbounded => unbounded ??= Shape(null, null);

    /// <summary>The text wrapped to a width, and ended with an ellipsis where it needs more lines than it may have.</summary>
    public ShapedText Wrap(float width, int? maxLines = null)
    {
        if (Unbounded.Width <= width + WidthSlack && !(Unbounded.Lines.Count > maxLines))
            return Unbounded;

        if (lastWrapped is not { } last || last.Width != width || last.MaxLines != maxLines)
            lastWrapped = last = (width, maxLines, Shape(Math.Max(width, 0) + WidthSlack, maxLines));

        return last.Text;
    }

    // Colours are left out of the runs: Persian letters only join within one run. Icons are all as wide as each other,
    // so one of them holds the place of any.
    private void AddRuns()
    {
        var text = string.Concat(letters.Select(letter => letter.Character));
        for (int start = 0, end = 1; start < letters.Count; end++)
        {
            var first = letters[start];
            if (end == letters.Count || first.Icon != letters[end].Icon || first.Style.Size != letters[end].Style.Size)
            {
                block.AddText(text.AsSpan(start..end), new Style
                {
                    FontFamily = first.Icon is null ? Weight.ToString() : IconFamily,
                    FontSize = fontSize * first.Style.Size,
                    ReplacementCharacter = first.Icon is null ? '\0' : GlyphCoverage.Unknown,
                });
                start = end;
            }
        }
    }

    private ShapedText Shape(float? width, int? maxLines)
    {
        block.MaxWidth = width;
        block.MaxLines = maxLines;
        var lines = new List<ShapedLine>();
        float Top() => lines.Count == 0 ? 0 : lines[^1].Bottom;

        foreach (var line in block.Lines.Where(line => line.Runs.Count > 0))
            lines.Add(ReadLine(line, Top()));

        if (lines.Count == 0 || (letters[^1].Character == '\n' && !block.Truncated && lines.Count != maxLines))
            lines.Add(new ShapedLine(Top(), fontSize, 0, null));

        return new ShapedText(lines, block.Truncated);
    }

    private ShapedLine ReadLine(TextLine line, float top)
    {
        var inked = line.Runs.Where(run => run.RunKind != FontRunKind.TrailingWhitespace).ToList();
        var left = inked.Count == 0 ? line.Runs[0].XCoord : inked.Min(run => run.XCoord);
        var right = inked.Count == 0 ? left : inked.Max(run => run.XCoord + run.Width);
        var align = letters[line.Start].Style.Align;
        var shaped = new ShapedLine(top, line.Runs.Max(run => run.Style.FontSize), right - left, align);
        foreach (var run in inked)
            ReadGlyphs(run, new SKPoint(left, line.YCoord + line.BaseLine), shaped.Glyphs);

        foreach (var run in line.Runs.Where(run => run.RunKind != FontRunKind.Ellipsis))
            ReadCharacters(run, left, shaped.Characters);

        shaped.Characters.Sort((a, b) => a.Source.CompareTo(b.Source));
        return shaped;
    }

    private void ReadGlyphs(FontRun run, SKPoint origin, List<ShapedGlyph> glyphs)
    {
        var isEllipsis = run.RunKind == FontRunKind.Ellipsis;
        for (var i = 0; i < run.Glyphs.Length; i++)
        {
            var index = run.Clusters[i];
            var letter = isEllipsis ? new Letter('…', -1, LetterStyle.Plain) : letters[index];
            var middle = isEllipsis ? run.XCoord : (EdgeOf(run, index) + EdgeOf(run, index + 1)) / 2;
            if (run.Glyphs[i] != 0)
            {
                var id = letter.Icon is { } icon ? GlyphCoverage.GlyphOfIcon(icon) : run.Glyphs[i];
                glyphs.Add(new(id, run.GlyphPositions[i] - origin, middle - origin.X, run.Style.FontSize, letter));
            }
        }
    }

    private void ReadCharacters(FontRun run, float left, List<CharacterBox> characters)
    {
        for (var index = run.Start; index < run.End; index++)
        {
            if (letters[index].Source >= 0)
                characters.Add(new(letters[index].Source, EdgeOf(run, index) - left, EdgeOf(run, index + 1) - left));
        }
    }

    private static float EdgeOf(FontRun run, int index) => run.GetXCoordOfCodePointIndex(Math.Clamp(index, run.Start, run.End));

    /// <summary>Answers with our own fonts and never lets the library search the system's.</summary>
    private sealed class ShippedFonts : FontMapper, ICharacterMatcher
    {
        public static ShippedFonts Instance { get; } = new();

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            style.FontFamily == IconFamily ? Fonts.Icons : Fonts.Text(Enum.Parse<FontWeight>(style.FontFamily));

        public SKTypeface? MatchCharacter(
            string familyName, int weight, int width, SKFontStyleSlant slant, string[] bcp47, int character) => null;
    }
}
