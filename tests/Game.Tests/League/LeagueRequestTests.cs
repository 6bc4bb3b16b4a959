/*
 * Sends league, season, prize and leaderboard requests to the scripted server, then checks both
 * what was sent and what the game kept. The constructor loads a configuration and a club, so the
 * signed-in player and the profile's league exist before a test body runs. A test scripts its
 * answer first and then starts the request, mostly through Await, which settles the game and fails
 * unless the callback came exactly once. Where a callback may rightly stay silent, the test
 * collects replies in a list and settles the game itself. The tutorial tests first put a league of
 * their own into the profile and save it.
 */
namespace Toranza.Game.Tests.League;

public class LeagueRequestTests : GameTest
{
    private const string LoadPath = "/api/league/get/";

    public LeagueRequestTests() => LoadClub();

    private static string Me => Backend.CurrentUser.UserId;
    /// <summary>
    /// Read from the profile at each use, because tests put a new LeagueClass there; a copy kept in
    /// a field would go on pointing at the old league.
    /// </summary>
    private static LeagueClass League => Profile.LeagueClass;

    /// <summary>
    /// The second load follows at once and sends nothing, yet still completes. After six seconds a
    /// load with isIgnore goes to the server in spite of the window. Five seconds later the plain
    /// load goes out too, about eleven seconds after the first, so the forced load does not start a
    /// new window: three calls in all. The away side wins "AAA", which puts the player first.
    /// </summary>
    [Fact]
    public void A_load_rebuilds_the_table_and_is_answered_from_memory_for_ten_seconds()
    {
        var served = new LeagueClass { type = 1, active = true, matches = [Fixtures.Match(1, "B", Me, "AAA")] };
        Http.Answer(LoadPath, 200, Json.Write(new GetLeagueResponce { league = served, teams_data = Fixtures.Clubs("B", Me) }));
        League.type = 1;

        Load();
        Load();
        Assert.Equal((1, 1, true), (Http.CallsTo(LoadPath).Count, League.GetRank(), League.active));

        Game.Skip(TimeSpan.FromSeconds(6));
        Load(isIgnore: true);
        Game.Skip(TimeSpan.FromSeconds(5));
        Load();
        Assert.Equal(3, Http.CallsTo(LoadPath).Count);
    }

    /// <summary>
    /// With nothing played the table keeps the club order, B then the player, so rank 2 is stored
    /// before the win lifts the player to 1. The answer carries id 0 and empty team names; the game
    /// must fill in id, stage and teams from its own fixture, or the result could not be found
    /// again.
    /// </summary>
    [Fact]
    public void A_played_fixture_keeps_its_place_and_the_rank_before_it_is_remembered()
    {
        League.teams_data = Fixtures.Clubs("B", Me);
        League.matches = [Fixtures.Match(4, Me, "B")];
        var played = new MatchEndResponse { match = Fixtures.Match(0, "", "", "HHH"), quest = [new UserQuestClass("new")] };
        Http.Answer("/api/league/simulate/", 200, Json.Write(played));

        var reply = Await<HttpResponse<MatchEndResponse>>(done => League.Simulate(4, done));

        Assert.Equal((4, 4, Me), (League.matches[0].id, League.matches[0].stage, reply.SerializedBody!.match.home_team));
        Assert.Equal((2, 1), (Platform.Prefs.GetInt(LeagueClass.LastRankKey), League.GetRank()));
        Assert.NotNull(Profile.Quest.Get("new"));
    }

    /// <summary>
    /// The player is at home in both cases, so week 3 strengthens the opponent instead.
    /// </summary>
    [Theory]
    [InlineData(1, "team_home")]
    [InlineData(3, "team_away")]
    public void The_tutorial_league_makes_the_player_win_at_home_except_in_week_three(int week, string boosted)
    {
        StoreTutorialLeague(Fixtures.Match(week, Me, "B"));
        Http.Answer("/api/match/simulate/", 200, Json.Write(Fixtures.Match(0, "", "", "HHH")));

        Await<HttpResponse<LeagueMatchClass>>(done => League.MatchSimulate(week, done));

        var sent = Json.ReadTree(Http.CallsTo("/api/match/simulate/")[0].Body).Properties();
        // Single fails when both sides or neither exceed 130, so exactly one team may be boosted.
        Assert.Equal(boosted, sent.Single(side => (int)side.Value["playerCollection"]![0]!["power"]!["srv"]! > 130).Name);
        Assert.True(League.GetMatch(week)!.IsPlayed);
    }

