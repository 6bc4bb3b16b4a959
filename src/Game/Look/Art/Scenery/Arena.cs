/*
 * Paints the match scene as three pictures, Hall, Court and Net, which share one 1920 by 1080
 * coordinate system and so stack without offsets. CourtPoint turns a spot on the court into those
 * coordinates, and Zone builds the court's outlines from it, so the line constants steer both the
 * drawing and the positions given to callers. Net, HalfCourt and Ball carry their numbers in their
 * own paths and do not follow those constants. Crowd and Boards fill the upper part of Hall, with
 * Fan drawing one spectator at a time.
 */
namespace Toranza.Game.Look;

/// <summary>The hall and what stands in it. The hall, the court and the net are layers of one view.</summary>
public static class Arena
{
    public const float Width = 1920;
    public const float Height = 1080;

    /// <summary>The top of the advertising boards, from the picture's top.</summary>
    public const float BoardsTop = 345;

    /// <summary>Where the boards meet the floor, from the picture's top.</summary>
    public const float FloorTop = 399;

    /// <summary>
    /// The court is a trapezoid: its far side is 2 × 580 wide at y 470, its near side 2 × 820 at y
    /// 950. The paths in Net are drawn to fit these heights, so they have to be moved along with
    /// them.
    /// </summary>
    private const float FarLine = 470;
    private const float NearLine = 950;
    private const float FarHalfLength = 580;
    private const float NearHalfLength = 820;
    private const float AttackLine = 1 / 3f;

    private static readonly SKColor Floor = Pigment.Rgb(0x14607A);
    private static readonly SKColor BackZone = Pigment.Rgb(0xD9793A);
    private static readonly SKColor FrontZone = Pigment.Rgb(0xC4642B);
    /// <summary>
    /// Three shirt colours are listed twice, so an even pick gives each of them 2 chances in 9 and
    /// the others 1 in 9.
    /// </summary>
    private static readonly int[] FanShirts =
        [0x1D3F86, 0x1D3F86, 0x24357A, 0x24357A, 0x1766D1, 0x1766D1, 0xB81F3C, 0xE0B83A, 0x9DB0DD];
    private static readonly int[] FanSkins = [0xE6B58A, 0xD49C6C, 0xB57A4E];

    /// <summary>The crowd, the boards and the bare floor.</summary>
    public static Picture Hall { get; } = new(Width, Height, canvas =>
    {
        // The order matters: the boards cover the lower bodies of the front row, and the floor
        // then covers the last unit of the boards.
        Crowd(canvas);
        Boards(canvas);
        canvas.Box(0, FloorTop, Width, Height - FloorTop, Ink.Down(Floor.Shaded(0.18f), Floor));
        canvas.Oval(960, 720, 1100, 340, Ink.Glow(Tone.Ultra.Light.Faded(0.2f)));
    });

    public static Picture Court { get; } = new(Width, Height, canvas =>
    {
        canvas.Fill(Zone(1), Ink.Down(BackZone.Shaded(0.05f), BackZone.Lit(0.05f)));
        canvas.Fill(Zone(AttackLine), FrontZone);
        // The glow's oval starts at y 380, above the far line at 470, so without the clip it would
        // spill off the court.
        using (canvas.Within(Zone(1)))
            canvas.Oval(960, 660, 760, 280, Ink.Glow(SKColors.White.Faded(0.13f)));
        // Zone(0) has no width and collapses into the centre line at x 960, so one stroke draws
        // the outline, both attack lines and the centre line.
        canvas.Stroke(Zone(1) + Zone(AttackLine) + Zone(0), SKColors.White, 6);
    });

