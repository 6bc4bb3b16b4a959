/*
 * Plays the end of a league season as the player meets it, from the result popup through the prize
 * to a menu with nothing left open. The tests set points on the server, move the clock by
 * restarting the game, then tap through the popups in the order they must come. Replies are
 * scripted before the tap that sends the claim, since the request leaves with that tap. Coins are
 * read after the restart and before the claim, so a difference can only be what the claim paid.
 */
using Toranza.LocalServer.Leagues;

namespace Toranza.Journeys;

public class SeasonEndJourney : LeagueJourney
{
    private const string TakePath = "/api/seasons/take/";

    [Fact]
    public void A_finished_season_brings_its_popup_and_its_prize_once_and_the_daily_reward_waits()
    {
        StartAtHome();
        // Set before the season ends, so the daily reward competes with the season's popups on the
        // restart and has to give way.
        OffersDailyPrize = true;
        WinSeason();
        var coins = Profile.Coin;
        var result = Game.WaitFor<EndSeasonPopup>();
        Game.PressBack();
        Game.Settle();
        Game.Snapshot("league/season-end");
        Assert.True(Game.Shows("#1", result) && Game.Shows("+5,000", result));
        // The back key pressed above must leave the result open, and nothing may have come up over
        // it.
        Assert.Equal([result], Game.Shown<BasePopup>());

        Game.TapText("Continue", result);
        var prize = Game.WaitFor<GamePlayRewardPopup>();
        Game.Snapshot("league/season-prize");
        Assert.False(Game.Get<DailyRewardPopup>().IsShown);
        // The first claim gets status 0, which brings up the connection box; answering that box
        // sends the claim again.
        Http.AnswerOnce(TakePath, 0);
        Game.TapText("Continue", prize);
        Answer("TitleConnecteNetwork");
        TakeReward();
        Game.WaitFor<DailyRewardPopup>();
        Assert.Equal(coins + MetaHandler.Instance.SeasonPrizeClass.GetSeason(1)!.earn.coin, Profile.Coin);

        OffersDailyPrize = false;
        Restart();
        AssertAtRest();
        // One failed claim and its repeat make two; a third would mean that the restart claimed
        // again.
        Assert.Equal(2, Http.CallsTo(TakePath).Count);
    }

    [Fact]
    public void A_prize_that_was_given_up_frees_the_game_and_is_offered_at_the_next_start()
    {
        StartAtHome();
        WinSeason();
        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
        // A refusal ends in a plain box instead of another try. The prize stays unclaimed, so the
        // next start offers it without repeating the season's result.
        Http.AnswerOnce(TakePath, 400, """{"error":"Not-Found"}""");
        Game.TapText("Continue", Game.WaitFor<GamePlayRewardPopup>());
        Game.TapText("OK", Game.WaitFor<BasicMsgBox>());
        AssertAtRest();

        Restart();
        Game.WaitFor<GamePlayRewardPopup>();
        Assert.False(Game.Get<EndSeasonPopup>().IsShown);
    }

    // Under its key the claim sent again is answered as before; without one, as the game's used to, it is caught up.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_season_prize_whose_reply_was_lost_shows_once_when_claimed_again(bool isKeyless)
    {
        StartAtHome();
        WinSeason();
        var coins = Profile.Coin;
        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
        LoseReplyOnce(TakePath, isKeyless);
        Game.TapText("Continue", Game.WaitFor<GamePlayRewardPopup>());
        Answer("TitleConnecteNetwork");
        TakeReward();
        AssertAtRest();

        Assert.Equal(coins + MetaHandler.Instance.SeasonPrizeClass.GetSeason(1)!.earn.coin, Profile.Coin);
        // Comparing with the server's own wallet and card count catches a prize that only one side
        // booked, or booked twice.
        var server = OnServer(call => (call.Club.Wallet.Coins, call.Club.Wallet.Gems, call.Club.Cards.Count));
        Assert.Equal(server, (Profile.Coin, Profile.Gem, Profile.Team.PlayerCollection.Count));
        Restart();
        AssertAtRest();
    }

