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
        OfferControllerUI.Init();
        Array.ForEach(sections, section => section.Init());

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

    /// <summary>Scrolls to the page that holds a tile, or to any other part of the strip.</summary>
    public void ShourtCutSelectItem(Node? target, float duration = ShortcutSeconds)
    {
        if (target is null)
            return;

        var goal = target.FindParent<ShopSection>() ?? target;
        if (duration > 0)
            viewport.GlideTo(viewport.PositionOf(goal), duration, Ease.OutQuart);
        else
            viewport.Position = viewport.PositionOf(goal);
    }

    public void ShourtCutSelectItem(ShopItemType type, float duration)
    {
        Init();
        ShourtCutSelectItem(itemShopCollection.LastOrDefault(tile => tile.ShopItemClass?.Earn.Type == type), duration);
    }

    /// <summary>Lights the marker of the last page in view, and pops in the tiles that are seen for the first time.</summary>
    public void ChangeViewport()
    {
        var lit = Array.FindLast(sections, IsInView);
        Array.ForEach(sections, section => section.Marker.Init(section == lit));
        foreach (var tile in itemShopCollection.Where(IsInView))
            tile.Show();
    }

    // Only across: the whole page may still be sliding in from below.
    private bool IsInView(Node part) =>
        part.IsShown && part.Parent!.IsShown && part.WorldRect is var box && viewport.WorldRect is var view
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
