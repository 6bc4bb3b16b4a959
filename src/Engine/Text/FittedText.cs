namespace Toranza.Engine;

/// <summary>A text made to fit a box: shrunk as far as it stays readable, and then cut with an ellipsis.</summary>
internal readonly record struct FittedText(ShapedText Text, float Scale, bool Overflows)
{
    /// <summary>The smallest share of its font size at which text is still drawn.</summary>
    public const float SmallestScale = 0.6f;

    private const int WrappedShrinkSteps = 8;
    private const float Tolerance = 1;

    public static FittedText Into(TextShaper shaper, Vector2 box, bool wraps, int? maxLines)
    {
        if (wraps)
        {
            for (var step = 0; step <= WrappedShrinkSteps; step++)
            {
                var scale = float.Lerp(1, SmallestScale, (float)step / WrappedShrinkSteps);
                var text = shaper.Wrap(box.X / scale);
                if (Fits(text, scale, box) && !(text.Lines.Count > maxLines))
                    return new FittedText(text, scale, false);
            }
        }
        else
        {
            var text = shaper.Unbounded;
            var needed = Math.Min(box.X / Math.Max(text.Width, Tolerance), box.Y / InkHeight(text));
            var scale = Fits(text, 1, box) ? 1 : Math.Max(needed, SmallestScale);
            if (Fits(text, scale, box))
                return new FittedText(text, scale, false);

            maxLines = text.Lines.Count;
        }

        return Cut(shaper, box, maxLines);
    }

    private static FittedText Cut(TextShaper shaper, Vector2 box, int? maxLines)
    {
        var width = box.X / SmallestScale;
        var room = shaper.Wrap(width).Lines.Count(line => line.Bottom * SmallestScale <= box.Y + Tolerance);
        var text = shaper.Wrap(width, Math.Clamp(room, 1, Math.Max(maxLines ?? int.MaxValue, 1)));
        return new FittedText(text, SmallestScale, text.IsCut || !Fits(text, SmallestScale, box));
    }

    private static bool Fits(ShapedText text, float scale, Vector2 box) =>
        text.Width == 0 || (text.Width * scale <= box.X + Tolerance && InkHeight(text) * scale <= box.Y + Tolerance);

    // The air above the first line and below the last may stick out of a tight box.
    private static float InkHeight(ShapedText text) => text.Height - (text.Lines[0].Bottom * (1 - (1 / ShapedLine.Spacing)));
}
