/*
 * Forces a defeat and checks that the Starter offer follows the results, and that the back key
 * then leaves no popup open.
 */
namespace Toranza.Journeys;

public class DefeatOfferJourney : LeagueJourney
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_offer_comes_after_the_results_and_the_back_key_does_not_reopen_them(bool inLeague)
    {
        LetOffersPopUp();
        Platform.Services.Prefs.SetInt(ItemOfferIcon.IntroductionKey, 0);
        // One defeat is enough to bring the offer.
        ChangeConfig("ActiveHandlers", switches => switches["CountLoseForShowOffer"] = 1);
        ChangeReply(inLeague ? PlayPath : "/api/match/end/", reply =>
        {
            // Every set in the reply is rewritten to 0–25, so the match is lost whatever the
            // server played.
            foreach (var set in reply["match"]!["result"]!)
                (set["home_team"], set["away_team"]) = (0, 25);
        });
        StartInLeague();

        if (inLeague)
            PlayNextFixture();
        else
            PlayFriendly();

        Assert.Equal("Starter", Game.WaitFor<OfferPopupV4>().OfferClass!.Sku);
        Game.PressBack();
        Game.Pass(1);
        Assert.Empty(Game.Shown<BasePopup>());
    }
}
