/*
 * Follows a league match from the preparation tile on the home screen to the viewer and its
 * results. The checklist test completes four steps worth 25% each, going out through Follow and
 * back through ReturnFrom, which reads the new share from the tile. The other tests play a
 * fixture, or show one already decided, and check that watching changes neither the team's morale
 * nor the stored result.
 */
namespace Toranza.Journeys;

public class LeagueMatchJourney : LeagueJourney
{
    /// <summary>
    /// Takes the first tile on screen at each use, and throws if none is shown.
    /// </summary>
    private PreviewGamePreparation Tile => Game.Shown<PreviewGamePreparation>()[0];

    [Fact]
    public void The_checklist_opens_its_four_screens_and_its_share_follows()
    {
        StartInLeague();
        var team = Profile.Team;
        // A copied card with its own key, a rate of 80 and spirit at 4 leaves both the best-team
        // and the spirit step open, so the tile starts at 0%.
        var reserve = new PlayerClass();
        reserve.Clone(team.GetAsTeam(0));
        (reserve.Pk, reserve.Rate, reserve.Spirit) = ("9999", 80, new SpiritClass(now: 4, pre: 5));
        reserve.SetPower();
        team.AddPlayer(reserve);
        Navigator.RefreshLastMenu();
        Assert.True(Game.Shows("0%", Tile));

        Follow<StrategyOppGamePrepration>();
        Assert.True(Game.Shows("هنوز تیم حریف رو آنالیز نکردی!"));
        var checklist = Game.Get<GamePreparationPopup>();
        Assert.True(Game.Shows("PrepareStrategyAfterAnalysis", checklist.Find<StrategyOppGamePrepration>()));
        Game.Tap<StrategyOppGamePrepration>(step => step.goButton);
        // Three frames are enough to catch the analyst's button while it is scaled, which points
        // the player to the step that must come first.
        Game.Step(3);
        Assert.NotEqual(System.Numerics.Vector2.One, checklist.Find<AnalystGamePrepration>()!.goButton.Scale);
        Game.Pass(0.2f);
        Game.Snapshot("match/checklist-before-analysis");
        Close<GamePreparationPopup>();

        Follow<BestTeamGamePrepration>();
        // The line-up is set on the team itself; the menu is only opened and left, so that the
        // tile counts the step.
        team.MakeArrange();
        ReturnFrom<CompositionMenu>("25%");

        Follow<SpiritPlayerGamePrepration>();
        reserve.Spirit = new SpiritClass();
        ReturnFrom<CoachTaskMenu>("50%");

        Follow<AnalystGamePrepration>();
        Game.Tap<AnalyzMenu>(menu => menu.BTN_StartAnalyst);
        ReturnFrom<AnalyzMenu>("75%");

        // The analysis has begun, which completes its own step, but its report opens only after
        // the ten minutes skipped below.
        Follow<StrategyOppGamePrepration>();
        Assert.True(Game.Shows("زمان آنالیز به اتمام نرسیده است"));
        Game.Snapshot("match/checklist");
        Close<GamePreparationPopup>();
        Game.Skip(TimeSpan.FromMinutes(10));
        Follow<StrategyOppGamePrepration>();
        var report = Game.WaitFor<ShowAnalyzMenu>();
        Assert.True(report.Strategy.IsShownInTree && !report.OpponentLineUp.IsShownInTree);
        Game.Snapshot("match/checklist-strategy");
        ReturnFrom<ShowAnalyzMenu>("100%");
    }

    [Fact]
    public void A_win_that_brings_a_level_is_celebrated_and_watching_it_again_leaves_morale_alone()
    {
        StartInLeague();
        MakeUnbeatable();
        // Raises the credit in the server's reply to 500, enough for a new level whatever the
        // match itself earned.
        ChangeReply(PlayPath, reply => reply["earn"]!.First(line => (string?)line["type"] == "Credit")["current_value"] = 500);
        // Kept before playing, since the next match is a different one afterwards.
        var fixture = Held.GetNextMatch(canPlay: true)!.id;
        Game.Tap(Home.PrevewLeagueNextPlayer.btn_PlayMatch);
        Answer("TitleLowTeamProgress", "GoToGame");
        EnterCourt();
        Game.Tap(Navigator.GameRoot.Skip);
        Game.Pass(1);
        Game.Snapshot("match/banner-win");
        Game.WaitFor<EndMatchPopup>();
        Game.Snapshot("match/statistics-league");
        CloseResults();
        Assert.True(Navigator.IsLastMenu<League>());
        Assert.Contains(Profile.Team.PlayerCollection, card => !card.Spirit.IsFull);
        Assert.True(Game.Get<NextLevelPopup>().IsShown);

        Restart();
        // Refills the morale, so that any loss caused by watching the match again would show.
        Profile.Team.PlayerCollection.ForEach(card => card.Spirit = new SpiritClass());
        Held.PlayMatch(fixture);
        PlayMatchThrough();
        Assert.All(Profile.Team.PlayerCollection, card => Assert.True(card.Spirit.IsFull));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_away_defeat_plays_as_a_defeat_on_whichever_side_the_club_is_shown(bool showsRealSides)
    {
        StartInLeague();
        DecideFixtures(1);
        MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig().Back = showsRealSides;
        var away = Held.GetTeamMatch(ClubId, isHome: false)[0];
        // The home side wins 2-1, and the report's three rallies go A, B, A to agree with it; the
        // club, being away, loses.
        away.result = [new(2, 1)];
        away.report = [["P-TeamNames.TeamA", "P-TeamNames.TeamB", "P-TeamNames.TeamA"]];

        Held.PlayMatch(away.id);
        EnterCourt();
        Game.WaitFor<EndMatchPopup>(seconds: 60);

        var viewer = Navigator.GameRoot;
        // With real sides the club stays team B at 2-1; otherwise it is shown as team A and the
        // score turns to 1-2.
        Assert.Equal(ClubId, (showsRealSides ? viewer.TeamB : viewer.TeamA).team.Id);
        Assert.Equal(showsRealSides ? (2, 1) : (1, 2), (viewer.SetBoard.TeamA, viewer.SetBoard.TeamB));
        Assert.True(Game.Shows("TitleLoss"));
        // Turning the sides is for the screen alone: the stored match keeps its away team and its
        // score.
        Assert.Equal((ClubId, 2), (away.away_team, away.result[0].home_team));
    }

    private void Follow<T>()
        where T : BaseItemGamePrepration
    {
        Game.Tap(Tile);
        Game.Tap<T>(step => step.goButton);
        Game.Pass(0.5f);
    }

    private void ReturnFrom<T>(string share)
        where T : BaseMenu
    {
        Game.WaitFor<T>();
        GoBack();
        Assert.True(Game.Shows(share, Tile));
    }
}
