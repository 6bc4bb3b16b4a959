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
}
