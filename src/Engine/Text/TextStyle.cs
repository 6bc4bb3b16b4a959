namespace Toranza.Engine;

/// <summary>A size, weight and colour of text that a theme can name.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, SKColor Color)
{
    /// <summary>The style of a label that was given none.</summary>
    public static TextStyle Default { get; } = new(30, FontWeight.Regular, SKColors.White);
}