    /// <summary>
    /// Await proves that giveUp is called once. Tapping OK and settling again gives a repeated
    /// request the chance to go out, and the single call shows that none did.
    /// </summary>
    [Fact]
    public void A_refused_tutorial_match_gives_up_instead_of_asking_again()
    {
        StoreTutorialLeague(Fixtures.Match(1, Me, "B"));
        Http.Answer("/api/match/simulate/", 400, """{"error":"Not-Found"}""");

        Await<bool>(done => League.MatchSimulate(1, null, giveUp: () => done(true)));
        Game.Settle();
        Game.TapText("OK");
        Game.Settle();

        Assert.Single(Http.CallsTo("/api/match/simulate/"));
        Assert.False(League.GetMatch(1)!.IsPlayed);
    }

    /// <summary>
    /// Only fixture 2 has a date that has come; fixture 3 lies 600 seconds ahead and fixture 1 is
    /// given no date. The substitution comes after the save, and the league loaded later must still
    /// show player 12 in the line-up.
    /// </summary>
    [Fact]
    public void The_stored_tutorial_league_plays_due_fixtures_and_follows_the_line_up()
    {
        var (due, later) = (Fixtures.Match(2, "B", Me), Fixtures.Match(3, "B", Me));
        (due.date, later.date) = ($"{Now}", $"{Now + 600}");
        StoreTutorialLeague(Fixtures.Match(1, Me, "B"), due, later);
        League.CheckMatch();
        Profile.Team.Substitution(Profile.Team.GetPlayer("1")!, Profile.Team.GetPlayer("12")!, isBench: false);
        // An empty league takes the place of the played one, so whatever is asserted below can
        // only come from storage.
        Profile.LeagueClass = new LeagueClass();

        Assert.False(League.HasLeagueTutorial(loadData: false));
        Assert.True(League.HasLeagueTutorial(loadData: true));

        Assert.Equal([false, true, false], League.matches.Select(match => match.IsPlayed));
        Assert.Equal(43, League.matches[1].player_statistics.GetHomeTeamBestPlayer()!.Point);
        Assert.Equal(("12", Profile.Team.PowerArrange), (League.GetTeam(Me)!.Arrange.S, League.GetTeam(Me)!.PowerArrange));
    }

    /// <summary>
    /// Id 5 arrives twice and is kept once, which leaves two records. HasPrize answers 1, the
    /// position of record 7 behind the exited 5, and -1 once nothing is left to claim.
    /// </summary>
    [Fact]
    public void A_league_prize_is_claimed_once_however_often_it_is_asked_for()
    {
        var records = Profile.LeagueRecord;
        Http.Answer("/api/league/exit/", 200, """{"earn":[]}""").Answer("/api/profile/getleaguerecord/", 200, """
            {"league_record":[{"id":5,"exited":true},{"id":7,"rank":1,"type":2},{"id":5}]}
            """);
        records.Refresh(null);
        Game.Settle();
        Assert.Equal((2, 1, 1), (records.collections.Count, records.HasPrize(), records.ChampionCount(2, 1)));

        // Both claims start before any answer can arrive. One request and one completion must come
        // of them, so the second call is dropped without calling done.
        Await<HttpResponse<ExitLeagueResponce>>(done =>
        {
            records.CheckRemoveExited(done);
            records.CheckRemoveExited(done);
        });

        Assert.Equal("""{"league_id":7}""", Assert.Single(Http.CallsTo("/api/league/exit/")).Body);
        Assert.Equal(-1, records.HasPrize());
    }

    /// <summary>
    /// An empty body with status 200 and a refusal both end in a null row; Await makes sure that
    /// the caller hears of it either way.
    /// </summary>
    [Theory]
    [InlineData(200, """{"season":4,"rank":2}""", 4)]
    [InlineData(200, "", null)]
    [InlineData(400, """{"error":"Not-Found"}""", null)]
    public void The_last_season_is_answered_even_when_there_is_none(int status, string body, int? season)
    {
        Http.Answer("/api/seasons/lastseason/", status, body);

        var row = Await<SeasonItemLeaderBord?>(done => Meta.Season.GetLastSeason(done, isCurrent: false, isLoading: false));

        Assert.Equal(season, row?.season);
    }

    /// <summary>
    /// One day from 1000 ends at 1000 + 86400 = 87400, and that second still belongs to the season.
    /// Before the start the next milestone is the start; afterwards it is the end, even when that
    /// has passed.
    /// </summary>
    [Theory]
    [InlineData(999, "ToStartSeason", 1000)]
    [InlineData(1000, "StartedSeason", 87400)]
    [InlineData(87400, "StartedSeason", 87400)]
    [InlineData(87401, "EndedSeason", 87400)]
    public void A_season_runs_from_its_first_second_through_its_last(int now, string state, int milestone)
    {
        var season = new SeasonClass { startUnix = 1000, lenDay = 1 };
        UnixTimeHandler.Instance.Now_unix = now;

        Assert.Equal((state, milestone), (season.StateKey, season.NextMilestone));
    }

