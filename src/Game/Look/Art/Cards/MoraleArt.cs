/*
 * Draws the face for each morale level, the colour that goes with it, and three signs for a rise,
 * a fall and no change. PaintFace takes its fill from Colour, so a face always matches the colour
 * given out for its level.
 */
namespace Toranza.Game.Look;

public static class MoraleArt
{
    private static readonly SKColor Line = Pigment.Rgb(0x14182E);

    private static readonly Gallery<Morale> Faces = new(morale => new(96, 96, canvas => PaintFace(canvas, morale)));

    public static Picture Rise { get; } = Sign("M32 8l22 26H41v22H23V34H10z", Tone.Emerald);
    public static Picture Fall { get; } = Sign("M32 56l22-26H41V8H23v22H10z", Tone.Ruby);
    public static Picture Steady { get; } = Sign("M12 18h40v9H12zM12 37h40v9H12z", Tone.Silver);

    public static Picture Face(Morale morale) => Faces[morale];

    /// <summary>
    /// VeryGood takes the last case, as would a value not listed here.
    /// </summary>
    public static SKColor Colour(Morale morale) => Pigment.Rgb(morale switch
    {
        Morale.VeryLow => 0xFF4D5E,
        Morale.Low => 0xFF9440,
        Morale.Mid => 0xFFD84A,
        Morale.Good => 0xA5E04A,
        _ => 0x35D07F,
    });

    private static Picture Sign(string shape, Tone tone) => new(64, 64, canvas => canvas.Edged(shape, tone.Down, tone.Deep, 3));

    private static void PaintFace(SKCanvas canvas, Morale morale)
    {
        canvas.Disc(48, 48, 47, Pigment.Night);
        canvas.Disc(48, 48, 39, Ink.Down(Colour(morale).Lit(0.25f), Colour(morale).Shaded(0.1f)));
        // One eye is given at x = 35, and its mirror image about 48 lands at 61.
        canvas.BothSides(48, () => canvas.Oval(35, 40, 4.8f, 6, Line));
        // This level alone has an open mouth, a filled shape with teeth, so it returns before the
        // stroked mouths below.
        if (morale == Morale.VeryGood)
        {
            canvas.Edged("M30 55h36q-3 18-18 18T30 55z", Line, Line, 1.5f);
            canvas.Fill("M34 57h28l-2 5H36z", SKColors.White);
            return;
        }

        // VeryGood has already left, so the last case is Good. VeryLow also gets slanted brows in
        // the same stroke.
        canvas.Stroke(morale switch
        {
            Morale.VeryLow => "M33 68q15-17 30 0M26 33l12-5M70 33l-12-5",
            Morale.Low => "M35 65q13-9 26 0",
            Morale.Mid => "M35 61h26",
            _ => "M33 58q15 15 30 0",
        }, Line, 5.5f);
    }
}
