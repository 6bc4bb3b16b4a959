namespace Toranza.Game.Look;

/// <summary>Colour mixing for the painters.</summary>
public static class Pigment
{
    public static readonly SKColor Night = Rgb(0x0A1230);
    public static readonly SKColor Paper = Rgb(0xF2F6FF);

    public static SKColor Rgb(int rgb) => new(0xFF000000 | (uint)rgb);

    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(255 * Math.Clamp(opacity, 0, 1)));

    public static SKColor Lit(this SKColor colour, float amount) => colour.MixedWith(SKColors.White, amount);

    public static SKColor Shaded(this SKColor colour, float amount) => colour.MixedWith(SKColors.Black, amount);

    public static SKColor MixedWith(this SKColor colour, SKColor other, float amount)
    {
        byte Between(byte from, byte to) => (byte)(from + (to - from) * amount);
        return new(Between(colour.Red, other.Red), Between(colour.Green, other.Green), Between(colour.Blue, other.Blue));
    }
}
