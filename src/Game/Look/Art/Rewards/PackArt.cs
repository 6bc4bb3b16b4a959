/*
 * Draws card packs from one template. DesignOf maps a pack type to a foil tone, a trim tone and an
 * emblem, and Paint turns that design into seals, pouch, badge, name and stars. The gallery is
 * keyed by type, stars and look, and Of and Showy are two ways to fill in that key. WordBox is
 * measured from the same constants that Paint uses for the name, so outside code can keep clear of
 * it.
 */
namespace Toranza.Game.Look;

/// <summary>The foil pack: one design, varied by colour and emblem.</summary>
public static class PackArt
{
    public const float Width = 260;
    public const float Height = 360;

    /// <summary>
    /// Paint and WordBounds both read these four constants; a value changed in just one of the two
    /// places would part the box from the drawn name.
    /// </summary>
    private const string Word = "TORANZA";
    private const float WordX = 130;
    private const float WordY = 297;
    private const float WordSize = 32;

    /// <summary>
    /// Both the foil's fill and the clip for its decoration. The long sides curve inwards by 0.75 *
    /// 7 = 5.25 units at mid height.
    /// </summary>
    private const string Pouch = "M18 30H242c-7 70-7 230 0 300H18c7-70 7-230 0-300z";
    private const int Crimps = 16;

    /// <summary>
    /// Showy is part of the key, since otherwise the two looks of one pack would ask for the same
    /// picture.
    /// </summary>
    private static readonly Gallery<(PackType Type, int Stars, bool Showy)> Packs =
        new(key => new(Width, Height, canvas => Paint(canvas, DesignOf(key.Type), key.Stars, key.Showy)));

    /// <param name="stars">Tells apart the grades of one kind of pack; 0 shows none.</param>
    public static Picture Of(PackType type, int stars = 0) => Packs[(type, stars, false)];

    /// <summary>The newer look of a lucky pack, with cards fanned out behind the emblem.</summary>
    public static Picture Showy(PackType type) => Packs[(type, 0, true)];

    /// <summary>
    /// Reads the same table as the painting does, so the tone matches the foil of the pack,
    /// including the royal blue fallback.
    /// </summary>
    public static Tone ToneOf(PackType type) => DesignOf(type).Foil;

    /// <summary>Where the game's name is written on every pack, from the top left, y down: a badge on a pack keeps off it.</summary>
    public static SKRect WordBox { get; } = WordBounds();

    /// <summary>
    /// The trim tells related packs apart: the league packs share royal foil and the coach packs
    /// teal, with bronze, silver or gold trim. InColour marks emblems that would lose their meaning
    /// in a single ink, the flag and the watermelon. The flag is taken by position, so it depends
    /// on the order of Flags.All. A type not listed gets a royal pack with a cards emblem.
    /// </summary>
    private static Design DesignOf(PackType type) => type switch
    {
        PackType.Bronze => Plain(Tone.Bronze, Icons.Volleyball),
        PackType.Silver => Plain(Tone.Silver, Icons.Volleyball),
        PackType.Gold => Plain(Tone.Gold, Icons.Volleyball),
        PackType.Ultra => Plain(Tone.Ultra, Icons.Volleyball),
        PackType.Elite => Plain(Tone.Violet, Icons.Volleyball),
        PackType.SuperElite => Plain(Tone.Ruby, Icons.Volleyball),
        PackType.Legendry => new(Tone.Onyx, Tone.Gold, Icons.Volleyball),
        PackType.LeagueBronze => new(Tone.Royal, Tone.Bronze, Icons.Trophy),
        PackType.LeagueSilver => new(Tone.Royal, Tone.Silver, Icons.Trophy),
        PackType.LeagueGold => new(Tone.Royal, Tone.Gold, Icons.Trophy),
        PackType.Starter => Plain(Tone.Emerald, Icons.RocketLaunch),
        PackType.GoldPack => Plain(Tone.Gold, Icons.Star),
        PackType.MegaProPack => new(Tone.Ultra, Tone.Gold, Icons.Lightning),
        PackType.King => new(Tone.Violet, Tone.Gold, Icons.Crown),
        PackType.Champion => new(Tone.Ruby, Tone.Gold, Icons.Trophy),
        PackType.Daily => Plain(Tone.Teal, Icons.CalendarCheck),
        PackType.ForYou => Plain(Tone.Rose, Icons.Gift),
        PackType.IranPack => new(Tone.Emerald, Tone.Silver, Flags.All[0], InColour: true),
        PackType.SilverCraft => Plain(Tone.Silver, Icons.ArrowsClockwise),
        PackType.GoldCraft => Plain(Tone.Gold, Icons.ArrowsClockwise),
        PackType.UltraCraft => Plain(Tone.Ultra, Icons.ArrowsClockwise),
        PackType.LeaderbordCoachBronze => new(Tone.Teal, Tone.Bronze, Icons.Medal),
        PackType.LeaderbordCoachSilver => new(Tone.Teal, Tone.Silver, Icons.Medal),
        PackType.LeaderbordCoachGold => new(Tone.Teal, Tone.Gold, Icons.Medal),
        PackType.YaldaPack => new(Tone.Ruby, Tone.Emerald, Emblems.Watermelon, InColour: true),
        PackType.SeasonPack => new(Tone.Amber, Tone.Gold, Icons.Crown),
        PackType.ResetSeasonPack => Plain(Tone.Amber, Icons.Sun),
        PackType.GachaBronze => Plain(Tone.Bronze, Icons.DiceFive),
        PackType.GachaSilver => Plain(Tone.Silver, Icons.DiceFive),
        PackType.GachaGold => Plain(Tone.Gold, Icons.DiceFive),
        PackType.GachaUltra => Plain(Tone.Ultra, Icons.DiceFive),
        PackType.GachaElite => Plain(Tone.Violet, Icons.DiceFive),
        PackType.GachaSuperElite => Plain(Tone.Ruby, Icons.DiceFive),
        PackType.PackPost => Plain(Tone.Royal, Icons.TShirt),
        _ => Plain(Tone.Royal, Icons.Cards),
    };

