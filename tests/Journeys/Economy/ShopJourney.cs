/*
 * Buys and inspects packs, gems and offers in the shop as a player would, then compares the
 * screen, the profile, the server and the number of purchase calls. OpenShop starts the game and
 * goes to the packs, so changes to the configuration have to be made before it. Page moves between
 * sections and Unfold opens a tile's info panel; both first fold a panel left open, which would
 * lie over the next tap.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class ShopJourney : Journey
{
    private const string PurchasePath = "/api/purchase/purchase/";

    private static ShopMenu Shop => Navigator.GetMenu<ShopMenu>();

    /// <summary>
    /// Single makes each reading a check as well: it throws unless exactly one marker is lit.
    /// </summary>
    private static ShopMarker LitMarker => Shop.FindAll<ShopMarker>().Single(marker => marker.IsLit);

    private InfoDetailComtroller Panel => Game.Get<InfoDetailComtroller>();

    /// <summary>
    /// Rows can stay in the panel while hidden, so only those shown are counted.
    /// </summary>
    private int PanelRows => Panel.FindAll<CardInfo>().Count(row => row.IsShownInTree);

    [Fact]
    public void A_bought_pack_is_paid_for_opened_and_kept()
    {
        OpenShop();
        Look("packs");
        // Read before the purchase, to compare with the coins after it and the cards after a
        // restart; this pack adds four.
        var (coins, cards) = (Profile.Coin, Profile.Team.PlayerCollection.Count);
        var tile = Tile(ShopSku.ShopBronze1);

        Game.Tap(tile);
        Assert.True(Game.Shows("Bronze1", Game.WaitFor<OpenPackPopup>()));
        TakeReward();

        Assert.Equal(coins - tile.ShopItemClass!.Cost.Price, Profile.Coin);
        Restart();
        Assert.Equal(cards + 4, Profile.Team.PlayerCollection.Count);
    }

    // The server filled the pack and its reply was lost: answered or closed, the box buys it again under its key, and the
    // pack that the coins paid for is opened.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_whose_reply_was_lost_is_paid_for_opened_and_kept_once_whether_the_box_is_answered_or_closed(bool isOk)
    {
        OpenShop();
        var (coins, cards) = (Profile.Coin, Profile.Team.PlayerCollection.Count);
        var tile = Tile(ShopSku.ShopBronze1);
        // The price is taken once and four cards are added, however often the request is sent.
        var (paid, kept) = (coins - tile.ShopItemClass!.Cost.Price, cards + 4);

        LoseReplyOnce(PurchasePath);
        Game.Tap(tile);
        if (isOk)
            Answer("TitleConnecteNetwork");
        else
            CloseBox("TitleConnecteNetwork");
        Assert.True(Game.Shows("Bronze1", Game.WaitFor<OpenPackPopup>()));
        TakeReward();

        Assert.Equal(2, Http.CallsTo(PurchasePath).Count);
        Assert.Equal((paid, kept), (Profile.Coin, Profile.Team.PlayerCollection.Count));
        // Checked on the server too, where a second charge or a second set of cards would show
        // even if the client missed it.
        Assert.Equal((paid, kept), OnServer(call => (call.Club.Wallet.Coins, call.Club.Cards.Count)));
        Assert.Single(Profile.Purchase.PurchaseCollection);
    }

    [Fact]
    public void The_info_panel_shows_only_the_rows_of_the_pack_that_was_asked_about()
    {
        OpenShop();
        // The fuller pack comes first: its three rows and its posts would still be seen if opening
        // the next one did not clear them.
        Unfold(ShopSku.ShopSilver2, "contents");
        Assert.Equal(3, PanelRows);
        Assert.True(Game.Shows("+15", Panel));

        Unfold(ShopSku.ShopBronze1);
        Assert.Equal(2, PanelRows);
        Assert.False(Game.Shows("Post", Panel));

        Page("ShopLucky");
        Look("lucky");
        Unfold(ShopSku.ShopGachaElite1, "odds");
        Assert.Equal((4, 4), (PanelRows, Game.Shown<CardInfoGacha>().Count));
        Assert.Contains(Panel.FindAll<Label>(), label => label.PlainText.EndsWith(": 105-107", StringComparison.Ordinal));

        Page("Post");
        Unfold(ShopSku.ShopPackPost, "posts");
        Assert.Equal((0, 5), (PanelRows, Game.Shown<ItemInfoCurrencyPost>().Count));
        Assert.True(Game.Shows("+10", Panel));
        // Tapping an info button must not count as buying the tile it sits on.
        Assert.Empty(Http.CallsTo(PurchasePath));
    }

    [Fact]
    public void Too_few_gems_lead_to_the_gem_page_where_coins_buy_more()
    {
        OpenShop();
        var gems = Profile.Gem;
        Game.Tap(Tile(ShopSku.ShopElite1));
        Answer("TitleNotEnoughGem", "YES");
        Game.Pass(2);
        // The shortage is noticed before anything is sent, so no purchase call is made.
        Assert.Empty(Http.CallsTo(PurchasePath));
        // The first and the last gem tile are both in reach, so the page has come to rest with its
        // whole range on screen.
        Assert.True(Game.CanReach(Tile(ShopSku.Gem1)) && Game.CanReach(Tile(ShopSku.Gem6)));

        Game.Tap(Tile(ShopSku.Gem1));
        TakeReward();

        Assert.Equal(gems + 10, Profile.Gem);
        Assert.True(Game.CanReach(Tile(ShopSku.Gem1)));
        // Buying gems stays on the gem page, but leaving the shop and coming back starts again at
        // the offers.
        OpenTab(NameMenu.League);
        OpenTab(NameMenu.Shop);
        Assert.True(Game.CanReach(Shop.OfferControllerUI.IranOffer.BuyButton));
        Assert.True(Game.Shows("ShopOffers", LitMarker));
        Look("offers");

        // A personal offer names the player who comes with its pack's cards, apart from the words around his name.
        var offer = Game.Shown<ItemOfferV2>()[0];
        var featured = offer.Find<CardCharecters>()!.PlayerClass!.Name;
        Assert.True(Game.Shows(featured, offer) && Game.Shows("OfferWithPlayer", offer) && Game.Shows("OfferPackCards", offer));
    }

    [Fact]
    public void Tiles_follow_the_catalogue()
    {
        // The catalogue is changed before the shop opens, as the tiles are built from it.
        ChangeConfig("shopData", shop =>
        {
            var now = Clock.GetUtcNow().ToUnixTimeSeconds();
            // The end is in Unix seconds by the test's clock: 600 ahead makes a running gift on
            // Gem2, 600 behind an expired one on Gem4.
            JObject Gift(long end) =>
                JObject.FromObject(new { endUnix = end, offer_date_type = "Eid", earnValue = new { gem = 5 } });
            (shop["Gem2"]!["exteraPrize"], shop["Gem4"]!["exteraPrize"]) = (Gift(now + 600), Gift(now - 600));
            shop["Gem5"]!["cost"]!["currency"] = "Rial";
            shop["ShopGold1"]!["earn"]!["pack"] = "ShopGold3";
            ((JObject)shop).Remove("ShopUltra1");
        });
        OpenShop();
        // A product missing from the catalogue keeps its tile object but hides it, so the lookup
        // still works and IsShown can be read.
        Assert.False(Tile(ShopSku.ShopUltra1).IsShown || Tile(ShopSku.ShopGold1).InfoController.IsShown);
        Assert.True(Game.Shows("+15", Tile(ShopSku.ShopSilver2)) && Game.Shows("+20", Tile(ShopSku.ShopGold1)));
        // A pack without posts must carry no badge at all, not one that reads +0.
        Assert.False(Game.Shows("+0", Tile(ShopSku.ShopBronze1)) || Game.Shows("+50", Tile(ShopSku.ShopPackPost)));

        Page("Energy");
        Look("energy");
        Page("Gem");
        Look("gems");
        Assert.True(Game.Shows("OffShopItemYalda", Tile(ShopSku.Gem2)));
        Assert.False(Game.Shows("OffShopItemYalda", Tile(ShopSku.Gem4)));
        // A price in Rial ends in a message, and no purchase is sent.
        Game.Tap(Tile(ShopSku.Gem5));
        Answer("TitleRialUnavailable");
        Assert.Empty(Http.CallsTo(PurchasePath));
    }

    [Fact]
    public void A_pack_whose_contents_cannot_be_shown_is_sold_without_them_and_the_rest_of_the_shop_stays_open()
    {
        // A null in place of the contents costs this tile its info button, but it and its
        // neighbours must stay within reach.
        ChangeConfig("packData", packs => packs["ShopBronze2"]![0]!["content"] = new JArray(JValue.CreateNull()));
        StartAtHome();
        OpenTab(NameMenu.Shop);
        Page("ShopPacks");

        Assert.False(Tile(ShopSku.ShopBronze2).InfoController.IsShown);
        Assert.True(Game.CanReach(Tile(ShopSku.ShopBronze2)) && Game.CanReach(Tile(ShopSku.ShopSilver1)));
        Page("ShopOffers");
    }

    private static ItemShop Tile(ShopSku sku) => Shop.GetItem(sku)!;

    private void OpenShop()
    {
        StartAtHome();
        OpenTab(NameMenu.Shop);
        Page("ShopPacks");
    }

    /// <summary>
    /// Ends by checking that the tapped marker is the one lit, so a page that did not scroll there
    /// fails here and not in a later step.
    /// </summary>
    private void Page(string marker)
    {
        FoldPanel();
        var tapped = Shop.FindAll<ShopMarker>().First(it => Game.Shows(marker, it));
        Game.Tap(tapped.Button);
        Game.Pass(1.5f);
        Assert.Same(tapped, LitMarker);
    }

    private void Unfold(ShopSku sku, string? picture = null)
    {
        FoldPanel();
        Game.Tap(Tile(sku).InfoController);
        if (picture is not null)
            Look(picture);
    }

    /// <summary>
    /// Taps the screen's origin to close an open panel, and does nothing if none is open.
    /// </summary>
    private void FoldPanel()
    {
        if (Panel.IsShown)
            Game.TapAt(default);
        Assert.False(Panel.IsShown);
    }

    /// <summary>
    /// Each picture also checks that no badge covers a pack's word, so taking one can fail a test.
    /// </summary>
    private void Look(string name)
    {
        Game.Pass(1);
        Game.Snapshot($"economy/shop-{name}");
        NoBadgeCoversAPacksWord();
    }
}
