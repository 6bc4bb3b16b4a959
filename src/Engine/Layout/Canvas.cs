namespace Toranza.Engine;

/// <summary>The room that the game is laid out in, whatever the window's size. The origin is its centre, y is up.</summary>
public static class Canvas
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>
    /// The smallest window, in the desktop's units, at which every screen still reads: the whole canvas shown at
    /// 1024 by 576, as a 4:3 window of that width shows it between its bars.
    /// </summary>
    public const int SmallestWindowWidth = 1024;

    public const int SmallestWindowHeight = 576;

    public static Rect Bounds { get; } = new(-Width / 2, -Height / 2, Width, Height);
}
