/*
 * Supplies the full-screen backgrounds and the rounded grounds that light text is set on. Night
 * and Splash are single pictures, while Celebration, Banner and Tile look up a gallery whose
 * recipe paints the picture for a given tone. Splash builds on the Hall and Court layers of Arena,
 * and Confetti scatters pieces over any canvas whose size it is told.
 */
namespace Toranza.Game.Look;

public static class Backdrops
{
    private const float Width = 1920;
    private const float Height = 1080;

    private static readonly SKColor Glow = Pigment.Rgb(0x1D3F86);

    private static readonly Gallery<Tone> Celebrations = new(tone => new(Width, Height, canvas =>
    {
        canvas.Box(0, 0, Width, Height, Pigment.Night);
        canvas.Oval(960, 480, 1300, 900, Ink.Glow(Tone.Royal.Dark));
        // The long rays and the ground keep the same colours for every tone; only the short rays
        // and the disc after them take the tone's light.
        canvas.Fill(Figures.Rays(960, 480, 1100, 20), Ink.Glow(Tone.Royal.Light.Faded(0.3f)));
        canvas.Fill(Figures.Rays(960, 480, 460, 20), Ink.Glow(tone.Light.Faded(0.45f)));
        canvas.Disc(960, 480, 340, Ink.Glow(tone.Light.Faded(0.4f)));
        Confetti(canvas, Width, Height, pieces: 110);
    }));

    private static readonly Gallery<Tone> Banners = new(tone => new(1200, 300, canvas =>
    {
        using var inside = canvas.Within(Figures.Rounded(1200, 300, 28));
        canvas.Box(0, 0, 1200, 300, Ink.Down(tone.Dark, tone.Deep));
        // The corners lie about 618 from the centre, so rays of 760 reach them and the clip trims
        // the rest.
        canvas.Fill(Figures.Rays(600, 300, 760, 26), Ink.Glow(tone.Light.Faded(0.45f)));
        Confetti(canvas, 1200, 300, pieces: 30);
    }));

    private static readonly Gallery<Tone> Tiles = new(tone => new(360, 480, canvas =>
    {
        var outline = Figures.Rounded(360, 480, 28);
        using var inside = canvas.Within(outline);
        canvas.Box(0, 0, 360, 480, Ink.Down(tone.Dark.Shaded(0.15f), tone.Deep.Mix(Pigment.Night, 0.7f)));
        canvas.Fill(Figures.Rays(180, 190, 330, 14), Ink.Glow(tone.Light.Faded(0.35f)));
        // The clip is still in force and follows the same outline, so only the inner 3 of the 6
        // units show.
        canvas.Stroke(outline, tone.Down, 6);
    }));

    /// <summary>The night behind every menu.</summary>
    public static Picture Night { get; } = new(Width, Height, canvas =>
    {
        canvas.Box(0, 0, Width, Height, Pigment.Night);
        canvas.Oval(1060, -40, 1150, 640, Ink.Glow(Glow));
        canvas.Oval(300, 1160, 900, 420, Ink.Glow(Glow.Faded(0.35f)));
    });

    /// <summary>The dimmed hall under spotlights, behind the splash and the login screen. It carries no logo.</summary>
    public static Picture Splash { get; } = new(Width, Height, canvas =>
    {
        // Both layers are painted at their own size, which fills this canvas only because Arena
        // has the same width and height.
        Arena.Hall.Paint(canvas, Arena.Hall.Size);
        Arena.Court.Paint(canvas, Arena.Court.Size);
        canvas.Box(0, 0, Width, Height, Ink.Down(Pigment.Night.Faded(0.55f), Pigment.Night.Faded(0.93f)));
        // Covers exactly the band from Arena.BoardsTop to Arena.FloorTop, 345 to 399, and with it
        // the words on the boards. It has to move when those constants do.
        canvas.Box(0, 345, Width, 54, 0x080E28);
        canvas.Oval(960, 440, 900, 560, Ink.Glow(Pigment.Rgb(0x1F55C0).Faded(0.8f)));
        var beam = Ink.Beam(Tone.Ultra.Light.Faded(0.22f));
        canvas.BothSides(960, () => canvas.Fill("M180 0h90l900 1000H560z", beam));
        Confetti(canvas, Width, Height, pieces: 46);
    });

    /// <summary>A full screen of rays and confetti.</summary>
    public static Picture Celebration(Tone tone) => Celebrations[tone];

    /// <summary>A wide, rounded header for light text.</summary>
    public static Picture Banner(Tone tone) => Banners[tone];

    /// <summary>An upright, rounded tile for light text.</summary>
    public static Picture Tile(Tone tone) => Tiles[tone];

    /// <summary>
    /// Odd and even pieces take opposite sides. At a width of 1920 they land between 0 and 576 or
    /// between 1344 and 1920, which leaves the middle free.
    /// </summary>
    private static void Confetti(SKCanvas canvas, float width, float height, int pieces)
    {
        var scatter = new Scatter("confetti");
        for (var i = 0; i < pieces; i++)
        {
            // Towards the sides, away from whatever is written in the middle.
            var x = width / 2 * (1 + scatter.Between(0.4f, 1) * (i % 2 == 0 ? 1 : -1));
            using var placed = canvas.Place(x, scatter.Between(0, height), scatter.Between(0.5f, 1.1f), scatter.Between(0, 180));
            // The box is centred on the placed origin, so each piece turns about its own middle.
            canvas.Box(-11, -5, 22, 10, scatter.OneOf(Lights.ConfettiColours).Faded(scatter.Between(0.3f, 0.85f)), 2);
        }
    }
}
