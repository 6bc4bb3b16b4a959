namespace Toranza.Engine;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    Contain,
    Cover,
    Stretch,
}

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillDirection
{
    FromRight,
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a picture. Given only a width or only a height, it keeps the picture's shape.</summary>
public class Image(Picture? picture = null) : Node, IColored, IFilled
{
    private SKColorFilter? tint;

    public Picture? Picture { get; set => SetLayout(ref field, value); } = picture;

    /// <summary>The colour that the picture is multiplied with.</summary>
    public SKColor Color
    {
        get;
        set
        {
            if (SetLook(ref field, value))
            {
                var opaque = value.WithAlpha(byte.MaxValue);
                tint?.Dispose();
                tint = opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            }
        }
    } = SKColors.White;

    public ImageFit Fit { get; set => SetLook(ref field, value); }

    public float FillAmount { get; set => SetLook(ref field, value); } = 1;

    public FillDirection FillDirection { get; set => SetLook(ref field, value); }

    /// <summary>Shows the picture at an address of <see cref="App.Pictures"/>.</summary>
    public void Load(string address) => Picture = App.Pictures.Load(address);

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Picture is null)
        {
            return base.MeasureContent(room);
        }

        var fits = room / Picture.Size;
        var scale = Width.IsFixed ? fits.X : Height.IsFixed ? fits.Y : Math.Min(1, Math.Min(fits.X, fits.Y));
        return Picture.Size * scale;
    }

    protected override void OnDraw(Painter painter, Vector2 size)
    {
        if (Picture is null || !(FillAmount > 0))
        {
            return;
        }

        var box = PictureBox(Picture, size);
        int? saved = FillAmount < 1 || Fit == ImageFit.Cover ? painter.Canvas.Save() : null;
        if (saved is not null)
        {
            ClipToFill(painter.Canvas, SKRect.Intersect(box, new SKRect(0, 0, size.X, size.Y)));
        }

        painter.Draw(Picture, box, Color.Alpha / 255f, tint);
        if (saved is { } count)
        {
            painter.Canvas.RestoreToCount(count);
        }
    }

    private SKRect PictureBox(Picture picture, Vector2 size)
    {
        var fits = size / picture.Size;
        var shown = Fit switch
        {
            ImageFit.Contain => picture.Size * Math.Min(fits.X, fits.Y),
            ImageFit.Cover => picture.Size * Math.Max(fits.X, fits.Y),
            _ => size,
        };
        return SKRect.Create((size.X - shown.X) / 2, (size.Y - shown.Y) / 2, shown.X, shown.Y);
    }

    private void ClipToFill(SKCanvas canvas, SKRect box)
    {
        var missing = 1 - Math.Min(1, FillAmount);
        canvas.ClipRect(FillDirection switch
        {
            FillDirection.FromRight => box with { Left = box.Left + (box.Width * missing) },
            FillDirection.FromLeft => box with { Right = box.Right - (box.Width * missing) },
            FillDirection.FromBottom => box with { Top = box.Top + (box.Height * missing) },
            _ => box,
        });

        if (FillDirection == FillDirection.Clockwise && missing > 0)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(box.MidX, box.MidY);
            builder.ArcTo(SKRect.Inflate(box, box.Width, box.Height), -90, 360 * FillAmount, forceMoveTo: false);
            using var wedge = builder.Detach();
            canvas.ClipPath(wedge, antialias: true);
        }
    }
}
