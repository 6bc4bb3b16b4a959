/*
 * Tests how offers are raised, shown and bought, in popups, in the shop's strip and as icons on
 * the main menu. Some tests let the game raise an offer by itself after LetOffersPopUp; others
 * write to Profile.Offer or open a popup directly. Look lets time pass before it takes its
 * picture, two seconds unless told otherwise, and the tests with a running clock count on that.
 */
using Clubs = Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

public class OfferJourney : Journey
{
    private const string ConditionPath = "/api/profile/conditionaloffer/";

    private static OfferControllerUI Strip => Navigator.GetMenu<ShopMenu>().OfferControllerUI;

    private static OfferIconHandler OfferIcons => Navigator.GetMenu<MainMenu>().OfferIconHandler;

    private static IEnumerable<string> StripSkus => Strip.ItemOfferCollection.Select(cell => cell.OfferClass!.Sku);

    [Fact]
    public void Leaving_a_tier_raises_its_offer_once_and_it_ticks_in_the_strip_until_it_is_bought()
    {
        LetOffersPopUp();
        StartAtHome(call => call.Ledger.Grant(Clubs.CurrencyType.Coin, 5000));
        Game.Tap<League>(home => home.PreviewLeague.buttonJoin);
        Game.Settle();
        VisitTier(PackType.Ultra);
        // Leaving Ultra asks the server for no offer; leaving Gold below does.
        Assert.Empty(Http.CallsTo(ConditionPath));

        VisitTier(PackType.Gold);
        Assert.Equal("SilverCraft", Game.WaitFor<OfferPopupV4>().OfferClass!.Sku);
        Look("craft");
        Close<OfferPopupV4>();
        // The second visit must not raise the offer again.
        VisitTier(PackType.Gold);
        Assert.False(Navigator.ActivePopup());

        OpenTab(NameMenu.Shop);
        // The new offer stands second, behind Starter, which is the only one left after the
        // purchase.
        var cell = Strip.ItemOfferCollection[1];
        // A blank would let the count be read before its sign, right to left.
        Assert.All(Strip.ItemOfferCollection.SelectMany(CountLabels), label => Assert.Matches(@"^×\d", label.PlainText));
        var (time, coins, cards) = (cell.clock.Find<Label>()!.Text, Profile.Coin, Profile.Team.PlayerCollection.Count);
        Game.Skip(TimeSpan.FromMinutes(1));
        Game.Pass(2);
        Assert.NotEqual(time, cell.clock.Find<Label>()!.Text);
        Navigator.GetMenu<ShopMenu>().ShourtCutSelectItem(cell, duration: 0);
        Game.Tap(cell.BuyButton);
        TakeReward();

        Assert.Equal(["Starter"], StripSkus);
        Assert.Equal(coins - 2100, Profile.Coin);
        Assert.True(Profile.Team.PlayerCollection.Count > cards);
        VisitTier(PackType.Gold);
        // One request over three visits to Gold, the last of them after the purchase.
        Assert.Single(Http.CallsTo(ConditionPath));
    }

    private static IEnumerable<Label> CountLabels(Node cell) =>
        cell.FindAll<Label>().Where(label => label.IsShownInTree && label.PlainText.StartsWith('×'));

    [Fact]
    public void The_national_pack_introduces_itself_once_and_any_close_brings_the_menu_music_back()
    {
        LetOffersPopUp();
        StartAtHome(call => call.Ledger.Grant(Clubs.CurrencyType.Gem, 1000));
        Game.Settle();

        // The page is filled as it starts to slide in, before the player has ever turned one.
        OpenTab(NameMenu.Main);
        // The first visit only fills the page; the pack comes when the tab is opened a second
        // time.
        Assert.False(Navigator.ActivePopup());
        OpenTab(NameMenu.League);
        OpenTab(NameMenu.Main);
        Game.WaitFor<PackPopup>();
        Assert.Equal([Music.Festival.Name], Platform.Audio.Looping);
        Look("national", seconds: 4);
        Game.PressBack();
        Game.Settle();
        Assert.Equal([Music.Menu.Name], Platform.Audio.Looping);

        // The introduction must be remembered across the restart, so from here on the packs are
        // opened by their icons.
        Restart();
        Game.Settle();
        OpenTab(NameMenu.Main);
        Look("icons");
        Assert.False(Navigator.ActivePopup());
        // The second icon's pack is bought first, so that the first icon keeps its index.
        Game.Tap(OfferIcons.GetItem(1));
        Look("season");
        Buy<PackPopup2>();
        Game.Tap(OfferIcons.GetItem(0));
        Buy<PackPopup>();

        Assert.Equal([Music.Menu.Name], Platform.Audio.Looping);
        Assert.False(OfferIcons.IsShown);
        OpenTab(NameMenu.Shop);
        Assert.False(Strip.IranOffer.IsShown);
    }

