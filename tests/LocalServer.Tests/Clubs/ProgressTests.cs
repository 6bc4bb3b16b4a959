/*
 * Covers progress that depends on credit or elapsed time: level prizes, the daily login ladder,
 * energy refill and the end of the tutorial. Tests advance the server clock and then read the
 * profile, whose values reflect the new time. DailyStep and Energy pick out the fields being
 * followed.
 */
using Toranza.LocalServer.Clubs;
using Toranza.LocalServer.Content;

namespace Toranza.LocalServer.Tests.Clubs;

public class ProgressTests : ServerTest
{
    [Fact]
    public async Task EachReachedLevelPaysOnce()
    {
        var levels = LevelRow.All(GameData.Shipped);
        await Player.Patch("/api/profile/levelup/").Refused("Not_Enough_Credit");
        // One grant of the second level's credit carries both claims, yet each call climbs a
        // single level; the third is refused because level 3 is not reached.
        await Player.Give(CurrencyType.Credit, levels[2].Credit);

        var first = await Player.Patch("/api/profile/levelup/").Ok();
        var second = await Player.Patch("/api/profile/levelup/").Ok();
        await Player.Patch("/api/profile/levelup/").Refused("Not_Enough_Credit");

        var profile = await Player.Profile();
        Assert.Equal((1, 2, 2), (first.Int("top_lvl"), second.Int("top_lvl"), profile.Int("profile.top_lvl")));
        Assert.Equal(levels[2].Earn.Gem, second.Line("earn", "Gem").Int("amount"));
        Assert.Equal(profile.Int("profile.gem"), second.Line("earn", "Gem").Int("current_value"));
    }

    [Fact]
    public async Task TheDailyLadderBeginsTheDayAfterTheFirstLoginClimbsOncePerDayPlayedAndKeepsUntakenPrizes()
    {
        Assert.Equal(0, await DailyStep());
        // With the clock starting at 10:00 UTC, the day turns at 20:30 UTC, and the two reads
        // stand one second either side of it.
        Server.Clock.Advance(TimeSpan.FromHours(10.5) - TimeSpan.FromSeconds(1));
        Assert.Equal(0, await DailyStep());
        await Player.Post("/api/profile/dailylogin/").Refused("Taken");
        Server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(1, await DailyStep());

        // Three days pass between reads but the step rises by one, so missed days add nothing, and
        // it stops at 7.
        foreach (var step in new[] { 2, 3, 4, 5, 6, 7, 7 })
        {
            Server.Clock.Advance(TimeSpan.FromDays(3));
            Assert.Equal(step, await DailyStep());
        }

        // The clock stands still here: all seven prizes are still waiting and are handed out in
        // order, one per call.
        for (var day = 1; day <= 7; day++)
        {
            var take = await Player.Post("/api/profile/dailylogin/").Ok();
            Assert.Equal(day, take.Int("daily_login.take_step"));
            Assert.NotEmpty(take.List("earn"));
        }

        await Player.Post("/api/profile/dailylogin/").Refused("Taken");
    }

    [Fact]
    public async Task EnergyRefillsFromTheFirstPointSpentAndCarriesPartPeriodsOver()
    {
        var rules = (await Player.Get("/api/config/key/", new { key = "energy" }).Ok()).At("energy");
        var (max, period) = (rules.Int("max"), rules.Int("len"));
        Server.Clock.Advance(TimeSpan.FromHours(1));
        var spentAt = Server.Now;
        var line = await Player.With(call =>
        {
            call.Ledger.Charge(CurrencyType.Energy, 3);
            return call.Ledger.Cost.Single();
        });
        Assert.Equal((max - 3, spentAt), (line.CurrentValue, line.LastRefill));

        // One and a half periods restore one point, and lastunix moves by one whole period rather
        // than to now. With a period of 600, the 300 seconds left over count towards the next
        // point.
        Server.Clock.Advance(TimeSpan.FromSeconds(period * 1.5));
        Assert.Equal((max - 2, spentAt + period), await Energy());

        // Now 6.5 periods have passed for 3 missing points, so the count stops at max and lastunix
        // returns to -1, meaning no refill is running.
        Server.Clock.Advance(TimeSpan.FromSeconds(period * 5));
        Assert.Equal((max, -1), await Energy());
    }

    [Fact]
    public async Task EndingTheTutorialCanBeRepeated()
    {
        await Player.Post("/api/profile/endtutorial/").Ok();
        await Player.Post("/api/profile/endtutorial/", "null").Ok();

        Assert.True((await Player.Profile()).Flag("profile.is_end_tutorial"));
    }

    private async Task<int> DailyStep() => (await Player.Profile()).Int("profile.daily_login.step");

    private async Task<(int, long)> Energy()
    {
        var energy = (await Player.Profile()).At("profile.energy_fill");
        return (energy.Int("count"), energy.Int("lastunix"));
    }
}
