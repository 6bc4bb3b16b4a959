/*
 * Tests the crafting screen, where cards and post points go in and one new card comes out, against
 * a local server. Open starts a club, grants it cards of given rates on the server and opens one
 * tier; the tests then fill slots, tap the craft button and compare the squad with what it was.
 * Http records the requests, so a test can tell a craft the screen held back from one the server
 * refused or one whose reply was lost.
 */
using Newtonsoft.Json.Linq;
using Clubs = Toranza.LocalServer.Clubs;

namespace Toranza.Journeys;

public class CraftingJourney : Journey
{
    private const string CraftPath = "/api/player/craft/";

    private static CraftingMenu Menu => CraftingMenu.Instance;

    private static WindowSelectCardPopup Picker => Navigator.GetPopup<WindowSelectCardPopup>();

    [Fact]
    public void Four_cards_and_post_currency_give_one_card_of_that_post()
    {
        Open(PackType.Gold, Clubs.PlayerType.SEM, 66, 60, 58, 56, 52, 50, 47);
        Game.Snapshot("economy/crafting-empty");
        var cards = Profile.Team.PlayerCollection.Count;
        Game.Tap(Menu.btnCraft);
        Assert.Empty(Http.CallsTo(CraftPath));

        FillSlots(4);
        var (setter, hitter) = (Menu.ItemPostPlayer[0], Menu.ItemPostPlayer[1]);
        // The order of the two taps matters: the hitter's step comes first and holds the choice of
        // post, so the setter's tap is refused and the counts are 0 and 1.
        Game.Tap(hitter.PlusButton);
        Game.Tap(setter.PlusButton);
        Assert.Equal((0, 1), (setter.countInc, hitter.countInc));
        Assert.True(Game.Shows("80%", Menu));
        Game.Snapshot("economy/crafting-ready");
        for (var tap = 0; tap < 5; tap++)
            Game.Tap(hitter.PlusButton);
        // Six taps in all give five steps, the most the post takes here.
        Assert.Equal(5, hitter.countInc);

        Game.Tap(Menu.btnCraft);
        Game.WaitFor<ShowReward>();

        Assert.Equal(cards - 3, Profile.Team.PlayerCollection.Count);
        // The best granted card has rate 66, so 67 or more singles out the crafted one. The
        // granted cards were all MB, so its post comes from the points.
        Assert.Equal(PlayerPost.OH, Profile.Team.PlayerCollection.Single(card => card.Rate >= 67).Post);
        // Five steps cost 50 of the 75 points granted.
        Assert.Equal(25, Profile.CurrencyPost.OH);
        Assert.True(Navigator.IsLastMenu(NameMenu.PlayerExchange));
    }

    [Fact]
    public void A_professional_card_is_revealed_and_can_join_the_team()
    {
        Open(PackType.Elite, Clubs.PlayerType.PRO, 84, 82, 80, 78, 76);
        FillSlots(5);
        Game.Snapshot("economy/crafting-five");
        Game.Tap(Menu.btnCraft);
        var popup = Navigator.GetPopup<ShowCraftCard>();
        Game.WaitUntil(() => popup.IsShown);
        Game.Pass(1.4f);
        Game.Snapshot("economy/crafted-given");
        // Both ways of closing are tried in the middle of the reveal, and the popup must outlast
        // them for the steps below.
        Game.PressBack();
        popup.OnClick_Close();

        Game.WaitUntil(() => Game.CanReach(popup.CloseButton), seconds: 12);
        Game.Pass(1);
        Game.Snapshot("economy/crafted");
        var crafted = Profile.Team.PlayerCollection.Single(card => card.Rate >= 87);
        Game.TapText("CardJoinTeam");
        Assert.True(Profile.Team.HasPlayerInTeam(crafted.Pk));
        Game.TapText("CardLeaveTeam");
        Assert.False(Profile.Team.HasPlayerInTeam(crafted.Pk));
        // Joined once more, so that the restart has a saved membership to find.
        Game.TapText("CardJoinTeam");
        Game.Tap(popup.CloseButton);
        Game.WaitUntilGone<ShowCraftCard>();
        Restart();
        Assert.True(Profile.Team.HasPlayerInTeam(crafted.Pk));
    }

