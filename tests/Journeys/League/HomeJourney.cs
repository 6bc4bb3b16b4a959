/*
 * Drives the league's home screen and the screens behind it through the running game, from joining
 * to a tutorial league kept in the device's preferences. A test starts at home or already in a
 * league, acts by taps or by changing Held, then checks what is shown, which paths were called and
 * what is stored. A change made straight to Held reaches the screen only when it is drawn again,
 * so InitContent, Init or RefreshLastMenu follows it. Tests that provoke a failure announce it
 * with Game.ExpectError before the step that logs it.
 */
using Newtonsoft.Json.Linq;

namespace Toranza.Journeys;

public class HomeJourney : LeagueJourney
{
    [Fact]
    public void A_club_joins_plays_and_finds_the_result_everywhere()
    {
        StartAtHome();
        Game.Settle();
        Game.Snapshot("league/home-join");
        Join();
        // Comes after Join, because the rivals are drawn to match the club's strength at that
        // moment.
        MakeUnbeatable();
        Assert.True(Game.Shows("بازی 1 از 5") && Game.Shows("LeagueEndsIn"));
        Game.Snapshot("league/home-first");

        // The low-progress box offers two ways on. This answer leads to the preparation popup, and
        // the empty call list proves that no match was started on the way.
        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        Answer("TitleLowTeamProgress", "TeamProgress");
        Close<GamePreparationPopup>();
        Assert.Empty(Http.CallsTo(PlayPath));

        PlayNextFixture();
        Game.WaitFor<League>();
        Assert.True(Game.Shows("بازی 2 از 5"));
        // The first club of the draw wins its first match and stays where it was.
        Assert.True(Game.Shows("RankKept") && Game.Shows("LastResultWon"));
        Game.Snapshot("league/home");

        Game.Tap(Home.PreviewLeaderBordLeague.Find<Button>()!);
        Game.WaitFor<LeaderBoardLeague>();
        var rows = Game.Shown<ItemLeaderBordLeague>();
        // Equal compares in sequence, so this checks the order of the rows as well as the six
        // ranks.
        Assert.Equal([1, 2, 3, 4, 5, 6], rows.Select(row => row.TableRank.Rank));
        // Six clubs that meet twice play 10 rounds, and the club starts only its 5 home fixtures
        // itself. One fixture played by hand therefore leaves two matches in every row, and 6
        // points from them means both were won.
        Assert.All(rows, row => Assert.Equal(2, row.TableRank.match));
        Assert.Equal((ClubId, 6), (rows[0].TableRank.user, rows[0].TableRank.point));
        Assert.True(Game.Shows("PromotionToLeague") && !Game.Shows("RelegationToLeague"));
        Game.Snapshot("league/table");
        GoBack();

        Game.TapText("LastResult");
        var results = Game.WaitFor<ResultMatchLeague>();
        // Single fails unless exactly one row has the club on the left, so it also checks which
        // side the club is drawn on.
        var own = Game.Shown<ItemResultMatchLeague>().Single(row => row.leftPlayer.TeamId == ClubId);
        Assert.Equal(("3", Theme.Good), (own.leftPlayer.txtCountWin.PlainText, own.leftPlayer.txtCountWin.Color));
        Assert.Equal(10, results.Find<Picker>()!.Options.Count);
        Game.Snapshot("league/results");
        // The round at index 1 has no result yet. Both sides must leave the count blank, since a 0
        // would read as a score.
        Pick(results, 1);
        Assert.All(Game.Shown<ItemPlayerResultMatchLeague>(), side => Assert.Empty(side.txtCountWin.PlainText));
        Game.Snapshot("league/results-coming");
    }

    [Fact]
    public void The_league_help_calls_the_tiles_that_move_between_the_players_own_matches_by_their_names()
    {
        StartInLeague();
        Game.Tap(Home.Find<PreviewInfoHandler>()!);
        var help = Game.WaitFor<InfoHandler>();
        var text = string.Join('\n', help.FindAll<Label>().Select(label => label.PlainText));

        // Each name is looked up in the same localization as the tiles and must stand in
        // guillemets. Renaming a tile without rewording the help fails here.
        Assert.All(
            (string[])["LeagueTable", "LastResult", "LeagueCalendar", "FixtureHost", "FixtureGuest"],
            name => Assert.Contains($"«{name.GetLocalizedString()}»", text));
        Game.Snapshot("league/help");
    }

