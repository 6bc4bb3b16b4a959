/*
 * Follows a league past its last match: the trophy, the claim, the step to the next tier, and the
 * prizes that wait when the game starts. Ended leagues are kept as records, and each is settled by
 * a call to ClaimPath, so most tests count those calls to show that a record is claimed as often
 * as it should be and no more. Other tests fill the reward, victory and prize popups directly.
 */
using Toranza.LocalServer.Economy;
using LeagueRecords = Toranza.LocalServer.Leagues.LeagueRecords;

namespace Toranza.Journeys;

public class LeagueEndJourney : LeagueJourney
{
    private const string ClaimPath = "/api/league/exit/";

    [Fact]
    public void A_league_won_in_one_sitting_pays_once_and_leads_a_tier_up()
    {
        StartInLeague();
        MakeUnbeatable();
        // Of the 5 own fixtures four are decided unseen, so the one played through by hand ends
        // the league.
        DecideFixtures(4);
        PlayNextFixture();
        TakeLevelUp();
        Game.WaitFor<LeagueWinPopup>();
        Game.Snapshot("league/trophy");
        // The back key must not close the trophy, since the button that leads to the prize is
        // tapped right after it.
        Game.PressBack();
        Game.TapText("SeeLeaguePrize");

        var claim = Game.WaitFor<ExitLeaguePopup>();
        Game.Snapshot("league/claim");
        // Both are read before the prize is taken, as the coins change with the claim.
        var (coins, prize) = (Profile.Coin, Held.Record()!.earn.coin);
        Game.TapText("Take", claim);
        Assert.True(Game.Shows("100", Game.WaitFor<ShowCupToPoint>()));
        Game.Snapshot("league/cup");
        Assert.Equal(coins + prize, Profile.Coin);
        Assert.True(Navigator.IsLastMenu(NameMenu.Main));

        Restart();
        Game.Pass(2);
        // Neither the restart nor the time after it may claim the record again or bring back the
        // trophy.
        Assert.Single(Http.CallsTo(ClaimPath));
        Assert.Empty(Game.Shown<LeagueWinPopup>());
        Navigator.ResetPopup();
        Game.Settle();
        Game.Snapshot("league/home-ended");
        Join();
        Assert.Equal(2, Held.type);
        Assert.True(Game.CanReach(Home.PrevewLeagueNextPlayer.btn_PlayMatch));
        Game.TapText("LeaguePrizes");
        // The picker counts from 0, so index 1 is tier 2, the one the club has just joined.
        Assert.Equal(1, Game.WaitFor<LeaguePrizePopup>().Find<Picker>()!.SelectedIndex);
    }

    [Fact]
    public void A_league_that_runs_out_on_the_home_screen_is_settled_without_a_restart()
    {
        StartInLeague();
        Held.end_date = UnixTimeHandler.Instance.Now_unix + 2;
        // The server keeps its own end of the league and needs the same value, or it would not
        // agree that the league is over.
        OnServer(call => LocalServer.Leagues.League.Of(call)!.End = Held.end_date);
        Home.InitContent();

        Game.WaitUntil(() => Held.Record() is not null);
        Assert.True(Home.PreviewLeague.IsShown);
        // Two endings are accepted: the record has been claimed by itself, or a popup waits for
        // the player.
        Game.WaitUntil(() => Held.Record()!.exited || Navigator.GetCurrentPopup() is LeagueWinPopup or ExitLeaguePopup);
    }

