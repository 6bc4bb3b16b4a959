/*
 * Plays one won match up to the rating prompt, puts the prompt off, and checks that the screen is
 * at rest afterwards. Both tests set the LikeSystem preference before the game starts; the second
 * also brings a level-up, which has to be answered before the prompt may come.
 */
using Currency = Toranza.LocalServer.Clubs.CurrencyType;

namespace Toranza.Journeys;

public class RatePromptJourney : LeagueJourney
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_third_win_asks_for_a_rating_after_its_results(bool isLeague)
    {
        Platform.Services.Prefs.SetInt("LikeSystem", 2);
        StartInLeague();
        MakeUnbeatable();

        if (isLeague)
            PlayNextFixture();
        else
            PlayFriendly();
        Game.TapText("RateUsLater", Game.WaitFor<RateUsUI>());
        Game.Settle();

        Assert.Equal(1, MetaHandler.Instance.RateUs.Level);
        Assert.True(Navigator.CanShowDisplaying);
    }

    [Fact]
    public void A_win_that_brings_a_level_is_celebrated_before_the_rating_is_asked_for()
    {
        Platform.Services.Prefs.SetInt("LikeSystem", 2);
        StartInLeague();
        MakeUnbeatable();
        // Together with the credit of the win, this grant brings the level whose popup is awaited
        // below.
        OnServer(call => call.Ledger.Grant(Currency.Credit, 29));

        PlayNextFixture();
        Game.WaitFor<NextLevelPopup>();
        // Time passes with the level popup still open, so that a prompt coming on top of it would
        // fail the check.
        Game.Pass(3);
        Assert.Empty(Game.Shown<RateUsUI>());
        TakeLevelUp();

        var prompt = Game.WaitFor<RateUsUI>();
        Game.Pass(1);
        Game.Snapshot("account/rate-after-level");
        Game.TapText("RateUsLater", prompt);
        Game.Settle();
        Assert.Empty(Game.Shown<NextLevelPopup>());
        Assert.True(Navigator.CanShowDisplaying);
    }
}
