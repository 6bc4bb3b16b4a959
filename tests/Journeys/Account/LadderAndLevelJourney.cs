/*
 * Plays through the two prizes that come up by themselves at home: the daily ladder and the
 * level-up. The tests move the clock or grant credit on the server, start the game again, and
 * check what opens, in which order, and that a prize is paid once even when a reply is lost. A
 * level-up goes before the ladder, and both wait while another popup is in front.
 * Navigator.CanShowDisplaying serves as the sign that nothing more is waiting.
 */
using Currency = Toranza.LocalServer.Clubs.CurrencyType;

namespace Toranza.Journeys;

public class LadderAndLevelJourney : Journey
{
    private const string TakePath = "/api/profile/dailylogin/";

    /// <summary>
    /// xUnit builds a new instance for each test, so this is set before any of them starts the
    /// game.
    /// </summary>
    public LadderAndLevelJourney() => OffersDailyPrize = true;

    [Fact]
    public void On_the_next_day_the_ladder_opens_by_itself_and_gives_each_waiting_prize_once()
    {
        StartAtHome();
        var (coins, cards) = (Profile.Coin, Profile.Team.PlayerCollection.Count);
        Assert.True(Navigator.CanShowDisplaying);

        // Played on the next day without this device, the club climbs a step that waits for it.
        Clock.Advance(TimeSpan.FromDays(1));
        OnServer(_ => { });
        // A further day passes, so two steps wait by now: the one reached on the server and
        // today's.
        Restart(after: TimeSpan.FromDays(1));
        var ladder = Game.WaitFor<DailyRewardPopup>();
        // The first take fails with status 0. Answering the box repeats it, so the prize comes
        // without a second tap on Take.
        Http.AnswerOnce(TakePath, 0);
        Game.TapText("Take", ladder);
        Answer("TitleConnecteNetwork");
        Game.WaitFor<ShowReward>();
        Assert.True(ladder.Tiles is [{ Taked.IsShown: true, AcctiveStep.IsShown: false }, { AcctiveStep.IsShown: true }, ..]);
        TakeReward();
        Game.Snapshot("account/daily");
        NoBadgeCoversAPacksWord();
        Game.TapText("Take", ladder);
        TakeReward();

        Assert.True(Navigator.CanShowDisplaying);
        // A restart on the same day must not open the ladder again, nor pay again: the coins are
        // up by 300 in all.
        Restart();
        Assert.True(Navigator.CanShowDisplaying);
        Assert.Equal(coins + 300, Profile.Coin);
        Assert.True(Profile.Team.PlayerCollection.Count > cards);

        Game.TapPicture(Currencies.Gift, Navigator.MenuController.TopMenu);
        Assert.False(Game.Shows("Take", Game.WaitFor<DailyRewardPopup>()));
        Game.Snapshot("account/daily-taken");
        Game.TapText("Close");
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void On_the_first_day_the_ladder_waits_for_the_next_day_before_and_after_a_restart()
    {
        StartAtHome();
        LooksAtTheLadderWaitingForTomorrow();
        Game.Snapshot("account/daily-first-day");
        Game.TapText("Close");

        Restart();
        Assert.Empty(Game.Shown<DailyRewardPopup>());
        LooksAtTheLadderWaitingForTomorrow();
        Game.TapText("Close");

        // A day later the same first step, until now marked DailyTomorrow, is marked DailyReady
        // and can be taken.
        Restart(after: TimeSpan.FromDays(1));
        var ladder = Game.WaitFor<DailyRewardPopup>();
        Assert.True(ladder.Tiles is [{ AcctiveStep.IsShown: true } first, ..] && Game.Shows("DailyReady", first));
        Game.TapText("Take", ladder);
        TakeReward();
    }

    /// <summary>
    /// With or without a key on the lost request, the reward is shown after the box and the ladder
    /// closes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_take_whose_reply_was_lost_does_not_lock_the_player_into_the_ladder(bool isKeyless)
    {
        StartAtHome();
        Restart(after: TimeSpan.FromDays(1));
        LoseReplyOnce(TakePath, isKeyless);
        Game.TapText("Take", Game.WaitFor<DailyRewardPopup>());
        Answer("TitleConnecteNetwork");
        TakeReward();

        Assert.Empty(Game.Shown<DailyRewardPopup>());
    }

    [Fact]
    public void A_passed_level_sweeps_the_badge_and_pays_before_the_ladder_has_its_turn()
    {
        StartAtHome();
        var gems = Profile.Gem;
        OnServer(call => call.Ledger.Grant(Currency.Credit, 30));

        // The new day makes a ladder prize due as well, so the level-up and the ladder compete for
        // the screen.
        Clock.Advance(TimeSpan.FromDays(1));
        Launch();
        Game.WaitUntil(() => Game.Shown<NextLevelPopup>().Count > 0);
        var popup = Game.Get<NextLevelPopup>();
        Assert.Equal(Trophies.Level(1), popup.imgNumberLvl.Picture);
        // Times count from the popup's appearance: at 0.75 seconds the badge is in its sweep, and
        // by 2.5 it shows level 2 with the button ready.
        Game.Pass(0.75f);
        Game.Snapshot("account/level-sweep");
        Game.Pass(1.75f);
        Assert.Equal(Trophies.Level(2), popup.imgNumberLvl.Picture);
        Assert.True(Game.Shows("Take", popup), "The prize is still without its button.");
        Game.Pass(0.5f);
        Game.Snapshot("account/level-up");
        TakeLevelUp();

        Assert.Equal((gems + 20, 2), (Profile.Gem, Profile.TopLvl));
        Game.WaitFor<DailyRewardPopup>();
    }

    // Sent again under its key, the take brings the prize; a take that went without one, as the game's used to, is refused.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_take_whose_reply_was_lost_does_not_lock_the_player_in(bool isKeyless)
    {
        StartAtHome();
        var gems = Profile.Gem;
        OnServer(call => call.Ledger.Grant(Currency.Credit, 30));
        Launch();
        var popup = Game.WaitFor<NextLevelPopup>();
        LoseReplyOnce("/api/profile/levelup/", isKeyless);

        Game.TapText("Take", popup);
        Answer("TitleConnecteNetwork");
        if (isKeyless)
            Answer("TitleNotEnoughCreditForCost");
        else
            TakeReward();

        Game.WaitFor<MenuController>();
        Game.Settle();

        // Holds for both cases: the server had paid the 20 gems the first time, so the refused
        // repeat neither adds nor loses any.
        Assert.Equal((gems + 20, 2), (Profile.Gem, Profile.TopLvl));
        Assert.Empty(Game.Shown<NextLevelPopup>());
    }

    [Fact]
    public void A_level_up_that_waited_behind_another_popup_comes_once_and_can_be_taken()
    {
        StartAtHome();
        OnServer(call => call.Ledger.Grant(Currency.Credit, 30));
        Navigator.GoPopup<RateUsUI>();
        // The same line is applied twice below, as if two replies reported one level-up, and must
        // lead to a single popup.
        var line = new ItemResponse { type = CurrencyType.Credit, current_value = 30 };
        ProfileHandler.Instance.ApplyItem([line, line]);
        Game.Pass(5);
        Game.Snapshot("account/rate");

        Close<RateUsUI>();
        TakeLevelUp();

        Assert.Equal(2, Profile.TopLvl);
        Assert.True(Navigator.CanShowDisplaying);
    }

    /// <summary>
    /// Needs home in front, and leaves the ladder open for the caller to close.
    /// </summary>
    private void LooksAtTheLadderWaitingForTomorrow()
    {
        Assert.False(Profile.DailyLogin.HasPrize());
        Game.TapPicture(Currencies.Gift, Navigator.MenuController.TopMenu);
        var ladder = Game.WaitFor<DailyRewardPopup>();
        Assert.False(Game.Shows("Take", ladder));
        Assert.True(ladder.Tiles is [{ AcctiveStep.IsShown: true } first, ..] && Game.Shows("DailyTomorrow", first));
    }
}
