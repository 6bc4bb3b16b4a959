/*
 * Takes one club past the end of a season and checks the team reset: which requests are refused,
 * which cards survive, and that kept and granted cards together fill court and bench post by post.
 * The order of calls is the point of the test, since the same request is refused before the season
 * ends, accepted once after it and refused from then on.
 */
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Clubs;

public class SeasonResetTests : ServerTest
{
    private const int Season = 3;

    [Fact]
    public async Task TheKeptAndTheGrantedCardsFillEveryPlaceOnce()
    {
        var legend = await Player.GiveCard(110, post: PlayerPost.S);
        List<string> setters = [];
        for (var i = 0; i < 5; i++)
            setters.Add(await Player.GiveCard(60, post: PlayerPost.S));

        await Reset(setters[..4]).Refused("Not-Found");
        await PlayUntilTheSeasonHasEnded();
        await Reset(setters[..4], season: Season - 1).Refused("Taken");
        // Five kept cards are one too many and a repeated card is malformed. Neither refusal uses
        // up the reset, because the next call succeeds.
        await Reset(setters).Refused("Bad-Request");
        await Reset([setters[0], setters[0]]).Refused("Bad-Request");

        var reply = await Reset(setters[..4]).Ok();
        await Reset(setters[..4]).Refused("Taken");

        var granted = reply.List("earn").Where(line => line.Text("type") == "Card").Select(line => line.Text("extra_data.pk"));
        var club = await Player.With(call => call.Club);
        // Order counts here: the legend stays although the request did not name it.
        Assert.Equal([legend, .. setters[..4], .. granted], club.Cards.Select(card => card.Id));
        Assert.Equal(LineUp.Posts, club.LineUp.CourtAndBench().Select(id => club.Card(id).Post));
        Assert.Equal(club.Wallet.Coins, reply.Line("earn", "Coin").Int("current_value"));
        Assert.True((await Player.Get("/api/seasons/lastseason/", new { season_id = Season }).Ok()).Flag("exited"));
    }

    private Task<Answer> Reset(List<string> players, int season = Season) =>
        Player.Post("/api/profile/resetteam/", new { players, season_id = season });

    private async Task PlayUntilTheSeasonHasEnded()
    {
        // The length is read again before each step, and the extra day carries the clock past the
        // boundary.
        for (var i = 0; i < Season; i++)
        {
            var season = await Player.Get("/api/config/key/", new { key = "Season" }).Ok();
            Server.Clock.Advance(TimeSpan.FromDays(season.Int("Season.lenDay") + 1));
        }
    }
}