    [Fact]
    public void The_third_season_ends_with_the_card_reset_and_then_its_prize()
    {
        StartAtHome();
        // Two seasons pass without points, so the third is running when WinSeason fills it and
        // lets it end.
        Restart(after: 2 * SeasonLength);
        Game.WaitFor<EndSeasonPopup>();
        Game.Snapshot("league/season-end-no-medal");
        WinSeason();
        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
        KeepBestCards();
        Game.TapText("Continue", Game.WaitFor<GamePlayRewardPopup>());
        TakeReward();
        AssertAtRest();

        Restart();
        AssertAtRest();
    }

    [Fact]
    public void After_a_long_absence_the_weekly_prize_the_level_the_season_and_an_offer_come_one_at_a_time()
    {
        StartAtHome();
        LetOffersPopUp();
        OnServer(call =>
        {
            // Adds only what is missing to 900: from 120 points it would add 780.
            Entrants.AddPoints(call, coachPoints: 900 - Entrants.PointsOf(call).CoachPoints);
            call.Ledger.Grant(LocalServer.Clubs.CurrencyType.Credit, 35);
        });
        WinSeason();
        var coins = Profile.Coin + Profile.RemotePrize.RemoteOfferCollection[0].Earn.coin;

        Game.TapText("Take", Alone<ExitLeaguePopup>());
        Alone<ShowReward>();
        TakeReward();
        Assert.Equal(coins, Profile.Coin);
        Alone<NextLevelPopup>();
        TakeLevelUp();
        Game.TapText("Continue", Alone<EndSeasonPopup>());
        Game.TapText("Continue", Alone<GamePlayRewardPopup>());
        TakeReward();
        AssertAtRest();

        // The weekly prize turned the pages to the play tab, which filled itself as they began to slide.
        OpenTab(NameMenu.League);
        // Returning from another tab opens the play tab as a fresh visit, which brings the offer
        // that did not show before.
        OpenTab(NameMenu.Main);
        Alone<PackPopup>();
        Game.PressBack();
        AssertAtRest();

        Restart();
        AssertAtRest();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_weekly_prize_whose_reply_was_lost_does_not_hold_the_player_in_its_popup(bool isKeyless)
    {
        StartAtHome();
        OnServer(call => Entrants.AddPoints(call, coachPoints: 900 - Entrants.PointsOf(call).CoachPoints));
        Restart(after: TimeSpan.FromDays(7));
        LoseReplyOnce("/api/profile/takeremoteprize/", isKeyless);

        Game.TapText("Take", Alone<ExitLeaguePopup>());
        Answer("TitleConnecteNetwork");
        TakeReward();

        AssertAtRest();
    }

    [Fact]
    public void The_start_of_a_season_leads_to_its_rules()
    {
        StartAtHome();
        Navigator.GoPopup<StartSeasonPopup>();
        var rules = Game.WaitFor<InfoHandler>();
        Assert.Equal(TypeInfo.RuleSeason, rules.TypeInfo);
        Game.TapText("Understood", rules);
        AssertAtRest();
    }

    private void WinSeason()
    {
        // Tops up to exactly 5000, so from 1200 it adds 3800; the points must be there before the
        // restart carries the clock past the season's end.
        OnServer(call => Entrants.AddPoints(call, seasonPoints: 5000 - Entrants.PointsOf(call).SeasonPoints));
        Restart(after: SeasonLength);
    }

    private T Alone<T>()
        where T : BasePopup
    {
        var popup = Game.WaitFor<T>();
        // The extra second gives a second popup time to appear beside the awaited one, which the
        // exact list then catches.
        Game.Pass(1);
        Assert.Equal([popup], Game.Shown<BasePopup>());
        return popup;
    }

    /// <summary>
    /// Waits before looking, because a late popup would slip past an immediate check; the menu must
    /// also be ready to show the next one.
    /// </summary>
    private void AssertAtRest()
    {
        Game.Settle();
        Game.Pass(1);
        Assert.Empty(Game.Shown<BasePopup>());
        Assert.True(Navigator.CanShowDisplaying && Navigator.GetLastMenu<BaseMenu>()!.isActiveSideMenu);
    }
}
