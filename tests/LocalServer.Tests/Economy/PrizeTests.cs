/*
 * Checks two kinds of prize that a club collects by request: win-pack rungs, reached by a count of
 * wins, and prizes for a place on the coaches' board. Each test brings about the state inside the
 * server through Player.With, takes the prize over HTTP, then asks again to see that it isn't paid
 * twice.
 */
using Toranza.LocalServer.Economy;

namespace Toranza.LocalServer.Tests.Economy;

public class PrizeTests : ServerTest
{
    [Fact]
    public async Task AWinPackOpensOnceWhenItsWinsAreReached()
    {
        var rung = (await Player.Get("/api/config/key/", new { key = "winPack" }).Ok()).At("winPack.1");
        // One win short of the rung: a rung at 5 wins is refused at 4, and the increment below
        // reaches it exactly.
        await Player.With(call => call.Club.Stats.WinCount = rung.Int("win") - 1);
        await TakeWinPack(rung.Int("lvl")).Refused("Not-Win");
        await Player.With(call => call.Club.Stats.WinCount++);

        var reply = await TakeWinPack(rung.Int("lvl")).Created();

        Assert.Equal(3, reply.List("earn").Count(line => line.Text("type") == "Card"));
        Assert.Equal(rung.Int("win"), reply.Int("win_pack.count"));
        Assert.Equal(rung.Int("lvl"), (await Player.Profile()).Int("profile.win_pack.taken_prize.0"));
        await TakeWinPack(rung.Int("lvl")).Refused("Taken");
        await TakeWinPack(999).Refused("Not-Prize");
    }

    [Fact]
    public async Task ABoardPrizeWaitsForItsOwnerAndIsPaidOnce()
    {
        // Rank 501 leaves no prize, so the single one found below comes from rank 2.
        await Player.With(call => RemotePrizes.AwardTopCoach(call.World, Player.Id, rank: 501));
        await Player.With(call => RemotePrizes.AwardTopCoach(call.World, Player.Id, rank: 2));
        var prize = Assert.Single((await Player.Profile()).List("profile.remote_prize"));
        var request = new { id = prize.Int("id") };
        // Another club's prize is answered just like one that doesn't exist.
        await (await Server.NewPlayerAsync()).Post("/api/profile/takeremoteprize/", request).Refused("Not-Found");

        var reply = await Player.Post("/api/profile/takeremoteprize/", request).Ok();

        Assert.Equal(("TopCoach", "2"), (prize.Text("type"), prize.Text("content")));
        Assert.Equal("LeaderbordCoachSilver", prize.Text("earn.pack.0"));
        Assert.Equal(prize.Int("earn.coin"), reply.Line("earn", "Coin").Int("amount"));
        Assert.Contains(reply.List("earn"), line => line.Text("type") == "Card");
        Assert.Empty((await Player.Profile()).List("profile.remote_prize"));
        await Player.Post("/api/profile/takeremoteprize/", request).Refused("Not-Found");
    }

    private Task<Answer> TakeWinPack(int lvl) => Player.Post("/api/profile/winpacktakenprize/", new { lvl });
}
