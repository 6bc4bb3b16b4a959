using static Toranza.Game.Leagues.LeaderBordType;

namespace Toranza.Journeys;

public class LeaderboardJourney : LeagueJourney
{
    private const string BoardPath = "/api/leaderboard/get/";
    private const string SeasonPath = "/api/seasons/get/";

    private static LeaderBordPopup Popup => Navigator.GetPopup<LeaderBordPopup>();

    private static Rows<ItemLeaderBord> Rows => Popup.ItemLeaderBordCollection;

    [Fact]
    public void All_five_boards_show_their_rows_and_the_own_row_and_a_row_opens_its_club()
    {
        StartInLeague();
        DecideFixtures(1);
        Restart(after: TimeSpan.FromDays(1));
        Game.Settle();
        Game.Snapshot("league/home-tiles");
        Assert.Equal($"{Profile.LeaderBoard.GetMember("WeeklyCoach")!.Score}", Home.PreviewBestCoach.txtScore.Text);

        OpenTab(NameMenu.LeaderBord);
        var menu = Game.Get<LeaderBordMenu>();
        Game.Snapshot("league/boards");
        Assert.True(Game.Shows($"#{Profile.LeaderBoard.GetMember("CreditLeaderBoard")!.Rank}", menu.previewCredit));
        Game.Tap(menu.previewCredit);
        foreach (var (board, tab) in Popup.BtnTabs)
        {
            Choose(tab);
            Game.Snapshot($"league/board-{board}");
            Assert.Equal(board, Popup.TypeLeaderBord);
            Assert.Equal(Enumerable.Range(1, 50), Rows.Select(row => row.LeaderBoardMemberClass!.Rank));
            Assert.Equal(ClubId, Popup.MyItemLeaderBord.LeaderBoardMemberClass!.UserId);
            Assert.All(Rows, row => Assert.Equal(row.LeaderBoardMemberClass!.UserId == ClubId, row.isShowMe));
        }

        Game.Tap(Rows[1]);
        Assert.True(Game.Shows(Rows[1].LeaderBoardMemberClass!.TeamName, Game.WaitFor<ProfilePopup>()));
        Close<ProfilePopup>();
        Assert.Equal((true, WeeklyCoach), (Popup.IsOpen, Popup.TypeLeaderBord));
    }

    [Fact]
    public void A_late_answer_is_dropped_and_every_close_loads_the_board_anew()
    {
        StartAtHome(NameClub);
        var (lateOwn, lateTop) = (Http.Hold(BoardPath), Http.Hold(BoardPath));
        Game.Tap(Home.PreviewBestCoach);
        Choose(Popup.BtnTabs[CreditLeaderBoard]);
        lateOwn.SetResult(new HttpResult(200, "[]"));
        lateTop.SetResult(new HttpResult(200, "[]"));
        Game.Settle();
        Assert.Equal((50, "CreditLeaderBoard"), (Rows.Count, Popup.MyItemLeaderBord.LeaderBoardMemberClass!.Name));

        Choose(Popup.BtnTabs[WeeklyCoach]);
        Game.PressBack();
        Game.Settle();
        Http.Answer(BoardPath, 0);
        Choose(Home.PreviewBestCoach);
        Game.Snapshot("league/board-empty");
        Assert.True(Game.Shows("BoardIsEmpty") && Game.Shows(Profile.Team.Name, Popup.MyItemLeaderBord));
        Assert.Equal((0, false), (Rows.Count, Navigator.MsgBox.IsShown));

        Http.AnswerOnce(SeasonPath, 200, "[]");
        Choose(Popup.BtnTabs[SeasonLeaderBoard]);
        Assert.True(Game.Shows("BoardIsEmpty"));
        Close<LeaderBordPopup>();

        Http.Answer(SeasonPath, 0);
        Game.Tap(Home.PreviewIconSeason);
        Answer("TitleConnecteNetwork");
        Game.Settle();
        Assert.Equal((false, true), (Popup.IsShown, Navigator.CanShowDisplaying));
    }

    [Fact]
    public void The_previous_season_gives_medals_and_keeps_its_boards()
    {
        StartAtHome(NameClub);
        Restart(after: TimeSpan.FromDays(33));
        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
        Game.TapText("Continue", Game.WaitFor<GamePlayRewardPopup>());
        TakeReward();
        OpenTab(NameMenu.LeaderBord);

        Choose(Game.Get<LeaderBordMenu>().previewRate);
        Assert.Equal("TeamRateLeaderBoard1", Rows[0].LeaderBoardMemberClass!.Name);
        Choose(Popup.BtnTabs[TeamRateLeaderBoard]);
        Assert.Equal("TeamRateLeaderBoard", Rows[0].LeaderBoardMemberClass!.Name);

        Choose(Popup.BtnTabs[SeasonLeaderBoard]);
        Game.Snapshot("league/board-medals");
        Assert.Contains(Rows, row => !row.medal.IsShown);
        Game.TapText("SeasonBefore");
        Game.Settle();
        Assert.Equal((50, Trophies.Medal(1)), (Rows.Count(row => row.medal.IsShown), Rows[0].medal.Picture));

        Game.TapText("SeasonPrizes");
        Game.WaitFor<PrizeBestSeasonPlayers>();
        Game.Snapshot("league/season-prizes");
        Close<PrizeBestSeasonPlayers>();
        Assert.True(Popup.IsOpen);
    }

    [Fact]
    public void The_switches_take_the_season_the_champions_and_the_best_coach_away()
    {
        ChangeConfig("ActiveHandlers", switches => (switches["IsTest"], switches["IsActiveBestCoach"]) = (true, false));
        StartAtHome();
        Game.Settle();
        Assert.False(Home.PreviewBestCoach.IsShown || Home.PreviewIconSeason.IsShown);
        Assert.Empty(Http.CallsTo("/api/leaderboard/getall/"));

        OpenTab(NameMenu.LeaderBord);
        var previews = Game.Shown<ItemPreviewLeaderBord>();
        Assert.Equal([TeamRateLeaderBoard, CreditLeaderBoard], previews.Select(preview => preview.TypeLeaderBord));
        Choose(Game.Get<LeaderBordMenu>().previewCredit);
        Assert.False(Popup.BtnTabs[SeasonLeaderBoard].IsShown);
    }

    private void Choose(Node control)
    {
        Game.Tap(control);
        Game.Settle();
    }
}