    [Fact]
    public void A_running_analysis_asks_in_place_of_the_preparation()
    {
        StartInLeague();
        // The analysis is started for the very fixture that the play button will open, which is
        // what brings up the question.
        Profile.Analyst.StartAnalys(Held.GetNextMatch(canPlay: true)!.id, null);
        Game.Settle();
        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        Game.WaitUntil(() => Game.Shows("TitleShowHasAnalyz", Navigator.MsgBox));
        Game.Settle();
        Game.Snapshot("league/analysis-running");
        Answer("TitleShowHasAnalyz", "GoToGame");
        Game.WaitFor<PreMatchMenu>();
        // Going on to the game despite the analysis sends the match once, without the preparation
        // popup in between.
        Assert.Single(Http.CallsTo(PlayPath));
    }

    [Fact]
    public void A_starter_who_is_away_on_a_task_keeps_the_match_from_starting()
    {
        // The callback changes the cards on the server's side before the first load, so the game
        // starts with the lowered morale.
        StartAtHome(call => call.Club.Cards.ForEach(card => card.Morale = card.Morale.Changed(-2, call.Now)));
        Join();
        // Arrange.S holds the starter's id as text. The task has to go to someone in the line-up,
        // or the play button would have nothing to ask about.
        Profile.Coache.ActiveCoach!.AddTack(int.Parse(Profile.Team.Arrange.S, CultureInfo.InvariantCulture), 0, "fast", null);
        Game.Settle();
        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        Answer("TitleShowHasTask", "NO");
        Assert.Empty(Http.CallsTo(PlayPath));
    }

    [Fact]
    public void A_fall_in_the_table_alerts_until_the_table_is_opened()
    {
        StartInLeague();
        var tile = Home.PreviewLeaderBordLeague;
        Game.TapText("LeagueTable");
        Game.WaitFor<LeaderBoardLeague>();
        GoBack();
        // The current rank is stored first, as the mark the next drawing compares with. Reversing
        // six members then moves the club from place 1 to place 6, a fall of 6 - 1 = 5, which is
        // the number the tile must show.
        Held.SaveCurrentRank();
        Held.members.Reverse();
        Home.InitContent();
        Assert.True(tile.goAlert.IsShown && Game.Shows("5 پله سقوط", tile));

        // Opening the table is what clears the alert; the order of the members stays reversed.
        Game.TapText("LeagueTable");
        Game.WaitFor<LeaderBoardLeague>();
        GoBack();
        Assert.False(tile.goAlert.IsShown);
    }

    [Fact]
    public void The_join_card_previews_an_away_fixture_with_the_host_first_and_its_power_hidden()
    {
        StartInLeague();
        // With the home fixtures gone, GetNextMatch can only return an away one, where the rival
        // is the host.
        Held.matches.RemoveAll(match => match.IsHomeTeam());
        Held.active = false;
        Home.InitContent();
        Home.PreviewLeague.InitAfterJoin();
        Game.Settle();
        var sides = Home.PreviewLeague.FindAll<ItemTeamOVR>();
        // The host comes first, so the rival leads and the own club follows. Only the rival's
        // power is replaced by a question mark.
        Assert.Equal([Held.GetNextMatch()!.home_team, ClubId], sides.Select(side => side.teamClass!.Id));
        Assert.Equal([true, false], sides.Select(side => Game.Shows("?", side)));
        Game.Snapshot("league/home-after-join");

        Game.TapText("PrepareForLeague");
        Game.WaitFor<GamePreparationPopup>();
    }

    // A member that breaks the stored tutorial league, what it is set to, and what the failure says.
    public static TheoryData<string, string, string> DamagedTutorialLeagues => new()
    {
        { "end_date", "99999999999", "end_date" },
        { "teams_data", "[null]", "empty row" },
        { "matches", "[null]", "empty row" },
    };

    [Fact]
    public void A_stored_tutorial_league_is_played_on_the_device()
    {
        StartInLeague();
        Held.isTutorial = true;
        // A date of 0 lies at the start of Unix time, so each fixture is long overdue when the
        // stored league is loaded.
        Held.matches.ForEach(match => match.date = "0");
        Held.SaveLeagueFake();
        Game.Pass(11);
        // Counted after the waiting time, so that only loads caused by the steps below can change
        // the number.
        var loads = Http.CallsTo("/api/league/get/").Count;

        Navigator.RefreshLastMenu();
        Game.TapText("LeagueTable");
        Game.WaitFor<LeaderBoardLeague>();
        // The 5 overdue away fixtures have been played on the device, while the 5 home ones still
        // wait for the player. The unchanged load count shows that the server had no part in it.
        Assert.Equal(5, Game.Shown<ItemLeaderBordLeague>().Single(row => row.TableRank.user == ClubId).TableRank.match);
        Assert.Equal(loads, Http.CallsTo("/api/league/get/").Count);
    }

