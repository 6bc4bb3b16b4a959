namespace Toranza.Game.Economy;

/// <summary>A cell of the offer strip. Its button buys; a tap anywhere else opens the details.</summary>
public abstract class ItemOffer : View
{
    // Two cells leave the edge of the first page of goods in view.
    private const float CellWidth = 770;
    private const float sizeValuePrice = 85;
    private const float AppearSeconds = 0.3f;

    private readonly Box back = new(Surfaces.Panel);
    private readonly Image rays = new Image(Lights.Rays).Covering().Fill();
    private readonly Label localizeName = Ui.Title();
    private readonly Label localizeDiscount = Ui.Strong();
    private readonly Label contentBonusRate = Ui.Strong().Colored(Theme.Gold);
    private readonly FormerPrice basePrice = new();
    private readonly InfoController InfoController = new();
    private readonly Image imgPack = new Image().FillY();
    private Goods? goods;

    protected ItemOffer()
    {
        BuyButton = Ui.MainButton(null, OnClick).Wide(280);
        BuyButton.Caption.FontSize = Typography.Title.Size;
        // The count faces the information button across the top, where it covers no word of the pack.
        Pack = Ui.Stack(
            imgPack, txtCountOnPack.At(Anchors.TopRight, 16).Floating(), InfoController.At(Anchors.TopLeft, -16).Floating());
        Scale = Vector2.Zero;
    }

    public TextButton BuyButton { get; }

    public ClockController clock { get; } = Ui.Clock();

    /// <summary>None for a pack that is on sale to everybody.</summary>
    public OfferClass? OfferClass { get; private set; }

    /// <summary>The pack's picture with its count and its information button.</summary>
    protected Node Pack { get; }

    protected CardCount txtCountOnPack { get; } = new();

    public void OnClick()
    {
        if (goods is not null)
            ShopHandler.Instance.Purchase(goods.Item, OfferClass);
    }

    public void OnClick_ShowPopup()
    {
        if (OfferClass is { } offer && goods?.Item.Sku != ShopSku.IranPack)
            UiHandler.Instance.ShopOffer(offer);
        else if (goods is not null)
            UiHandler.Instance.GoPopup<PackPopup>().Init(null, goods);
    }

    protected void Fill(OfferClass? offer, Goods sold)
    {
        (OfferClass, goods, IsShown) = (offer, sold, true);
        var (cost, tone) = (sold.Item.Cost, PackArt.ToneOf(sold.Pack.Type));
        (back.Style, rays.Color) = (Surfaces.Tinted(tone.Dark), tone.Light.Faded(0.3f));
        imgPack.ShowPack(sold.Pack);
        InfoController.Init(sold.Pack);
        localizeName.Say(sold.Pack.Type.ToString());
        localizeDiscount.Say("DiscountArguments", cost.Discount);
        contentBonusRate.Say("ContentBonusRate", cost.ContentBonusRate);
        basePrice.Init(cost);
        BuyButton.Caption.Text = cost.ToCurrency(sizeValuePrice);
        clock.CountDownTo(offer?.EndUnix ?? sold.Item.ExpireTime);
        this.ScaleTo(1, AppearSeconds);
    }

    /// <summary>The cell around its two rows of goods.</summary>
    protected Node Frame(Node upper, Node lower)
    {
        var head = Ui.Row(localizeName.FillX(), OfferViews.DiscountTag(localizeDiscount), clock).FillX().Tall(64);
        var foot = Ui.Row(contentBonusRate.FillX(), basePrice, BuyButton).FillX();
        var face = back.With(rays, Ui.Column(head, upper, lower, foot).Fill().Padded(new Insets(28, 16, 28, 28)));
        return new Button(face.Fill()).OnTap(OnClick_ShowPopup).Wide(CellWidth).FillY();
    }
}
