namespace Toranza.Engine;

/// <summary>A slanted band of light; its position runs from 0, just off the left edge, to 1, just off the right.</summary>
public readonly record struct Shine(SKColor Color, float Position);
