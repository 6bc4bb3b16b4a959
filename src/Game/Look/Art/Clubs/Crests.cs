/*
 * Builds the list of club crests: a hand-written part, then a run of generated ones with ids from
 * 101 on. Make turns an id, an outline, a pattern, colours and a charge into a Crest, and House
 * works out those ingredients from an index. Within the picture, Field paints the shield and
 * Regalia the wings and crown of the VIP ids. The id alone decides whether a crest is free or VIP,
 * so renumbering one changes more than its name.
 */
namespace Toranza.Game.Look;

/// <summary>A club crest. Its picture is named by the logo id that profiles store.</summary>
public sealed record Crest(int Id, Picture Picture, SKColor Colour, bool IsFree, bool IsVip);

public static class Crests
{
    private const int DefaultId = -1;
    private const int LastFreeId = 8;
    /// <summary>
    /// VIP ids run from here to just below FirstHouseId, so a new shop crest numbered 29 would be
    /// VIP too.
    /// </summary>
    private const int FirstVipId = 23;

    /// <summary>
    /// The outlines are centred on x = 120 of a 240 by 240 canvas, where Make stamps the charge.
    /// </summary>
    private const string Shield = "M120 12l90 27v80c0 52-37 89-90 110-53-21-90-58-90-110V39z";
    private const string Heater = "M32 22h176v92c0 58-40 94-88 115-48-21-88-57-88-115z";
    private const string Pennant = "M50 16h140q14 0 14 14v146l-84 52-84-52V30q0-14 14-14z";
    private const string Scalloped = "M120 12c22 18 52 22 80 16l12 30c-14 24 4 52-4 88-9 42-52 62-88 83-36-21-79-41-88-83"
        + "c-8-36 10-64-4-88l12-30c28 6 58 2 80-16z";
    private const string Arch = "M120 10c30 26 86 34 86 96v84q-50 10-86 39-36-29-86-39v-84c0-62 56-70 86-96z";

    private const string Halved = "M0 0h120v240H0z";
    private const string Striped = "M50 0h28v240H50zM106 0h28v240h-28zM162 0h28v240h-28z";
    private const string Sash = "M0 190L190 0h50v50L50 240H0z";
    private const string Quartered = "M0 0h120v118H0zM120 118h120v122H120z";
    private const string Chevron = "M0 40l120 70 120-70v56l-120 70L0 96z";
    private const string Hooped = "M0 50h240v28H0zM0 106h240v28H0zM0 162h240v28H0z";

    /// <summary>
    /// Static initialisers run in the order they are written, so these, the tones and the house
    /// tables must stay above All, which uses them at once.
    /// </summary>
    private static readonly string Round = Figures.Circle(120, 120, 103);
    private static readonly string Hexagon = Figures.Polygon(120, 120, 109, 6);
    private static readonly string Sunburst = Figures.Rays(120, 118, 170, 12);
    private static readonly Tone White = new(0xFFFFFF, 0xD5DEF0);
    private static readonly Tone Yellow = new(0xFFE680, 0xFFB92A);

    // The computer clubs' own crests, which the shop doesn't sell: one for each name that they go by, from this id on.
    private const int FirstHouseId = 101;
    /// <summary>
    /// 72 is four rounds of the 18 charges. A fifth round would give each charge the colour it had
    /// in the first.
    /// </summary>
    private const int HouseCount = 72;

    // No charge of a shop crest is among these, and two house crests with one charge differ in both shape and colour.
    private static readonly Picture[] HouseCharges =
    [
        Icons.Crown, Icons.Heart, Icons.Key, Icons.Target, Icons.Flag, Icons.Globe, Icons.Medal, Icons.Binoculars,
        Icons.Handshake, Icons.Hourglass, Icons.House, Icons.Bell, Icons.Barbell, Icons.ShieldStar, Icons.Sparkle,
        Icons.MusicNotes, Icons.Gift, Icons.Eye,
    ];

    /// <summary>
    /// IsDark is set by hand and only picks the trim, Yellow on a dark field and White on the rest.
    /// </summary>
    private static readonly (int Field, bool IsDark)[] HouseFields =
    [
        (0xB3261E, false), (0xC2571A, false), (0x9C7A12, false), (0x5B7F1A, false), (0x1E7A46, true), (0x0F7C7A, false),
        (0x1A6FB0, false), (0x2E3A9E, true), (0x5E2CA5, true), (0x8E2470, true), (0x6B4226, true), (0x3C4454, true),
    ];

