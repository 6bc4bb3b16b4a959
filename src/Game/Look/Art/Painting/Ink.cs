/*
 * Holds two colours and a direction, and makes a paint of them only when ToPaint is given the
 * bounds of a shape. The implicit conversions let callers pass a plain colour or a 0xRRGGBB number
 * where an ink is wanted. The caller owns the paint and disposes it.
 */
namespace Toranza.Game.Look;

/// <summary>What a shape is painted with: one colour, or a gradient that spans the shape's own bounds.</summary>
public readonly struct Ink
{
    private readonly SKColor from;
    private readonly SKColor to;
    private readonly Flow flow;

    private Ink(SKColor from, SKColor to, Flow flow) => (this.from, this.to, this.flow) = (from, to, flow);

    private enum Flow { Flat, Down, Across, Slant, Outward }

    public static implicit operator Ink(SKColor colour) => new(colour, colour, Flow.Flat);

    public static implicit operator Ink(int rgb) => Pigment.Rgb(rgb);

    public static Ink Down(SKColor top, SKColor bottom) => new(top, bottom, Flow.Down);

    public static Ink Across(SKColor left, SKColor right) => new(left, right, Flow.Across);

    public static Ink Slant(SKColor topLeft, SKColor bottomRight) => new(topLeft, bottomRight, Flow.Slant);

    public static Ink Outward(SKColor centre, SKColor edge) => new(centre, edge, Flow.Outward);

    /// <summary>A light that dies away towards the shape's edge.</summary>
    public static Ink Glow(SKColor colour) => Outward(colour, colour.WithAlpha(0));

    /// <summary>A beam that dies away downwards.</summary>
    public static Ink Beam(SKColor colour) => Down(colour, colour.WithAlpha(0));

    public static Ink Light(float opacity) => SKColors.White.Faded(opacity);

    public static Ink Shadow(float opacity) => SKColors.Black.Faded(opacity);

    public SKPaint ToPaint(SKRect bounds)
    {
        // The paint keeps its own reference to the shader, so this one can be released on return.
        using var shader = flow switch
        {
            Flow.Down => Linear(bounds.Location, new SKPoint(bounds.Left, bounds.Bottom)),
            Flow.Across => Linear(bounds.Location, new SKPoint(bounds.Right, bounds.Top)),
            Flow.Slant => Linear(bounds.Location, new SKPoint(bounds.Right, bounds.Bottom)),
            Flow.Outward => Radial(bounds),
            _ => null,
        };
        // The paint's alpha multiplies the shader's, so an opaque colour leaves the gradient's own
        // transparency as it is.
        var colour = shader is null ? from : SKColors.White;
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader, Color = colour };
    }

    /// <summary>
    /// A stroke reaches past the bounds of its path; Clamp paints that part in the end colours.
    /// </summary>
    private SKShader Linear(SKPoint start, SKPoint end) =>
        SKShader.CreateLinearGradient(start, end, [from, to], SKShaderTileMode.Clamp);

    private SKShader Radial(SKRect bounds)
    {
        // Maps a unit circle at the origin to the ellipse inside the bounds: 40 by 20 scales by 20
        // and 10, so the gradient ends at the middle of each side.
        var stretch = SKMatrix.CreateScaleTranslation(bounds.Width / 2, bounds.Height / 2, bounds.MidX, bounds.MidY);
        return SKShader.CreateRadialGradient(SKPoint.Empty, 1, [from, to], null, SKShaderTileMode.Clamp, stretch);
    }
}
