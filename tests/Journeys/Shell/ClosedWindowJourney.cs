/*
 * Closes the window between the server's settling of a match or purchase and the player's seeing
 * it, and checks what the next start tells. Restart stands for closing and opening the game. The
 * tests wait for a sign that the outcome has reached the client, restart, and follow the popups to
 * their end. Further restarts check that what has been seen does not come back, and a change of
 * club that one club's match is not told to another.
 */
namespace Toranza.Journeys;

/// <summary>The server settles a match and fills a pack at once; a window closed before the player sees them loses neither.</summary>
public class ClosedWindowJourney : LeagueJourney
{
    /// <summary>
    /// Looked up at each use, so that the checks after a restart ask the navigator again instead of
    /// holding on to an earlier popup.
    /// </summary>
    private static EndMatchPopup Result => Navigator.GetPopup<EndMatchPopup>();

    [Theory]
    [InlineData(TypeGamePlay.Friendly, false)]
    [InlineData(TypeGamePlay.Friendly, true)]
    [InlineData(TypeGamePlay.League, false)]
    [InlineData(TypeGamePlay.League, true)]
    [InlineData(TypeGamePlay.WorldGame, true)]
    public void A_match_cut_off_by_closing_the_window_is_told_at_the_next_start_with_what_it_paid(TypeGamePlay kind, bool isOnCourt)
    {
        // Read in each branch after the start and before the match, because the server pays at
        // once; read any later, the balance could already include the pay.
        var coins = 0;
        if (kind == TypeGamePlay.League)
        {
            StartInLeague();
            coins = Profile.Coin;
            Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
            Answer("TitleLowTeamProgress", "GoToGame");
            Game.WaitFor<PreMatchMenu>();
        }
        else if (kind == TypeGamePlay.WorldGame)
        {
            StartAtHome(call => call.Club.Level = 3);
            coins = Profile.Coin;
            OpenTab(NameMenu.Main);
            Game.TapText("StateMatch");
            var first = Game.WaitFor<WorldGameMenu>().items[0];
            Game.WaitUntil(() => first.IsLoaded);
            Game.Tap(first.BtnPlayMatch);
            // The stored key shows that the result has reached the device. A restart before that
            // could come too early for there to be anything to tell.
            Game.WaitUntil(() => Platform.Services.Prefs.HasKey("UnseenMatch"), what: "the result of the match");
        }
        else
        {
            StartAtHome();
            coins = Profile.Coin;
            OpenFinder();
            Game.Tap(Game.Get<LogisticGame>().PlayButton);
            Game.WaitUntil(() => Platform.Services.Prefs.HasKey("UnseenMatch"), what: "the result of the match");
        }

        if (isOnCourt)
        {
            // Goes on from the versus screen to the court, so the window closes in the middle of
            // play.
            EnterCourt();
            Game.Pass(2);
        }

        Restart();

        // The popup must also have finished its animation before its texts are read and its button
        // is tapped.
        Game.WaitUntil(() => Result.IsShown && !Result.IsRunAnim, what: "the result of the match cut off");
        Assert.True(Game.Shows("MatchCutOffNote", Result));
        var isWin = Game.Shows("TitleWin", Result);
        Assert.True(isWin || Game.Shows("TitleLoss", Result));
        Game.Snapshot($"match/cut-off-{kind}-{(isOnCourt ? "court" : "versus")}");
        Game.Tap(Result.ContinueButton);
        var reward = Game.WaitFor<GamePlayRewardPopup>();
        Game.Pass(3);
        // What was paid is the growth of the balance: from 1000 to 1150 coins, some visible label
        // must contain "150".
        var paid = FormattableString.Invariant($"{Profile.Coin - coins}");
        Assert.Contains(reward.FindAll<Label>(), label => label.IsShownInTree && label.PlainText.Contains(paid, StringComparison.Ordinal));
        Assert.True(Game.Shows("CoachPoint", reward), "The best-coach points that the match gained are not told.");
        // A friendly goes by the name of its prize source, the other kinds by their own: a
        // friendly that was won looks for GamePlayRewardGamePlayWin, a league match that was lost
        // for GamePlayRewardLeagueLoss.
        var occasion = kind == TypeGamePlay.Friendly ? nameof(SourcePrizeType.GamePlay) : kind.ToString();
        Assert.True(Game.Shows($"GamePlayReward{occasion}{(isWin ? "Win" : "Loss")}", reward), "The reward is not titled by its match.");
        Game.Snapshot("match/cut-off-reward");
        Game.TapText("Continue", reward);
        Game.Settle();
        Assert.True(Navigator.IsLastMenu<League>() && Navigator.GetCurrentPopup() is null);
        // The row in the list must agree with the popup about the outcome, and the match cannot be
        // played a second time.
        if (kind == TypeGamePlay.WorldGame)
        {
            OpenTab(NameMenu.Main);
            Game.TapText("StateMatch");
            var first = Game.WaitFor<WorldGameMenu>().items[0];
            Assert.True(Game.Shows(isWin ? "WorldWon" : "WorldLost", first));
            Assert.False(first.BtnPlayMatch.IsShown);
        }

        // The result has now been seen, so another start must not tell it again.
        Restart();
        Game.Pass(3);
        Assert.False(Result.IsShown);
    }

    [Fact]
    public void A_match_seen_to_its_end_is_not_told_again()
    {
        StartAtHome();
        PlayFriendly();
        Restart();
        Game.Pass(3);
        Assert.False(Result.IsShown);
    }

    [Fact]
    public void A_match_cut_off_is_not_told_to_another_club_that_signs_in_on_the_device()
    {
        StartAtHome();
        OpenFinder();
        Game.Tap(Game.Get<LogisticGame>().PlayButton);
        Game.WaitUntil(() => Platform.Services.Prefs.HasKey("UnseenMatch"), what: "the result of the match");

        // The new club signs in while the first club's result still waits on the device, and the
        // restart then opens the game as the new club.
        SignUp();
        Restart();

        Game.Pass(3);
        Assert.False(Result.IsShown);
    }

    [Fact]
    public void A_pack_bought_and_closed_before_it_was_opened_waits_to_be_opened_at_the_next_start()
    {
        StartAtHome();
        OpenTab(NameMenu.Shop);
        var shop = Navigator.GetMenu<ShopMenu>();
        Game.Tap(shop.FindAll<ShopMarker>().First(marker => Game.Shows("ShopPacks", marker)).Button);
        Game.Pass(1.5f);
        // Counted before the purchase, as the server fills the pack when it is bought.
        var cards = Profile.Team.PlayerCollection.Count;
        Game.Tap(shop.GetItem(ShopSku.ShopBronze1)!);
        Game.WaitFor<OpenPackPopup>();

        Restart();

        var pack = Game.WaitFor<OpenPackPopup>();
        Assert.True(Game.Shows("Bronze1", pack));
        // The four cards of the pack already belong to the team while it is still closed; opening
        // it merely shows them.
        Assert.Equal(cards + 4, Profile.Team.PlayerCollection.Count);
        Game.Snapshot("economy/unopened-pack");
        TakeReward();

        Restart();
        Game.Pass(3);
        Assert.False(pack.IsShown);
    }
}
