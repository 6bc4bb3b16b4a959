/*
 * Pairs a light and a dark colour, derives from them the shades and gradients that painters need,
 * and picks the material for a rarity, a podium rank or a league tier. Nothing derived is stored;
 * the properties compute their values from Light and Dark on each call.
 */
namespace Toranza.Game.Look;

/// <summary>The lit and the shaded side of one material.</summary>
public readonly record struct Tone(SKColor Light, SKColor Dark)
{
    public static readonly Tone Bronze = new(0xE3A774, 0x8C5228);
    public static readonly Tone Silver = new(0xEEF3FA, 0x8997B0);
    public static readonly Tone Gold = new(0xFFE680, 0xD8951A);
    public static readonly Tone Ultra = new(0x5BE7F5, 0x1766D1);
    public static readonly Tone Violet = new(0xC58BFF, 0x5A25C4);
    public static readonly Tone Ruby = new(0xFF7A7A, 0xA50F3C);
    public static readonly Tone Onyx = new(0x3A3450, 0x0C0A16);
    public static readonly Tone Emerald = new(0x5BE59A, 0x0E8050);
    public static readonly Tone Amber = new(0xFFB648, 0xD2500F);
    public static readonly Tone Royal = new(0x4A90FF, 0x153C9E);
    public static readonly Tone Teal = new(0x3FDCC8, 0x0A6A78);
    public static readonly Tone Rose = new(0xFF8AD0, 0xB01E86);
    public static readonly Tone Navy = new(0x2C4180, 0x101A40);

    public Tone(int light, int dark) : this(Pigment.Rgb(light), Pigment.Rgb(dark))
    {
    }

    public SKColor Middle => Light.Mix(Dark, 0.5f);

    /// <summary>Dark enough for outlines, and for lettering on the material itself.</summary>
    public SKColor Deep => Dark.Shaded(0.55f);

    public Ink Down => Ink.Down(Light, Dark);

    public Ink Up => Ink.Down(Dark, Light);

    public Ink Slant => Ink.Slant(Light, Dark);

    /// <summary>
    /// A rarity without its own case, such as one added later, comes out bronze.
    /// </summary>
    public static Tone Of(PlayerRarity rarity) => rarity switch
    {
        PlayerRarity.Silver => Silver,
        PlayerRarity.Gold => Gold,
        PlayerRarity.Ultra => Ultra,
        PlayerRarity.Elite => Violet,
        PlayerRarity.SuperElite => Ruby,
        PlayerRarity.Legendry => Onyx,
        _ => Bronze,
    };

    /// <summary>
    /// Ranks count from the best down, so 1 is gold here, while in OfLeague 1 is bronze and 3 is
    /// gold. Other numbers give bronze in both.
    /// </summary>
    public static Tone OfPodium(int rank) => rank switch { 1 => Gold, 2 => Silver, _ => Bronze };

    public static Tone OfLeague(int tier) => tier switch { 3 => Gold, 2 => Silver, _ => Bronze };
}
