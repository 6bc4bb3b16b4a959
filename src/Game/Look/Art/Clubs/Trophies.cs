/*
 * Paints cups, medals and the badges for ranks, leagues and levels. Each public method that takes
 * a number looks it up in a Gallery, which creates the picture the first time and hands back the
 * same one afterwards. The Paint methods do the drawing, and medals and rank badges share
 * Medallion. The metals come from Tone, except that levels climb a ladder of their own.
 */
namespace Toranza.Game.Look;

/// <summary>Cups, medals and the badges of ranks, leagues and levels.</summary>
public static class Trophies
{
    private const int LevelsPerMetal = 5;

    private static readonly Tone[] LevelMetals = [Tone.Bronze, Tone.Silver, Tone.Gold, Tone.Ultra, Tone.Violet, Tone.Ruby];

    private static readonly Gallery<(int Tier, int Rank)> Cups =
        new(key => new(240, 280, canvas => PaintCup(canvas, key.Tier, key.Rank)));
    private static readonly Gallery<int> Ranks = new(rank => new(128, 128, canvas => PaintRank(canvas, rank)));
    private static readonly Gallery<int> Levels = new(level => new(160, 160, canvas => PaintLevel(canvas, level)));
    private static readonly Gallery<int> Leagues = new(tier => new(200, 200, canvas => PaintLeague(canvas, tier)));
    private static readonly Gallery<int> Medals = new(rank => new(160, 200, canvas => PaintMedal(canvas, rank)));

    /// <summary>
    /// Medal 1 only lends its outline. Size 200 equals the medal's longer side, so the silhouette
    /// lies exactly where a medal would.
    /// </summary>
    public static Picture NoMedal { get; } = new(160, 200, canvas => canvas.Silhouette(Medal(1), 80, 100, 200, Ink.Light(0.12f)));

    /// <summary>The metal tells the rank; the shape, the stars and the plinth's band tell the league.</summary>
    public static Picture Cup(int tier, int rank) => Cups[(tier, rank)];

    /// <summary>The medal for finishing at <paramref name="rank"/> or better.</summary>
    public static Picture Medal(int rank) => Medals[rank];

    public static Picture Rank(int rank) => Ranks[rank];

    public static Picture Level(int level) => Levels[level];

    public static Picture League(int tier) => Leagues[tier];

    private static void PaintCup(SKCanvas canvas, int tier, int rank)
    {
        var metal = Tone.OfPodium(rank);
        var (bowl, handle) = tier switch
        {
            1 => ("M66 62h108c0 62-18 98-54 98S66 124 66 62z", "M68 78H42c0 30 14 46 38 50"),
            2 => ("M60 40h120c2 70-20 120-60 120S58 110 60 40z", "M62 60C14 40 16 122 84 134"),
            _ => ("M54 38h132c-12 22 8 54-14 88-12 20-30 34-52 34s-40-14-52-34c-22-34-2-66-14-88z",
                "M60 62C44 14 2 40 20 86c12 30 44 28 50 56q-8 12-18 2"),
        };
        // The height of the bowl's rim, from which the bar across it and the number are placed.
        var lip = tier == 1 ? 62 : 40;
        canvas.BothSides(120, () => canvas.Stroke(handle, Ink.Down(metal.Light, metal.Dark.Shaded(0.15f)), 11));
        // The ball spans y 1 to 55 and the bowl, painted later, hides its lower part, so it seems
        // to lie in the cup.
        if (tier >= 3)
            canvas.Paste(Arena.Ball, 120, 28, 54);
        canvas.Fill("M108 152h24c0 30 4 44 28 56H80c24-12 28-26 28-56z", Ink.Across(metal.Light, metal.Dark.Shaded(0.15f)));
        canvas.Box(98, 160, 44, 12, metal.Down, 6);
        canvas.Fill(bowl, Ink.Across(metal.Light, metal.Dark));
        using (canvas.Within(bowl))
            canvas.Fill("M78 30h16c-4 50 0 90 14 130-26-30-32-80-30-130z", Ink.Light(0.45f));
        // Stays centred on 120 and reaches 6 beyond the bowl on each side: tier 1 gives 60 to 180
        // over a bowl of 66 to 174.
        canvas.Box(66 - 6 * tier, lip - 7, 108 + 12 * tier, 14, metal.Down, 7);
        canvas.Letter(Digits(rank), 121, lip / 2f + 76, 76, metal.Deep.Faded(0.85f));
        canvas.Box(66, 206, 108, 56, Ink.Down(Tone.Navy.Light.Lit(0.15f), Tone.Navy.Light.Shaded(0.2f)), 8);
        canvas.Box(54, 256, 132, 18, metal.Down, 6);
        canvas.Box(76, 218, 88, 28, Tone.OfLeague(tier).Down, 5);
        canvas.Fill(Figures.Stars(120, 233, 11, tier), Tone.OfLeague(tier).Deep);
    }

