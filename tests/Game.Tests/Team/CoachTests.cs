/*
 * Covers the coaching staff: how long tasks take, what skipping a wait costs, hiring, levelling,
 * running tasks and the match analysis. Pure calculations run on hand-made data, while the rest
 * load the config or the club and script server answers through Http before calling the coach.
 * State lives in Profile, whose active coach is read anew through Coach, so it follows a change of
 * coach. Time moves only when a test sets Now_unix, which lets the checks sit on the exact second
 * a wait ends.
 */
namespace Toranza.Game.Tests.Team;

public class CoachTests : GameTest
{
    private static CoachClass Coach => Profile.Coache.ActiveCoach!;

    [Theory]
    [InlineData(TaskType.fast, CoachType.amt, 0, 3600)]
    [InlineData(TaskType.fast, CoachType.amt, 2, 2916)]
    [InlineData(TaskType.fast, CoachType.amt, 9, 2916)]
    [InlineData(TaskType.fast, CoachType.sem, 1, 675)]
    [InlineData(TaskType.deep, CoachType.amt, 1, 0)]
    public void Each_level_shortens_a_task_and_better_types_have_a_head_start(
        TaskType task, CoachType type, int level, int seconds)
    {
        // Each cut takes its percentage off what is left of the 3600 seconds. Two amt cuts of 10
        // give 3240 and then 2916, and level 9 gets no further because amt has only two rows. At
        // level 1 sem already has three cuts: 2700, 1350, 675. A task with no row, such as deep,
        // lasts 0.
        var levels = new SycoCoachLevelDataClass
        {
            taskData = [new("fast", 1, 1, 10), new("fast", 5, 2, 3600)],
            amt = [new(0, 0, 10), new(0, 0, 10)],
            sem = [new(0, 0, 25), .. Enumerable.Repeat(new CoachLevelData(0, 0, 50), 11)],
        };

        Assert.Equal(seconds, levels.GetTaskData(task, type, level).unixLength);
    }

    [Theory]
    [InlineData(59, 60, 1)]
    [InlineData(60, 60, 2)]
    [InlineData(3600, 0, 1)]
    public void Skipping_a_wait_costs_a_gem_per_begun_stretch(int secondsLeft, int secondsPerGem, int gems) =>
        Assert.Equal(gems, CostShopResponse.ToSkip(secondsLeft, secondsPerGem).price);

    [Fact]
    public void A_coach_of_an_unknown_type_still_loads_and_ended_tasks_are_dropped()
    {
        LoadConfig();
        var staff = new CoachProfile(Json.Read<List<CoachResponse>>($$"""
            [{"id":4,"coach_id":"a","coach_type":"guru","level":2,"tasks":[{"slut":0,"unix":{{Now}}},{"slut":1,"unix":{{Now + 99}}}]}]
            """));

        // No coach has id 9, so the coach with id 4 remains active.
        staff.SetActiveCoach(9);

        Assert.Equal((4, CoachType.None, 2), (staff.ActiveCoach!.Id, staff.ActiveCoach.CoachType, staff.ActiveCoach.Level));
        // A task whose time equals the present second counts as ended; only slot 1, with 99
        // seconds to go, is kept.
        Assert.Equal(1, Assert.Single(staff.ActiveCoach.Tasks).slut);
        Assert.Equal(CoachJob.Analyst, staff.AnalystCoach!.job);
    }

    [Fact]
    public void Employing_a_coach_takes_the_price_off_the_balance_and_only_a_creation_counts()
    {
        const string coach = """{"id":7,"coach_id":"b","coach_type":"sem","level":1}""";
        LoadClub();
        Profile.Coin = Meta.CoachDataClass.GetCoach("b")!.cost.price + 5;
        // The answers are used in order: 200 for the first purchase and 201 for the second. Only
        // 201 means a coach was created, so the first must neither add one nor charge.
        Http.AnswerOnce("/api/coach/buy/", 200, coach).AnswerOnce("/api/coach/buy/", 201, coach);

        Profile.Coache.Buy("b", _ => Assert.Fail("Nothing was created."));
        Game.Settle();
        Assert.False(Profile.Coache.HasCoach("b"));

        Await<HttpResponse<CoachResponse>>(done => Profile.Coache.Buy("b", done));
        // The price leaves 5 coins of the balance set above, the new coach becomes the active one,
        // and a sem coach at level 1 is shown as level 5.
        Assert.Equal((5, 7, 5), (Profile.Coin, Coach.Id, Coach.ShowLvl));
    }

