/*
 * Paints the symbols for attack and block, a coach's clipboard and a flat net seen from the front.
 * Each picture stands alone with its own size and coordinates, and Spike alone borrows another
 * picture, Arena.Ball.
 */
namespace Toranza.Game.Look;

/// <summary>The pieces of the tactics board.</summary>
public static class StrategyArt
{
    public static Picture Spike { get; } = new(160, 220, canvas =>
    {
        canvas.Edged("M80 8l70 82h-40v84H50V90H10z", Tone.Gold.Down, Pigment.Night, 6);
        canvas.Disc(80, 172, 44, Pigment.Night);
        canvas.Paste(Arena.Ball, 80, 172, 84);
    });

    public static Picture Wall { get; } = new(160, 190, canvas =>
    {
        canvas.Edged("M80 8l70 24v62c0 44-30 72-70 88c-40-16-70-44-70-88V32z", Tone.Ultra.Down, Pigment.Night, 6);
        // Lightens only the left half, up to the middle at x 80, so the shield looks folded along
        // its centre.
        canvas.Fill("M80 14v162c-36-15-65-41-65-82V36z", Ink.Light(0.16f));
        canvas.Stamp(Icons.HandPalm, 80, 90, 88, SKColors.White);
    });

    /// <summary>A coach's clipboard with a move chalked on it.</summary>
    public static Picture Board { get; } = new(440, 290, canvas =>
    {
        canvas.Box(10, 22, 420, 258, Tone.Bronze.Down, 22);
        canvas.Box(26, 40, 388, 224, Ink.Down(Tone.Teal.Dark, Tone.Teal.Deep), 12);
        canvas.Box(160, 8, 120, 44, Tone.Silver.Down, 12);
        canvas.Stroke("M50 68h340v176H50zM220 68v176M164 68v176M276 68v176", Ink.Light(0.45f), 3);
        foreach (var (x, y) in new[] { (92, 106), (92, 206), (190, 112), (190, 204) })
        {
            canvas.Disc(x, y, 14, Tone.Ultra.Down);
            // Each cross mirrors its disc about x 220, the middle of the board: a disc at 92 gets
            // a cross centred on 440 - 92 = 348.
            canvas.Stroke(FormattableString.Invariant($"M{430 - x} {y - 10}l20 20m0-20l-20 20"), Tone.Ruby.Light, 6);
        }

        canvas.Stroke("M108 196Q200 120 322 154M304 136l20 19l-25 9", Tone.Gold.Light, 6);
    });

    public static Picture Net { get; } = new(760, 44, canvas =>
    {
        // The last strand falls on x 742, short of the right post, which starts at 750.
        for (var x = 14; x < 750; x += 14)
            canvas.Box(x, 8, 1.5f, 32, Ink.Light(0.45f));

        for (var y = 18; y < 44; y += 11)
            canvas.Box(8, y, 744, 1.5f, Ink.Light(0.45f));

        canvas.Box(8, 2, 744, 8, SKColors.White);
        canvas.BothSides(380, () => canvas.Box(0, 0, 10, 44, Pigment.Night, 3));
    });
}
