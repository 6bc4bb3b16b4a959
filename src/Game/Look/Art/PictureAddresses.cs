/*
 * Maps text addresses to pictures. Find looks in a table built once, when the class is first used,
 * and falls back to reading the address as a level badge; null means that neither knows it.
 * UiSheet supplies keys that get wrapped as UI[key], while Singles supplies whole addresses.
 */
namespace Toranza.Game.Look;

/// <summary>Every picture that screens load by a text address.</summary>
public static class PictureAddresses
{
    private const string LevelPrefix = "UI[Lvl_";

    /// <summary>
    /// The dictionary's constructor throws on a repeated key, so one duplicate address across the
    /// two lists would make the class unusable. Lookup is case-sensitive.
    /// </summary>
    private static readonly Dictionary<string, Picture> Fixed = new(
        UiSheet().Select(row => (Address: $"UI[{row.Key}]", row.Picture)).Concat(Singles())
            .Select(row => KeyValuePair.Create(row.Address, row.Picture)));

    public static Picture? Find(string address) => Fixed.GetValueOrDefault(address) ?? LevelBadge(address);

    /// <summary>
    /// UI[Lvl_12] yields 12. Text that isn't a number, or a number too large for an int, gives
    /// null.
    /// </summary>
    private static Picture? LevelBadge(string address) =>
        address.StartsWith(LevelPrefix, StringComparison.Ordinal) && address.EndsWith(']')
        && int.TryParse(address[LevelPrefix.Length..^1], CultureInfo.InvariantCulture, out var level)
            ? Trophies.Level(level)
            : null;

    /// <summary>
    /// PlayerPost.None is left out because its key would repeat the None of the first row.
    /// </summary>
    private static IEnumerable<(string Key, Picture Picture)> UiSheet() =>
    [
        ("None", Currencies.Gift),
        ("Rial", Currencies.Coin),
        ("Coin", Currencies.Coin),
        ("Gem", Currencies.Gem),
        ("Energy", Currencies.Energy),
        ("Card", Currencies.Cards),
        ("Credit", Currencies.Experience),
        ("Ball", Arena.Ball),
        ("Cup", Currencies.Cup),
        ("GameItem", Currencies.Gift),
        ("CoachPoint", Currencies.CoachPoint),
        ("SeasonPoint", Currencies.SeasonPoint),
        ("Post", Currencies.PostPoint),
        ("Pack", PackArt.Of(PackType.Gold)),
        ("btn_Gray", ButtonFace(new Tone(0x56648F, 0x3A466E))),
        ("btn_Green", ButtonFace(new Tone(0x4FE094, 0x1FAE63))),
        ("btn_Yellow", ButtonFace(new Tone(0xFFD84A, 0xFFA91F))),
        .. Enum.GetValues<PlayerPost>().Where(post => post != PlayerPost.None)
            .Select(post => (post.ToString(), PostBadges.Of(post))),
    ];

    private static IEnumerable<(string Address, Picture Picture)> Singles() =>
    [
        ("Sprite[0]", Currencies.Energy),
        ("Sprite[1]", Currencies.Coin),
        ("Sprite[2]", Currencies.Gem),
        ("coin", Currencies.Coin),
        ("gem", Currencies.Gem),
        ("energy", Currencies.Energy),
        ("seasonPoint", Currencies.SeasonPoint),
        .. Flags.All.Select(flag => ("Flag" + flag.Name, flag)),
        .. Each<QuestType>("Quest_", Emblems.Of),
        .. Each<QuestCondition>("Quest-", Emblems.Of),
        .. Each<OfferDateType>("IconOfferType", Emblems.Of),
        .. Each<ShopSku>("header", sku => Backdrops.Banner(PackArt.ToneOf(PackOf(sku)))),
    ];

    /// <summary>
    /// Calls picture for each member while the table is built, so a new enum member must be one
    /// that it can handle.
    /// </summary>
    private static IEnumerable<(string, Picture)> Each<T>(string prefix, Func<T, Picture> picture) where T : struct, Enum =>
        Enum.GetValues<T>().Select(value => (prefix + value, picture(value)));

    /// <summary>
    /// KingPack differs in name from its pack; the others are matched by name, and one without a
    /// namesake gives None. Renaming a member of either enum can therefore change a banner's
    /// colour.
    /// </summary>
    private static PackType PackOf(ShopSku sku) =>
        sku == ShopSku.KingPack ? PackType.King : Enum.TryParse<PackType>(sku.ToString(), out var pack) ? pack : PackType.None;

    private static Picture ButtonFace(Tone tone) => new(240, 80, canvas =>
    {
        // Lies 6 lower than the face, so a dark foot shows beneath it.
        canvas.Box(0, 6, 240, 74, tone.Dark.Shaded(0.3f), 22);
        canvas.Box(0, 0, 240, 74, tone.Down, 22);
    });
}
