namespace Toranza.Game.Shell;

/// <summary>The look of a kind of pack, and of the crafting tier of the same name.</summary>
/// <param name="BackPack">The pack's picture by league tier or grade; the first row serves every other key.</param>
/// <param name="RatePreviewCrafting">The lowest rating that the tier's craft gives.</param>
public sealed record SOPackData(PackType PackType, KeyValueCollection<int, Picture> BackPack, int RatePreviewCrafting)
{
    public SKColor Color => Tone.Light;

    public SKColor ColorBackCrafting => Tone.Dark.Mix(Pigment.Night, 0.7f);

    public Picture BackExchangePlayer => Backdrops.Tile(Tone);

    public SKColor ExchangePlayerColor => Tone.Light.Lit(0.2f);

    public SKColor BeforeExchangePlayerColor => Tone.Light.Lit(0.7f);

    private Tone Tone => PackType == PackType.Legendry ? new(Tone.Gold.Light, Tone.Onyx.Light) : PackArt.ToneOf(PackType);
}
