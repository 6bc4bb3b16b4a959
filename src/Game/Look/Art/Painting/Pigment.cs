/*
 * Makes opaque colours from 0xRRGGBB numbers and shifts colours towards white or black by a given
 * share.
 */
namespace Toranza.Game.Look;

/// <summary>Colour mixing for the painters.</summary>
public static class Pigment
{
    public static readonly SKColor Night = Rgb(0x0A1230);
    public static readonly SKColor Paper = Rgb(0xF2F6FF);

    /// <summary>
    /// Sets the alpha bits, which would otherwise read as fully transparent.
    /// </summary>
    public static SKColor Rgb(int rgb) => new(0xFF000000 | (uint)rgb);

    public static SKColor Lit(this SKColor colour, float amount) => colour.Mix(SKColors.White, amount);

    public static SKColor Shaded(this SKColor colour, float amount) => colour.Mix(SKColors.Black, amount);
}
