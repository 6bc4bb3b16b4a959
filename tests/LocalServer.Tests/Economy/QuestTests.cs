/*
 * Checks how daily, weekly and season quests are issued, counted, paid and replaced. A test reads
 * the quests from the profile, moves progress with Do, which counts deeds inside the server, and
 * collects with Take, which goes over HTTP. The profile holds two lists: "questsdata" describes
 * the quests and their steps, and "quests" holds the club's progress, joined to them by quest id.
 * Loading the profile also brings in new quests once the old ones have ended, so the place of each
 * profile read matters.
 */
using System.Net;
using System.Text.Json.Nodes;
using Toranza.LocalServer.Clubs;

namespace Toranza.LocalServer.Tests.Economy;

public class QuestTests : ServerTest
{
    [Fact]
    public async Task AClubHasOneQuestOfEachTypeUntilItsTimeIsUp()
    {
        var monday = await Quests();
        Assert.Equal(["Daily", "Weekly", "Season"], monday.Select(quest => quest.Text("type")));
        // The clock starts on Monday 2 March at 13:30 local time, so the daily quest ends 10.5
        // hours later and the weekly one as Saturday 7 March begins.
        Assert.Equal(Midnight(3), monday[0].Int("endUnix"));
        Assert.Equal(Midnight(7), monday[1].Int("endUnix"));
        Assert.Equal("ShopSilver2", monday[1].Text("earn.pack"));
        await Do(QuestCondition.PlayMatch);

        Server.Clock.Advance(TimeSpan.FromDays(1));

        var tuesday = await Quests();
        Assert.NotEqual(monday[0].Text("id"), tuesday[0].Text("id"));
        Assert.True(JsonNode.DeepEquals(monday[1], tuesday[1]));
        // The new daily quest starts from nothing, while the season quest still holds the match
        // counted on Monday.
        Assert.Empty((await RecordOf(tuesday[0])).At("progress").AsObject());
        Assert.Equal(1, (await RecordOf(tuesday[2])).Int("progress.PlayMatch"));
    }

    // The tutorial's pack and exchange are the player's own, and count as any other.
    [Fact]
    public async Task ARequestReportsWhatItMovedTheTutorialsOwnToo()
    {
        await Player.Give(CurrencyType.Coin, 10_000);
        var cards = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Player.GiveCard(60)));

        var lesson = await Player.Post("/api/purchase/purchase/", new { sku = "ShopBronze1" }).Created();
        var craft = await Player.Post("/api/player/craft/", new { craft_type = "Gold", players = cards }).Created();

        // Quests marks the tutorial as finished, so it is called only after the purchase and the
        // craft have been made.
        var (quests, price) = (await Quests(), lesson.Line("cost", "Coin").Int("amount"));
        var spent = lesson.List("quest").Single(record => record.Text("quest_id") == quests[0].Text("id"));
        Assert.Equal(price, spent.Int("progress.SpendCoin"));
        var moved = Assert.Single(craft.List("quest"));
        Assert.Equal((quests[2].Text("id"), 1), (moved.Text("quest_id"), moved.Int("progress.ExGold")));
    }

    [Fact]
    public async Task ATaskPaysOnceAndItsSeasonPointsMoveTheSeasonQuest()
    {
        var quests = await Quests();
        var step = quests[0].At("quests.0.steps.0");
        await Do(QuestCondition.PlayMatch, step.Int("target") - 1);
        await Take(quests[0], step.Text("id")).Refused("Not-Prize");
        // This brings the matches to the target plus 4, yet the reply below reports just the
        // target: progress stops there.
        await Do(QuestCondition.PlayMatch, 5);

        // Four equal requests race for one prize. Their statuses are left unchecked here, because
        // exactly one may succeed and the Ok helper would fail on the others.
        var answers = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => Take(quests[0], step.Text("id"))));

        var reply = JsonNode.Parse(Assert.Single(answers, answer => answer.Status == HttpStatusCode.OK).Body)!;
        var winPrize = await Player.With(call => MatchPrizes.For(call.Data, call.Club, won: true, inLeague: false));
        // The step's coin value is a percentage of what this club gets for a won match outside the
        // league: 50 against a prize of 300 would pay 150.
        Assert.Equal(winPrize.Coin * step.Int("earn.coin") / 100, reply.Line("earn", "Coin").Int("amount"));
        Assert.Equal(step.Int("target"), reply.Int("quest.progress.PlayMatch"));
        Assert.Equal(step.Int("earn.season_point"), (await RecordOf(quests[2])).Int("progress.TakeSeasonPoint"));
        await Take(quests[0], step.Text("id")).Refused("Taken");
        await Take(quests[1], step.Text("id")).Refused("Not-Found");
    }

    [Fact]
    public async Task EveryPrizeOfEveryQuestCanBeEarnedAndTaken()
    {
        var quests = await Quests();
        await Take(quests[0], "Root").Refused("Not-Prize");
        foreach (var deed in Enum.GetValues<QuestCondition>())
            await Do(deed, 100_000);

        foreach (var quest in quests)
        {
            // "Root" is the quest's own prize and goes last, after the first step of each task.
            // The reply lists the taken ids in order, so it grows by one each round.
            List<string> steps = [.. quest.List("quests").Select(task => task.Text("steps.0.id")), "Root"];
            for (var i = 0; i < steps.Count; i++)
            {
                var reply = await Take(quest, steps[i]).Ok();
                Assert.NotEmpty(reply.List("earn"));
                Assert.Equal(steps[..(i + 1)], reply.List("quest.take").Select(id => (string?)id));
            }
        }
    }

    [Fact]
    public async Task APrizeEarnedBeforeMidnightWaitsUntilTheGameLoadsTheNewQuests()
    {
        var daily = (await Quests())[0];
        await Do(QuestCondition.PlayMatch, 100);
        Server.Clock.Advance(TimeSpan.FromDays(1));
        // These deeds come after the daily quest has ended, so its second task stays unearned,
        // while the first, earned before midnight, can still be taken.
        await Do(Enum.Parse<QuestCondition>(daily.Text("quests.1.condition")), 100_000);

        await Take(daily, daily.Text("quests.0.steps.0.id")).Ok();
        await Take(daily, daily.Text("quests.1.steps.0.id")).Refused("Not-Prize");
        // Reading the profile replaces the ended quest, and its id is then unknown. A profile read
        // any earlier, even through Quests or RecordOf, would spoil the two requests above.
        await Player.Profile();
        await Take(daily, "Root").Refused("Not-Found");
    }

    /// <summary>
    /// Local midnight is at UTC+3:30, so Midnight(3) is 20:30 UTC on 2 March.
    /// </summary>
    private static long Midnight(int dayOfMarch) =>
        new DateTimeOffset(2026, 3, dayOfMarch, 0, 0, 0, new TimeSpan(3, 30, 0)).ToUnixTimeSeconds();

    private async Task<List<JsonNode>> Quests()
    {
        await Player.With(call => call.Club.FinishedTutorial = true);
        return (await Player.Profile()).List("questsdata");
    }

    private async Task<JsonNode> RecordOf(JsonNode quest) =>
        (await Player.Profile()).List("quests").Single(record => record.Text("quest_id") == quest.Text("id"));

    private Task Do(QuestCondition deed, int amount = 1) => Player.With(call => call.Count(deed, amount));

    private Task<Answer> Take(JsonNode quest, string stepId) =>
        Player.Post("/api/quest/take/", new { quest_id = quest.Text("id"), step_id = stepId, is_user_data = true });
}
