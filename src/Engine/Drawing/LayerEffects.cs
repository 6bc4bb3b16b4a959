/*
 * Begin opens a layer when a node is recoloured or lit, and End draws the band of light over what
 * was painted into it and closes it. The recolouring sits on the layer's paint, so it takes effect
 * only at End's restore and changes the band too.
 */
namespace Toranza.Engine;

/// <summary>Greying, lightening and the moving light, which need a node and its children painted into a layer.</summary>
internal static class LayerEffects
{
    private const float BandShare = 0.22f;
    private const float BandSlant = 0.35f;

    /// <summary>Opens a layer when the node needs one, and returns what <see cref="End"/> restores.</summary>
    public static int? Begin(Node node, SKCanvas canvas, SKRect? pixels)
    {
        var recolors = node.Greyness > 0 || node.Brightness != 0;
        if (!recolors && node.Shine is not { Position: > 0 and < 1 })
            return null;

        using var filter = recolors ? Recolor(node.Greyness, node.Brightness) : null;
        using var paint = new SKPaint { ColorFilter = filter };
        // The bounds are in pixels, so the matrix must be the identity here; set the node's matrix
        // again before painting.
        canvas.ResetMatrix();
        return pixels is { } bounds ? canvas.SaveLayer(bounds, paint) : canvas.SaveLayer(paint);
    }

    public static void End(Node node, SKCanvas canvas, SKRect box, int saved)
    {
        if (node.Shine is { Position: > 0 and < 1 } shine)
        {
            var reach = new Vector2(1, BandSlant) * box.Width * BandShare;
            // Keeps the slanted band off the box at both ends: 100 by 40 gives 44 + 7 = 51, so the
            // middle runs from -51 to 151.
            var overrun = (2 * reach.X) + (box.Height * BandSlant / 2);
            var middle = new Vector2(float.Lerp(-overrun, box.Width + overrun, shine.Position), box.MidY);
            SKColor[] colors = [shine.Color.WithAlpha(0), shine.Color, shine.Color.WithAlpha(0)];
            using var band = SKShader.CreateLinearGradient(middle - reach, middle + reach, colors, SKShaderTileMode.Clamp);
            // SrcATop keeps the layer's alpha, so light falls only where something was painted.
            using var paint = new SKPaint { Shader = band, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawRect(box, paint);
        }

        canvas.RestoreToCount(saved);
    }

    private static SKColorFilter Recolor(float greyness, float brightness)
    {
        // Brightness 0.25 keeps 0.75 and lifts by 0.25: white stays 1, black becomes 0.25.
        var kept = 1 - Math.Abs(brightness);
        var lift = Math.Max(0, brightness);
        var own = (1 - greyness) * kept;
        var luma = new Vector3(0.299f, 0.587f, 0.114f) * greyness * kept;
        return SKColorFilter.CreateColorMatrix(
        [
            luma.X + own, luma.Y, luma.Z, 0, lift,
            luma.X, luma.Y + own, luma.Z, 0, lift,
            luma.X, luma.Y, luma.Z + own, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
