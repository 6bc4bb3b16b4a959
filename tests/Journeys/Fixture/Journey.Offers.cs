namespace Toranza.Journeys;

public abstract partial class Journey
{
    /// <summary>No offer opens by itself in a journey, unless it calls this before the game starts.</summary>
    protected void LetOffersPopUp(bool popUp = true)
    {
        var prefs = Platform.Services.Prefs;
        prefs.SetInt(ItemOfferIcon.IntroductionKey, popUp ? 1 : 0);
        prefs.SetInt("HasLastLoss", popUp ? 0 : int.MinValue);
        foreach (var sku in new[] { ShopSku.SilverCraft, ShopSku.GoldCraft, ShopSku.UltraCraft })
            prefs.SetInt($"ShowPopupOffer{sku}", popUp ? 0 : 1);
    }
}
