/*
 * Holds the game's name and paints its logo and window icon. Logo stacks the winged ball from
 * Mark, the lettering from Wordmark and a ribbon with the Latin spelling. Both pictures paste
 * Arena.Ball, so a change to the ball shows in them too.
 */
namespace Toranza.Game.Look;

public static class Branding
{
    /// <summary>
    /// As a constant it is compiled into Arena, which reads it without running this class's
    /// initialisers.
    /// </summary>
    public const string GameName = "تورانزا";

    public static Picture Logo { get; } = new(900, 560, canvas =>
    {
        canvas.Paste(Mark(), 450, 150, 600);
        Wordmark(canvas);
        canvas.Edged("M240 478H660l-20 30 20 30H240l20-30z", Tone.Royal.Down, Pigment.Night, 6);
        canvas.Letter("T O R A N Z A", 450, 508, 42, SKColors.White);
    });

    public static Picture WindowIcon { get; } = new(256, 256, canvas =>
    {
        using var inside = canvas.Within(Figures.Rounded(256, 256, 60));
        canvas.Box(0, 0, 256, 256, Ink.Down(Tone.Royal.Middle, Pigment.Night));
        canvas.Fill(Figures.Rays(128, 128, 200, 12), Ink.Glow(Tone.Ultra.Light.Faded(0.6f)));
        canvas.Disc(128, 128, 98, SKColors.White);
        // The ball's rim reaches 62.5 of its picture's 64, so at 190 its radius is about 93 and
        // some 5 units of the white disc show around it.
        canvas.Paste(Arena.Ball, 128, 128, 190);
    });

    private static Picture Mark() => new(600, 300, canvas =>
    {
        const string wing = "M220 110C150 110 70 90 14 44c2 44 24 76 62 94l-34 2c14 34 42 54 80 60l-26 10c30 32 80 42 140 30z";
        canvas.BothSides(300, () =>
        {
            canvas.Edged(wing, Tone.Ultra.Down, Pigment.Night, 7);
            canvas.Stroke("M76 138q60 20 120 16M122 200q40 4 80-4", Tone.Ultra.Dark, 5);
        });
        canvas.Disc(300, 146, 132, Pigment.Night);
        canvas.Disc(300, 146, 124, SKColors.White);
        canvas.Paste(Arena.Ball, 300, 146, 238);
    });

    private static void Wordmark(SKCanvas canvas)
    {
        using var word = Brush.WordOutline(GameName, 240);
        using var placed = canvas.Place(450, 336);
        // Strokes go from widest to narrowest, each leaving only the border of the one before. The
        // offsets of 12 and 9 are undone after use, and they leave a thick lower edge that gives
        // the letters depth.
        using (canvas.Place(0, 12))
            canvas.Stroke(word, Pigment.Night, 40);
        canvas.Stroke(word, Pigment.Night, 36);
        using (canvas.Place(0, 9))
            canvas.Stroke(word, 0xB8600A, 10);
        canvas.Stroke(word, Ink.Down(Pigment.Rgb(0xFFF6C0), Pigment.Rgb(0xFFA91F)), 8);
        canvas.Fill(word, Ink.Down(Pigment.Rgb(0xFFF6C0), Pigment.Rgb(0xFFA91F)));
    }
}
