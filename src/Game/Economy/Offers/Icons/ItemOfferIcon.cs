/*
 * Shows a sale as a small tile and opens the matching popup when it is tapped. Both Init overloads
 * end in Fill, which keeps the goods and the offer for OnClick to read later and hides the tile
 * when there are no goods. The Init for a special pack can also schedule Introduce, which opens
 * the popup unasked; isShow limits that to one attempt per tile, and a saved preference carries
 * the limit across sessions.
 */
namespace Toranza.Game.Economy;

/// <summary>A small tile that opens the popup of a special pack or of an offer.</summary>
public sealed class ItemOfferIcon : ActiveHandler
{
    public const string IntroductionKey = "CanShowIranPack";

    private const float IntroductionDelay = 0.5f;
    private const float PopSeconds = 0.4f;
    private const float PopStagger = 0.25f;

    private readonly Box back = new(Surfaces.Panel);
    private readonly Image previewPack = new Image().FillY().Turned(-6);
    private readonly Label txtName = Ui.Small().Colored(Theme.Text).Centered().FillX();
    private readonly Label LableOffer = Ui.Small();
    private readonly ClockController clock = new ClockController(Ui.Small().Centered()).Hidden();
    private OfferClass? OfferClass;
    private Goods? goods;
    private bool isShow;

    public ItemOfferIcon() => IsShown = false;

    public void Init(ShopSku sku)
    {
        // The pack has to be unsold, allowed in this version and active in the catalogue; failing
        // any of these passes null, which hides the tile.
        Fill(null, Goods.IsOnSale(sku) && Goods.Of(sku) is { Item.Active: true } onSale ? onSale : null);
        if (isShow || !ScrollMenuController.Instance.CanShowPopup)
            return;

        isShow = true;
        if (sku == ShopSku.IranPack && App.Services.Prefs.GetInt(IntroductionKey, 1) != 0)
            SpecialHandler.Instance.ToNextTime(Introduce, IntroductionDelay);
    }

    public void Init(OfferClass offer)
    {
        Fill(offer, Goods.Of(offer));
        clock.SetActive(offer.EndUnix != 0);
        clock.SetEndMethod(_ => SetActive(false));
        clock.SetTime(offer.EndUnix, showDetail: true);
    }

    public void OnClick()
    {
        var navigator = UiHandler.Instance;
        if (goods is null)
            return;

        // An offer decides the popup before the SKU does, so an offer that sells one of the
        // special packs still opens as an offer.
        if (OfferClass is not null)
            navigator.GoPopup<OfferPopup>().Init(OfferClass, goods);
        else if (goods.Item.Sku == ShopSku.IranPack)
            navigator.GoPopup<PackPopup>().Init(null, goods);
        else if (goods.Item.Sku == ShopSku.SeasonPack)
            navigator.GoPopup<PackPopup2>().Init(null, goods);
    }

    public override void SetActive(bool isActive)
    {
        // Only the change from hidden to shown pops the tile in, so refilling a visible one does
        // not replay the animation.
        if (isActive && !IsShown)
        {
            // The delay grows with the tile's position among its siblings: the third has two
            // before it and waits 3 * 0.25 = 0.75 seconds. The tile needs a parent by the time it
            // is shown.
            var place = Parent!.Children.TakeWhile(sibling => sibling != this).Count();
            this.ScaleTo(1, PopSeconds, Ease.OutBack).From(0).Delay((place + 1) * PopStagger);
        }

        base.SetActive(isActive);
    }

    protected override Node Build()
    {
        var words = Ui.Lines(txtName, OfferViews.DiscountTag(LableOffer).Tall(38).Padded(10, 0), clock).Gapped(Theme.TinyGap);
        return Ui.Tappable(back.With(Ui.Row(previewPack, words.FillX()).Gapped(10).Fill().Padded(14, 18)).Fill(), OnClick).Fill();
    }

    private void Fill(OfferClass? offer, Goods? sold)
    {
        (OfferClass, goods) = (offer, sold);
        SetActive(sold is not null);
        if (sold is null)
            return;

        back.Style = Surfaces.Tinted(PackArt.ToneOf(sold.Pack.Type).Dark);
        previewPack.ShowPack(sold.Pack, ProfileHandler.Instance.Profile.LeagueClass.type);
        txtName.Say(sold.Pack.Type.ToString());
        LableOffer.Say("DiscountArguments", sold.Item.Cost.Discount);
    }

    // A player who has already moved on, perhaps into a match, gets it after the next start instead.
    private void Introduce()
    {
        if (goods is null || !IsShownInTree || !UiHandler.Instance.IsLastMenu(NameMenu.Main))
            return;

        // The preference is written only once the checks above have passed, so an introduction
        // that was skipped stays due.
        App.Services.Prefs.SetInt(IntroductionKey, 0);
        if (!UiHandler.Instance.GetPopup<PackPopup>().IsOpen)
            UiHandler.Instance.GoPopupSafeMode<PackPopup>().Init(null, goods);
    }
}
