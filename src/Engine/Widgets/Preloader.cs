namespace Toranza.Engine;

/// <summary>
/// Shows nothing. Once it comes to be drawn, its pictures are rasterised in the background, so that the screens which show
/// them at these widths later open without a stall.
/// </summary>
public sealed class Preloader(params (Picture Picture, float Width)[] pictures) : Node
{
    protected override void OnDraw(Painter painter, Vector2 size)
    {
        foreach (var (picture, width) in pictures)
            painter.Prepare(picture, SKRect.Create(width, width * picture.Size.Y / picture.Size.X));
    }
}
