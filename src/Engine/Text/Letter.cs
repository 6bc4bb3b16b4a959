namespace Toranza.Engine;

/// <summary>One character on its way to be shaped. <see cref="Source"/> is its index in the given text, or -1.</summary>
internal readonly record struct Letter(char Character, int Source, LetterStyle Style)
{
    /// <summary>Stands for an icon or an inline picture. It takes the direction of the text around it.</summary>
    public const char Inline = '\uFFFC';

    /// <summary>The icon-font glyph that is drawn in this letter's place.</summary>
    public char? Icon { get; init; }

    /// <summary>The number of the inline picture that is drawn in this letter's place.</summary>
    public int? Sprite { get; init; }
}

/// <summary>What the open tags make of a letter. Only <see cref="Size"/> takes part in shaping.</summary>
internal sealed record LetterStyle(float Size = 1, float Scale = 1, float Rise = 0, byte Alpha = byte.MaxValue)
{
    public static LetterStyle Plain { get; } = new();

    public SKColor? Color { get; init; }

    public TextAlign? Align { get; init; }
}
