namespace Toranza.Game.Economy;

/// <summary>What an offer sells: an entry of the catalogue and the pack inside it.</summary>
public sealed record Goods(ShopItemClass Item, PackDataClass Pack)
{
    /// <summary>Null when the catalogue lacks the entry or its pack.</summary>
    public static Goods? Of(ShopSku sku) =>
        ShopHandler.Instance.GetShopItem(sku) is { } item && MetaHandler.Instance.PackData.GetPack(item.Earn.Pack) is { } pack
            ? new Goods(item, pack)
            : null;

    public static Goods? Of(OfferClass offer) => Of(offer.Sku.ToEnum(ShopSku.None));

    /// <summary>Whether a pack that is sold once is still to be had: not bought, and not switched off for this version.</summary>
    public static bool IsOnSale(ShopSku sku) =>
        !ProfileHandler.Instance.Profile.Purchase.IsBuyShopSku(sku.ToString())
        && !MetaHandler.Instance.ActiveHandler.IsDeActiveOfferVersion(sku);
}