    /// <summary>The net, seen almost edge on.</summary>
    public static Picture Net { get; } = new(Width, Height, canvas =>
    {
        const string mesh = "M946 300l28 440v110L946 380z";
        canvas.Fill("M960 470l22 0 40 490h-50z", Ink.Shadow(0.12f));
        // The far post goes beneath the mesh and the near post, further down, over it, which keeps
        // the depth right.
        canvas.Stroke("M946 294V462", 0x101A40, 12);
        canvas.Fill(mesh, Ink.Light(0.3f));
        using (canvas.Within(mesh))
        {
            // The rungs run from x 940 to 980, wider than the mesh, and the clip trims them to its
            // slanted edges.
            for (var y = 300; y < 850; y += 14)
                canvas.Box(940, y, 40, 1.5f, Ink.Light(0.6f));
        }

        canvas.Stroke("M946 300l28 440", SKColors.White, 7);
        canvas.Stroke("M974 734V972", 0x101A40, 14);
        canvas.Stroke("M974 870V968", Tone.Royal.Down, 24);
    });

    /// <summary>One side of the court seen from behind its base line, for laying out a team.</summary>
    public static Picture HalfCourt { get; } = new(1180, 910, canvas =>
    {
        const string side = "M150 130H1030L1140 882H40z";
        canvas.Box(0, 0, 1180, 910, Ink.Down(Floor.Shaded(0.15f), Floor), 28);
        canvas.Fill(side, BackZone);
        // The attack line at y 472 ends on the side lines: these move out by 110 over 752 of
        // height, so by 50 after 342, from 150 to 100 and from 1030 to 1080.
        canvas.Fill("M150 130H1030L1080 472H100z", FrontZone);
        canvas.Stroke(side + "M100 472H1080", SKColors.White, 6);
        for (var x = 118; x < 1066; x += 16)
            canvas.Box(x, 48, 1.2f, 60, Ink.Light(0.45f));
        for (var y = 60; y <= 108; y += 16)
            canvas.Box(116, y, 948, 1.2f, Ink.Light(0.45f));
        canvas.Box(116, 42, 948, 10, SKColors.White);
        canvas.BothSides(590, () => canvas.Box(104, 38, 14, 104, Pigment.Night, 5));
    });

    public static Picture Ball { get; } = new(128, 128, canvas =>
    {
        // The seam runs from the centre to (30, -52), which is 60 from the centre at an angle of
        // 60 degrees.
        const string seam = "M0 0A60 60 0 0 1 30-52";
        using var centred = canvas.Place(64, 64);
        using (canvas.Within(Figures.Circle(0, 0, 61)))
        {
            canvas.Disc(0, 0, 62, Ink.Slant(Pigment.Rgb(0xFFEE80), Pigment.Rgb(0xFFB81F)));
            for (var panel = 0; panel < 3; panel++)
            {
                // Disposed at the end of each pass, so the turns are 20, 140 and 260 degrees and
                // do not add up.
                using var turned = canvas.Place(0, 0, degrees: 20 + 120 * panel);
                // The clip closes the seam into a third of the ball. Its last arc, from (-60, 0)
                // back to the centre, is the same seam turned by 120 degrees, so neighbouring
                // panels meet without a gap.
                using (canvas.Within(seam + "L40-120H-120L-60 0A60 60 0 0 0 0 0z"))
                    canvas.Stroke(Figures.Circle(60, 0, 88), 0x1B57D8, 20);
                // The extra l4-3 carries the seam past the clip at 61, so its end does not show
                // inside the rim.
                canvas.Stroke(seam + "l4-3", 0x12307A, 3);
            }

            canvas.Fill("M52-40A70 70 0 0 1-44 48V70H70V-40z", Pigment.Rgb(0x6A2A00).Faded(0.16f));
            canvas.Disc(-22, -26, 36, Ink.Glow(SKColors.White.Faded(0.45f)));
        }

        // Drawn after the clip has ended, as the clip would cut off the outer half of the line.
        canvas.Stroke(Figures.Circle(0, 0, 61), 0x12307A, 3);
    });

