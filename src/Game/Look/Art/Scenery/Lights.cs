/*
 * Paints small white shapes for effects and holds the colours that confetti is picked from. The
 * shapes are white so that a tint decides their final colour; the list of colours also feeds the
 * confetti in Backdrops.
 */
namespace Toranza.Game.Look;

/// <summary>White pieces for effects, to be tinted, turned and scaled.</summary>
public static class Lights
{
    public static IReadOnlyList<SKColor> ConfettiColours { get; } =
        [.. new[] { 0xFFD84A, 0x1ECEEB, 0xFF4D5E, 0x35D07F, 0xC58BFF, 0xF2F6FF }.Select(Pigment.Rgb)];

    public static Picture Rays { get; } = new(512, 512, canvas =>
    {
        canvas.Fill(Figures.Rays(256, 256, 256, 16), Ink.Glow(SKColors.White.Faded(0.8f)));
        canvas.Disc(256, 256, 150, Ink.Glow(SKColors.White.Faded(0.6f)));
    });

    public static Picture Glow { get; } = new(256, 256, canvas =>
    {
        canvas.Disc(128, 128, 128, Ink.Glow(SKColors.White.Faded(0.55f)));
        canvas.Disc(128, 128, 84, Ink.Glow(SKColors.White.Faded(0.7f)));
    });

    public static Picture Spark { get; } = new(64, 64, canvas =>
    {
        canvas.Disc(32, 32, 20, Ink.Glow(SKColors.White.Faded(0.7f)));
        canvas.Fill(Figures.Glint(32, 32, 32), SKColors.White);
    });

    /// <summary>
    /// The line's outer edge lies at 59 + 4 = 63, just inside the picture's 64.
    /// </summary>
    public static Picture Ring { get; } = new(128, 128, canvas => canvas.Stroke(Figures.Circle(64, 64, 59), SKColors.White, 8));

    public static Picture Confetto { get; } =
        new(32, 32, canvas => canvas.Fill("M3 11q13-7 26-2v12q-13-5-26 2z", SKColors.White));
}