    private static void PaintMedal(SKCanvas canvas, int rank)
    {
        // Rank 0 or less also lands in the first case and comes out bronze.
        var metal = rank <= 3 ? Tone.OfPodium(rank) : rank <= 10 ? Tone.Violet : Tone.Ultra;
        // The strap behind is painted first so that the front one crosses it. Both end at y = 84,
        // under the medallion, whose top is at 70.
        canvas.Fill("M140 4H98L56 84h42z", Tone.Royal.Dark);
        canvas.Fill("M20 4h42l42 80H62z", Tone.Royal.Down);
        canvas.Fill("M35 4h12l42 80H77z", Pigment.Paper);
        Medallion(canvas, 80, 132, 62, metal, rank);
    }

    private static void PaintRank(SKCanvas canvas, int rank)
    {
        canvas.BothSides(64, () => canvas.Fill("M36 70l26 14-18 42-9-16-19 2z", Tone.Ruby.Down));
        Medallion(canvas, 64, 54, 50, Tone.OfPodium(rank), rank);
    }

    private static void Medallion(SKCanvas canvas, float x, float y, float radius, Tone metal, int number)
    {
        // The edge adds back the 2 taken off the radius, so the star ends at exactly that radius.
        canvas.Edged(Figures.Star(x, y, radius - 2, 16, 0.9f), metal.Slant, metal.Slant, 2);
        // Its gradient runs against the star's, which sets off the ring left around the next disc.
        canvas.Disc(x, y, radius * 0.76f, Ink.Slant(metal.Dark, metal.Light.Lit(0.4f)));
        canvas.Disc(x, y, radius * 0.68f, Ink.Slant(metal.Light, metal.Middle));
        canvas.Letter(Digits(number), x, y, radius * (number < 10 ? 1.1f : 0.85f), metal.Deep);
    }

    private static void PaintLevel(SKCanvas canvas, int level)
    {
        // Five levels share a metal: level 7 gives 6 / 5 = 1, silver. From 26 on the clamp holds
        // at ruby, and level 0 stays bronze.
        var metal = LevelMetals[Math.Clamp((level - 1) / LevelsPerMetal, 0, LevelMetals.Length - 1)];
        canvas.Edged(Figures.Star(80, 80, 74, 8, 0.78f), metal.Slant, metal.Slant, 4);
        canvas.Disc(80, 80, 54, Ink.Slant(metal.Dark, metal.Light));
        canvas.Disc(80, 80, 48, Tone.Navy.Down);
        canvas.Letter(Digits(level), 80, 80, level < 100 ? 60 : 44, SKColors.White);
    }

    private static void PaintLeague(SKCanvas canvas, int tier)
    {
        const string shield = "M100 14l72 20v66c0 42-30 70-72 88-42-18-72-46-72-88V34z";
        var metal = Tone.OfLeague(tier);
        canvas.Edged(shield, Tone.Navy.Down, metal.Slant, 9);
        // The beams reach 120, past the shield's edge, and the clip trims them.
        using (canvas.Within(shield))
            canvas.Fill(Figures.Rays(100, 86, 120, 12), Ink.Glow(metal.Light.Faded(0.35f)));
        canvas.Stamp(Icons.Trophy, 100, 84, 92, metal.Down);
        canvas.Fill(Figures.Stars(100, 144, 12, tier), metal.Light);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);
}
