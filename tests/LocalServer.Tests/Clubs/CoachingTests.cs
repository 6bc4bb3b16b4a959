/*
 * Drives the coach and analyst endpoints as one player and checks both the replies and the state
 * left behind. Tests put coins, experience or morale straight into the club, and move time by
 * advancing the server clock. Expected prices and durations are computed from the config endpoint
 * rather than written as constants. The helpers at the end build the requests, and task calls look
 * up the active coach first.
 */
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Clubs;

public class CoachingTests : ServerTest
{
    [Fact]
    public async Task ABoughtCoachIsPaidForAndBecomesActive()
    {
        var starter = await ActiveCoach();
        await Buy("b").Refused("Not-Enough-Coin");
        await Player.With(call => call.Club.Wallet.Coins = 100_000);

        var bought = await Buy("b").Created();
        await Buy("b").Refused("Taken");
        await Buy("d").Refused("Not-Found");

        // Entry 1 of coachList prices coach b. Taking exactly one price off the 100,000 also shows
        // that the refused repeat cost nothing.
        var price = (await Config("coachList")).Int("1.cost.price");
        Assert.Equal(100_000 - price, (await Player.Profile()).Int("profile.coin"));
        Assert.Equal(("sem", await ActiveCoach()), (bought.Text("coach_type"), bought.Int("id")));

        // Coach ids resolve within the caller's own club, so another player gets Not-Found for an
        // id its owner can activate.
        await (await Server.NewPlayerAsync()).Patch("/api/coach/setactive/", new { id = starter }).Refused("Not-Found");
        await Player.Patch("/api/coach/setactive/", new { id = starter }).Ok();
        Assert.Equal(starter, await ActiveCoach());
    }

    [Fact]
    public async Task ALevelCostsItsCoinsAndExperience()
    {
        var id = await ActiveCoach();
        var row = (await Config("coachLevelData")).At("syco.amt.0");
        await Player.Patch("/api/coach/levelup/", new { id }).Refused("Not-Enough-Xp");
        // Row 0 prices the step from level 1 to 2. The 3 extra points must survive, which tells
        // spending experience apart from resetting it.
        await Player.With(call => call.Club.Coach(id).Xp = row.Int("xp") + 3);

        var reply = await Player.Patch("/api/coach/levelup/", new { id }).Ok();

        Assert.Equal((2, 3), (reply.Int("coach.level"), reply.Int("coach.xp")));
        Assert.Equal(row.Int("coin"), reply.Line("cost", "Coin").Int("amount"));
    }

