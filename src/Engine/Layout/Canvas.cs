namespace Toranza.Engine;

/// <summary>The room that the game is laid out in, whatever the window's size. The origin is its centre, y is up.</summary>
public static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    public static Rect Bounds { get; } = new(-Width / 2, -Height / 2, Width, Height);
}
