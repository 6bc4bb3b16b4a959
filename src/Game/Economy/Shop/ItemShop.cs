/*
 * Shows one catalogue entry as a tile and passes a tap on to ShopHandler.Purchase. ShopMenu looks
 * the entry up by ShopSku and hands it to Init, which stores it and fills the face through
 * Refresh, by way of ShowPack for a pack and ShowAmount for the rest. Until Init has run, Refresh
 * and OnClick do nothing. Show is separate from the filling and plays the entrance when the tile
 * comes into view.
 */
namespace Toranza.Game.Economy;

/// <summary>A tile of the shop. A tap buys it.</summary>
public partial class ItemShop : View
{
    private const float PopSeconds = 0.75f;

    private readonly int pileSize;
    private bool isShow;

    /// <param name="pileSize">How large a heap stands for an amount of currency.</param>
    public ItemShop(ShopSku sku, int pileSize)
    {
        (ShopSku, this.pileSize) = (sku, pileSize);
        Button = Ui.Tappable(BuildFace(), OnClick).Fill();
    }

    public ShopSku ShopSku { get; }

    public ShopItemClass? ShopItemClass { get; private set; }

    public ButtonAnim Button { get; }

    public InfoController InfoController { get; } = new();

    /// <summary>
    /// The window of the extra prize is checked here and not in Refresh, so one that opens or
    /// closes later shows at the next Init.
    /// </summary>
    public void Init(ShopItemClass item)
    {
        ShopItemClass = item;
        Refresh();
        ShowExtraPrize(item.ExteraPrize);
    }

    public void Refresh()
    {
        if (ShopItemClass is not { } item)
            return;

        txtPrice.Text = item.Cost.GetPrice();
        objBest.IsShown = item.Visual?.IsBest == true;
        objMostEconomical.IsShown = item.Visual?.IsMostEconomical == true;
        // Hidden first because a tile can be filled again: ShowAmount turns none of the three back
        // on, so what a pack had shown would otherwise stay.
        txtCount.IsShown = txtPostBonus.IsShown = InfoController.IsShown = false;
        if (item.Earn.Type == ShopItemType.Pack)
            ShowPack(item.Earn);
        else
            ShowAmount(item.Earn);
    }

    public void OnClick()
    {
        if (ShopItemClass is { } item)
            ShopHandler.Instance.Purchase(item);
    }

    /// <summary>Pops the tile in, the first time only.</summary>
    public void Show()
    {
        if (!isShow)
            Button.ScaleTo(1, PopSeconds, Ease.OutBack).From(0);
        isShow = true;
    }

    private void ShowAmount(EarnShopClass earn)
    {
        // Any type not listed, such as None, gets the coin look.
        var (piece, tone) = earn.Type switch
        {
            ShopItemType.Gem => (Currencies.Gem, Tone.Violet),
            ShopItemType.Energy => (Currencies.Energy, Tone.Ultra),
            ShopItemType.Post => (Currencies.PostPoint, Tone.Royal),
            _ => (Currencies.Coin, Tone.Amber),
        };
        Dress(Piles.Of(piece, pileSize), tone);
        (txtValue.Text, txtValue.IsShown) = (earn.GetValue(), true);
        title.Say(earn.Type.ToString());
    }

    private void ShowPack(EarnShopClass earn)
    {
        var meta = MetaHandler.Instance;
        var definition = meta.PackData.GetPack(earn.Pack);
        // A pack missing from PackData still gets a type from its name; the grade comes from the
        // name in either case.
        var (type, grade) = (definition?.Type ?? PackNames.TypeOf(earn.Pack), PackNames.LeagueOf(earn.Pack));
        var usualArt = DataController.Instance.DSOUI.GetPackData(type).BackPack.GetData(grade);
        Dress(meta.ShopVisual.VisualPackCollection.Contains(type) ? PackArt.Showy(type) : usualArt, PackArt.ToneOf(type));
        (txtValue.IsShown, art.Margin) = (false, PackInsets);
        title.Say(PackNames.TitleKey(type, grade));
        var postBonus = earn.CurrencyPost.amount;
        if (definition is null)
        {
            ShowPostBonus(postBonus);
            return;
        }

        // A pack of post currency counts it in place of cards; any other pack tells it as a bonus.
        var cards = definition.GetPlayerCount();
        // With 3 cards and 5 post points the tile counts 3 and adds a bonus of 5; with no cards it
        // counts the 5 as post currency and adds no bonus.
        txtCount.Show(cards == 0 ? postBonus : cards, isPostCurrency: cards == 0);
        txtCount.IsShown = true;
        if (cards != 0)
            ShowPostBonus(postBonus);
        InfoController.Init(definition, earn);
    }

    private void ShowPostBonus(int amount)
    {
        txtPostBonus.IsShown = amount != 0;
        txtPostBonus.ShowPostBonus(amount);
    }

    private void ShowExtraPrize(ExteraPrizeClass prize)
    {
        extraPrize.IsShown = prize.HasTime();
        if (extraPrize.IsShown)
        {
            OffYalda.Load($"IconOfferType{prize.OfferDateType}");
            valueOffYalda.Say("OffShopItemYalda", prize.EarnValue?.GetValue() ?? "");
        }
    }
}
