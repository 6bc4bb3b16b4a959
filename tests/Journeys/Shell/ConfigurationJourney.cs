using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

/// <summary>What the configuration holds is refused while it is read when a later screen could not use it.</summary>
public class ConfigurationJourney : Journey
{
    [Fact]
    public void An_empty_pack_definition_is_passed_over_and_the_daily_prizes_still_show()
    {
        ChangeConfig("packData", packs => packs["Daily1"]![0]!.Replace(JValue.CreateNull()));
        StartAtHome();

        Navigator.GoPopup<DailyRewardPopup>().Init(offersPrize: false);

        Game.WaitFor<DailyRewardPopup>();
    }

    [Theory]
    [InlineData("DailyLogin", "prizes[1].prize.pack", "[null]")]
    [InlineData("strategy", "Attack.items", "[null]")]
    [InlineData("strategy", "Defance.items[0].Value", "\"\"")]
    [InlineData("strategy", "Attack.items", "[]")]
    [InlineData("matchPrize", "win", "[]")]
    [InlineData("matchPrize", "league_loss", "[]")]
    [InlineData("energy", "max", "2147483647")]
    [InlineData("crafting", "Gold.count", "2147483647")]
    public void A_value_that_a_screen_cannot_use_is_fetched_again_from_the_network_box(string key, string path, string wrong)
    {
        var isBroken = true;
        SignUp();
        ChangeConfig(key, value =>
        {
            if (isBroken)
                value.SelectToken(path)!.Replace(JToken.Parse(wrong));
        });
        Launch();
        Game.ExpectError(MetaHandler.UnusableMarker);

        Game.WaitUntil(() => Navigator.MenuController.IsShown || Navigator.MsgBox.IsShown, what: "the home screen or the box");
        Assert.True(Navigator.MsgBox.IsShown);
        Game.WaitFor<BasicMsgBox>();
        if (key == "DailyLogin")
            Game.Snapshot("shell/network-configuration-value");
        isBroken = false;
        Answer("TitleConnecteNetwork");

        Game.WaitFor<MenuController>();
        Assert.True(Navigator.IsLastMenu(NameMenu.League));
    }
}