    /// <summary>The crest of a club that has chosen none comes first.</summary>
    public static IReadOnlyList<Crest> All { get; } =
    [
        Make(DefaultId, Shield, Halved, 0x4A5C92, White, Icons.Volleyball),
        Make(1, Shield, Halved, 0x1766D1, Yellow, Icons.Bird),
        Make(2, Heater, Chevron, 0xB81F3C, White, Icons.Fire),
        Make(3, Round, Sunburst, 0xDB7410, White, Icons.Sun),
        Make(4, Pennant, Sash, 0x11875A, White, Icons.Mountains),
        Make(5, Hexagon, Quartered, 0x6A38CF, White, Icons.Star),
        Make(6, Round, Hooped, 0x0C86A8, White, Icons.Anchor),
        Make(7, Scalloped, Striped, 0x2A3048, Yellow, Icons.Lightning),
        Make(8, Arch, Halved, 0x8E1F55, Yellow, Icons.Horse),
        Make(9, Heater, Striped, 0x0F6E46, Yellow, Icons.PawPrint),
        Make(10, Shield, Hooped, 0x1490D8, White, Icons.Waves),
        Make(11, Pennant, Quartered, 0x8A4A22, Yellow, Icons.CastleTurret),
        Make(12, Round, Halved, 0x232F80, Yellow, Icons.MoonStars),
        Make(13, Hexagon, Sash, 0xD03A22, White, Icons.RocketLaunch),
        Make(14, Arch, Sunburst, 0x0B8C88, White, Icons.FlowerLotus),
        Make(15, Scalloped, Chevron, 0x4E8A1A, White, Icons.TreeEvergreen),
        Make(16, Shield, Quartered, 0x9A1622, Yellow, Icons.Sword),
        Make(17, Hexagon, Sunburst, 0x3A8FD8, White, Icons.Snowflake),
        Make(18, Heater, Sash, 0xC42D86, White, Icons.Feather),
        Make(19, Round, Striped, 0x0E5E8E, Yellow, Icons.Fish),
        Make(20, Pennant, Hooped, 0x525C74, White, Icons.Tornado),
        Make(21, Arch, Chevron, 0xC48410, White, Icons.TreePalm),
        Make(22, Scalloped, Halved, 0x46238F, Yellow, Icons.HandFist),
        Make(23, Shield, Sunburst, 0x241E38, Yellow, Icons.Cat),
        Make(24, Scalloped, Sunburst, 0xB0123A, Yellow, Icons.Meteor),
        Make(25, Hexagon, Sunburst, 0x1450C8, Yellow, Icons.Trophy),
        Make(26, Arch, Sunburst, 0x0A7A50, Yellow, Icons.Bird),
        Make(27, Round, Sunburst, 0x6226CC, Yellow, Icons.StarFour),
        Make(28, Heater, Sunburst, 0x088A9C, Yellow, Icons.Volleyball),
        .. Enumerable.Range(0, HouseCount).Select(House),
    ];

    /// <summary>
    /// Index 20 is in round 1: field (20 + 3) % 12 = 11, shape 21 % 7 = 0 for Shield, pattern 20 /
    /// 3 % 6 = 0 for Halved, charge 20 % 18 = 2 for the key, and id 121.
    /// </summary>
    private static Crest House(int index)
    {
        string[] shapes = [Shield, Heater, Pennant, Scalloped, Arch, Round, Hexagon];
        string[] patterns = [Halved, Striped, Sash, Quartered, Chevron, Hooped];
        var round = index / HouseCharges.Length;
        // Without the extra 3 per round, 18 charges over 12 fields would bring a charge back in
        // only two colours. With it, the four rounds shift the field by 0, 9, 6 and 3.
        var (field, isDark) = HouseFields[(index + (3 * round)) % HouseFields.Length];
        return Make(
            FirstHouseId + index,
            shapes[(index + round) % shapes.Length],
            patterns[index / 3 % patterns.Length],
            field,
            isDark ? Yellow : White,
            HouseCharges[index % HouseCharges.Length]);
    }

    /// <summary>
    /// The name is formatted without a culture, because some cultures write the minus of -1
    /// differently.
    /// </summary>
    private static Crest Make(int id, string shape, string pattern, int field, Tone trim, Picture charge)
    {
        var colour = Pigment.Rgb(field);
        var isVip = id is >= FirstVipId and < FirstHouseId;
        var picture = new Picture(240, 240, canvas =>
        {
            // Wings and crown reach outside the 240 square, so everything is shrunk: x = -36 lands
            // at 31 - 36 * 0.74 = 4.4. For other crests this is null, which using accepts.
            using var inset = isVip ? canvas.Place(31, 52, 0.74f) : null;
            // Painted first so that the shield overlaps the wings' inner ends and the foot of the
            // crown.
            if (isVip)
                Regalia(canvas);
            Field(canvas, shape, pattern, colour, isVip ? Tone.Gold : trim);
            canvas.Stamp(charge, 120, 116, 112, trim.Down);
        })
        { Name = id.ToString(CultureInfo.InvariantCulture) };
        return new(id, picture, colour, IsFree: id is > 0 and <= LastFreeId, isVip);
    }

    /// <summary>
    /// Strokes are centred on the outline, so half of each lies outside: the night border reaches
    /// 9.5 and the trim 6, which leaves 3.5 of border in sight.
    /// </summary>
    private static void Field(SKCanvas canvas, string shape, string pattern, SKColor colour, Tone trim)
    {
        canvas.Stroke(shape, Pigment.Night.Faded(0.5f), 19);
        canvas.Fill(shape, Ink.Down(colour.Lit(0.06f), colour.Shaded(0.25f)));
        // The clip leaves 12 of the 24 wide shadow, and the trim later covers 6 of that. It must
        // end before the trim is stroked, or the trim would lose its outer half.
        using (canvas.Within(shape))
        {
            canvas.Fill(pattern, Ink.Light(0.15f));
            canvas.Stroke(shape, Ink.Shadow(0.25f), 24);
        }

        canvas.Stroke(shape, trim.Down, 12);
    }

    private static void Regalia(SKCanvas canvas)
    {
        const string wing = "M50 70C20 66-12 48-36 20c-4 30 6 52 24 66l-20-4c4 24 18 40 38 48"
            + "l-20 2c8 20 24 32 42 34l-14 8c14 14 36 20 60 14z";
        canvas.BothSides(120, () => canvas.Edged(wing, Tone.Gold.Down, Tone.Gold.Deep, 3));
        canvas.Edged("M76 30L62-38l34 24 24-42 24 42 34-24-14 68z", Tone.Gold.Down, Tone.Gold.Deep, 3);
        canvas.Disc(120, -12, 8, Tone.Ruby.Down);
    }
}
