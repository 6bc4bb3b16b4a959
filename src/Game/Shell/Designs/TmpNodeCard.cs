namespace Toranza.Game.Shell;

/// <summary>Another back for the ratings from the range's X up to but not including its Y.</summary>
public sealed record SpecialNodeCard(Vector2 Range, Picture Back)
{
    public bool IsCheck(int rate) => Range.X <= rate && rate < Range.Y;
}

/// <summary>The look of the cards of one type and rarity.</summary>
public sealed record TmpNodeCard(PlayerType PlayerType, PlayerRarity PlayerRarity)
{
    private const int RadiantRate = 115;

    public SKColor PostColor => CardArt.TextColour(PlayerRarity);

    public SKColor ValueColor => CardArt.TextColour(PlayerRarity);

    public SKColor NameColor => PlayerRarity == PlayerRarity.Legendry ? ValueColor : SKColors.White;

    /// <summary>The tint of <see cref="Portraits.Unknown"/> on this back.</summary>
    public SKColor ColorAvatar => PlayerRarity == PlayerRarity.Legendry ? Tone.Gold.Dark : Tone.Of(PlayerRarity).Deep;

    public Picture Back => CardArt.Back(PlayerType, PlayerRarity);

    public SpecialNodeCard[] SpecialNodeCard { get; } =
        PlayerRarity == PlayerRarity.Legendry ? [new(new Vector2(RadiantRate, float.MaxValue), CardArt.Radiant(PlayerType))] : [];

    public Picture GetBack(int rate) => Array.Find(SpecialNodeCard, special => special.IsCheck(rate))?.Back ?? Back;

    public bool IsCheck(PlayerType type, PlayerRarity rarity) => PlayerType == type && IsCheck(rarity);

    public bool IsCheck(PlayerRarity rarity) => PlayerRarity == rarity;
}
