/*
 * Checks the league that the game keeps on the device when HasFakeLeague is set, from its draw in
 * the tutorial to its end. Each journey sets that switch before the newcomer starts, plays the
 * tutorial, and then reads the league through Held. They follow its fixtures and table over
 * restarts and passing days, the analysis of its next opponent, and the record that its end
 * leaves.
 */
namespace Toranza.Journeys;

public class TutorialLeagueJourney : Journey
{
    /// <summary>
    /// In seconds: 3 * 86400.
    /// </summary>
    private const int ThreeDays = 259200;

    private static LeagueClass Held => LeagueClass.Current;

    [Fact]
    public void The_league_on_the_device_is_drawn_played_kept_and_left_for_a_real_one()
    {
        ChangeConfig("TFakeLeague_Skip", settings => settings["HasFakeLeague"] = true);
        StartAsNewcomer();
        PlayTutorial(until: "Step5_0");
        // The time of joining is worked back from the end date, and must lie at most two seconds
        // behind the game's clock.
        var joinedAt = Held.end_date - ThreeDays;
        Assert.InRange(UnixTimeHandler.Instance.Now_unix - joinedAt, 0, 2);
        // Sixteen teams each receive the fifteen others once, which makes 240 different pairs of
        // home and away.
        Assert.Equal(16 * 15, Held.matches.DistinctBy(match => (match.home_team, match.away_team)).Count());
        var dated = Held.matches.Where(match => !match.IsHomeTeam());
        Assert.All(dated, match => Assert.InRange(int.Parse(match.date!) - joinedAt, 1, ThreeDays));
        PlayTutorial();

        Restart();
        Game.Snapshot("tutorial/league-home");
        var fixture = Held.GetNextMatch(canPlay: true)!.id;
        Game.Tap<League>(home => home.PrevewLeagueNextPlayer.btn_PlayMatch);
        // The warning does not come up for every line-up, so it is answered only if it is there.
        if (Navigator.MsgBox.IsShown)
            Answer("TitleLowTeamProgress", "GoToGame");

        PlayMatchThrough();
        Restart(after: TimeSpan.FromDays(1));
        Assert.True(Held.GetMatch(fixture)!.IsPlayed);
        Assert.NotEqual(0, Held.GetCountPlayOtherMatch(isPlayed: true));
        Game.TapText("LeagueTable");
        Game.WaitFor<LeaderBoardLeague>();
        Game.Snapshot("tutorial/league-table");
        var rival = Held.RequireTeam(Held.members.First(row => row.user != ClubId).user).Name;
        Game.TapText(rival);
        Assert.True(Game.Shows(rival, Game.WaitFor<ProfilePopup>()));
        Game.Snapshot("tutorial/league-rival");
        string[] serverLeague = ["/api/league/join/", "/api/league/simulate/", "/api/profile/getother/"];
        // The table, the rival's profile and the other results must all have come from the device.
        Assert.All(serverLeague, path => Assert.Empty(Http.CallsTo(path)));

        // With the day that passed above, 3.1 days are gone, more than the league's three.
        Restart(after: TimeSpan.FromDays(2.1));
        Game.Tap<League>(home => home.PreviewLeague.buttonJoin);
        Game.WaitFor<PrevewLeagueNextPlayer>();
        Assert.False(Held.HasLeagueTutorial(loadData: true));
    }

    [Fact]
    public void Its_next_opponent_can_be_analysed()
    {
        ChangeConfig("TFakeLeague_Skip", settings => settings["HasFakeLeague"] = true);
        StartAsNewcomer();
        PlayTutorial();
        Restart();
        OpenTab(NameMenu.Training);
        Game.TapText("AnalysisTitle");
        Game.Tap<AnalyzMenu>(menu => menu.BTN_StartAnalyst);
        Game.Settle();
        Game.Tap<AnalyzMenu>(menu => menu.BTN_ToFinishAnalyst);
        Game.Settle();
        Restart();

        OpenTab(NameMenu.Training);
        Game.TapText("AnalysisTitle");

        Assert.Equal(Held.GetNextMatch(canPlay: true)!.away_team, Game.WaitFor<ShowAnalyzMenu>().OpponentLineUp.Team!.Id);
        Game.Snapshot("tutorial/league-analysis");
    }

    [Fact]
    public void Ending_it_gives_the_club_its_first_record()
    {
        ChangeConfig("TFakeLeague_Skip", settings => settings["HasFakeLeague"] = true);
        StartAsNewcomer();
        PlayTutorial(until: "Step5_0");
        Held.EndFake(null);
        Game.WaitUntil(() => !Held.active);
        Assert.Equal((16, 6), (Held.GetRank(), Assert.Single(Profile.LeagueRecord.collections).rank));
    }
}