    [Fact]
    public void Waiting_prizes_come_one_after_another_and_a_low_rank_claims_itself()
    {
        StartAtHome(call =>
        {
            // Three prizes wait at once: one for the coach, one for rank 4, which shows a popup,
            // and one for rank 6, which is claimed without it.
            RemotePrizes.AwardTopCoach(call.World, call.Club.Id, rank: 1);
            LeagueRecords.Add(call, leagueId: 101, tier: 1, rank: 4);
            LeagueRecords.Add(call, leagueId: 102, tier: 1, rank: 6);
        });
        var claim = Game.WaitFor<ExitLeaguePopup>();
        Assert.True(Game.Shows("GamePlayRewardLeaderBordWin"));
        Game.TapText("Take", claim);
        TakeReward();

        Game.WaitUntil(() => Game.Shows("TitleRankLeague4"));
        // The same popup is filled a second time, so the cells of the coach's prize must be gone.
        Assert.DoesNotContain(claim.FindAll<ItemLeaguePrize>(), cell => cell.IsShownInTree);
        // The refusal leaves the popup open, and the prize can be taken again with a second tap.
        Http.AnswerOnce(ClaimPath, 400, """{"error":"Not-Prize"}""");
        Game.TapText("Take", claim);
        Answer("NotPrize");
        Game.TapText("Take", claim);
        Game.WaitUntilGone<ExitLeaguePopup>();
        Navigator.ResetPopup();
        OpenTab(NameMenu.Shop);

        Game.WaitUntil(() => Profile.LeagueRecord.GetIsNotExited() is null);
        Game.Pass(1);
        // The refused claim, its repetition and the silent one for rank 6 make three. The last
        // runs while the shop is open and must not lead the player away from it.
        Assert.Equal(3, Http.CallsTo(ClaimPath).Count);
        Assert.True(Navigator.IsLastMenu(NameMenu.Shop));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void A_record_without_a_prize_is_claimed_once_and_leaves_no_popup(int rank)
    {
        StartAtHome();
        // The reply carries an empty array in place of a prize, so there is nothing to show for
        // either rank.
        Http.Answer(ClaimPath, 200, """{"earn":[]}""");
        Profile.LeagueRecord.collections.Add(new LeagueRecord { id = 7, type = 1, rank = rank });
        Navigator.HasLeagueEndedPrize(takePrize: true, isCheckDaily: false);
        Game.Pass(2);
        Assert.Single(Http.CallsTo(ClaimPath));
        Assert.Empty(Game.Shown<BasePopup>());
    }

    [Fact]
    public void The_reward_popup_shows_only_the_prize_of_its_last_fill()
    {
        StartAtHome();
        var popup = Navigator.GoPopup<GamePlayRewardPopup>();
        var prize = new EarnShopMultiPackClass { coin = 900, gem = 40, pack = ["LeagueGold", "LeagueSilver"] };
        popup.Init(SourcePrizeType.Season, prize, isWin: true);
        Game.Settle();
        Game.Snapshot("league/reward-season");

        // The second fill has neither gems nor packs, so anything left of the first would stand
        // out. Credit is shown a hundredfold: 2 becomes 200.
        popup.Init(SourcePrizeType.League, [new(CurrencyType.Coin, 100, 0), new(CurrencyType.Credit, 2, 0)], isWin: false);
        popup.Refresh(onBack: false);
        Game.Settle();
        Assert.Equal([100, 200], Game.Shown<ItemCurrencyReward>().Select(cell => cell.Count));
        Assert.Empty(Game.Shown<ItemLeaguePrize>());
        Game.Snapshot("league/reward-match");
    }

    [Fact]
    public void The_victory_banner_types_its_text_out()
    {
        StartAtHome();
        var text = "LeagueVictory".GetLocalizedString();
        var popup = Navigator.GoPopup<LeagueVictoryPopup>();
        // Shows looks for the whole text, which is not complete yet after this time.
        Game.Pass(1.5f);
        Assert.False(Game.Shows(text));
        Game.WaitUntil(() => Game.Shows(text));
        Game.Snapshot("league/victory");
        Game.TapText("Continue", popup);
        Game.WaitUntilGone<LeagueVictoryPopup>();
    }

    [Fact]
    public void The_prize_table_follows_its_tier()
    {
        StartAtHome();
        Game.TapText("LeaguePrizes");
        var popup = Game.WaitFor<LeaguePrizePopup>();
        // Rows follow the number of clubs in the tier: 10 at index 2 and 6 at index 0.
        Pick(popup, 2);
        Assert.Equal(10, Game.Shown<ItemLeaguePrizeHandler>().Count);
        Assert.True(Game.Shows("2,800"));

        Pick(popup, 0);
        Assert.Equal(6, Game.Shown<ItemLeaguePrizeHandler>().Count);
        Game.Snapshot("league/prizes");
        NoBadgeCoversAPacksWord();
        Game.Tap(Game.Shown<InfoController>()[1].Find<Button>()!);
        Game.Settle();
        Game.Snapshot("league/prizes-cup");
    }
}
