/*
 * Checks how the remote configuration is taken in, read and refused. Fetch sets one answer for the
 * initial request and waits for GetInitialConfig; the tests then read values from Config as text
 * or as typed models. A document as a whole is judged when it is fetched, while the rules of a
 * model are judged when its key is read. The last tests cover a key that arrives late and the
 * switches that turn shop offers off by version.
 */
namespace Toranza.Game.Tests.Core;

public class ConfigTests : GameTest
{
    private static ConfigClass Config => Backend.RemoteConfig;

    /// <summary>
    /// The first body is valid JSON but gives x in two groups. The others are an array, an object
    /// with no groups, a cut-off document, a web page and nothing at all.
    /// </summary>
    [Theory]
    [InlineData("""{"a":{"x":2},"b":{"x":3}}""")]
    [InlineData("[1]")]
    [InlineData("{}")]
    [InlineData("""{"a":{"x":2},""")]
    [InlineData("<html>")]
    [InlineData("")]
    public void A_configuration_that_cannot_be_used_fails_and_changes_nothing(string body)
    {
        // A good document goes first, so that its values can be seen to survive the bad one. Keys
        // are read without their group: x gives "1". The value of "loose" is no group, so it is
        // not found as a key and reads as empty text.
        Assert.True(Fetch("""{"a":{"x":1,"y":[2]},"loose":5}""").IsOk);

        Game.ExpectError("Exception");
        Assert.False(Fetch(body).IsOk);
        Assert.Single(ReportedErrors);
        Assert.Equal(("1", "[2]", ""), (Config.GetKeyString("x"), Config.GetKeyString("y"), Config.GetKeyString("loose")));
    }

    // Each model keeps its own rules, and every read of its key meets them, so that no reader can forget one.
    public static TheoryData<string, string, bool, Func<ConfigClass, object>> Rules => new()
    {
        { "crafting", """{"Gold":{"count":11}}""", true, config => config.GetKey<CraftingResponse>("v") },
        { "crafting", """{"Gold":{"count":10}}""", false, config => config.GetKey<CraftingResponse>("v") },
        { "crafting, typed and cached", """{"Gold":{"count":11}}""", true, config => Cached<CraftingResponse>(config) },
        { "crafting, typed and cached", """{"Gold":{"count":10}}""", false, config => Cached<CraftingResponse>(config) },
        { "league tiers", """{"list":[]}""", true, config => config.GetKey<LeagueConfigClass>("v") },
        { "league tiers", """{"list":[null]}""", true, config => config.GetKey<LeagueConfigClass>("v") },
        { "league tiers", """{"list":[{"league":1}]}""", false, config => config.GetKey<LeagueConfigClass>("v") },
        { "levels", "[]", true, config => config.GetKey<List<ItemCreditClassResponse>>("v") },
        { "power templates", "[]", true, config => config.GetKey<List<PlayerPowerResponse>>("v") },
        { "daily ladder", """{"prizes":[]}""", true, config => config.GetKey<DailyRewardResponse>("v") },
        { "league prizes", """[{"prize":[{"earn":[]}]}]""", true, config => config.GetKey<List<LeaguePrizeItemResponse>>("v") },
        { "league prizes", """[{"prize":[]}]""", false, config => config.GetKey<List<LeaguePrizeItemResponse>>("v") },
        { "win ladder", "[]", false, config => config.GetKey<List<WinPackPrizeResponse>>("v") },
        { "energy", """{"max":0}""", true, config => config.GetKey<EnergyResponse>("v") },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_value_that_breaks_a_rule_of_its_model_is_refused_by_every_read_of_it(
        string what, string value, bool isRefused, Func<ConfigClass, object> read)
    {
        // Doubled braces are literal ones, so the body is {"g":{"v":...}}. The fetch succeeds even
        // when the value breaks a rule, because the refusal belongs to the read.
        Assert.True(Fetch($"{{\"g\":{{\"v\":{value}}}}}").IsOk, what);

        var refusal = Record.Exception(() => read(Config));

        Assert.Equal(isRefused, refusal is InvalidDataException);
        // An accepted value must raise nothing at all; the line above would let an exception of
        // another type pass.
        Assert.True(isRefused || refusal is null, refusal?.Message);
    }

    /// <summary>
    /// Takes the value through the callback read. The answer is used right after the call, so the
    /// callback has to run before GetKeyAsync returns, which works here because the key is already
    /// loaded.
    /// </summary>
    private static T Cached<T>(ConfigClass config)
    {
        HttpResponse<T>? answer = null;
        config.GetKeyAsync<T>("v", reply => answer = reply);
        return answer!.SerializedBody!;
    }

    [Fact]
    public void An_absent_key_is_fetched_for_the_next_caller()
    {
        Http.Answer("/api/config/key/", 200, """{"late":{"n":1}}""");

        // The first read returns empty text and starts the request. Once that has settled, the
        // next read finds the part of the reply stored under the key's own name.
        Assert.Equal("", Config.GetKeyAsync("late"));
        Game.Settle();

        Assert.Equal("""{"n":1}""", Config.GetKeyAsync("late"));
        Assert.Equal("""{"key":"late"}""", Assert.Single(Http.CallsTo("/api/config/key/")).Body);
    }

    [Fact]
    public void An_offer_is_switched_off_by_its_first_entry_and_broken_entries_switch_nothing_off()
    {
        Profile.UserMetaData.CreateVersion = "0.9";
        // With a create version of 0.9, UltraCraft matches and is off. SilverCraft stays on
        // because its first entry names 1.0, and the matching second one is not consulted. An
        // unknown Sku and a version that is no number ("soon") switch nothing off and do not spoil
        // the entries around them. IranPack is off through 1.0 with IsFirstVersion false.
        var switches = Json.Read<ActiveClass>("""
            {"DeActivePack": [
              {"Sku": "FromTheFuture", "Version": [0.9]},
              {"Sku": "GoldCraft", "Version": [0.9, "soon"]},
              {"Sku": "IranPack", "IsFirstVersion": false, "Version": [1.0]},
              {"Sku": "SilverCraft", "Version": [1.0]},
              {"Sku": "SilverCraft", "Version": [0.9]},
              {"Sku": "UltraCraft", "Version": [0.9]}]}
            """);

        // Comparing the whole set also shows that no other offer is switched off.
        Assert.Equal(
            new HashSet<ShopSku> { ShopSku.IranPack, ShopSku.UltraCraft },
            Enum.GetValues<ShopSku>().Where(sku => sku != ShopSku.None && switches.IsDeActiveOfferVersion(sku)).ToHashSet());
    }

    private HttpResponse<string> Fetch(string body)
    {
        // Answers a single call, so a test can fetch a good body first and a bad one next.
        Http.AnswerOnce("/api/config/initial/", 200, body);
        return Await<HttpResponse<string>>(done => Config.GetInitialConfig(done, withLoading: false));
    }
}
