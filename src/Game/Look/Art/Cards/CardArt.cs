namespace Toranza.Game.Look;

/// <summary>The blank player card and the other shapes that take a rarity's colours.</summary>
public static class CardArt
{
    public const float Width = 208;
    public const float Height = 288;

    /// <summary>The dark band behind the name, measured from the card's top. The portrait stands on it.</summary>
    public const float BandTop = 166;
    public const float BandHeight = 38;

    /// <summary>How far down from the card's top the stars of its player type reach.</summary>
    public const float StarsBottom = StarsY + StarRadius;

    private const float StarsY = 269;
    private const float StarRadius = 6;

    private const string Outline = "M22 3H197q8 0 8 8V258L104 285 3 258V22z";
    private const string InnerLine = "M10 160V25L25 10H198V160";
    private const string Chevrons =
        "M40 0l94 60 94-60v30l-94 60-94-60zM40 56l94 60 94-60v16l-94 60-94-60zM40 96l94 60 94-60v8l-94 60-94-60z";

    private static readonly Gallery<(PlayerType Type, PlayerRarity Rarity)> Backs =
        new(key => new(Width, Height, canvas => PaintBack(canvas, key.Type, key.Rarity)));

    private static readonly Gallery<(PlayerType Type, PlayerRarity Rarity)> Tokens =
        new(key => new(120, 120, canvas => PaintToken(canvas, key.Type, key.Rarity)));

    private static readonly Gallery<PlayerType> RadiantBacks = new(type => new(Width, Height, canvas =>
    {
        PaintBack(canvas, type, PlayerRarity.Legendry);
        canvas.Oval(134, 90, 70, 76, Ink.Glow(Tone.Gold.Light.Faded(0.7f)));
        canvas.Fill(Figures.Glint(184, 30, 14) + Figures.Glint(90, 24, 9) + Figures.Glint(188, 104, 8), Tone.Gold.Light);
    }));

    private static readonly Gallery<PlayerRarity> Plates = new(rarity => new(160, 160, canvas => PaintPlate(canvas, rarity)));
    private static readonly Gallery<PlayerRarity> Covers =
        new(rarity => new(Width, Height, canvas => PaintCover(canvas, rarity)));

    /// <summary>The place of a card that is missing or still loading.</summary>
    public static Picture Slot { get; } = new(Width, Height, canvas =>
    {
        canvas.Fill(Outline, Pigment.Night.Faded(0.55f));
        canvas.Stroke(Outline, Ink.Light(0.25f), 3);
    });

    /// <summary>The card's shape in white, for tinted highlights.</summary>
    public static Picture Shape { get; } = new(Width, Height, canvas => canvas.Edged(Outline, SKColors.White, SKColors.White, 2));

    public static Picture Back(PlayerType type, PlayerRarity rarity) => Backs[(type, rarity)];

    /// <summary>The back of the very best legendary cards.</summary>
    public static Picture Radiant(PlayerType type) => RadiantBacks[type];

    /// <summary>A card lying face down.</summary>
    public static Picture Cover(PlayerRarity rarity) => Covers[rarity];

    /// <summary>The disc behind a player's portrait on court.</summary>
    public static Picture Token(PlayerType type, PlayerRarity rarity) => Tokens[(type, rarity)];

    /// <summary>A dark plate with a rim of the rarity's metal, for a light rating number.</summary>
    public static Picture RatingPlate(PlayerRarity rarity) => Plates[rarity];

    /// <summary>The colour of text printed straight on a back.</summary>
    public static SKColor TextColour(PlayerRarity rarity) => rarity switch
    {
        PlayerRarity.Legendry => Pigment.Rgb(0xFFD84A),
        PlayerRarity.Elite or PlayerRarity.SuperElite => SKColors.White,
        _ => Tone.Of(rarity).Dark.Shaded(0.8f),
    };

    /// <summary>The rarity's colours where they must stand out from the night: black cards are known by their gold.</summary>
    public static Tone Accent(PlayerRarity rarity) => rarity == PlayerRarity.Legendry ? new(0xFFD84A, 0xB8700C) : Tone.Of(rarity);