    [Fact]
    public async Task ATaskHoldsItsSlotAndPlayerUntilTheMoraleHasRisen()
    {
        var tables = (await Config("coachLevelData")).At("syco");
        var (tired, other, fresh) = (await SpareCard(morale: 1), await SpareCard(morale: 1), await SpareCard(morale: 5));

        var started = await Send("addtask", tired, slot: 0).Ok();
        // Each refusal isolates one cause: a free card on the busy slot, an unknown slot, the busy
        // card on a free slot, then a card whose morale of 5 is already full.
        await Send("addtask", other, slot: 0).Refused("Slot-Busy");
        await Send("addtask", other, slot: 9).Refused("Not-Found");
        await Send("addtask", tired, slot: 1).Refused("Card-In-Use");
        await Send("addtask", fresh, slot: 1).Refused("Morale-Full");
        await Player.Post("/api/player/sell/", new { pk = $"{tired}" }).Refused("Card-In-Use");

        var task = tables.At("taskData.1");
        // The coach's level row shortens the task by a percentage and the cast drops the fraction:
        // length 101 with time 50 gives 50.5, so 50.
        var seconds = (int)(task.Int("unixLength") * ((100 - tables.Int("amt.0.time")) / 100f));
        Assert.Equal(Server.Now + seconds, started.Int("coach.tasks.0.unix"));
        Assert.Equal(Server.Now + seconds, started.Int("player.spirit.unix"));
        Assert.Equal((1, task.Int("add")), (started.Int("player.spirit.now"), started.Int("player.spirit.add")));
        Assert.Equal(task.Int("xp"), started.Int("coach.xp"));
        Assert.Empty(started.List("cost"));

        // Advancing by exactly the duration pins the boundary: at that second the slot and card
        // are free again without a finishing call.
        Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var again = await Send("addtask", tired, slot: 0).Ok();
        Assert.Single(again.List("coach.tasks"));
        Assert.Equal(1 + task.Int("add"), again.Int("player.spirit.now"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task FinishingATaskCostsGemsForTheTimeLeft(bool alreadyOver)
    {
        var card = await SpareCard(morale: 4);
        var left = (await Send("addtask", card, slot: 1).Ok()).Int("coach.tasks.0.unix") - Server.Now;
        Server.Clock.Advance(TimeSpan.FromSeconds(alreadyOver ? left + 1 : 0));

        var finished = await Send("finishtask", card, slot: 1).Ok();
        await Send("finishtask", card, slot: 1).Refused("Not-Found");

        // Integer division plus one charges a begun block in full: 600 seconds left with a divisor
        // of 250 gives 2 + 1 = 3.
        var price = left / (await Config("coachLevelData")).Int("analyst.finishNowCost") + 1;
        Assert.Equal(alreadyOver ? 0 : price, finished.List("cost").Sum(line => line.Int("amount")));
        Assert.Equal(5, await Player.With(call => call.Club.Card($"{card}").Morale.At(call.Now)));
    }

    [Fact]
    public async Task AnAnalysisOfAnOwnFixtureRunsOnceAndCanBeHurried()
    {
        var tables = await Config("coachLevelData");
        await Player.Post("/api/profile/finishanalys/").Refused("Not-Found");
        var league = await Player.Post("/api/league/join/").Ok();
        var matchid = league.List("matches").First(match => match.Text("home_team") == Player.Id).Int("id");
        var ends = Server.Now + tables.Int("analyst.time");
        // The neighbouring id must not be one of the player's own fixtures, or this refusal would
        // not occur.
        await Player.Post("/api/profile/startanalys/", new { matchid = matchid + 1 }).Refused("Not-Found");

        await Player.Post("/api/profile/startanalys/", new { matchid }).Ok();
        Server.Clock.Advance(TimeSpan.FromSeconds(10));
        // A repeated start ten seconds later keeps the first end time, so it cannot restart the
        // countdown.
        var repeated = await Player.Post("/api/profile/startanalys/", new { matchid }).Ok();
        var hurried = await Player.Post("/api/profile/finishanalys/").Ok();
        var hurriedAgain = await Player.Post("/api/profile/finishanalys/").Ok();

        Assert.Equal(ends, repeated.Int("unix"));
        // Priced on the time left now, ten seconds after the start, with the top-level
        // finishNowCost; finishing a coach task uses the one under analyst.
        Assert.Equal((ends - Server.Now) / tables.Int("finishNowCost") + 1, hurried.Line("cost", "Gem").Int("amount"));
        Assert.Empty(hurriedAgain.List("cost"));
        var analyst = (await Player.Profile()).At("profile.analyst");
        Assert.Equal((matchid, 0), (analyst.Int("matchid"), analyst.Int("unix")));
    }

    private Task<Answer> Buy(string coachId) => Player.Post("/api/coach/buy/", new { coach_id = coachId });

    private async Task<Answer> Send(string action, int pk, int slot) =>
        await Player.Patch($"/api/coach/{action}/", new { id = await ActiveCoach(), pk, slut = slot, type = "mid" });

    private async Task<int> ActiveCoach() => (await Player.Profile()).Int("profile.active_coach");

    private async Task<JsonNode> Config(string key) => (await Player.Get("/api/config/key/", new { key }).Ok()).At(key);

    private async Task<int> SpareCard(int morale)
    {
        // The id comes back as text, but Send passes pk as a number, hence the parse.
        var id = await Player.GiveCard(50);
        await Player.With(call => call.Club.Card(id).Morale = new Morale(morale));
        return int.Parse(id);
    }
}
