namespace Toranza.Game.Tests.Core;

/// <summary>
/// An empty object is a fair answer where it may mean "nothing", and a broken one where the game would act on its defaults:
/// a balance of zero, a prize of nothing, a coach or a ladder that was never sent.
/// </summary>
public class HollowReplyTests : GameTest
{
    [Theory]
    [InlineData("GetNewTokenResponse", """{"access":"a"}""")]
    [InlineData("GetProfileResponse", """{"team":{}}""")]
    [InlineData("MatchEndResponse", """{"match":{}}""")]
    [InlineData("LevelUpResponse", """{"top_lvl":1}""")]
    [InlineData("DailyTakeResponse", """{"earn":[],"daily_login":{"step":2,"take_step":2}}""")]
    [InlineData("TakeRemotePrizeResponce", """{"earn":[]}""")]
    [InlineData("ExitLeagueResponce", """{"earn":[]}""")]
    [InlineData("SeasonTakeResult", """{"earn":[]}""")]
    [InlineData("QuestPrizeResponse", """{"quest":{},"earn":[]}""")]
    [InlineData("WinPackTakenPrizeResponse", """{"earn":[],"win_pack":{}}""")]
    [InlineData("SellResponse", """{"earn":[]}""")]
    [InlineData("ItemEarnPrize", """{"earn":[]}""")]
    [InlineData("GameItemAddResponse", """{"earn":[]}""")]
    [InlineData("CreatePurchaseResponse", """{"cost":[]}""")]
    [InlineData("CraftResponse", """{"cost":[],"earn":[]}""")]
    [InlineData("CoachLevelUpResponse", """{"cost":[],"coach":{"coach_id":"a"}}""")]
    [InlineData("AddTaskResponse", """{"coach":{"coach_id":"a"}}""")]
    [InlineData("CoachResponse", """{"coach_id":"a"}""")]
    [InlineData("MatchResponse", """{"profile":{"team":{}}}""")]
    [InlineData("RefreshLeagueResponce", """{"league_record":[]}""")]
    [InlineData("PlayerSpiritResponse", """{"player_spirit":[]}""")]
    [InlineData("RegisterResponse", """{"username":"u"}""")]
    [InlineData("ResetPasswordResponse", """{"username":"u"}""")]
    public void A_hollow_reply_that_the_game_would_act_on_is_a_failure(string type, string leanest)
    {
        Game.ExpectError(UnreadableAnswer.Marker);
        Assert.Equal((false, true), (IsSuccess(type, "{}"), IsSuccess(type, leanest)));
    }

    // No league, no season standing, no best season, a code sent and no board prize are all told by an empty object.
    [Theory]
    [InlineData("GetLeagueResponce")]
    [InlineData("SeasonItemLeaderBord")]
    [InlineData("SeasonBestHandler")]
    [InlineData("SubmitEmailResponse")]
    [InlineData("TakePrizeResponse")]
    public void A_reply_that_may_say_nothing_is_read_when_empty(string type) => Assert.True(IsSuccess(type, "{}"));

    private static bool IsSuccess(string typeName, string body)
    {
        var type = typeof(GameScene).Assembly.GetTypes().Single(type => type.Name == typeName);
        var reply = Activator.CreateInstance(typeof(HttpResponse<>).MakeGenericType(type), StatusCode.HTTP_200_OK, body)!;
        return (bool)reply.GetType().GetProperty(nameof(HttpResponse<string>.IsSuccess))!.GetValue(reply)!;
    }
}
