using System.Net;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Hosting;

namespace Toranza.LocalServer.Tests.Hosting;

public class RequestTests : ServerTest
{
    [Fact]
    public async Task TheConfigurationHoldsEachKeyOnceWithTheServersTime()
    {
        var groups = await Player.Get("/api/config/initial/", "null").Ok();

        var keys = groups.AsObject().SelectMany(group => group.Value!.AsObject()).ToDictionary();
        Assert.Equal(35, keys.Count);
        Assert.Equal((Server.Now, 13.5 * 3600), (keys["time_data"]!.Int("now_unix"), keys["time_data"]!.Int("now_second")));
        Assert.True((await Player.Get("/api/config/key/", new { key = "maxEnergy" }).Ok()).Int("maxEnergy") > 0);
        await Player.Get("/api/config/key/", new { key = "other" }).Refused("Not-Found");
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"pk\":")]
    [InlineData("[]")]
    [InlineData("{\"pk\":null}")]
    [InlineData("{\"pk\":{}}")]
    [InlineData("{\"pk\":\"\\ud800\"}")]
    public Task ABrokenBodyIsRefused(string body) => Player.Post("/api/player/sell/", body).Refused("Bad-Request");

    [Fact]
    public Task AHugeBodyIsRefused() =>
        Player.Post("/api/player/sell/", new { pk = new string('1', 600_000) }).Refused("Bad-Request");

    [Fact]
    public async Task ARefusalUndoesWhatCameBeforeIt()
    {
        var coins = (await Player.Profile()).Int("profile.coin");

        await Assert.ThrowsAsync<Refusal>(() => Player.With(call =>
        {
            call.Ledger.Grant(new Prize { Coin = 5, Pack = ["ShopBronze1"] });
            call.Ledger.Charge(CurrencyType.Gem, int.MaxValue);
        }));

        var profile = await Player.Profile();
        Assert.Equal((coins, 13), (profile.Int("profile.coin"), profile.List("players").Count));
    }

    [Fact]
    public async Task SimultaneousRequestsTakeAPrizeOnce()
    {
        var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => Player.Post("/api/profile/dailylogin/")));

        Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK);
    }
}
