/*
 * Holds the shapes that faces are put together from, as SVG path strings in one shared coordinate
 * space, so a hairstyle, beard or mouth can be swapped without moving the rest; the brows alone
 * are drawn around the eye instead. HeadPainter fills or strokes the shapes in colours it derives
 * from a Face. The guide and the unknown portrait also pick some of them directly, by name or by
 * index.
 */
namespace Toranza.Game.Look;

/// <param name="Top">The hair in front of the face.</param>
/// <param name="Strands">Lighter lines combed through it.</param>
/// <param name="Behind">Hair that hangs behind the ears.</param>
internal sealed record HairStyle(string Top, string? Strands = null, string? Behind = null, float Density = 1);

/// <summary>
/// HeadPainter fills Shape in the hair colour faded by Density, so one outline can serve for both a
/// full and a thin beard.
/// </summary>
internal sealed record Beard(string Shape, float Density = 1);

/// <summary>
/// ShowsTeeth decides how Shape is drawn: when true it is filled white and edged, so it must be a
/// closed path; when false it is an open curve that is only stroked.
/// </summary>
internal sealed record Mouth(string Shape, bool ShowsTeeth = false);

/// <summary>The layers a head is made of. It is centred on x = 50, with the eyes at y = 46 and the chin near 73.</summary>
internal static class Features
{
    public const string Temples = "M30 47c-2-20 6-29 20-29s22 9 20 29l-2.5-1c0-9-2-15-5-18H37.5c-3 3-5 9-5 18z";

    /// <summary>
    /// Starts with an absolute move, so it can be appended to a closed jaw or goatee path and
    /// become a second subpath of the same fill.
    /// </summary>
    private const string Moustache = "M41 62c1-4 6-5 9-3.6 3-1.4 8-.4 9 3.6-3-1.2-6-1.4-9-1-3-.4-6-.2-9 1z";
    /// <summary>
    /// A band, not a full mask: the outer edge runs down to y = 75, just past the chin, and the
    /// inner edge comes back at y = 67.5, under the mouth.
    /// </summary>
    private const string Jaw = "M29.7 46c0 20 8 29 20.3 29s20.3-9 20.3-29l-2.3 1c-1 7-4 11-8 12l-2 1c1 6-3 7.5-8 7.5"
        + "s-9-1.5-8-7.5l-2-1c-4-1-7-5-8-12z";
    private const string LongJaw = "M29.7 46c-1 20 6 35 20.3 35s21.3-15 20.3-35l-2.3 1c-1 6-4 10-8 11l-2 2c1 6-3 7-8 7"
        + "s-9-1-8-7l-2-2c-4-1-7-5-8-11z";
    private const string Goatee = "M41 61c-2 9 2 14.5 9 14.5S61 70 59 61l-1.7.5c0 5-3 6.3-7.3 6.3s-7.3-1.3-7.3-6.3z";
    private const string Cropped = "M30 42c-2-18 7-26 20-26s22 8 20 26c-2-6-3-10-5-13-9-2-21-2-30 0-2 3-3 7-5 13z";

    public static readonly HairStyle Swept = new(
        "M29.5 43c-5-14-1-24 6-27 3-7 17-9 25-4 11 0 16 14 10 31-2-7-3-11-6-15-9-2-20-2-29 1-3 4-5 8-6 14z",
        "M38 22c4-6 13-8 20-6M46 23c5-4 12-4 17-2");

    private static readonly HairStyle SideParted = new(
        "M29.5 44c-4-14-1-23 6-26 7-8 24-7 31 1 6 5 6 14 4 25-2-5-3-9-4-12-9 2-20-1-27-6-5 3-8 10-10 18z",
        "M41 20c7 5 15 7 23 7M47 17c5 2 10 3 15 4");

    private static readonly HairStyle Receding = new(
        "M29.5 45c-3-14 0-23 8-26 7-4 18-4 25 0 8 3 11 12 8 26-3-6-4-13-7-19-4-2-8 2-13.5 2s-9.5-4-13.5-2c-3 6-4 13-7 19z",
        "M44 23l1-4M50 24v-5M56 23l-1-4");

