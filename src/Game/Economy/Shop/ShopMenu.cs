namespace Toranza.Game.Economy;

/// <summary>The shop: one long sideways strip of the held offers and then a page of tiles for each kind of goods.</summary>
public sealed partial class ShopMenu : BaseMenu
{
    private const float ShortcutSeconds = 0.5f;

    private bool canReset = true;
    private int lastCountOffer;

    public ShopMenu()
        : base(NameMenu.Shop, isSideTab: true)
    {
        viewport = Ui.ScrollSideways(ShopContent.With(OfferControllerUI).With(sections));
        viewport.Scrolled += ChangeViewport;
    }

    public OfferControllerUI OfferControllerUI { get; } = new();

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private IEnumerable<ItemShop> itemShopCollection => sections.SelectMany(section => section.Tiles);

    public override void Init()
    {
        FillOrHide(OfferControllerUI, OfferControllerUI.Init);
        foreach (var tile in itemShopCollection)
            FillOrHide(tile, () => FillTile(tile));
        Array.ForEach(sections, section => section.FitTiles());
        foreach (var (part, marker) in CollectionParametrGeneric)
            marker.IsShown = IsOnStrip(part);

        canReset |= lastCountOffer != Profile.Offer.GetCount();
        lastCountOffer = Profile.Offer.GetCount();
        if (canReset)
        {
            canReset = false;
            GoToStart();
        }
    }

    public override void DeActive()
    {
        canReset = true;
        base.DeActive();
    }

    public ItemShop? GetItem(ShopSku sku) => itemShopCollection.FirstOrDefault(tile => tile.ShopSku == sku);

    /// <summary>Scrolls until the page that holds a tile, or any other part of the strip, begins at the right of the view.</summary>
    public void ShourtCutSelectItem(Node? target, float duration = ShortcutSeconds)
    {
        if (target is null)
            return;

        viewport.ScrollerHorizontal(target.FindParent<ShopSection>() ?? target, duration);
        if (duration <= 0)
            viewport.FinishAnimations();
    }

    public void ShourtCutSelectItem(ShopItemType type, float duration)
    {
        Init();
        ShourtCutSelectItem(itemShopCollection.LastOrDefault(tile => tile.ShopItemClass?.Earn.Type == type), duration);
    }

    /// <summary>Lights the marker of the last page in view, and pops in the tiles that are seen for the first time.</summary>
    public void ChangeViewport()
    {
        var lit = CollectionParametrGeneric.LastOrDefault(pair => IsInView(pair.Part)).Marker;
        foreach (var (_, marker) in CollectionParametrGeneric)
            marker.IsLit = marker == lit;
        foreach (var tile in itemShopCollection.Where(IsInView))
            tile.Show();
    }

    private static void FillTile(ItemShop tile)
    {
        var item = ShopHandler.Instance.GetShopItem(tile.ShopSku);
        tile.IsShown = item is not null;
        if (item is not null)
            tile.Init(item);
    }

    private static void FillOrHide(Node part, Action fill)
    {
        try
        {
            fill();
        }
        catch (Exception failure)
        {
            // The goods come from the server's configuration, and one bad entry must not close the whole shop.
            Log.Exception(failure);
            part.IsShown = false;
        }
    }

    private static bool IsOnStrip(Node part) => part.IsShown && part.FindParent<ShopSection>() is not { IsShown: false };

    // Only across: the whole page may still be sliding in from below.
    private bool IsInView(Node part) =>
        IsOnStrip(part) && part.WorldRect is var box && viewport.WorldRect is var view
        && box.Left <= view.Right && view.Left <= box.Right;

    private void GoToStart()
    {
        viewport.Position = 0;
        ChangeViewport();
        if (Profile.IsEndTutorial)
            return;

        foreach (var tile in itemShopCollection)
            tile.Show();

        // A beginner is taken past the offers, to the pack he is about to buy.
        if (!Profile.Purchase.IsBuyShopSku(nameof(ShopSku.ShopBronze1)))
            ShourtCutSelectItem(GetItem(ShopSku.ShopBronze1));
    }
}