    private static void PaintBack(SKCanvas canvas, PlayerType type, PlayerRarity rarity)
    {
        var tone = Tone.Of(rarity);
        var rim = Accent(rarity);
        canvas.Fill(Outline, tone.Slant);
        using (canvas.Within(Outline))
        {
            Pattern(canvas, type, rarity == PlayerRarity.Legendry ? rim.Light.Faded(0.2f) : SKColors.White.Faded(0.24f));
            canvas.Oval(134, 96, 86, 90, Ink.Glow(rim.Light.Lit(0.4f).Faded(0.4f)));
            if (rarity < PlayerRarity.Elite)
                canvas.Box(0, BandTop + BandHeight, Width, Height, tone.Light.Faded(0.42f));
            canvas.Box(0, BandTop, Width, BandHeight, tone.Deep.Mix(Pigment.Night, 0.6f).Faded(0.92f));
            canvas.Stroke("M0 166H208M0 204H208", rim.Light.Faded(0.6f), 1.2f);
        }

        if (type is PlayerType.SEM or PlayerType.PRO)
            canvas.Stroke(InnerLine, rim.Light.Lit(0.5f).Faded(0.7f), 1.4f);
        canvas.Stroke(Outline, Ink.Slant(rim.Light.Lit(0.6f), rim.Light), type == PlayerType.PRO ? 5.5f : 3.5f);
        canvas.Fill(Figures.Stars(Width / 2, StarsY, StarRadius, Math.Max(1, (int)type)), TextColour(rarity).Faded(0.8f));
    }

    private static void Pattern(SKCanvas canvas, PlayerType type, SKColor shine)
    {
        var fading = Ink.Down(shine, shine.WithAlpha(20));
        if (type == PlayerType.PRO)
            canvas.Fill(Figures.Rays(134, 96, 230, 16), Ink.Glow(shine.WithAlpha((byte)(shine.Alpha * 1.5f))));
        else if (type == PlayerType.SEM)
            canvas.Fill(Chevrons, fading);
        else
            canvas.Fill("M104 0h48L52 166H4zM164 0h14L78 166H64z", fading);
    }

    private static void PaintCover(SKCanvas canvas, PlayerRarity rarity)
    {
        var rim = Accent(rarity);
        canvas.Fill(Outline, Tone.Of(rarity).Slant);
        using (canvas.Within(Outline))
            canvas.Fill(Figures.Rays(104, 136, 220, 14), Ink.Glow(rim.Light.Lit(0.5f).Faded(0.4f)));
        canvas.Stroke(Outline, rim.Light.Lit(0.4f), 5);
        canvas.Edged(Figures.Polygon(104, 136, 62, 6), Tone.Of(rarity).Deep, rim.Light, 4);
        canvas.Stamp(Icons.Volleyball, 104, 136, 84, rim.Down);
    }

    private static void PaintToken(SKCanvas canvas, PlayerType type, PlayerRarity rarity)
    {
        var rim = type switch { PlayerType.PRO => Tone.Gold.Down, PlayerType.SEM => Tone.Silver.Down, _ => Pigment.Paper };
        canvas.Disc(60, 60, 59, rim);
        canvas.Disc(60, 60, 55, Tone.Of(rarity).Deep);
        canvas.Disc(60, 60, 53, Tone.Of(rarity).Down);
        canvas.Disc(60, 52, 44, Ink.Glow(Accent(rarity).Light.Lit(0.4f).Faded(0.5f)));
    }

    private static void PaintPlate(SKCanvas canvas, PlayerRarity rarity)
    {
        const string plate = "M26 8H134q18 0 18 18V122L80 152 8 122V26Q8 8 26 8z";
        var tone = Tone.Of(rarity);
        canvas.Edged(plate, Ink.Down(tone.Dark.Shaded(0.35f), tone.Deep.Mix(Pigment.Night, 0.6f)), Accent(rarity).Slant, 6);
        using var inside = canvas.Within(plate);
        canvas.Fill("M0 0h120L0 110z", Ink.Light(0.07f));
    }
}
