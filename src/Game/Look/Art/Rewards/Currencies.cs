/*
 * Draws the icons of the currencies and rewards on a square of 128 units, each as layered flat
 * shapes and gradients held in a static property. Icons with a shape of their own are painted in
 * place, while the three kinds of points share Token. Stamp recolours a symbol with the ink it is
 * given, whereas Paste keeps a picture's own colours. Piles can repeat these pictures in its
 * heaps.
 */
namespace Toranza.Game.Look;

/// <summary>Full-colour icons of everything that is earned and spent.</summary>
public static class Currencies
{
    private const float Size = 128;

    public static Picture Coin { get; } = new(Size, Size, canvas =>
    {
        // The same radius as the face of the coin but 7 units lower, which leaves a dark crescent
        // that reads as the coin's thickness.
        canvas.Disc(64, 68, 56, 0xB06A0C);
        canvas.Disc(64, 61, 56, Ink.Slant(Pigment.Rgb(0xFFF0A0), Pigment.Rgb(0xF5A81C)));
        // Runs from dark to light, against the light to dark of the disc around it, so the middle
        // looks sunken.
        canvas.Disc(64, 61, 44, Ink.Slant(Pigment.Rgb(0xD88A10), Pigment.Rgb(0xF7B52A)));
        canvas.Stamp(Icons.Volleyball, 64, 60, 82, Ink.Slant(Pigment.Rgb(0xFFF6C0), Pigment.Rgb(0xFFD84A)));
    });

    public static Picture Gem { get; } = new(Size, Size, canvas =>
    {
        // The facets below reuse these corners. Two areas get no fill of their own and show this
        // base colour: the outer upper right, beside 94 18, and the lower left, beneath 7 51.
        canvas.Edged("M34 18h60l27 33-57 65L7 51z", 0xC44BF0, 0x6A1FB0, 4);
        canvas.Fill("M34 18l8 33H7z", 0xEBA4FF);
        canvas.Fill("M34 18h30L42 51z", 0xDA78FF);
        canvas.Fill("M64 18l22 33H42z", 0xF6CCFF);
        canvas.Fill("M64 18h30l-8 33z", 0xD468FA);
        canvas.Fill("M42 51h44l-22 65z", 0xDB70FF);
        canvas.Fill("M86 51h35l-57 65z", 0x9530D6);
        canvas.Fill(Figures.Glint(38, 34, 20), SKColors.White);
    });

    public static Picture Energy { get; } = new(Size, Size, canvas =>
    {
        canvas.Edged("M80 7L22 73h35l-9 48 58-69H71z", Ink.Down(Pigment.Rgb(0x8CF6FF), Pigment.Rgb(0x14A8EB)), 0x0C5CB0, 4);
        // Shares the bolt's long left edge from 80 7 to 22 73, so it has to move with the outline.
        canvas.Fill("M80 7L22 73h15z", Ink.Light(0.5f));
    });

    public static Picture Experience { get; } = new(Size, Size, canvas =>
    {
        canvas.Edged(Figures.Star(64, 68, 58, waist: 0.56f), Tone.Emerald.Down, Tone.Emerald.Dark.Shaded(0.2f), 4);
        canvas.Letter("XP", 64, 68, 38, SKColors.White);
    });

    public static Picture Cup { get; } = new(Size, Size, canvas => canvas.Stamp(Icons.Trophy, 64, 62, 124, Tone.Gold.Down));
    public static Picture SeasonPoint { get; } = Token(Icons.Crown, Tone.Amber);
    public static Picture CoachPoint { get; } = Token(Icons.Megaphone, Tone.Teal);
    public static Picture PostPoint { get; } = Token(Icons.TShirt, Tone.Royal);

    public static Picture Cards { get; } = new(Size, Size, canvas =>
    {
        canvas.Paste(CardArt.Cover(PlayerRarity.Silver), 44, 66, 96, -14);
        // Pasted second and tilted the other way, so the gold card overlaps the silver one in a
        // fan.
        canvas.Paste(CardArt.Cover(PlayerRarity.Gold), 80, 64, 104, 10);
    });

    public static Picture Gift { get; } = new(Size, Size, canvas =>
    {
        canvas.BothSides(64, () => canvas.Stroke("M63 36C54 8 28 10 34 28q4 8 29 8", Tone.Gold.Down, 8));
        canvas.Box(20, 56, 88, 64, Ink.Down(Tone.Ruby.Dark, Tone.Ruby.Middle), 8);
        // The lid covers y = 37 to 63 and the box starts at 56, so they overlap by 7 and leave no
        // seam. The bow is painted before both, which hides its lower ends, and the ribbon last,
        // across both.
        canvas.Box(12, 37, 104, 26, Ink.Down(Tone.Ruby.Light, Tone.Ruby.Middle), 7);
        canvas.Box(54, 37, 20, 83, Tone.Gold.Down);
    });

    /// <summary>
    /// The two discs leave a rim 10 units wide, 58 less 48, in the tone's own gradient around a
    /// darker well. The symbol loses its own colours and turns white.
    /// </summary>
    private static Picture Token(Picture symbol, Tone tone) => new(Size, Size, canvas =>
    {
        canvas.Disc(64, 64, 58, tone.Slant);
        canvas.Disc(64, 64, 48, Ink.Slant(tone.Dark.Shaded(0.15f), tone.Middle));
        canvas.Stamp(symbol, 64, 62, 68, SKColors.White);
    });
}
