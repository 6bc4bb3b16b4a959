/*
 * Fills the strip at the start of the shop and hides it when there is neither a special pack nor
 * an offer to show. FindOffers walks the profile's offers and passes on those that can be drawn,
 * each with its goods.
 */
namespace Toranza.Game.Economy;

/// <summary>The start of the shop: the special pack, then a cell for each offer that the player holds.</summary>
public sealed class OfferControllerUI : View
{
    private readonly Row strip = Ui.Row().Gapped(20).FillY().Padded(new Insets(0, 4, 0, 12));

    /// <summary>
    /// IranOffer is set by its initializer before this body runs, so it can go into the strip ahead
    /// of the offer cells.
    /// </summary>
    public OfferControllerUI() => ItemOfferCollection = new(strip.With(IranOffer), () => new ItemOfferV2());

    public ItemSpecialOffer IranOffer { get; } = new();

    public Rows<ItemOfferV2> ItemOfferCollection { get; }

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    public void Init()
    {
        ShowSpecial(ShopSku.IranPack);
        ItemOfferCollection.Show(FindOffers(), (cell, held) => cell.Init(held.Offer, held.Goods));
        IsShown = IranOffer.IsShown || ItemOfferCollection.Count > 0;
    }

    protected override Node Build() => strip;

    private static IEnumerable<(OfferClass Offer, Goods Goods)> FindOffers()
    {
        // GetOffer drops ended offers and returns null past the last one, which ends the loop;
        // before the tutorial has ended it does so at once.
        for (var index = 0; Profile.Offer.GetOffer(index) is { } offer; index++)
        {
            if (offer.items.Count > 0 && Goods.Of(offer) is { } goods)
                yield return (offer, goods);
            else
                Log.Warning($"The shop leaves out the offer {offer.Sku}: it has no card, no price or no pack.");
        }
    }

    private void ShowSpecial(ShopSku sku)
    {
        var goods = Profile.IsEndTutorial && Goods.IsOnSale(sku) ? Goods.Of(sku) : null;
        // A pack whose ExpireTime is exactly now already counts as over.
        if (goods is not null && UnixTimeHandler.Instance.Now_unix < goods.Item.ExpireTime)
            IranOffer.Init(goods);
        else
            IranOffer.IsShown = false;
    }
}
