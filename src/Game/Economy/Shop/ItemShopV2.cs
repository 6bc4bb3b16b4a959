namespace Toranza.Game.Economy;

/// <summary>The tall tile of a pack that shares its page with few others: a larger name, and air around the pack.</summary>
public sealed class ItemShopV2(ShopSku sku) : ItemShop(sku, pileSize: Piles.Largest)
{
    protected override float TitleSize => Typography.Title.Size;

    protected override Insets PackInsets => new(64, 16, 64, 48);
}
