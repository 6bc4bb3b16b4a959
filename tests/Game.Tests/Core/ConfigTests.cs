namespace Toranza.Game.Tests.Core;

public class ConfigTests : GameTest
{
    private static ConfigClass Config => Backend.RemoteConfig;

    [Theory]
    [InlineData("""{"a":{"x":2},"b":{"x":3}}""")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"a":{"x":2},""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_configuration_that_cannot_be_used_fails_and_changes_nothing(string body)
    {
        Assert.True(Fetch("""{"a":{"x":1,"y":[2]},"loose":5}""").IsOk);

        Game.ExpectError("Exception");
        Assert.False(Fetch(body).IsOk);
        Assert.Single(ReportedErrors);
        Assert.Equal(("1", "[2]", ""), (Config.GetKeyString("x"), Config.GetKeyString("y"), Config.GetKeyString("loose")));
    }

    [Fact]
    public void An_absent_key_is_fetched_for_the_next_caller()
    {
        Http.Answer("/api/config/key/", 200, """{"late":{"n":1}}""");

        Assert.Equal("", Config.GetKeyAsync("late"));
        Game.Settle();

        Assert.Equal("""{"n":1}""", Config.GetKeyAsync("late"));
        Assert.Equal("""{"key":"late"}""", Assert.Single(Http.CallsTo("/api/config/key/")).Body);
    }

    [Fact]
    public void An_offer_is_switched_off_by_its_first_entry_and_broken_entries_switch_nothing_off()
    {
        Profile.UserMetaData.CreateVersion = "0.9";
        var switches = Json.Read<ActiveClass>("""
            {"DeActivePack": [
              {"Sku": "FromTheFuture", "Version": [0.9]},
              {"Sku": "GoldCraft", "Version": [0.9, "soon"]},
              {"Sku": "IranPack", "IsFirstVersion": false, "Version": [1.0]},
              {"Sku": "SilverCraft", "Version": [1.0]},
              {"Sku": "SilverCraft", "Version": [0.9]},
              {"Sku": "UltraCraft", "Version": [0.9]}]}
            """);

        Assert.Equal(
            new HashSet<ShopSku> { ShopSku.IranPack, ShopSku.UltraCraft },
            Enum.GetValues<ShopSku>().Where(sku => sku != ShopSku.None && switches.IsDeActiveOfferVersion(sku)).ToHashSet());
    }

    private HttpResponse<string> Fetch(string body)
    {
        Http.AnswerOnce("/api/config/initial/", 200, body);
        return Await<HttpResponse<string>>(done => Config.GetInitialConfig(done, withLoading: false));
    }
}
