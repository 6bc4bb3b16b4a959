namespace Toranza.Game.Shell;

// The deal that is offered after a number of lost matches.
public sealed partial class UiHandler
{
    private const string KEY_LASTLOSS = "HasLastLoss";

    public void ShowOffer(bool isWin)
    {
        if (isWin || IsShowCoachName() || !SaveLastLoss())
            return;

        var offers = Enumerable.Range(0, Profile.Offer.GetCount()).Select(Profile.Offer.GetOffer);
        if (offers.FirstOrDefault(offer => offer?.Sku.Contains("Craft", StringComparison.Ordinal) == false) is { } deal)
            ShopOffer(deal);
    }

    public void ShopOffer(OfferClass offer)
    {
        if (Goods.Of(offer) is not { } goods)
        {
            Log.Warning($"The offer {offer.Sku} can't be shown: it has no price or no pack.");
            return;
        }

        var isNew = MetaHandler.Instance.ActiveHandler.IsNewVisual;
        (isNew ? GoPopupSafeMode<OfferPopupV4>() : GoPopupSafeMode<OfferPopupV3>()).Init(offer, goods);
    }

    /// <summary>Counts a loss; true, and the count starts again, when it is the one that earns an offer.</summary>
    private static bool SaveLastLoss()
    {
        var needed = MetaHandler.Instance.ActiveHandler.CountLoseForShowOffer;
        if (needed <= 0)
            return false;

        var losses = App.Services.Prefs.GetInt(KEY_LASTLOSS) + 1;
        App.Services.Prefs.SetInt(KEY_LASTLOSS, losses < needed ? losses : 0);
        return losses >= needed;
    }
}
