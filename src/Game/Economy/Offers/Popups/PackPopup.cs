namespace Toranza.Game.Economy;

/// <summary>The national pack. Its price swells once the player has had a look at the cards.</summary>
public sealed class PackPopup() : SpecialPackPopup(SourceMusicType.MusicBackIranOffer)
{
    private const float SmallPriceScale = 34f / 66;
    private const float SwellDelay = 3;
    private const float SwellSeconds = 0.5f;

    public override void Init(OfferClass? offer, Goods sold)
    {
        base.Init(offer, sold);
        localizePrice.StopAnimations();
        localizePrice.ScaleTo(1, SwellSeconds).From(SmallPriceScale).Delay(SwellDelay);
    }
}
