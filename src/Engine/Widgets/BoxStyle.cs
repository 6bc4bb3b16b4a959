namespace Toranza.Engine;

/// <summary>The look of a rounded box. Its corners and edges keep their size however far it is stretched.</summary>
public sealed record BoxStyle(SKColor Color, float Radius = 0) : IArtwork
{
    /// <summary>The colour that the box fades to towards its bottom.</summary>
    public SKColor? BottomColor { get; init; }

    public SKColor EdgeColor { get; init; }

    public float EdgeWidth { get; init; }

    /// <summary>The colour of the lip that shows beneath the box and makes it look raised.</summary>
    public SKColor LipColor { get; init; }

    /// <summary>How far the lip reaches below the box.</summary>
    public float LipHeight { get; init; }

    /// <summary>Paints the box with its lip, which takes the lowest part of <paramref name="size"/>.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var face = new SKRect(0, 0, size.X, size.Y - LipHeight);
        var radius = RadiusIn(face);
        using var paint = new SKPaint { IsAntialias = true, Color = LipColor };
        if (LipHeight > 0)
            canvas.DrawRoundRect(new SKRect(0, LipHeight, size.X, size.Y), radius, radius, paint);

        using var fade = SKShader.CreateLinearGradient(
            default, new SKPoint(0, face.Bottom), [Color, BottomColor ?? Color], SKShaderTileMode.Clamp);
        (paint.Color, paint.Shader) = (SKColors.White, fade);
        canvas.DrawRoundRect(face, radius, radius, paint);

        (paint.Color, paint.Shader, paint.Style, paint.StrokeWidth) = (EdgeColor, null, SKPaintStyle.Stroke, EdgeWidth);
        DrawEdge(canvas, face, paint);
    }

    internal void Draw(Painter painter, Vector2 size)
    {
        if (BottomColor is not null || LipHeight > 0)
        {
            painter.Draw(this, new SKRect(0, 0, size.X, size.Y + LipHeight));
            return;
        }

        // Flat colours are as fast as remembered pixels, and cost nothing while the box is being resized.
        var face = new SKRect(0, 0, size.X, size.Y);
        if (Color.Alpha > 0)
            painter.Canvas.DrawRoundRect(face, RadiusIn(face), RadiusIn(face), painter.Fill(Color));

        DrawEdge(painter.Canvas, face, painter.Stroke(EdgeColor, EdgeWidth));
    }

    private float RadiusIn(SKRect box) => Math.Min(Radius, Math.Min(box.Width, box.Height) / 2);

    private void DrawEdge(SKCanvas canvas, SKRect face, SKPaint paint)
    {
        if (EdgeWidth > 0)
        {
            var radius = Math.Max(0, RadiusIn(face) - (EdgeWidth / 2));
            canvas.DrawRoundRect(SKRect.Inflate(face, -EdgeWidth / 2, -EdgeWidth / 2), radius, radius, paint);
        }
    }
}
