namespace Toranza.Engine;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>Shows a picture. Given only a width or only a height, it keeps the picture's shape.</summary>
public class Image(Picture? picture = null) : Node, IColored, IFilled
{
    private const float Tolerance = 0.25f;

    public Picture? Picture { get; set => SetLayout(ref field, value); } = picture;

    /// <summary>The colour that the picture is multiplied with.</summary>
    public SKColor Color { get; set => SetLook(ref field, value); } = SKColors.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    /// <summary>The share of the picture that shows, from the right.</summary>
    public float FillAmount { get; set => SetLook(ref field, value); } = 1;

    /// <summary>Shows the picture at an address of <see cref="App.Pictures"/>.</summary>
    public void Load(string address) => Picture = App.Pictures.Load(address);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Picture is null)
            return base.MeasureContent(room);

        var fits = room / Picture.Size;
        var scale = Width.IsFixed ? fits.X : Height.IsFixed ? fits.Y : Math.Min(1, Math.Min(fits.X, fits.Y));
        return Picture.Size * scale;
    }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        if (Picture is null || !(FillAmount > 0))
            return;

        var box = PictureBox(Picture, size, Fit);
        IArtwork artwork = Picture;
        if (box.Left < -Tolerance || box.Top < -Tolerance)
            (artwork, box) = (new Cropped(Picture), new SKRect(0, 0, size.X, size.Y));

        int? saved = FillAmount < 1 ? painter.Canvas.Save() : null;
        if (saved is not null)
            painter.Canvas.ClipRect(box with { Left = box.Right - (box.Width * FillAmount) });

        painter.Draw(artwork, box, Color.Alpha / 255f, Color.WithAlpha(byte.MaxValue));
        if (saved is { } count)
            painter.Canvas.RestoreToCount(count);
    }

    private static SKRect PictureBox(Picture picture, Vector2 size, ImageFit fit)
    {
        var fits = size / picture.Size;
        var shown = fit switch
        {
            ImageFit.Contain => picture.Size * Math.Min(fits.X, fits.Y),
            ImageFit.Cover => picture.Size * Math.Max(fits.X, fits.Y),
            _ => size,
        };
        return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
    }

    /// <summary>The part of a covering picture that shows, so that the rest is never rasterised.</summary>
    private sealed record Cropped(Picture Picture) : IArtwork
    {
        public void Paint(SKCanvas canvas, Vector2 size) => Picture.Paint(canvas, PictureBox(Picture, size, ImageFit.Cover));
    }
}