    /// <summary>
    /// The first value is a number, but larger than a 32-bit integer can hold; the second is no
    /// number at all. Both must end in the same report.
    /// </summary>
    [Theory]
    [InlineData("99999999999")]
    [InlineData("soon")]
    public void A_fixture_of_the_stored_tutorial_league_without_a_readable_date_is_left_out_and_the_rest_is_played(string date)
    {
        StartInLeague();
        Held.isTutorial = true;
        Held.matches.ForEach(match => match.date = "0");
        // An away fixture is chosen because those are played without the player, so a date that
        // cannot be read matters there.
        var undated = Held.matches.First(match => !match.IsHomeTeam()).id;
        Held.GetMatch(undated)!.date = date;
        Held.SaveLeagueFake();
        Game.ExpectError($"no date that can be read: \"{date}\"");

        Navigator.RefreshLastMenu();
        Game.Settle();
        // Each of these visits handles the fixtures again, which gives a repeated report every
        // chance to appear.
        foreach (var visit in new Action[]
        {
            Navigator.RefreshLastMenu, () => Navigator.ChangeMenu<CalenderUI>(), () => Navigator.ChangeMenu<LeaderBoardLeague>(),
            () => Navigator.ChangeMenu<ResultMatchLeague>(), () => Navigator.ChangeMenu<League>(),
        })
        {
            visit();
            Game.Settle();
        }

        // The fixture is reported once, not at every visit of a screen that lists it.
        Assert.Single(Game.LogLines, line => line.IsFailure);
        // Home fixtures are filtered out, as they stay unplayed until the player starts them. Of
        // the away ones, just the undated fixture may be left.
        var unplayed = Held.matches.Where(match => !match.IsHomeTeam() && !match.IsPlayed).Select(match => match.id);
        Assert.Equal([undated], unplayed);
        Assert.True(Home.PrevewLeagueNextPlayer.IsShownInTree);
        Game.Snapshot("league/home-tutorial-undated");
    }

    [Theory]
    [MemberData(nameof(DamagedTutorialLeagues))]
    public void A_stored_tutorial_league_that_cannot_be_read_is_set_aside_and_the_club_s_own_league_shows(
        string member, string wrong, string failure)
    {
        StartInLeague();
        var damaged = StoreDamagedTutorialLeague(member, wrong);
        Game.ExpectError(failure);

        Navigator.RefreshLastMenu();
        Game.Settle();
        // The second refresh shows that the damaged text is not read again: the log must still
        // hold a single failure.
        Navigator.RefreshLastMenu();
        Game.Settle();

        Assert.Single(Game.LogLines, line => line.IsFailure);
        // The text moves from one key to the other unchanged, so nothing of the damaged league is
        // lost and the next load no longer meets it.
        Assert.False(Platform.Services.Prefs.HasKey(LeagueClass.TutorialKey));
        Assert.Equal(damaged, Platform.Services.Prefs.GetString(LeagueClass.TutorialSetAsideKey));
        Assert.True(Home.PrevewLeagueNextPlayer.IsShownInTree && !Held.isTutorial);
    }

    [Theory]
    [MemberData(nameof(DamagedTutorialLeagues))]
    public void Ending_a_stored_tutorial_league_that_cannot_be_read_sets_it_aside_and_asks_the_server_nothing(
        string member, string wrong, string failure)
    {
        StartInLeague();
        // Held is not touched by the storing, so the reference taken here is the club's own
        // league. The test later checks that ending the tutorial has not replaced it.
        var (damaged, league) = (StoreDamagedTutorialLeague(member, wrong), Held);
        Game.ExpectError(failure);

        Held.EndFake(null);
        Game.Settle();

        Assert.Empty(Http.CallsTo("/api/league/fakeend/"));
        Assert.Equal(damaged, Platform.Services.Prefs.GetString(LeagueClass.TutorialSetAsideKey));
        Assert.Same(league, Held);
        Assert.Single(Game.LogLines, line => line.IsFailure);
    }

