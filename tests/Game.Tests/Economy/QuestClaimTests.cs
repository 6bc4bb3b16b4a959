/*
 * Claims a quest prize worth 30 season points and checks that the season quest goes from 5 to 35
 * whichever quest paid it.
 */
namespace Toranza.Game.Tests.Economy;

public class QuestClaimTests : GameTest
{
    /// <summary>
    /// When the daily quest pays, its progress is silent about the points, so the earned 30 must be
    /// added. When the season quest pays, its returned 35 already holds them, and adding again
    /// would give 65.
    /// </summary>
    [Theory]
    [InlineData("day", "{}")]
    [InlineData("season", """{"TakeSeasonPoint":35}""")]
    public void Season_points_of_a_prize_count_once_whichever_quest_paid_them(string claimed, string returnedProgress)
    {
        LoadClub();
        Profile.QuestsData = [new() { Id = "day", Type = QuestType.Daily }, new() { Id = "season", Type = QuestType.Season }];
        Profile.Quest.Set([new UserQuestClass("season") { Progress = { [QuestCondition.TakeSeasonPoint] = 5 } }]);
        Http.AnswerOnce("/api/quest/take/", 200, $$"""
            {"quest":{"quest_id":"{{claimed}}","progress":{{returnedProgress}},"take":["Root"]},
             "earn":[{"type":"SeasonPoint","amount":30}]}
            """);

        Await<QuestPrizeResponse>(done => QuestHandler.instance.TakePrize(claimed, "Root", isUserData: true, done));

        Assert.Equal(35, Profile.Quest.Get("season")!.GetProgress(QuestCondition.TakeSeasonPoint));
        Assert.Equal("1", Game.Get<PreviewQuest>().txtCountCanTakePrize.PlainText);
    }
}
