/*
 * Chooses the features of a player's or a coach's head from an id. One Scatter, seeded with the
 * id, supplies the choices in turn, so the same id and nationality give the same face again. The
 * order of the draws is part of that result: adding, removing or moving one changes the features
 * drawn after it. OfPlayer and OfCoach set the seed and the palette, and Draw does the common
 * work.
 */
namespace Toranza.Game.Look;

/// <summary>The features of one head, drawn by chance from a seed.</summary>
internal sealed record Face
{
    /// <summary>
    /// A colour listed twice is twice as likely: here 0x15151A has two chances in four.
    /// </summary>
    private static readonly Colouring Olive = new(
        Skins: [0xF0C6A0, 0xE6B58A, 0xE0AC7E, 0xD49C6C, 0xC68A5B],
        Hairs: [0x15151A, 0x15151A, 0x2E1E14, 0x452A18],
        Irises: [0x3B2414, 0x5A3A1C, 0x4E5A2C],
        Bearded: 0.7f);

    private static readonly Colouring Fair = new(
        Skins: [0xF8D9BF, 0xF3CBAA, 0xEDBE9A],
        Hairs: [0x2E1E14, 0x5C3A1E, 0x8A5A2B, 0xC4953F, 0xDDB866, 0xA5481E],
        Irises: [0x2F6DA8, 0x3F7A55, 0x5A3A1C],
        Bearded: 0.45f);

    private static readonly Colouring Brown = new(
        Skins: [0xB57A4E, 0x9C6540, 0x8D5A3B, 0x74482E], Hairs: [0x15151A, 0x22160F], Irises: [0x2A190E], Bearded: 0.5f);

    private static readonly Colouring Ivory = new(
        Skins: [0xF5D6B2, 0xEDC79E], Hairs: [0x15151A, 0x15151A, 0x3A2416], Irises: [0x2A190E], Bearded: 0.1f, EyeOpening: 0.8f);

    public required SKColor Skin { get; init; }
    public required SKColor Hair { get; init; }
    public required SKColor Iris { get; init; }
    public required string Outline { get; init; }
    public required HairStyle Style { get; init; }
    public required string Nose { get; init; }
    public required string Brow { get; init; }
    public required Mouth Mouth { get; init; }
    public Beard? Beard { get; init; }
    public SKColor? Headband { get; init; }
    public float BrowWeight { get; init; } = 2.4f;
    public float EyeGap { get; init; } = 8.6f;
    public float EyeOpening { get; init; } = 1;
    public float Breadth { get; init; } = 1;
    public bool PartedRight { get; init; }
    /// <summary>
    /// Only OfCoach turns this and Glasses on.
    /// </summary>
    public bool Lined { get; init; }
    public bool Glasses { get; init; }

    public SKColor SkinShade => Skin.Mix(Pigment.Rgb(0x6B2E14), 0.24f);

    public static Face OfPlayer(string id, string? nationality)
    {
        var scatter = new Scatter(id);
        var colouring = scatter.OneOf(ColouringsOf(nationality));
        var face = Draw(scatter, colouring, Features.YoungHair);
        // Drawn last, so the headband leaves the other features as they are.
        return scatter.Chance(0.08f) ? face with { Headband = Pigment.Rgb(scatter.OneOf([0xF2F6FF, 0xFF4D5E, 0x1ECEEB])) } : face;
    }

    public static Face OfCoach(string id)
    {
        // The prefix keeps a coach from repeating the draws of a player with the same id.
        var scatter = new Scatter("coach " + id);
        // Draw still picks an Olive hair colour, and that draw counts in the sequence although
        // another colour replaces it.
        return Draw(scatter, Olive, Features.OlderHair) with
        {
            Hair = Pigment.Rgb(scatter.OneOf([0x4A4A52, 0x74757E, 0xA3A5AD, 0xD5D7DC, 0x3A2C24])),
            Glasses = scatter.Chance(0.4f),
            Lined = true,
        };
    }

    /// <summary>
    /// Repeats weigh here too: France draws Fair two times in three. Null, or a name not spelt
    /// exactly as listed, gives Olive.
    /// </summary>
    private static Colouring[] ColouringsOf(string? nationality) => nationality switch
    {
        "Poland" or "Germany" or "Russia" => [Fair],
        "Italy" or "Serbia" or "Argentina" => [Fair, Olive],
        "France" or "USA" => [Fair, Fair, Brown],
        "Brazil" => [Olive, Brown],
        "Cuba" => [Brown],
        "Japan" => [Ivory],
        _ => [Olive],
    };

    /// <summary>
    /// The initialisers run as written, so their order is the order of the draws. A beard takes one
    /// draw more, which shifts those after it.
    /// </summary>
    private static Face Draw(Scatter scatter, Colouring colouring, HairStyle[] styles) => new()
    {
        Skin = Pigment.Rgb(scatter.OneOf(colouring.Skins)),
        Hair = Pigment.Rgb(scatter.OneOf(colouring.Hairs)),
        Iris = Pigment.Rgb(scatter.OneOf(colouring.Irises)),
        Outline = scatter.OneOf(Features.Outlines),
        Style = scatter.OneOf(styles),
        Nose = scatter.OneOf(Features.Noses),
        Brow = scatter.OneOf(Features.Brows),
        Mouth = scatter.OneOf(Features.Mouths),
        Beard = scatter.Chance(colouring.Bearded) ? scatter.OneOf(Features.Beards) : null,
        BrowWeight = scatter.Between(1.8f, 3),
        EyeGap = scatter.Between(8, 9.3f),
        EyeOpening = scatter.Between(0.85f, 1.1f) * colouring.EyeOpening,
        Breadth = scatter.Between(0.95f, 1.07f),
        PartedRight = scatter.Chance(0.5f),
    };

    /// <summary>
    /// Bearded is a probability, and EyeOpening multiplies the drawn opening: Ivory's 0.8 turns
    /// 0.85 to 1.1 into 0.68 to 0.88.
    /// </summary>
    private sealed record Colouring(int[] Skins, int[] Hairs, int[] Irises, float Bearded, float EyeOpening = 1);
}
