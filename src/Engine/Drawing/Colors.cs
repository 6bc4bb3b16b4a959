namespace Toranza.Engine;

public static class Colors
{
    /// <summary>The colour a share of the way from one colour to another.</summary>
    public static SKColor Mix(this SKColor from, SKColor to, float share) => new(
        Mix(from.Red, to.Red, share),
        Mix(from.Green, to.Green, share),
        Mix(from.Blue, to.Blue, share),
        Mix(from.Alpha, to.Alpha, share));

    /// <summary>The colour with its opacity multiplied by <paramref name="alpha"/>.</summary>
    public static SKColor Faded(this SKColor color, float alpha) => color.WithAlpha(Mix(0, color.Alpha, alpha));

    private static byte Mix(byte from, byte to, float share) =>
        (byte)Math.Clamp(MathF.Round(from + ((to - from) * share)), 0, 255);
}
