/*
 * Follows a quest from its JSON definition through the player's progress and claims to the state
 * of its prizes. The definition lives in the quest field and the player's side in Profile.Quest,
 * joined by the id "q", so a test changes the profile and then asks the same quest again. Set
 * gives the starting records and Update merges later ones into them.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Economy;

public class QuestModelTests : GameTest
{
    /// <summary>
    /// Step a opens at 3 ExBronze. Step b has target 0 under a condition the game does not know, so
    /// it is open from the start.
    /// </summary>
    private readonly QuestCollection quest = Json.Read<QuestCollection>("""
        {"pk":"q","type":"Daily","earn":{"gem":15},"quests":[
          {"condition":"ExBronze","steps":[{"id":"a","target":3}]},
          {"condition":"FlyToTheMoon","steps":[{"id":"b","target":0}]}]}
        """);

    [Fact]
    public void Unknown_conditions_fail_nothing()
    {
        // Condition names match in any letter case, and an unknown one is dropped from the
        // progress. In the definition its task stays, under None.
        var record = Record("""{"exbronze":2,"FlyToTheMoon":1}""");

        Assert.Equal(("q", 15), (quest.Id, quest.Earn.Gem));
        Assert.Equal((QuestCondition.None, "b"), (quest.QuestsCollection[1].Condition, quest.QuestsCollection[1].Step.Id));
        Assert.Equal(KeyValuePair.Create(QuestCondition.ExBronze, 2), Assert.Single(record.Progress));
    }

    [Fact]
    public void Prizes_open_with_the_progress_and_close_with_the_claims()
    {
        var task = quest.GetStep(QuestCondition.ExBronze)!;
        Profile.Quest.Set([Record("""{"ExBronze":2,"SpendCoin":50}""", "b")]);
        Assert.Equal((false, false, 1), (task.CanTakePrize("q"), quest.CanTakePrize, quest.GetCountEnd()));

        // This record names only ExBronze, so SpendCoin must keep its 50 and b must stay claimed.
        // That leaves one prize to count.
        Profile.Quest.Update([Record("""{"ExBronze":3}""")]);
        Assert.Equal((true, true, 1), (task.CanTakePrize("q"), quest.CanTakePrize, quest.GetCountHasPrize()));
        Assert.Equal(50, Profile.Quest.Get("q")!.GetProgress(QuestCondition.SpendCoin));

        Profile.Quest.Update(Record("{}", "a", "b", "Root"));
        Assert.Equal((false, false, true), (task.CanTakePrize("q"), quest.CanTakePrize, quest.IsTaked));
    }

    [Fact]
    public void A_claim_sticks_even_when_the_quest_had_no_progress_yet()
    {
        var free = quest.QuestsCollection[1];
        Assert.True(free.CanTakePrize("q"));

        // No record for "q" exists before this call, so Update has to create one or the claim
        // would be lost.
        Profile.Quest.Update(Record("{}", "b"));

        Assert.False(free.CanTakePrize("q"));
    }

    [Fact]
    public void The_season_tasks_alternate_with_its_point_tasks_first()
    {
        QuestCondition[] given = [QuestCondition.PlayMatch, QuestCondition.WinLeague, QuestCondition.TakeSeasonPoint,
            QuestCondition.SpendCoin, QuestCondition.TakeSeasonPoint];

        LoadClub(club => club["questsdata"]!.Single(quest => $"{quest["type"]}" == "Season")["quests"] =
            JToken.FromObject(given.Select(condition => new { condition = $"{condition}", steps = new[] { new { id = "s" } } })));

        // The result equals swapping the point tasks into places 0 and 2: PlayMatch goes to place
        // 2 first and then to the end. The other tasks therefore need not keep their given order.
        Assert.Equal(
            [QuestCondition.TakeSeasonPoint, QuestCondition.WinLeague, QuestCondition.TakeSeasonPoint,
                QuestCondition.SpendCoin, QuestCondition.PlayMatch],
            Profile.QuestsData.Single(quest => quest.Type == QuestType.Season).QuestsCollection.Select(task => task.Condition));
    }

    /// <summary>
    /// Builds the player's record from wire JSON, so the tests also pass through the parsing of
    /// names and claims.
    /// </summary>
    private static UserQuestClass Record(string progress, params string[] taken) =>
        Json.Read<UserQuestClass>($$"""{"quest_id":"q","progress":{{progress}},"take":{{Json.Write(taken)}}}""");
}
