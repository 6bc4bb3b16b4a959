namespace Toranza.Engine;

/// <summary>A text broken into lines of placed glyphs. Lengths are canvas units, y down from the top of the first line.</summary>
internal sealed class ShapedText(IReadOnlyList<ShapedLine> lines, bool isCut)
{
    public IReadOnlyList<ShapedLine> Lines { get; } = lines;

    /// <summary>Whether the end of the text was replaced by an ellipsis.</summary>
    public bool IsCut { get; } = isCut;

    public float Width { get; } = lines.Max(line => line.Width);

    public float Height { get; } = lines[^1].Bottom;
}

/// <summary>One line of a <see cref="ShapedText"/>. Its glyphs and characters count x from its own left end.</summary>
internal sealed class ShapedLine(float top, float fontSize, float width, TextAlign? align)
{
    /// <summary>A line's height in font sizes. The font's own line box is taller, and its ink is off-centre in it.</summary>
    public const float Spacing = 1.4f;

    /// <summary>How far, in font sizes, the middle of Persian letters and digits lies above the baseline.</summary>
    public const float InkMiddle = 0.31f;

    public float Top { get; } = top;

    public float Bottom { get; } = top + (fontSize * Spacing);

    public float Baseline { get; } = top + (fontSize * ((Spacing / 2) + InkMiddle));

    public float Width { get; } = width;

    public List<ShapedGlyph> Glyphs { get; } = [];

    /// <summary>The line's characters in the order of the text, trailing blanks and the line break included.</summary>
    public List<CharacterBox> Characters { get; } = [];

    /// <summary>Where the line starts in a box of the given width; an align tag holds over the given side.</summary>
    public float LeftIn(float boxWidth, TextAlign side) => (boxWidth - Width) * ShareOf(align ?? side);

    /// <summary>How far across a box a side lies, from 0 at the left to 1 at the right.</summary>
    public static float ShareOf(TextAlign side) => side switch
    {
        TextAlign.Left => 0,
        TextAlign.Center => 0.5f,
        _ => 1,
    };
}

/// <summary>A glyph placed relative to its line's left end and baseline. <see cref="Middle"/> is that of its character.</summary>
internal readonly record struct ShapedGlyph(ushort Id, SKPoint Position, float Middle, float FontSize, Letter Letter);

/// <summary>The edges at which a reader enters and leaves the character at <see cref="Source"/> of the text.</summary>
internal readonly record struct CharacterBox(int Source, float Leading, float Trailing)
{
    public float Left => Math.Min(Leading, Trailing);

    public float Right => Math.Max(Leading, Trailing);
}