    /// <summary>Where a spot of the court lies in <see cref="Court"/>, measured from the picture's top left.</summary>
    /// <param name="along">-1 at the left base line, 0 at the net, 1 at the right base line.</param>
    /// <param name="depth">0 at the far side line, 1 at the near one.</param>
    public static SKPoint CourtPoint(float along, float depth) =>
        new(Width / 2 + along * float.Lerp(FarHalfLength, NearHalfLength, depth), float.Lerp(FarLine, NearLine, depth));

    /// <summary>
    /// Corners run far left, far right, near right, near left. A reach of 1 is the whole court and
    /// 1/3 the two front zones together.
    /// </summary>
    private static string Zone(float reach) =>
        Figures.Through(CourtPoint(-reach, 0), CourtPoint(reach, 0), CourtPoint(reach, 1), CourtPoint(-reach, 1));

    private static void Crowd(SKCanvas canvas)
    {
        const int rows = 9;
        var scatter = new Scatter("crowd");
        canvas.Box(0, 0, Width, FloorTop, Pigment.Night);
        for (var row = 0; row < rows; row++)
        {
            // The f forces a float division; in integers all rows but the last would come out as
            // 0. Row 0 is the farthest.
            var nearness = row / (rows - 1f);
            var scale = float.Lerp(0.75f, 1.1f, nearness);
            var dimness = float.Lerp(0.8f, 0.3f, nearness);
            // Rows spread as they come nearer: the first two lie about 30 apart, the last two
            // about 45, ending at y 316.
            var y = 14 + row * (29 + row * 1.1f);
            canvas.Box(0, y + 14, Width, 40, Pigment.Rgb(0x101A40));
            // Steps of at least 31 against bodies 28 wide, both scaled alike, keep shoulders
            // apart. All fans draw from one scatter, so an added or removed draw shifts what later
            // fans get.
            for (var x = scatter.Between(-20, 0); x < Width + 20; x += scatter.Between(31, 37) * scale)
                Fan(canvas, scatter, new SKPoint(x, y + scatter.Between(-3, 3)), scale, dimness);
        }

        canvas.Oval(960, 0, 900, 330, Ink.Glow(Pigment.Rgb(0x2C5FC8).Faded(0.45f)));
        canvas.BothSides(960, () => canvas.Fill("M130 0h70L760 345H380z", Ink.Beam(SKColors.White.Faded(0.14f))));
    }

    private static void Fan(SKCanvas canvas, Scatter scatter, SKPoint head, float scale, float dimness)
    {
        using var placed = canvas.Place(head.X, head.Y, scale);
        var shirt = Pigment.Rgb(scatter.OneOf(FanShirts)).Mix(Pigment.Night, dimness);
        // With dimness at most 0.8 the sum peaks at 0.94, so even the farthest faces keep a trace
        // of their own colour.
        var skin = Pigment.Rgb(scatter.OneOf(FanSkins)).Mix(Tone.Navy.Dark, dimness + 0.14f);
        if (scatter.Chance(0.14f))
            canvas.Stroke("M-11 16l-6-24M11 16l6-24", shirt, 6);
        canvas.Box(-14, 9, 28, 30, shirt, 10);
        canvas.Disc(0, -1.5f, 8.8f, 0x0C1028);
        canvas.Oval(0, 1.5f, 7.6f, 7.8f, skin);
    }

    private static void Boards(SKCanvas canvas)
    {
        const int boards = 6;
        canvas.Box(0, BoardsTop, Width, FloorTop - BoardsTop + 1, 0x070C22);
        canvas.Box(0, BoardsTop, Width, 2, Tone.Ultra.Light.Faded(0.3f));
        for (var i = 0; i < boards; i++)
        {
            // The middle of each of six equal boards: 160, 480 and so on up to 1760.
            var x = (i + 0.5f) * Width / boards;
            var (word, tone) = i % 2 == 0 ? ("T O R A N Z A", Tone.Ultra) : (Branding.GameName, Tone.Gold);
            canvas.Letter(word, x, 373, 30, tone.Light.Faded(0.55f));
        }
    }
}
