/*
 * Follows decided league matches from the home screen into the calendar, its summaries and the
 * replay, and checks that all of them tell the same result. DecideFixtures makes the results,
 * OpenCalendar opens the screen and Cells reads what it shows at that moment. OwnFirst and
 * HomeFirst build the expected set scores from the match itself, and SetScores reads the drawn
 * ones. Opening the calendar is what clears the alert on the home screen, so the alert is checked
 * before and after.
 */
namespace Toranza.Journeys;

public class CalendarJourney : LeagueJourney
{
    private List<ItemCalender> Cells => Game.Shown<ItemCalender>();

    [Fact]
    public void An_away_result_alerts_until_it_is_seen_and_replays_as_its_cell_says()
    {
        StartInLeague();
        Assert.False(Home.PreviewCalander.Alert.IsShown);
        DecideFixtures(1);
        Assert.True(Home.PreviewCalander.Alert.IsShown);
        var last = Held.GetEndMatch(ClubId, isHome: false)!;
        // The club played away, so its own sets come first: 3 sets won away against 1 at home read
        // "3_1" here and "3-1" in the cell.
        Assert.True(Game.Shows($"{last.GetCountWin(isHome: false)}_{last.GetCountWin(isHome: true)}", Home.PreviewResultMatchLeague));

        OpenCalendar();
        Assert.Equal(Enumerable.Range(1, 10), Cells.Select(cell => cell.LeagueMatchClass.stage));
        var away = Assert.Single(Cells, cell => cell.alert.IsShown);
        Assert.Equal([away], Cells.Where(cell => cell.btn_ShowMatch.IsShownInTree));
        Game.Snapshot("league/calendar");

        var fixture = away.LeagueMatchClass;
        var sets = (Home: fixture.GetCountWin(isHome: true), Away: fixture.GetCountWin(isHome: false));
        Assert.True(Game.Shows($"{sets.Away}-{sets.Home}", away));
        Assert.Equal(OwnFirst(fixture), SetScores(away));
        Game.Tap(away.btn_ShowDetail);
        // Both sides are sorted, so the popup is held to the same scores but not to their order.
        Assert.Equal(HomeFirst(fixture).Order(), SetScores(Game.WaitFor<EndMatchPopup>()).Order());
        Game.Snapshot("league/summary");
        Close<EndMatchPopup>();

        Game.Tap(away.btn_ShowMatch);
        EnterCourt();
        Game.Tap(Navigator.GameRoot.Skip);
        // The board is cut to the number of sets played, and the first line of each set's text is
        // compared, in order.
        var board = Navigator.GameRoot.SetBoard.SetCollection.Take(fixture.result.Count);
        Assert.Equal(HomeFirst(fixture), board.Select(set => set.PlainText.Split('\n')[0]));
        var shown = Game.WaitFor<EndMatchPopup>().Find<ItemResultMatchLeague>()!;
        Assert.Equal((fixture.home_team, $"{sets.Home}"), (shown.leftPlayer.TeamId, shown.leftPlayer.txtCountWin.PlainText));
        Assert.Equal((ClubId, $"{sets.Away}"), (shown.rightPlayer.TeamId, shown.rightPlayer.txtCountWin.PlainText));
        CloseResults();

        Restart();
        // The league's part of the home screen has to be up first, or a missing alert would prove
        // nothing.
        Game.WaitFor<PrevewLeagueNextPlayer>();
        Assert.False(Home.PreviewCalander.Alert.IsShown);
    }

    // A score on its own puts the player's number first; one under the two clubs, home on the left, has theirs on their sides.
    private static IEnumerable<string> OwnFirst(LeagueMatchClass away) =>
        away.result.Select(set => $"{set.away_team}-{set.home_team}");

    /// <summary>
    /// A set of 25 for the home club and 20 for the away club gives "25-20" here and "20-25" from
    /// OwnFirst.
    /// </summary>
    private static IEnumerable<string> HomeFirst(LeagueMatchClass match) =>
        match.result.Select(set => $"{set.home_team}-{set.away_team}");

    /// <summary>
    /// Labels without a dash, which hold no score, are left out, and so are rows that are not
    /// visible.
    /// </summary>
    private static List<string> SetScores(Node within) =>
        [.. within.FindAll<ItemSetDetailResultMatch>().Where(row => row.IsShownInTree)
            .SelectMany(row => row.FindAll<Label>()).Select(label => label.PlainText).Where(text => text.Contains('-'))];

    [Fact]
    public void Another_clubs_calendar_keeps_the_seen_marks_and_offers_only_the_players_summaries()
    {
        StartInLeague();
        DecideFixtures(3);
        var calendar = OpenCalendar();
        Game.Wheel(Vector2.Zero, -10);
        Game.Settle();

        // The rival picked below is shown in his own crest, as everywhere else.
        var league = LeagueClass.Current;
        // With the player's own club left out, index 1 is the second rival; choice 2 in the
        // calendar must bring up his crest.
        var rival = league.members.Select(row => row.user).Where(id => !LeagueClass.IsMine(id)).ElementAt(1);
        Pick(calendar, 2);
        Assert.Equal(league.RequireTeam(rival).Logo, calendar.Find<ClubLogo>()!.LogoId);
        Game.Wheel(Vector2.Zero, -10);
        Game.Settle();
        Assert.DoesNotContain(Cells, cell => cell.btn_ShowMatch.IsShownInTree || cell.alert.IsShown);
        // A summary may be offered in the rival's calendar just for matches the player's club took
        // part in.
        Assert.DoesNotContain(Cells, cell => cell.btn_ShowDetail.IsShownInTree && !cell.LeagueMatchClass.IsTeam(ClubId));
        Game.Snapshot("league/calendar-rival");

        GoBack();
        Assert.False(Home.PreviewCalander.Alert.IsShown);
    }

    private CalenderUI OpenCalendar()
    {
        Game.TapText("LeagueCalendar");
        return Game.WaitFor<CalenderUI>();
    }
}
