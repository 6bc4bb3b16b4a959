using System.Net;
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Economy;
using Toranza.LocalServer.Hosting;
using Toranza.LocalServer.Leagues;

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
        await Player.Profile();
        Server.Clock.Advance(TimeSpan.FromDays(1));
        var card = await Player.GiveCard(50);
        await Player.With(call =>
        {
            call.Club.Stats.WinCount = 100;
            call.Club.Wallet.Credit = LevelRow.All(call.Data)[1].Credit;
            RemotePrizes.AwardTopCoach(call.World, Player.Id, rank: 1);
            LeagueRecords.Add(call, leagueId: 1, tier: 1, rank: 1);
        });
        Server.Clock.Advance(TimeSpan.FromDays(30));
        await Player.Post("/api/league/join/").Ok();
        Func<Task<Answer>>[] takes =
        [
            () => Player.Post("/api/profile/winpacktakenprize/", new { lvl = 1 }),
            () => Player.Post("/api/profile/takeremoteprize/", new { id = 1 }),
            () => Player.Patch("/api/profile/levelup/"),
            () => Player.Post("/api/player/sell/", new { pk = card }),
            () => Player.Patch("/api/league/exit/", new { league_id = 1 }),
            () => Player.Patch("/api/league/simulate/", new { match_id = 1 }),
            () => Player.Post("/api/seasons/take/", new { season_id = 1 }),
            () => Player.Post("/api/profile/dailylogin/"),
        ];

        // The ladder has climbed on two days, and only one prize is to be left on it.
        await takes[^1]().Ok();
        foreach (var take in takes)
        {
            var answers = await Task.WhenAll(Enumerable.Range(0, 12).Select(_ => take()));
            Assert.Single(answers, answer => answer.Status != HttpStatusCode.BadRequest);
        }
    }
}
