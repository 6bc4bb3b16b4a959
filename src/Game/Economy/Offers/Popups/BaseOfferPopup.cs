/*
 * Holds what the sale popups share: the texts, the prices, the buy button and the dialog that
 * Frame builds around a subclass's own nodes. Init stores the offer and the goods, and both
 * Refresh and the buy button work from those stored values, so an override has to call the base
 * Init. Refresh goes through Refill, which a subclass can narrow when a complete Init would replay
 * something.
 */
namespace Toranza.Game.Economy;

/// <summary>One sale in detail: a banner with the goods, what the pack holds, and the button that buys it.</summary>
public abstract class BaseOfferPopup : BasePopup
{
    private const float PriceSize = 100;

    private readonly Label localizeTitle = Ui.Title();
    private readonly Label localizeDescription = Ui.Paragraph().Centered();
    private readonly Label localizeDiscount = Ui.Heading();
    private readonly FormerPrice txtBasePrice = new();
    private readonly Image Header = new Image().Covering().Fill();
    private Goods? goods;

    protected BaseOfferPopup()
    {
        // The button has to exist before the next line, because localizePrice is only a view of
        // its caption.
        BuyButton = Ui.MainButton(null, OnClick_Buy).Large().Wide(380);
        localizePrice.FontSize = Typography.LargeNumber.Size;
    }

    public TextButton BuyButton { get; }

    public OfferClass? OfferClass { get; private set; }

    protected Label localizePrice => BuyButton.Caption;

    protected Image previewPack { get; } = new Image().Tall(340);

    protected ClockController clock { get; } = Ui.Clock("OfferEndsIn").Hidden();

    /// <summary>Fills the popup; a pack that is on sale to everybody has no offer.</summary>
    public virtual void Init(OfferClass? offer, Goods sold)
    {
        (OfferClass, goods) = (offer, sold);
        SetTexts(sold);
    }

    public override void Refresh(bool onBack)
    {
        // A popup that has not been filled yet has nothing to redraw.
        if (goods is not null)
            Refill(goods);
    }

    /// <summary>
    /// Hands the stored goods to the shop together with the offer, which is null for a pack sold to
    /// everybody, and then closes the popup without reading any result.
    /// </summary>
    public void OnClick_Buy()
    {
        if (goods is not null)
            ShopHandler.Instance.Purchase(goods.Item, OfferClass);
        SettleAndDeActive();
    }

    /// <summary>
    /// Calls the virtual Init, so by default a refresh repeats everything the subclass does there,
    /// animations included.
    /// </summary>
    protected virtual void Refill(Goods sold) => Init(OfferClass, sold);

    protected void SetTexts(Goods sold)
    {
        localizeTitle.Say(sold.Pack.Type.ToString());
        // The SKU completes the text key and, below, the picture name: IranPack gives
        // PopupPackDescriptionIranPack and headerIranPack.
        localizeDescription.Say($"PopupPackDescription{sold.Item.Sku}");
        SetPrice(sold.Item.Cost);
        Header.Load($"header{sold.Item.Sku}");
        previewPack.ShowPack(sold.Pack);
    }

    /// <summary>The dialog around what stands on the banner and what is listed beneath it.</summary>
    protected Node Frame(IEnumerable<Node> showcase, Node contents, Node? remark = null)
    {
        var banner = Ui.Stack(Header, Ui.Row(showcase).Gapped(Theme.Gap).Centered().Fill()).FillX().Tall(400);
        var foot = Ui.Row(Ui.Lines(remark, clock).AlignRight().FillX(), txtBasePrice, BuyButton).Gapped(Theme.Gap).FillX();
        return Ui.Dialog(localizeTitle, banner.Clipped(Theme.PanelRadius), localizeDescription, contents, foot)
            .WithCorner(OfferViews.DiscountTag(localizeDiscount).Tall(58))
            .Wide(1400);
    }

    private void SetPrice(CostShopClass cost)
    {
        localizeDiscount.Say("DiscountArguments", cost.Discount);
        txtBasePrice.Init(cost);
        localizePrice.Say("JustPriceArguments", cost.ToCurrency(PriceSize));
    }
}
