/*
 * Moves the server's clock over season ends and checks what the routes then tell about scores,
 * ranks and prizes. Points are given to the player first, since a season's result is fixed when it
 * ends; the clock is then advanced by whole seasons, and LastSeason, Board and Take read the
 * result and claim its prize.
 */
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Leagues;

public class SeasonTests : ServerTest
{
    private static readonly TimeSpan OneSeason = TimeSpan.FromDays(28);

    [Fact]
    public async Task ANewAccountHasOnlyItsRowInTheFirstSeason()
    {
        var season = await CurrentSeason();

        Assert.Equal((1, 0), (season.Int("id"), season.Int("previousId")));
        // The first season may have begun up to 86400 seconds, one day, before the account was
        // made.
        Assert.InRange(season.Int("startUnix"), Server.Now - 86400, Server.Now);
        Assert.Empty((await LastSeason(0)).AsObject());
        Assert.Empty(await Board(0));
        Assert.Equal(Player.Id, (await Board(1))[^1]!.Text("user"));
        await Take(1).Refused("Not-Found");
    }

    [Fact]
    public async Task TheSeasonsEndFreezesRanksAndPaysOnce()
    {
        await Player.Give(CurrencyType.SeasonPoint, 9000);

        Server.Clock.Advance(OneSeason);

        // Created after the clock has moved, so this account took no part in season 1 and must
        // have no result for it.
        var latecomer = await Server.NewPlayerAsync();
        Assert.Empty((await latecomer.Get("/api/seasons/lastseason/", new { season_id = 1 }).Ok()).AsObject());
        Assert.Equal(2, (await CurrentSeason()).Int("id"));
        var result = await LastSeason(1);
        Assert.Equal(
            (1, 1, 9000, false), (result.Int("season"), result.Int("rank"), result.Int("score"), result.Flag("take_prize")));
        Assert.Equal(0, Assert.Single(await Board(2), row => row!.Text("user") == Player.Id)!.Int("score"));

        Assert.Equal(10000, (await Take(1).Ok()).Line("earn", "Coin").Int("amount"));
        await Take(1).Refused("Taken");
        Assert.True((await LastSeason(1)).Flag("take_prize"));
        Assert.Equal((Player.Id, 1), ((await Board(1)).Text("0.user"), (await Board(1)).Int("0.calculated_rank")));
        var profile = await Player.Profile();
        Assert.Equal(("ST1", 1), (profile.Text("achievements.0.type"), profile.Int("best_season.rank")));
        Assert.Equal(1, (await Player.Get("/api/seasons/getbest/", new { season_id = 2 }).Ok()).Int("last.season"));
    }

    [Fact]
    public async Task APrizeWaitsThroughALongAbsenceAndIsNotOfferedAgain()
    {
        await Player.Give(CurrencyType.SeasonPoint, 10);

        Server.Clock.Advance(3 * OneSeason);

        Assert.Equal(4, (await CurrentSeason()).Int("id"));
        // The running season is 4, yet asking about season 3 gives season 1, the one whose prize
        // still waits. Once that is taken the answer is empty: seasons 2 and 3, in which the club
        // scored nothing, offer nothing.
        Assert.Equal(1, (await LastSeason(3)).Int("season"));
        await Take(1).Ok();
        Assert.Empty((await LastSeason(3)).AsObject());
    }

    [Fact]
    public async Task TheProfileShowsTheRunningSeasonOnceTheOneBeforeIsSettled()
    {
        await Player.Give(CurrencyType.SeasonPoint, 9000);
        Assert.Equal((1, 9000, 1), await Standing());

        Server.Clock.Advance(OneSeason);
        await Player.Give(CurrencyType.SeasonPoint, 8000);
        // The 8000 points belong to season 2, but the profile keeps showing season 1 until its
        // prize is taken.
        Assert.Equal((1, 9000, 1), await Standing());

        await Take(1).Ok();
        Assert.Equal((2, 8000, 1), await Standing());

        // A computer club never settles a season.
        var rival = await Player.Get("/api/profile/getother/", new { user_id = (await Board(2))[1]!.Text("user") }).Ok();
        // Row 1 is second place, behind the player's 8000 points. This club's profile shows season
        // 2 at once, without a claim for season 1.
        Assert.Equal((2, 2), (rival.Int("last_season.season"), rival.Int("last_season.calculated_rank")));

        async Task<(int, int, int)> Standing()
        {
            var row = (await Player.Profile()).At("last_season");
            return (row.Int("season"), row.Int("score"), row.Int("calculated_rank"));
        }
    }

    private async Task<JsonNode> CurrentSeason() => (await Player.Get("/api/config/initial/").Ok()).At("game.Season");

    private Task<JsonNode> LastSeason(int id) => Player.Get("/api/seasons/lastseason/", new { season_id = id }).Ok();

    private async Task<JsonArray> Board(int id) => (await Player.Get("/api/seasons/get/", new { season_id = id }).Ok()).AsArray();

    private Task<Answer> Take(int id) => Player.Post("/api/seasons/take/", new { season_id = id });
}