    [Theory]
    [InlineData(Clubs.PlayerType.SEM)]
    [InlineData(Clubs.PlayerType.PRO)]
    internal void The_tiers_offer_waits_until_the_crafted_card_has_been_seen(Clubs.PlayerType type)
    {
        LetOffersPopUp();
        Open(PackType.Bronze, type, 60, 60, 60, 60);
        Game.PressBack();
        OpenTab(NameMenu.League);
        Game.Tap<League>(home => home.PreviewLeague.buttonJoin);
        Game.Settle();
        OpenTier(PackType.Gold);
        FillSlots(4);

        Game.Tap(Menu.btnCraft);
        var crafted = Navigator.GetPopup<ShowCraftCard>();
        // A PRO card is shown in ShowCraftCard and a SEM card in ShowReward, so the button to wait
        // for depends on the type.
        Node goOn = type == Clubs.PlayerType.PRO ? crafted.CloseButton : Navigator.GetPopup<ShowReward>().TakeButton;
        Game.WaitUntil(() => Game.CanReach(goOn), seconds: 12);
        // Checked while the card is still on show; the offer may come only after the tap.
        Assert.False(Navigator.GetPopup<OfferPopupV4>().IsShown);
        Game.Tap(goOn);

        Assert.Equal("SilverCraft", Game.WaitFor<OfferPopupV4>().OfferClass!.Sku);
        Game.PressBack();
        Game.Pass(1);
        Assert.Empty(Game.Shown<BasePopup>());
        Assert.Null(Navigator.GetCurrentPopup());
    }

    [Fact]
    public void Cards_below_the_mean_are_not_sent_and_dropped_steps_free_the_other_posts()
    {
        // The mean is 231 / 4 = 57.75, which the screen shows as 57.8 and which falls just short
        // of the 58 needed.
        Open(PackType.Gold, Clubs.PlayerType.AMT, 58, 58, 58, 57);
        FillSlots(4);
        var (setter, hitter) = (Menu.ItemPostPlayer[0], Menu.ItemPostPlayer[1]);
        Game.Tap(hitter.PlusButton);
        Game.Tap(hitter.btn_del);
        // Three taps give two steps: at 10 points each, the 20 granted for this post are used up.
        for (var tap = 0; tap < 3; tap++)
            Game.Tap(setter.PlusButton);
        Game.Tap(Menu.btnCraft);
        Game.Pass(1);
        Game.Snapshot("economy/crafting-weak");

        Assert.Equal((2, 0), (setter.countInc, hitter.countInc));
        Assert.True(Game.Shows("57.8/58", Menu) && Game.Shows("CraftHintWeak", Menu));
        Assert.Empty(Http.CallsTo(CraftPath));

        Game.PressBack();
        Game.Settle();
        Game.Snapshot("economy/exchange");
        OpenTier(PackType.Silver);
        Assert.Null(Menu.GetItemPost());
    }

    [Fact]
    public void Only_a_confirmed_card_stays_in_its_slot_and_no_card_is_offered_twice()
    {
        Open(PackType.Bronze, Clubs.PlayerType.AMT, 50, 49);
        var offered = Profile.Team.GetReserves().Count();
        // A card that is only previewed must not occupy the slot once the picker is left with the
        // back key.
        PreviewInSlot(slot: 0);
        Assert.NotNull(Menu.GetParentCard(0).PlayerClass);
        Game.PressBack();
        Game.Settle();
        Assert.Null(Menu.GetParentCard(0).PlayerClass);

        PreviewInSlot(slot: 0);
        Game.Tap(Picker.infoCard);
        Assert.False(Game.WaitFor<DetailCard>().SellButton.IsShown);
        Close<DetailCard>();
        Game.Tap(Picker.selectCard);
        Game.Settle();
        PreviewInSlot(slot: 1);
        // The card in the first slot is missing from the second slot's picker, hence one fewer.
        Assert.Equal(offered - 1, Picker.dynamicGridScroller.Count);
        Close<WindowSelectCardPopup>();
        Assert.True(Game.Shows("1/4", Menu));

        Game.Tap(Menu.GetParentCard(0));
        Assert.True(Game.Shows("0/4", Menu));
    }

    [Fact]
    public void A_refused_craft_keeps_the_slots_and_leaving_frees_the_cards()
    {
        Open(PackType.Bronze, Clubs.PlayerType.AMT, 50, 49, 48, 47);
        FillSlots(4);
        Http.AnswerOnce(CraftPath, 400, """{"error":"Not-Found"}""");
        Game.Tap(Menu.btnCraft);
        Answer("NotFound");
        Assert.True(Menu.CanCrafte());

        // Leaving the tier empties the slots, so on return the picker offers all the reserves
        // again, the four used cards included.
        Game.PressBack();
        Game.Tap<PlayerExchangeMenu>(menu => menu.GetCard(0));
        PreviewInSlot(slot: 0);

        Assert.Equal(Profile.Team.GetReserves().Count(), Picker.dynamicGridScroller.Count);
    }

    // The screen asks only for the count and the mean; the rarities that a tier takes are the server's to hold to.
    [Fact]
    public void Cards_short_of_the_rarities_a_tier_takes_are_refused_with_that_reason_and_kept()
    {
        // The mean is 260 / 4 = 65, enough for the screen's 58, so the request goes out and it is
        // the server that refuses.
        Open(PackType.Gold, Clubs.PlayerType.AMT, 70, 70, 70, 50);
        var cards = Profile.Team.PlayerCollection.Count;
        FillSlots(4);
        Game.Tap(Menu.btnCraft);
        Game.WaitUntil(() => Game.Shows("CraftRuleNotMet", Navigator.MsgBox));
        Game.Settle();
        Game.Snapshot("economy/crafting-rarities-short");
        Answer("CraftRuleNotMet");

        Assert.True(Game.Shows("0/2", Menu) && Menu.CanCrafte());
        Assert.Equal(cards, Profile.Team.PlayerCollection.Count);
    }