    [Fact]
    public void A_fault_of_the_game_while_the_stored_tutorial_league_loads_leaves_it_stored_and_the_club_s_own_league_shows()
    {
        StartInLeague();
        // Writing and reading back gives a separate tree, so the edits below reach the stored text
        // and leave Held as it is.
        var stored = Json.ReadTree(Json.Write(Held));
        stored["isTutorial"] = true;
        // A setter that differs from the club's in every team makes the loading bring the line-up
        // up to date, and that step is the one made to fail.
        foreach (var team in stored["teams_data"]!)
            team["arrange"]!["S"] = "a setter of another line-up";
        Platform.Services.Prefs.SetString(LeagueClass.TutorialKey, stored.ToJson());
        var league = Held;

        // The line-up that differs is brought up to date from the club, which now has no strategy to copy.
        Profile.Team.Strategy = null!;
        Game.ExpectError(nameof(NullReferenceException));
        Navigator.RefreshLastMenu();
        Game.Settle();

        Assert.Single(Game.LogLines, line => line.IsFailure);
        // The stored text is sound and the failure lies in the game, so the league stays under its
        // own key for a later load. Setting aside is kept for text that cannot be read.
        Assert.Equal(stored.ToJson(), Platform.Services.Prefs.GetString(LeagueClass.TutorialKey));
        Assert.False(Platform.Services.Prefs.HasKey(LeagueClass.TutorialSetAsideKey));
        Assert.Same(league, Held);
        Assert.True(Home.PrevewLeagueNextPlayer.IsShownInTree);
    }

    [Fact]
    public void A_damaged_tutorial_league_is_set_aside_beside_those_set_aside_before_it()
    {
        StartInLeague();
        // The first league set aside takes the plain key and later ones add a number from 2 on.
        // With two keys taken, the damaged text must land under the one ending in -3 and overwrite
        // neither.
        string[] aside = [LeagueClass.TutorialSetAsideKey, $"{LeagueClass.TutorialSetAsideKey}-2", $"{LeagueClass.TutorialSetAsideKey}-3"];
        Platform.Services.Prefs.SetString(aside[0], "first");
        Platform.Services.Prefs.SetString(aside[1], "second");
        var damaged = StoreDamagedTutorialLeague("matches", "[null]");
        Game.ExpectError("empty row");

        Navigator.RefreshLastMenu();
        Game.Settle();

        Assert.Equal(["first", "second", damaged], aside.Select(key => Platform.Services.Prefs.GetString(key)));
    }

    [Fact]
    public void A_club_on_the_large_tile_or_in_the_table_opens_its_profile()
    {
        StartInLeague();
        var rival = Held.RequireTeam(Held.GetNextMatch()!.GetOpp()).Name;
        foreach (var screen in new[] { Home.PrevewLeagueNextPlayer, (Node)Navigator.GetMenu<LeaderBoardLeague>() })
        {
            // The large tile is already on the screen in the first round. The table has to be
            // opened for the second.
            if (!screen.IsShownInTree)
                Game.TapText("LeagueTable");
            Game.TapText(rival, screen);
            Assert.True(Game.Shows(rival, Game.WaitFor<ProfilePopup>()));
            Game.PressBack();
            Game.WaitUntilGone<ProfilePopup>();
        }
    }

    // A refusal is the server's word and goes no further; a join whose answer was lost goes again however its box is closed.
    [Fact]
    public void A_refused_join_is_sent_again_only_on_request_and_a_lost_one_whichever_way_its_box_is_closed()
    {
        StartAtHome();
        // The queue is used up in order: call 1 is refused with 400, calls 2 and 3 get status 0,
        // which stands for no answer, and call 4 reaches the local server.
        Http.AnswerOnce(JoinPath, 400, """{"error":"Not-Found"}""").AnswerOnce(JoinPath, 0).AnswerOnce(JoinPath, 0);
        Game.Tap(Home.PreviewLeague.buttonJoin);
        Answer("NotFound");
        Game.Settle();
        Assert.Single(Http.CallsTo(JoinPath));

        Game.Tap(Home.PreviewLeague.buttonJoin);
        Game.WaitFor<BasicMsgBox>();
        // Closing the box with the back key sends the join again. That makes call 3, which is lost
        // too and brings the box back.
        Game.PressBack();
        Game.Settle();
        Assert.Equal(3, Http.CallsTo(JoinPath).Count);

        // A rank left from an earlier league is planted here, to show that a successful join
        // removes it. Otherwise the new league could report a rise or fall against the old one.
        Platform.Services.Prefs.SetInt(LeagueClass.LastRankKey, 4);
        Answer("TitleConnecteNetwork");
        Game.WaitFor<PrevewLeagueNextPlayer>();
        Assert.Equal(4, Http.CallsTo(JoinPath).Count);
        Assert.False(Platform.Services.Prefs.HasKey(LeagueClass.LastRankKey));
    }