    /// <summary>
    /// Derives the trim from the foil itself: a much lighter version of its light colour, running
    /// to a blend of its light and dark ones.
    /// </summary>
    private static Design Plain(Tone foil, Picture emblem) =>
        new(foil, new Tone(foil.Light.Lit(0.6f), foil.Light.Mix(foil.Dark, 0.3f)), emblem);

    private static void Paint(SKCanvas canvas, Design design, int stars, bool showy)
    {
        // The seals come before the pouch, which overlaps each by 4 units: the top one ends at y =
        // 34 where the pouch starts at 30, and the bottom one starts at 326 where the pouch ends
        // at 330.
        Seal(canvas, design.Trim, top: 6);
        Seal(canvas, design.Trim, top: 326);
        canvas.Fill(Pouch, design.Foil.Slant);
        // The rays, the lower band and the sheen all run past the foil's curved sides and depend
        // on this clip.
        using (canvas.Within(Pouch))
        {
            canvas.Fill(Figures.Rays(130, 152, 240, 16), Ink.Glow(design.Trim.Light.Faded(0.5f)));
            canvas.Fill("M0 232l130 34 130-34v110H0z", Ink.Down(design.Foil.Dark.Shaded(0.35f), design.Foil.Deep.Shaded(0.3f)));
            canvas.Stroke("M0 232l130 34 130-34", design.Trim.Light, 5);
            canvas.Fill("M150 30h50L20 260v-64z", Ink.Light(0.13f));
            canvas.BothSides(130, () => canvas.Box(16, 30, 30, 300, Ink.Across(SKColors.Black.Faded(0.3f), SKColors.Empty)));
            canvas.Stroke("M36 44c4 60 4 130 3 176", Ink.Light(0.35f), 4);
        }

        // Painted outside the clip, so the cards may stick out over the foil, and before the
        // badge, so they stay behind it. The mirrored card is centred at 260 - 82 = 178.
        if (showy)
            canvas.BothSides(130, () => canvas.Paste(CardArt.Cover(PlayerRarity.Legendry), 82, 128, 128, -20));
        Badge(canvas, design);
        canvas.Letter(Word, WordX, WordY, WordSize, design.Trim.Down);
        // With 0 stars nothing is drawn, which is what Of does by default and Showy does
        // throughout.
        if (stars > 0)
            canvas.Edged(Figures.Stars(130, 57, 13, stars), SKColors.White, design.Foil.Deep, 2);
    }

    private static void Seal(SKCanvas canvas, Tone trim, float top)
    {
        canvas.Box(16, top, 228, 28, Ink.Across(trim.Light, trim.Dark), 4);
        // The crimps start at x = 23 and the last one ends at 23 + 15 * 14 + 4 = 237, which leaves
        // 7 units at both ends of the seal. Another count or step needs a new start to stay
        // centred.
        for (var i = 0; i < Crimps; i++)
            canvas.Box(23 + i * 14, top + 4, 4, 20, Ink.Shadow(0.2f), 2);
    }

    private static void Badge(SKCanvas canvas, Design design)
    {
        var well = Ink.Down(design.Foil.Dark.Shaded(0.2f), design.Foil.Deep);
        // The shadow is the same hexagon, slightly larger and 6 units lower, so it shows mainly
        // along the bottom.
        canvas.Edged(Figures.Polygon(130, 160, 70, 6), Ink.Shadow(0.25f), Ink.Shadow(0.25f), 7);
        canvas.Edged(Figures.Polygon(130, 154, 68, 6), well, design.Trim.Slant, 7);
        // Paste keeps the emblem's own colours; Stamp would flatten it to the trim's ink.
        if (design.InColour)
            canvas.Paste(design.Emblem, 130, 154, 92);
        else
            canvas.Stamp(design.Emblem, 130, 153, 92, design.Trim.Down);
    }

    /// <summary>
    /// Foil colours the pouch and the badge's well; Trim colours the seals, the band's edge, the
    /// badge's rim, the name and a stamped emblem.
    /// </summary>
    private sealed record Design(Tone Foil, Tone Trim, Picture Emblem, bool InColour = false);

    /// <summary>
    /// Measures the word around the origin and then moves the box to where Paint writes it, which
    /// holds as long as WordOutline and Letter lay text out alike. TightBounds follows the curves
    /// themselves and not their control points. The box is a struct, so it outlives the disposed
    /// outline.
    /// </summary>
    private static SKRect WordBounds()
    {
        using var outline = Brush.WordOutline(Word, WordSize);
        var bounds = outline.TightBounds;
        bounds.Offset(WordX, WordY);
        return bounds;
    }
}