    [Fact]
    public void A_picker_with_no_spare_card_leads_to_the_shop_it_speaks_of()
    {
        Open(PackType.Bronze, Clubs.PlayerType.None);
        // Copied into a set first, so that the reserves stay fixed while the list shrinks. Only
        // the game's list changes; the server is not told.
        var spares = Profile.Team.GetReserves().ToHashSet();
        Profile.Team.PlayerCollection.RemoveAll(spares.Contains);
        Game.Tap(Menu.GetParentCard(0));
        Game.WaitFor<WindowSelectCardPopup>();
        Assert.True(Game.Shows("PickCardEmpty", Picker));
        Game.Snapshot("economy/crafting-picker-empty");

        Game.TapText("PickCardToShop");
        Game.WaitFor<ShopMenu>();
        Game.Settle();

        Assert.True(Navigator.IsLastMenu(NameMenu.Shop));
        Assert.False(Picker.IsShownInTree);
        Assert.True(Game.CanReach(Game.Get<ShopMenu>().GetItem(ShopSku.ShopBronze1)!));
    }

    [Fact]
    public void Among_five_hundred_cards_the_picker_opens_at_the_missing_rarity()
    {
        // The rates run from 44 to 109 and start over after 66 cards, so 74 first stands at index
        // 30 and is granted eight times.
        Open(PackType.Ultra, Clubs.PlayerType.None, [.. Enumerable.Range(0, 500).Select(index => 44 + (index % 66))]);
        Game.Tap(Menu.GetParentCard(0));
        Game.WaitFor<WindowSelectCardPopup>();

        var cards = Picker.dynamicGridScroller.FindAll<CardCharecters>();
        // Only a few cells may exist however many cards there are, since the grid reuses them.
        Assert.InRange(cards.Count, 1, 30);
        Game.Tap(cards.First(card => card.IsShownInTree && card.PlayerClass!.Rate == 74 && Game.CanReach(card)));
        Game.Settle();
        Game.Snapshot("economy/crafting-picker");

        Game.TapText("PickCardLowest");
        var rates = Picker.Find<RecyclingList<CardCharecters>>()!.Cells.Select(card => card.PlayerClass!.Rate).ToList();
        Assert.Equal(rates.Order(), rates);
        Assert.Null(Menu.GetParentCard(0).PlayerClass);
    }

    // The server made the card and its reply was lost. Answered or closed, the box sends the craft again under its key, and
    // the card comes once, shown as any crafted card is; the squad no longer offers the cards that the server took.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_craft_whose_reply_was_lost_is_made_once_and_shown_whether_the_box_is_answered_or_closed(bool isOk)
    {
        Open(PackType.Bronze, Clubs.PlayerType.SEM, 60, 60, 60, 60);
        var cards = Profile.Team.PlayerCollection.Count;
        FillSlots(4);
        LoseReplyOnce(CraftPath);
        // The same Navigator afterwards shows that the game was not rebuilt while it recovered.
        var before = Navigator;
        Game.Tap(Menu.btnCraft);
        if (isOk)
            Answer("TitleConnecteNetwork");
        else
            CloseBox("TitleConnecteNetwork");
        TakeReward();

        var given = JObject.Parse(Http.CallsTo(CraftPath)[0].Body)["players"]!.Values<string>().ToList();
        Assert.Same(before, Navigator);
        Assert.Equal(2, Http.CallsTo(CraftPath).Count);
        // A second craft would have cost further cards; three fewer on both sides means that the
        // repeated request made nothing new.
        Assert.Equal((cards - 3, cards - 3), (Profile.Team.PlayerCollection.Count, OnServer(call => call.Club.Cards.Count)));
        Assert.DoesNotContain(Profile.Team.PlayerCollection, card => given.Contains(card.Pk));
    }

    /// <summary>
    /// Grants one card for each rate, so a call without rates adds none. The cards all have post
    /// MB, and the points, 75 for OH and 20 for S, limit how many steps each of those posts can
    /// take.
    /// </summary>
    private void Open(PackType tier, Clubs.PlayerType type, params int[] rates)
    {
        StartAtHome(call =>
        {
            Array.ForEach(rates, rate => call.Ledger.Grant(Clubs.Card.Draw(call.World, rate, type, Clubs.PlayerPost.MB)));
            call.Ledger.Grant(Clubs.CurrencyType.Post, 75, Clubs.PlayerPost.OH);
            call.Ledger.Grant(Clubs.CurrencyType.Post, 20, Clubs.PlayerPost.S);
        });
        OpenTier(tier);
    }
}