    [Fact]
    public void Without_a_league_every_list_says_why_it_is_empty()
    {
        StartAtHome();
        foreach (var tile in new[] { "LeagueTable", "LeagueCalendar", "LastResult" })
        {
            Game.TapText(tile);
            Game.Settle();
            Assert.True(Game.Shows("NoLeagueYet"));
            Game.Snapshot($"league/empty-{tile}");
            GoBack();
        }
    }

    [Fact]
    public void The_large_tile_follows_the_league_through_its_states()
    {
        StartInLeague();
        // Fill replaces the list and does not edit it, so this reference keeps the full set for
        // the last step.
        var fixtures = Held.matches;
        var play = Home.PrevewLeagueNextPlayer.btn_PlayMatch;

        Fill([.. fixtures.Where(match => !match.IsHomeTeam())]);
        Assert.False(play.IsShownInTree);
        Assert.Equal(1 + 5, Home.PrevewLeagueNextPlayer.FindAll<ClubLogo>().Count(logo => logo.IsShownInTree));
        Game.Snapshot("league/home-awaiting");

        // Without fixtures the tile counts the clubs that have joined, here 4 of 6, and shows no
        // match.
        Held.member_count = 4;
        Fill([]);
        Assert.True(Game.Shows("4 تیم از 6 تیم"));
        Game.Snapshot("league/home-filling");

        Fill(fixtures);
        Assert.True(Game.CanReach(play));

        void Fill(List<LeagueMatchClass> matches)
        {
            Held.matches = matches;
            Home.InitContent();
            Game.Step();
        }
    }

    [Fact]
    public void The_table_draws_its_lines_and_leaves_out_a_club_without_a_team()
    {
        // Index 2 of the list is the third tier, the one the club is put in below. The ranks are
        // changed before the start, so the game loads them with its configuration.
        ChangeConfig("leagueConfig", config =>
        {
            var gold = config["list"]![2]!;
            (gold["promotRank"], gold["fallRank"], gold["fallRank2"]) = (2, 7, 9);
        });
        StartAtHome(call => call.Club.Tier = 3);
        Join();
        DecideFixtures(4);
        Game.TapText("LeagueTable");
        var table = Game.WaitFor<LeaderBoardLeague>();
        // The lines are siblings of the rows, so the parent's children give both in drawing order.
        var order = Game.Shown<ItemLeaderBordLeague>()[0].Parent!.Children;
        var ranks = order.Select(it => it is ItemLeaderBordLeague row ? $"{row.TableRank.Rank}" : "-");
        // Reads as a line after rank 2 and lines before ranks 7 and 9, the three values set above,
        // in a league of 10 clubs.
        Assert.Equal("12-3456-78-910", string.Concat(ranks));
        Game.Snapshot("league/table-gold");

        table.Init();
        // The last member stays in the table's data but its team is gone. Init has now run twice
        // more on the same screen, so 9 rows also proves that it replaces rows and does not add to
        // them.
        Held.teams_data.RemoveAll(team => team.id == Held.members[^1].user);
        table.Init();
        Game.Settle();
        Assert.Equal(9, Game.Shown<ItemLeaderBordLeague>().Count);
    }

    /// <summary>Stores the club's league as the tutorial's, with one member broken; the text stored is returned.</summary>
    private string StoreDamagedTutorialLeague(string member, string wrong)
    {
        // Works on a copy, so Held stays whole. The wrong value is parsed as JSON: digits become a
        // number, and [null] an array with one empty row.
        var stored = Json.ReadTree(Json.Write(Held));
        (stored["isTutorial"], stored[member]) = (true, JToken.Parse(wrong));
        Platform.Services.Prefs.SetString(LeagueClass.TutorialKey, stored.ToJson());
        return stored.ToJson();
    }
}