    [Fact]
    public void A_level_takes_coins_and_experience()
    {
        LoadClub();
        Assert.False(Coach.CanLevelUp(showMsg: false));
        // Coins alone are not enough; reaching the experience for the current level is what turns
        // the answer to true.
        Coach.Xp = Meta.CoachDataClass.GetCoachLvlData(Coach)!.xp;
        Assert.True(Coach.CanLevelUp(showMsg: false));
        Http.Answer(
            "/api/coach/levelup/",
            200,
            """{"coach":{"coach_id":"a","coach_type":"amt","level":2,"xp":3},"cost":[{"type":"Coin","current_value":40}]}""");

        Await<HttpResponse<CoachLevelUpResponse>>(Coach.LevelUp);

        // Level, experience and balance are taken from the answer: 40 is its current_value, not a
        // price subtracted locally.
        Assert.Equal((2, 3, 40), (Coach.Level, Coach.Xp, Profile.Coin));
    }

    [Fact]
    public void A_task_holds_its_player_and_its_slot_until_it_ends_or_is_finished()
    {
        LoadClub();
        var reserve = Squads.Card(99, PlayerPost.S, 40);
        reserve.Spirit = new SpiritClass(2, Now + 200, 1);
        Profile.Team.AddPlayer(reserve);
        // Three dollar signs make three braces open a value, which leaves the JSON's own double
        // braces as plain text.
        Http.Answer("/api/coach/finishtask/", 200, """{"coach":{"coach_id":"a"}}""").Answer("/api/coach/addtask/", 200, $$$"""
            {"coach":{"coach_id":"a","xp":5,"tasks":[
              {"slut":0,"pk":99,"unix":{{{Now + 200}}}},
              {"slut":1,"pk":1,"unix":{{{Now + 900}}},"type":"mid"}]}}
            """);

        Await<HttpResponse<AddTaskResponse>>(done => Coach.AddTack(1, 1, "mid", done));
        // The answer to adding one task carries the coach's whole task list, so the reserve's task
        // in slot 0 arrives along with the new one for player 1.
        Assert.Equal((5, true, false), (Coach.Xp, Coach.IsSlotBusy(1), Coach.IsCanPlayMatch(showMsg: false)));
        Assert.Equal((false, false), (reserve.CanSell(), reserve.CanRemove()));
        Assert.Empty(Candidates());

        Await<HttpResponse<AddTaskResponse>>(done => Coach.GetTask(1)!.FinishTask(null, done));
        Assert.Equal("""{"id":1,"pk":1,"slut":1,"type":"mid"}""", Http.CallsTo("/api/coach/finishtask/")[0].Body);
        Assert.True(Coach.IsCanPlayMatch(showMsg: false));

        // One second past the end of the reserve's task, its slot is free and the card may be
        // removed or picked again, though it still cannot be sold.
        UnixTimeHandler.Instance.Now_unix = Now + 201;
        Assert.Equal((false, false, true), (Coach.IsSlotBusy(0), reserve.CanSell(), reserve.CanRemove()));
        Assert.Equal([reserve], Candidates());

        // Mirrors the choice offered for a task: the roster without the two groups of cards that
        // SlutCardCoach rules out.
        static IEnumerable<PlayerClass> Candidates() =>
            Profile.Team.PlayerCollection.Except(SlutCardCoach.GetIgnore()).Except(SlutCardCoach.GetIgnoreInTask());
    }

    [Fact]
    public void An_analysis_holds_back_its_fixture_through_its_last_second_and_is_dropped_for_the_next()
    {
        LoadClub();
        var analyst = Profile.Analyst;
        Http.Answer("/api/profile/startanalys/", 201, $$"""{"matchid":8,"unix":{{Now + 90}}}""");
        Await<HttpResponse<AnalystResponse>>(done => analyst.StartAnalys(8, done));

        UnixTimeHandler.Instance.Now_unix = Now + 90;
        // The end second itself still belongs to the analysis: fixture 8 is blocked and its result
        // hidden, while fixture 9 is unaffected. One second later both answers for 8 flip.
        Assert.Equal((false, false), (analyst.IsCanPlayMatch(8, showMsg: false), analyst.CanShow(8)));
        Assert.True(analyst.IsCanPlayMatch(9, showMsg: false));
        UnixTimeHandler.Instance.Now_unix++;
        Assert.Equal((true, true, false), (analyst.IsCanPlayMatch(8, false), analyst.CanShow(8), analyst.CanShow(9)));

        Profile.LeagueClass.matches = [new LeagueMatchClass(Backend.CurrentUser.UserId, "B", id: 9, stage: 2)];
        // The league now lists only fixture 9, so the analysis of 8 is dropped and MatchId returns
        // to 0.
        analyst.Refresh();
        Assert.Equal(0, analyst.MatchId);
    }
}
