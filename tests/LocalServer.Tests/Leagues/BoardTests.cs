using System.Text.Json.Nodes;
using Toranza.LocalServer.Leagues;
using Toranza.LocalServer.Tests.Matches;

namespace Toranza.LocalServer.Tests.Leagues;

public class BoardTests : ServerTest
{
    [Fact]
    public async Task EveryBoardRanksComputerClubsAndTheCallerAlike()
    {
        var own = (await Player.Get("/api/leaderboard/getall/", new { user_id = Player.Id }).Ok()).AsArray();

        Assert.Equal(
            ["WeeklyCoach", "CreditLeaderBoard", "TeamRateLeaderBoard", "ChampionLeaderBoard"],
            own.Select(row => row!.Text("name")));
        Assert.Equal(
            own.Select(row => row!.Int("rank")), (await Player.Profile()).List("leaderboard").Select(row => row.Int("rank")));
        foreach (var row in own)
        {
            var name = row!.Text("name");
            var top = await Board(name, "top");
            var scores = top.Select(leader => (double)leader!["score"]!).ToList();
            Assert.Equal(Enumerable.Range(1, 50), top.Select(leader => leader!.Int("rank")));
            Assert.Equal(scores.OrderDescending(), scores);
            Assert.True(scores[0] > 0);
            var one = Assert.Single(await Board(name, "one"))!;
            Assert.Equal((row!.Text("userId"), row!.Int("rank")), (one.Text("member"), one.Int("rank")));
            Assert.Contains(await Board(name, "around"), neighbour => neighbour!.Text("member") == Player.Id);
            var leader = await Player.Get("/api/profile/getother/", new { user_id = top.Text("0.member") }).Ok();
            Assert.Equal(top.Text("0.team_name"), leader.Text("team.name"));
        }

        await Player.Get("/api/leaderboard/get/", new { leaderboard_name = "WeeklyCoach", type = "all" }).Refused("Bad-Request");
        await Player.Get("/api/leaderboard/getall/", new { user_id = "nobody" }).Refused("Not-Found");
    }

    [Fact]
    public async Task TheCoachBoardClosesOnSaturdayAndPaysItsRankOnce()
    {
        await Player.With(call => Scores.Of(call).CoachPoints = 9000);

        Server.Clock.Advance(TimeSpan.FromDays(4));
        Assert.Equal(1, (await Board("WeeklyCoach", "one")).Int("0.rank"));
        Assert.Empty((await Player.Profile()).List("profile.remote_prize"));

        Server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(0, (await Board("WeeklyCoach", "one")).Int("0.score"));
        var past = await Player.Get("/api/leaderboard/past/", new { leaderboard_name = "WeeklyCoach" }).Ok();
        Assert.Equal(Player.Id, past.Text("0.member"));

        Server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal("1", Assert.Single((await Player.Profile()).List("profile.remote_prize")).Text("content"));
    }

    [Fact]
    public async Task APastSeasonsTeamRateBoardStaysAsItWas()
    {
        var rank = (await Board("TeamRateLeaderBoard0", "one")).Int("0.rank");
        Assert.Empty(await Board("TeamRateLeaderBoard1", "top"));

        Server.Clock.Advance(TimeSpan.FromDays(28));
        await Player.Restaff(100);

        Assert.Equal(rank, (await Board("TeamRateLeaderBoard1", "one")).Int("0.rank"));
        Assert.True((await Board("TeamRateLeaderBoard", "one")).Int("0.rank") < rank);
    }

    private async Task<JsonArray> Board(string name, string type) =>
        (await Player.Get("/api/leaderboard/get/", new { leaderboard_name = name, type }).Ok()).AsArray();
}
