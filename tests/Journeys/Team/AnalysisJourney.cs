/*
 * Follows the analysis of the club's next opponent from the start button through the wait, or the
 * paid finish, to the report and the strategy chosen in reply. StartInLeague comes first where a
 * league is needed, as there is no opponent without one. Expected values are read from the profile
 * and compared with what the menus show, and a restart checks what was really kept. The two
 * helpers that change replies stand in for situations the server would not produce by itself here:
 * a counted daily task and away fixtures.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class AnalysisJourney : Journey
{
    /// <summary>
    /// Looked up at each use, because the menus are left and opened again between checks. It fails
    /// when no tile is shown.
    /// </summary>
    private PreviewCoachAnalyz Tile => Game.Shown<PreviewCoachAnalyz>()[0];

    private static LeagueMatchClass NextMatch => Profile.LeagueClass.GetNextMatch(canPlay: true)!;

    /// <summary>
    /// Single demands exactly one daily quest and throws for none or several.
    /// </summary>
    private static string DailyQuest => Profile.QuestsData.Single(quest => quest.Type == QuestType.Daily).Id;

    private static int NewStrategies => Profile.Quest.Get(DailyQuest)!.GetProgress(QuestCondition.NewStrategy);

    [Fact]
    public void An_analysis_reveals_the_next_opponent_and_the_answer_to_its_strategy_is_kept()
    {
        StartInLeague();
        var opponent = Profile.LeagueClass.GetTeam(NextMatch.GetOpp())!;
        var menu = OpenAnalysis<AnalyzMenu>();
        Game.Snapshot("team/analysis-before");
        Game.Tap(menu.BTN_StartAnalyst);
        Game.Settle();
        Game.Snapshot("team/analysis-running");
        // The rating stays at 0 while the analysis runs, so the opponent's strength is not given
        // away before the end.
        Assert.Equal(0, menu.ItemTeamOVR.ItemOvrRate.Ovr);
        var firstPrice = Profile.Analyst.GetFinishPrice().price;
        // The price to finish at once falls by one for each stretch of this many seconds, so
        // skipping one stretch must lower it by exactly 1.
        Game.Skip(TimeSpan.FromSeconds(MetaHandler.Instance.CoachDataClass.Lvldata.finishNowCost));
        Game.Pass(1);
        Assert.Equal(firstPrice - 1, Profile.Analyst.GetFinishPrice().price);
        Assert.Equal(
            "ForceEndAnalyst".GetLocalizedString(arguments: Profile.Analyst.GetFinishPrice().ToCurrency(100)),
            menu.BTN_ToFinishAnalyst.Caption.Text);
        var (gems, price) = (Profile.Gem, Profile.Analyst.GetFinishPrice().price);
        Game.Tap(menu.BTN_ToFinishAnalyst);
        Game.Settle();
        Game.Snapshot("team/analysis-done");
        Assert.Equal(opponent.RateArrange, menu.ItemTeamOVR.ItemOvrRate.Ovr);
        // A range and not the exact price, since time goes on between reading it and paying, and
        // the price may fall meanwhile. Something must still be paid.
        Assert.InRange(gems - Profile.Gem, 1, price);

        Game.Tap(menu.BTN_ShowAnalyst);
        var report = Game.WaitFor<ShowAnalyzMenu>();
        Game.Snapshot("team/report-line-ups");
        Assert.Equal(opponent.Id, report.OpponentLineUp.Team!.Id);
        Game.TapText("ShowFullTeam", report.OpponentLineUp);
        Game.WaitFor<ShowDetailTeamPopup>();
        Game.Snapshot("team/report-full-team");
        Close<ShowDetailTeamPopup>();

        Game.TapText("ReportStrategy");
        // Has to be in place before the strategy is sent, as it changes the reply to that request.
        CountNewStrategies();
        var attack = report.Strategy.DependentProgressAttack.changeSystem;
        // The player's attack is set against the opponent's defence, so the preset shown beside it
        // comes from the defence.
        Assert.Equal(opponent.Strategy.Defence.GetPreset(TypeProgressSterategy.Defance), attack.OpponentPreset);
        Game.Tap(attack.LeftArrow);
        Game.TapText("ReportStrategy");
        Game.Settle();
        Game.Snapshot("team/report-strategy");
        Game.PressBack();
        Game.Settle();
        Assert.True(Game.CanReach(menu.BTN_ShowAnalyst));
        Assert.Equal(1, NewStrategies);
        Restart();

        // Read after a restart, so the answer given in the report has to have reached the server.
        Assert.True(Profile.Team.Strategy.Attack.isRight(TypeProgressSterategy.Attack));
        OpenAnalysis<ShowAnalyzMenu>();
    }

    [Fact]
    public void An_analysis_ends_by_itself_counts_a_new_strategy_as_preparation_and_is_dropped_after_its_match()
    {
        StartInLeague();
        OpenTab(NameMenu.Training);
        Assert.True(Game.Shows("AnalystIdle", Tile));
        var menu = OpenAnalysis<AnalyzMenu>();
        Game.Tap(menu.BTN_StartAnalyst);
        Game.Settle();
        // Long enough for the analysis to end without being paid for.
        Game.Skip(TimeSpan.FromMinutes(2));
        GoBack();
        Assert.True(Game.Shows("AnalysisDone".GetLocalizedString(), Tile));
        Game.Snapshot("team/analysis-tile-done");
        menu = OpenAnalysis<AnalyzMenu>();
        Game.Tap(menu.BTN_ShowAnalyst);
        Game.TapText("ReportStrategy");

        // Only a changed strategy counts: the screen opened and left as it was is no preparation.
        Navigator.ChangeMenu<StrategyMenu>();
        Game.PressBack();
        Game.Settle();
        // The default of -1 shows that nothing has been stored: looking at the strategy screen is
        // not enough.
        Assert.Equal(-1, Platform.Services.Prefs.GetInt("MatchStrategyGamePrepration", -1));
        Game.Tap(Navigator.ChangeMenu<StrategyMenu>().DefenceProgress.changeSystem.LeftArrow);
        Game.PressBack();
        Game.Settle();
        // The stored value is the match's id, which ties the preparation to this one match.
        Assert.Equal(NextMatch.id, Platform.Services.Prefs.GetInt("MatchStrategyGamePrepration", -1));
        Game.WaitFor<ShowAnalyzMenu>();
        // The strategy screen was opened twice but changed once, so one request is right.
        Assert.Single(Http.CallsTo("/api/team/strategy/"));

        // Once this match is played, its analysis has no more use, and the menu must offer a new
        // start.
        Profile.LeagueClass.Simulate(NextMatch.id, null);
        Game.Settle();
        Restart();
        OpenAnalysis<AnalyzMenu>();
        Assert.True(Game.Shows("StartAnalysis"));
    }

    [Fact]
    public void The_report_is_about_the_hosted_fixture_even_when_an_away_match_comes_first()
    {
        StartInLeague();
        // Read before the fixtures are turned round, because it names the opponent whom the report
        // must not be about.
        var nextOpponent = NextMatch.GetOpp();
        PlayAway(fixtures: 1);
        var menu = OpenAnalysis<AnalyzMenu>();
        Game.Tap(menu.BTN_StartAnalyst);
        Game.Tap(menu.BTN_ToFinishAnalyst);
        Game.Tap(menu.BTN_ShowAnalyst);
        var report = Game.WaitFor<ShowAnalyzMenu>();
        var presets = MetaHandler.Instance.SterategyClass.Defance;
        foreach (var team in Profile.LeagueClass.teams_data)
        {
            // Only the first opponent gets the middle preset and all other teams the right one.
            // Finding the right one in the report therefore shows that the away match was skipped.
            var preset = team.id == nextOpponent ? TypeSterategy.Mid : TypeSterategy.Right;
            team.strategy!.defence = presets.GetData(preset).ToRequest();
        }

        Game.TapText("ReportStrategy");

        Assert.NotEqual(nextOpponent, report.OpponentLineUp.Team!.Id);
        Assert.Equal(TypeSterategy.Right, report.Strategy.DependentProgressAttack.changeSystem.OpponentPreset);
    }

    [Fact]
    public void With_no_home_match_left_there_is_nobody_to_analyse()
    {
        StartInLeague();
        // More than there are fixtures, so each home match is moved away.
        PlayAway(fixtures: int.MaxValue);

        OpenAnalysis<AnalyzMenu>();

        Assert.True(Game.Shows("AnalysisNoOpponent"));
        Game.Snapshot("team/analysis-no-opponent");
    }

    [Fact]
    public void Without_a_league_there_is_nobody_to_analyse()
    {
        StartAtHome();

        OpenAnalysis<AnalyzMenu>();

        Assert.True(Game.Shows("AnalysisNoLeague"));
        Game.Snapshot("team/analysis-no-league");
    }

    // This club's daily tasks were drawn without a new strategy, so the reply says what a drawn one would have counted.
    private void CountNewStrategies() => ChangeReply("/api/team/strategy/", reply => reply["quest"] = JArray.FromObject(
        new[] { new { quest_id = DailyQuest, progress = new Dictionary<string, int> { [nameof(QuestCondition.NewStrategy)] = 1 } } }));

    private void StartInLeague()
    {
        StartAtHome();
        Profile.LeagueClass.JoinLegue((isJoined, _) => Assert.True(isJoined));
        Game.Settle();
        // Joining happens in a running game; the restart makes the tests begin with the league as
        // a fresh start loads it.
        Restart();
    }

    /// <summary>Moves the club's first fixtures to the opponents' courts, from the next load of the league on.</summary>
    private void PlayAway(int fixtures)
    {
        var club = ClubId;
        ChangeReply("/api/league/get/", reply =>
        {
            // Only home matches count towards the number. With 1, the first match of the club
            // against a team becomes that team against the club, and later home matches stay.
            foreach (var match in reply["league"]!["matches"]!.Where(match => (string?)match["home_team"] == club).Take(fixtures))
                (match["home_team"], match["away_team"]) = (match["away_team"], club);
        });
    }
}