    /// <summary>
    /// Static fields are initialised in textual order, so Swept, SideParted and Receding have to
    /// stay above the arrays that hold them, or the arrays would hold nulls.
    /// </summary>
    public static readonly HairStyle[] YoungHair =
    [
        Swept, SideParted, new(Cropped), new(Cropped, Density: 0.55f),
        new("M33 31c-3-8-1-14 3-16l-1-5 6 2 2-6 5 4 5-6 2 6 7-3v6l6 1c2 6 1 12-1 17-9-5-25-5-34 0z",
            "M42 22l2-6M50 21l2-7M58 22l2-5"),
        new("M34 30c-5-9-1-18 9-21 9-3 20-1 27-3-1 4-2 6-4 8 4 4 3 10 0 16-9-4-23-4-32 0z",
            "M39 22c3-7 12-9 21-10M47 22c3-4 8-6 14-6"),
        new("M30 42a6 6 0 0 1-3-10 7 7 0 0 1 3-11 7 7 0 0 1 9-8 8 8 0 0 1 11-2 8 8 0 0 1 11 2 7 7 0 0 1 9 8 7 7 0 0 1 3 11"
            + "a6 6 0 0 1-3 10l-4-11a5 5 0 0 1-8-1 5 5 0 0 1-8 0 5 5 0 0 1-8 0 5 5 0 0 1-8 1z",
            "M35 23q2-4 5-2M45 17q3-3 5 0M56 18q4-1 5 2M48 24q3-2 5 0M62 26q3 0 4 2"),
        new("M29.5 45c-5-20 4-31 20.5-31s25.5 11 20.5 31l-4-12-3 2-3-4-5 4-3-4-6 4-2-4-6 4-2-3-3 3z",
            "M41 25l3-6M51 25l1-7M60 25l-2-6"),
        new("M29 48c-5-22 4-34 21-34s26 12 21 34c-3-11-10-17-19-23-9 8-20 9-23 23z", "M47 20c-7 4-12 7-14 13M56 20c5 3 9 7 11 13",
            "M30 28c-7 12-4 24-7 35 5 6 12 6 17 4h20c5 2 12 2 17-4-3-11 0-23-7-35z"),
        new("M30 41c-2-17 7-25 20-25s22 8 20 25c-3-10-9-14-20-14s-17 4-20 14z",
            "M40 24l5-5M50 23v-5M60 24l-5-5", Figures.Circle(50, 12, 7)),
        new("M34 29l-1-14c10-5 24-5 34 0l-1 14c-10-2-22-2-32 0z", "M39 17c7-2 15-2 22 0"),
        new("M32 31c-2-10 3-16 9-18l1-3 5 1 5-4 2 5 5-2 1 4c7 3 10 9 8 17-10-5-26-5-36 0z", "M43 23q1-6 5-9M54 23q2-4 1-8"),
    ];

    /// <summary>
    /// Repeats act as weights if an entry is picked evenly: of the ten, Swept and Receding fill
    /// three each and SideParted two.
    /// </summary>
    public static readonly HairStyle[] OlderHair =
    [
        Swept, SideParted, Receding, Receding, Swept, Receding, new(Cropped), Swept, SideParted,
        new("M29.5 47c-3-9-2-18 4-23 1 7 0 15-1.5 23zM70.5 47c3-9 2-18-4-23-1 7 0 15 1.5 23z"),
    ];

    /// <summary>
    /// GuidePainter picks from this array and from Noses, Brows and Beards by index, so reordering
    /// them changes the guide's face.
    /// </summary>
    public static readonly string[] Outlines =
    [
        "M30 40c0-28 40-28 40 0 0 22-9 33-20 33S30 62 30 40z",
        "M30 40c0-28 40-28 40 0 0 10-1 18-3 23-5 7-10 10-17 10s-12-3-17-10c-2-5-3-13-3-23z",
        "M30 40c0-28 40-28 40 0 0 9-1 15-4 21-5 8-10 13.5-16 13.5S39 69 34 61c-3-6-4-12-4-21z",
        "M30 40c0-28 40-28 40 0 1 22-6 32-20 32S29 62 30 40z",
    ];

    /// <summary>
    /// One jaw appears at four densities, from 1 down to 0.22. There is no empty entry: a shaven
    /// face has a null Beard instead.
    /// </summary>
    public static readonly Beard[] Beards =
    [
        new(Jaw + Moustache), new(Jaw + Moustache, 0.72f), new(LongJaw + Moustache), new(Goatee + Moustache, 0.92f),
        new(Jaw + Moustache, 0.3f), new(Jaw + Moustache, 0.22f), new(Moustache),
    ];

    /// <summary>The left brow, from its outer end, around the eye's centre at the origin.</summary>
    public static readonly string[] Brows =
        ["M-5 -5l9.5-.8", "M-5 -4.6q4-3.2 9.5-1.2", "M-5 -6.4l9.5 1.4", "M-5.3 -4.4l3-2.2 6.8 1.2"];

    public static readonly string[] Noses =
    [
        "M49 47l-2.2 8q2.6 1.8 5.6.3", "M46 54.6q1 1.4 2 1 2 1.5 4 0 1 .4 2-1", "M48.6 45c0 4-3.4 8-2 10q3.4 2.4 6.6 0",
    ];

    /// <summary>
    /// Spans y = 62 to 66.6, which fits above the inner edge of the beards. Declared before Mouths,
    /// which contains it.
    /// </summary>
    public static readonly Mouth Grin = new("M43.5 62q6.5 1.4 13 0-1.5 4.6-6.5 4.6T43.5 62z", ShowsTeeth: true);

    public static readonly Mouth[] Mouths =
    [
        Grin, new("M44.5 63q5.5 3 11 0"), new("M45 63.8q5 .9 10 0"), new("M45 64q6 1.6 10.5-1.6"),
    ];
}
