/*
 * Paints the wide grounds Versus and Invitation, and the slanted letters of VersusMark. Both
 * grounds go through Framed, which clips to the rounded outline, runs the given paint action, and
 * then lays faint court lines and the edge over it, so the action needs to care for neither
 * corners nor border.
 */
namespace Toranza.Game.Look;

/// <summary>The grounds of the home screen's large tile.</summary>
public static class Banners
{
    private const float Width = 1682;
    private const float Height = 600;

    /// <summary>Blue for the player on the right, crimson for the opponent on the left.</summary>
    public static Picture Versus { get; } = Framed(canvas =>
    {
        canvas.Box(0, 0, Width, Height, Ink.Down(Pigment.Rgb(0x1C4290), Pigment.Rgb(0x112A60)));
        // The slant runs from 905 to 777, which add up to Width, so it crosses the middle, 841, at
        // half height. The stroke after it repeats these points and must change with them.
        canvas.Fill("M0 0H905L777 600H0z", Ink.Down(Pigment.Rgb(0x4A2656), Pigment.Rgb(0x311A3E)));
        canvas.Stroke("M905 0L777 600", Ink.Beam(SKColors.White.Faded(0.16f)), 3);
        Spotlight(canvas, 1345, Tone.Royal.Light);
        Spotlight(canvas, 337, Tone.Ruby.Light.Mix(Tone.Ruby.Dark, 0.4f));
    });

    public static Picture Invitation { get; } = Framed(canvas =>
    {
        canvas.Box(0, 0, Width, Height, Ink.Down(Pigment.Rgb(0x1C4290), Pigment.Rgb(0x101F52)));
        Spotlight(canvas, 1436, Tone.Ultra.Light);
        Spotlight(canvas, 246, Tone.Gold.Light);
    });

    public static Picture VersusMark { get; } = new(200, 124, canvas =>
    {
        // The origin moves to the centre first, so the skew leans the letters about their own
        // middle.
        using var placed = canvas.Place(100, 62);
        canvas.Skew(-0.2f, 0);
        canvas.Letter("VS", 0, 6, 124, Ink.Shadow(0.35f));
        canvas.Letter("VS", 0, 0, 124, Ink.Down(SKColors.White, Tone.Silver.Middle));
    });

    private static Picture Framed(Action<SKCanvas> paint) => new(Width, Height, canvas =>
    {
        var outline = Figures.Rounded(Width, Height, 34);
        using var inside = canvas.Within(outline);
        paint(canvas);
        // The long line ends at 841, half of Width, where it meets its counterpart from the other
        // side.
        canvas.BothSides(Width / 2, () => canvas.Stroke("M70 600L330 400H841M580 600L660 400", Ink.Light(0.06f), 5));
        canvas.Stroke(outline, Theme.Edge, 5);
    });

    private static void Spotlight(SKCanvas canvas, float x, SKColor light)
    {
        canvas.Fill(Figures.Rays(x, 290, 400, 16), Ink.Glow(light.Faded(0.16f)));
        canvas.Disc(x, 290, 270, Ink.Glow(light.Faded(0.26f)));
    }
}