    [Fact]
    public void The_strip_skips_bad_offers_drops_ended_ones_and_gives_an_endless_one_no_clock()
    {
        StartAtHome();
        OpenTab(NameMenu.Shop);
        Look("strip");
        var (now, card) = (UnixTimeHandler.Instance.Now_unix, Profile.Offer.GetOffer(0)!.items);
        // Two of the four have to be left out: one with an unknown Sku and one without items.
        // Champion ends in five seconds, and KingPack has no end, so it shows no clock.
        Profile.Offer.SetOffer(
        [
            new() { Sku = "Unknown", items = card },
            new() { Sku = "GoldPack" },
            new() { Sku = "Champion", items = card, EndUnix = now + 5 },
            new() { Sku = "KingPack", items = card },
        ]);
        Navigator.Refresher();
        Navigator.GetMenu<ShopMenu>().ShourtCutSelectItem(Strip.ItemOfferCollection[0]);
        Look("strip-rich");
        Assert.Equal(["Champion", "KingPack"], StripSkus);

        // With the two seconds spent in Look, this passes the five that Champion had left.
        Game.Pass(6);

        Assert.Equal(["KingPack"], StripSkus);
        Assert.False(Strip.ItemOfferCollection[0].clock.IsShown);
        Assert.Equal(2, Game.Shown<CardInfoV2>().Count);
    }

    [Fact]
    public void The_older_popup_shows_only_its_own_rows_and_the_former_price_in_its_currency()
    {
        ChangeConfig("ActiveHandlers", switches => switches["IsNewVisual"] = false);
        StartAtHome();
        // Another offer is opened and closed first, so that rows left over from it would show up
        // in the count below.
        Navigator.ShopOffer(new OfferClass { Sku = "Champion" });
        Close<OfferPopupV3>();
        OpenTab(NameMenu.Shop);

        Game.TapText("Starter", Strip);

        var popup = Game.WaitFor<OfferPopupV3>();
        Look("older");
        Assert.Equal(2, popup.FindAll<CardInfoV2>().Count(row => row.IsShown));
        Assert.Equal(2500.ToCurrency(CurrencyType.Coin), popup.Find<FormerPrice>()!.Find<Label>()!.Text);
        Game.Tap(popup.Find<CardCharecters>()!);
        Close<DetailCard>();
        Assert.True(popup.IsOpen);
    }

    [Fact]
    public void An_icon_bound_to_an_offer_opens_the_popup_in_which_the_card_replaces_the_pack()
    {
        StartAtHome();
        OpenTab(NameMenu.Main);
        OfferIcons.GetItem(0).Init(Profile.Offer.GetOffer(0)!);
        Game.Pass(1);
        Game.Tap(OfferIcons.GetItem(0));
        var card = Game.WaitFor<OfferPopup>().Find<CardCharecters>()!;
        // The card cannot be reached yet; five seconds later it has taken the pack's place and can
        // be tapped.
        Assert.False(Game.CanReach(card));
        Look("unveiled", seconds: 5);
        Assert.True(Game.CanReach(card));
    }

    [Fact]
    public void The_two_panel_popup_closes_itself_when_its_offer_ends()
    {
        StartAtHome();
        var offer = Profile.Offer.GetOffer(0)!;
        // Four seconds outlast the two in Look, so the popup is still there for the count and
        // closes only afterwards.
        offer.EndUnix = UnixTimeHandler.Instance.Now_unix + 4;
        Navigator.GoPopup<OfferPopupV2>().Init(offer, Goods.Of(offer)!);
        Look("panels");
        Assert.Equal(2, Game.Shown<CardInfoV2>().Count);
        Game.WaitUntilGone<OfferPopupV2>();
    }

    [Fact]
    public void Every_fourth_defeat_brings_an_offer_that_is_not_about_crafting()
    {
        LetOffersPopUp();
        StartAtHome();
        // Placed first, so that it would be chosen if crafting offers were not passed over.
        Profile.Offer.OfferCollection.Insert(0, new OfferClass { Sku = "GoldCraft" });
        // The values are isWin: three defeats with one win among them. The win neither counts nor
        // resets the count, so the next defeat is the fourth.
        Array.ForEach([false, false, true, false], Navigator.ShowOffer);
        Assert.Null(Navigator.GetCurrentPopup());

        Navigator.ShowOffer(isWin: false);

        Assert.Equal("Starter", Game.WaitFor<OfferPopupV4>().OfferClass!.Sku);
    }

    /// <summary>
    /// A tier's offer is raised on leaving it, so a visit has to go in and come out again by the
    /// back key.
    /// </summary>
    private void VisitTier(PackType tier)
    {
        OpenTab(NameMenu.PlayerExchange);
        Game.Tap<PlayerExchangeMenu>(menu => menu.GetCard(tier)!);
        Game.Settle();
        Game.PressBack();
        Game.Settle();
    }

    private void Buy<T>()
        where T : BaseOfferPopup
    {
        Game.Tap<T>(popup => popup.BuyButton);
        TakeReward();
    }

    private void Look(string name, float seconds = 2)
    {
        Game.Pass(seconds);
        Game.Snapshot($"economy/offer-{name}");
        NoBadgeCoversAPacksWord();
    }
}
