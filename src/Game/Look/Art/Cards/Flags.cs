/*
 * Draws the national flags as pictures of 90 by 60 with rounded corners. Flag clips the canvas to
 * the cloth, runs the nation's own painter and then adds a faint edge. Painters usually lay
 * stripes with Rows or Columns and put emblems on top, so the order of their calls decides what
 * covers what. They need not mind the corners or the far edges, since the clip cuts off what runs
 * over.
 */
namespace Toranza.Game.Look;

public static class Flags
{
    private const float Width = 90;
    private const float Height = 60;
    private const int White = 0xFFFFFF;

    /// <summary>Every flag, named by its nation as the player catalogue spells it.</summary>
    public static IReadOnlyList<Picture> All { get; } =
    [
        Flag("Iran", Iran),
        Flag("Brazil", Brazil),
        Flag("Italy", canvas => Columns(canvas, 0x009246, White, 0xCE2B37)),
        Flag("Poland", canvas => Rows(canvas, White, 0xDC143C)),
        Flag("France", canvas => Columns(canvas, 0x0055A4, White, 0xEF4135)),
        Flag("Germany", canvas => Rows(canvas, 0x111111, 0xDD0000, 0xFFCE00)),
        Flag("Japan", Japan),
        Flag("Russia", canvas => Rows(canvas, White, 0x0039A6, 0xD52B1E)),
        Flag("Serbia", Serbia),
        Flag("USA", UnitedStates),
        Flag("Argentina", Argentina),
        Flag("Turkey", Turkey),
        Flag("Cuba", Cuba),
    ];

    private static Picture Flag(string nation, Action<SKCanvas> paint) => new(Width, Height, canvas =>
    {
        var cloth = Figures.Rounded(Width, Height, 8);
        using var inside = canvas.Within(cloth);
        paint(canvas);
        // The clip still holds here, so only the inner half of this line, 1 unit wide, can be
        // seen.
        canvas.Stroke(cloth, Ink.Shadow(0.18f), 2);
    })
    { Name = nation };

    // Each stripe runs on under the later ones, so that no seam shows between two of them.
    private static void Rows(SKCanvas canvas, params int[] colours)
    {
        // Three colours start at 0, 20 and 40, each box a full 60 high. Going from top to bottom
        // matters, as each later stripe covers the rest of the one before; a single colour fills
        // the cloth.
        for (var i = 0; i < colours.Length; i++)
            canvas.Box(0, i * Height / colours.Length, Width, Height, colours[i]);
    }

    private static void Columns(SKCanvas canvas, params int[] colours)
    {
        for (var i = 0; i < colours.Length; i++)
            canvas.Box(i * Width / colours.Length, 0, Width, Height, colours[i]);
    }

    private static void Iran(SKCanvas canvas)
    {
        Rows(canvas, 0x239F40, White, 0xDA0000);
        // Only the left half of the emblem is written out; BothSides mirrors it about x = 45, the
        // middle of the cloth. It spans 24 to 36, inside the white stripe from 20 to 40.
        canvas.BothSides(45, () => canvas.Stroke("M45 24v12M42.5 25q-4 6 2 10M39.5 25.5q-4.5 6.5 3 10", 0xDA0000, 1.4f));
    }

    private static void Brazil(SKCanvas canvas)
    {
        Rows(canvas, 0x009B3A);
        canvas.Fill("M45 7l37 23-37 23L8 30z", 0xFEDF00);
        canvas.Disc(45, 30, 13.5f, 0x002776);
        canvas.Stroke("M33 27q13-2 24 7", White, 2.4f);
    }

    private static void Japan(SKCanvas canvas)
    {
        Rows(canvas, White);
        canvas.Disc(45, 30, 17, 0xBC002D);
    }

    private static void Serbia(SKCanvas canvas)
    {
        Rows(canvas, 0xC6363C, 0x0C4076, White);
        // Shield, cross and crown are all centred on x = 32, so they have to be moved together.
        canvas.Edged("M22 19h20v16q0 9-10 12-10-3-10-12z", 0xC6363C, White, 1);
        canvas.Stroke("M32 23v18M26 30h12", White, 3);
        canvas.Fill("M24 17l-1-7 5 3 4-6 4 6 5-3-1 7z", 0xEDB92E);
    }

    private static void UnitedStates(SKCanvas canvas)
    {
        // Even stripes are red, so of the 13 the first and the last are red.
        Rows(canvas, [.. Enumerable.Range(0, 13).Select(stripe => stripe % 2 == 0 ? 0xB22234 : White)]);
        // The blue field ends with the seventh stripe: 7 × 60 / 13 is about 32.3.
        canvas.Box(0, 0, 42, 32.3f, 0x3C3B6E);
        // The rows hold 6, 5, 6, 5 and 6 stars, each centred on 21, half the blue field's width.
        for (var row = 0; row < 5; row++)
            canvas.Fill(Figures.Stars(21, 5 + row * 5.7f, 2.6f, 6 - row % 2), White);
    }

    private static void Argentina(SKCanvas canvas)
    {
        Rows(canvas, 0x74ACDF, White, 0x74ACDF);
        canvas.Fill(Figures.Star(45, 30, 9, 14, 0.55f), 0xF6B40E);
    }

    private static void Turkey(SKCanvas canvas)
    {
        Rows(canvas, 0xE30A17);
        canvas.Disc(33, 30, 15, White);
        // A disc in the field's own red cuts the crescent out of the white one. It reaches x = 49,
        // past the white edge at 48, which leaves the crescent open on the right.
        canvas.Disc(37, 30, 12, 0xE30A17);
        using var turned = canvas.Place(53, 30, degrees: -90);
        // Place has already moved and turned the canvas, so the star is drawn around the origin.
        canvas.Fill(Figures.Star(0, 0, 7.5f, waist: 0.38f), White);
    }

    private static void Cuba(SKCanvas canvas)
    {
        Rows(canvas, 0x002A8F, White, 0x002A8F, White, 0x002A8F);
        canvas.Fill("M0 0l44 30L0 60z", 0xCF142B);
        // The star sits near the triangle's centre of mass, at 44 / 3, or about 14.7.
        canvas.Fill(Figures.Star(15, 30, 9.5f, waist: 0.38f), White);
    }
}