    /// <summary>
    /// Season 2 counts as exited although its flag is unset, while season 3 goes by the flag.
    /// </summary>
    [Theory]
    [InlineData(2, false, true)]
    [InlineData(3, false, false)]
    [InlineData(3, true, true)]
    public void Only_the_third_season_on_resets_the_squad(int season, bool exited, bool isExited) =>
        Assert.Equal(isExited, new SeasonItemLeaderBord { season = season, exited = exited }.IsExited);

    /// <summary>
    /// Rank 1 lies in both bands and takes the 10 gems of the earlier one, so the order of the list
    /// matters. Ranks 0 and 4 lie outside and give null.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 10)]
    [InlineData(3, 20)]
    [InlineData(4, null)]
    public void A_season_prize_goes_by_the_first_band_that_holds_the_rank(int rank, int? gems)
    {
        var prizes = new SeasonPrizeClass(Json.Read<List<SeasonPrize>>("""
            [{"rank":[1],"earn":{"gem":10}},{"rank":[1,3],"earn":{"gem":20}}]
            """));

        Assert.Equal(gems, prizes.GetSeason(rank)?.earn.gem);
    }

    /// <summary>
    /// The replies go into a list because a refusal must leave the callback uncalled, which Await
    /// would report as a failure. The request itself is the same for each status: match 2 with its
    /// three sets.
    /// </summary>
    [Theory]
    [InlineData(200, "B")]
    [InlineData(400, null)]
    [InlineData(500, null)]
    public void A_result_sent_from_the_device_brings_back_the_standings_only_when_taken(int status, string? leader)
    {
        Http.Answer("/api/league/result/", status, status == 200 ? """{"members":[{"user":"B","rank":1}]}""" : "");
        List<string> leaders = [];

        Fixtures.Match(2, Me, "B", "HAH").SetResultLegue(standings => leaders.Add(standings.Single().user));
        Game.Settle();

        Assert.Equal(leader is null ? [] : [leader], leaders);
        var sent = Json.ReadTree(Assert.Single(Http.CallsTo("/api/league/result/")).Body);
        Assert.Equal((2, 3), ((int)sent["match_id"]!, sent["sets"]!.Count()));
    }

    /// <summary>
    /// The server's "Not-Found" appears as the text key "NotFound" on the second label of a message
    /// box, and the callback stays silent. On success no box is shown.
    /// </summary>
    [Theory]
    [InlineData(200, """{"best":{"season":3,"rank":1},"last":{"season":4,"rank":6}}""", 3, null)]
    [InlineData(400, """{"error":"Not-Found"}""", null, "NotFound")]
    public void The_best_season_reaches_the_caller_only_on_success(int status, string body, int? best, string? box)
    {
        Http.Answer("/api/seasons/getbest/", status, body);
        List<int?> bests = [];

        Meta.Season.GetBest(reply => bests.Add(reply.SerializedBody!.best?.season));
        Game.Settle();

        Assert.Equal(best is null ? [] : [best], bests);
        Assert.Equal(box, Game.Shown<BasicMsgBox>().SingleOrDefault()?.FindAll<Label>()[1].BoundKey);
    }

    [Fact]
    public void The_own_row_of_a_board_does_not_replace_its_top_rows_however_late_it_comes()
    {
        const string path = "/api/leaderboard/get/";
        var board = new LeaderBoardClass("WeeklyCoach");
        // The held answer goes to the first call on this path, so GetMyRank has to be called
        // before GetTop. The steps then let the top rows arrive before the own row is released.
        var own = Http.Hold(path);
        Http.Answer(path, 200, """[{"member":"A","rank":1},{"member":"B","rank":2}]""");

        board.GetMyRank(null);
        board.GetTop(null, withLoading: false);
        Game.Step(5);
        own.SetResult(new HttpResult(200, """[{"member":"me","rank":9}]"""));
        Game.Settle();

        Assert.Equal(["A", "B"], board.leaderBoard.Select(row => row.UserId));
        Assert.Equal(9, board.MyRow!.Rank);
        Assert.Equal("""{"leaderboard_name":"WeeklyCoach","type":"one"}""", Http.CallsTo(path)[0].Body);
    }

    private void Load(bool isIgnore = false) => Await<HttpResponse<GetLeagueResponce>>(done => League.LoadLeague(done, isIgnore));

    /// <summary>
    /// Both clubs are built from the player's own squad, the second under the id "B". The league
    /// must be in the profile before SaveLeagueFake, since League reads it from there.
    /// </summary>
    private static void StoreTutorialLeague(params LeagueMatchClass[] matches)
    {
        Profile.LeagueClass = new LeagueClass
        {
            isTutorial = true,
            teams_data = [new TeamResponse(Profile.Team), new TeamResponse(Profile.Team) { id = "B" }],
            matches = [.. matches],
        };
        League.SaveLeagueFake();
    }
}
