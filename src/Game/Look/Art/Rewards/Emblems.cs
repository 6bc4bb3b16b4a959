/*
 * Turns quest types, quest conditions and festive occasions into icons through overloads of Of,
 * which the compiler picks by the enum's type. Most quest icons are a white symbol on a coloured
 * tile from the Tiles gallery, some conditions borrow a pack from PackArt, and occasions get a
 * many-pointed star from their own gallery. Watermelon and Sabzeh are drawn here for those stars,
 * and PackArt uses the watermelon as an emblem too.
 */
namespace Toranza.Game.Look;

/// <summary>The icons of quests and of festive offers.</summary>
public static class Emblems
{
    private const float Size = 128;

    /// <summary>
    /// Symbol and tone together identify a tile, so one symbol can stand for several things in
    /// different tones.
    /// </summary>
    private static readonly Gallery<(Picture Symbol, Tone Tone)> Tiles = new(key => new(Size, Size, canvas =>
    {
        canvas.Box(4, 10, 120, 114, key.Tone.Deep, 28);
        // The same box as the one below it but 6 units higher, so a strip of the deep colour
        // remains as the tile's lower edge.
        canvas.Box(4, 4, 120, 114, Ink.Slant(key.Tone.Light.Mix(key.Tone.Dark, 0.2f), key.Tone.Dark), 28);
        // Follows the tile's rounded top corners, 4 + 28 = 32, so a new corner radius has to be
        // changed in this path as well.
        canvas.Fill("M32 4h64q28 0 28 28v8Q60 44 4 76V32Q4 4 32 4z", Ink.Light(0.14f));
        canvas.Stamp(key.Symbol, 64, 60, 78, SKColors.White);
    }));

    public static Picture Watermelon { get; } = new(Size, Size, canvas =>
    {
        // Puts the origin at the middle of the cut edge, so the three half discs share one centre.
        // Their radii of 58, 50 and 45 leave a rind of 8 and a pale ring of 5.
        using var tilted = canvas.Place(60, 42, degrees: -14);
        canvas.Fill("M-58 0a58 58 0 0 0 116 0z", Tone.Emerald.Down);
        canvas.Fill("M-50 0a50 50 0 0 0 100 0z", 0xEFFBE0);
        canvas.Fill("M-45 0a45 45 0 0 0 90 0z", Ink.Down(Pigment.Rgb(0xFF6070), Pigment.Rgb(0xE0203E)));
        // The seed at x = 0 lies on the mirror line, so its copy falls exactly on top of it.
        canvas.BothSides(0, () => canvas.Stroke("M-27 11l-3 3M-16 23l-2 4M0 28v4M-8 10l-1 4", 0x2A1018, 4.5f));
    });

    public static Picture Sabzeh { get; } = new(Size, Size, canvas =>
    {
        canvas.Fill("M34 94L18 34l16 20-2-34 16 28 4-36 12 32 12-32 4 36 16-28-2 34 16-20-16 60z", Tone.Emerald.Down);
        canvas.Stroke("M34 76q30 8 60 0M64 80l-12 10M64 80l12 10", 0xFF4D5E, 7);
        // The dish begins at y = 94, where the blades end, so the two have to be moved together.
        canvas.Fill("M18 94h92q-6 22-30 22H48q-24 0-30-22z", Tone.Ultra.Down);
    });

    private static readonly Gallery<OfferDateType> Occasions = new(occasion => new(Size, Size, canvas =>
    {
        // An occasion without a case here gets the ruby star, and below it also gets Sabzeh,
        // because that check singles out just Yalda. None keeps the plain ruby star.
        var tone = occasion switch { OfferDateType.Yalda => Tone.Violet, OfferDateType.Eid => Tone.Gold, _ => Tone.Ruby };
        canvas.Edged(Figures.Star(64, 64, 60, 12, 0.84f), tone.Down, tone.Down, 3);
        if (occasion != OfferDateType.None)
            canvas.Paste(occasion == OfferDateType.Yalda ? Watermelon : Sabzeh, 64, 64, 80);
    }));

    /// <summary>A white symbol on a glossy coloured tile.</summary>
    public static Picture Tile(Picture symbol, Tone tone) => Tiles[(symbol, tone)];

    public static Picture Of(OfferDateType occasion) => Occasions[occasion];

    /// <summary>
    /// Types other than Weekly and Season fall through to the sun tile.
    /// </summary>
    public static Picture Of(QuestType type) => type switch
    {
        QuestType.Weekly => Tile(Icons.CalendarDots, Tone.Violet),
        QuestType.Season => Tile(Icons.Crown, Tone.Amber),
        _ => Tile(Icons.Sun, Tone.Ultra),
    };

    /// <summary>
    /// The Ex conditions share one symbol and differ by tone alone. The Buy conditions return packs
    /// with one or two stars, which are 260 by 360 and not square like the tiles, so a caller has
    /// to allow for both proportions. A condition not listed gets the target tile.
    /// </summary>
    public static Picture Of(QuestCondition condition) => condition switch
    {
        QuestCondition.ExBronze => Tile(Icons.ArrowsClockwise, Tone.Bronze),
        QuestCondition.ExSilver => Tile(Icons.ArrowsClockwise, new Tone(0xB8C4D8, 0x66748F)),
        QuestCondition.ExGold => Tile(Icons.ArrowsClockwise, new Tone(0xFFD040, 0xC07C0C)),
        QuestCondition.ExUltra => Tile(Icons.ArrowsClockwise, Tone.Ultra),
        QuestCondition.ExElite => Tile(Icons.ArrowsClockwise, Tone.Violet),
        QuestCondition.ExSuperElite => Tile(Icons.ArrowsClockwise, Tone.Ruby),
        QuestCondition.BuyBronze1 => PackArt.Of(PackType.Bronze, 1),
        QuestCondition.BuyBronze2 => PackArt.Of(PackType.Bronze, 2),
        QuestCondition.BuySilver1 => PackArt.Of(PackType.Silver, 1),
        QuestCondition.BuySilver2 => PackArt.Of(PackType.Silver, 2),
        QuestCondition.RecFast => Tile(Icons.Lightning, Tone.Emerald),
        QuestCondition.RecMid => Tile(Icons.Heartbeat, Tone.Emerald),
        QuestCondition.RecDeep => Tile(Icons.Brain, Tone.Emerald),
        QuestCondition.Analyze => Tile(Icons.Binoculars, Tone.Teal),
        QuestCondition.NewStrategy => Tile(Icons.Strategy, Tone.Teal),
        QuestCondition.WinLeague => Tile(Icons.Trophy, Tone.Amber),
        QuestCondition.WinSupplies => Tile(Icons.Handshake, Tone.Royal),
        QuestCondition.TakeLeagueScore => Tile(Icons.Ranking, Tone.Violet),
        QuestCondition.TakeSeasonPoint => Tile(Icons.Crown, Tone.Rose),
        QuestCondition.PlayMatch => Tile(Icons.Volleyball, Tone.Royal),
        QuestCondition.SpendCoin => Tile(Icons.Coins, Tone.Amber),
        _ => Tile(Icons.Target, Tone.Royal),
    };
}
