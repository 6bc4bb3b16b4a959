namespace Toranza.Engine;

/// <summary>The side of its box that a line of text stands on.</summary>
public enum TextAlign
{
    Right,
    Center,
    Left,
}
