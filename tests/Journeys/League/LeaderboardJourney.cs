/*
 * Opens the leaderboards from the home tiles, the board menu and a plain popup, and checks rows,
 * crests, seasons and scores. Weekly, credit and rate boards are loaded from BoardPath and season
 * boards from SeasonPath, so a test steers each kind by answering or holding its path. Popup and
 * Rows look at LeaderBordPopup; the test of the plain popup goes through its own reference. Board
 * names are used bare because the enum is imported statically.
 */
using static Toranza.Game.Leagues.LeaderBordType;

namespace Toranza.Journeys;

public class LeaderboardJourney : LeagueJourney
{
    private const string BoardPath = "/api/leaderboard/get/";
    private const string SeasonPath = "/api/seasons/get/";

    /// <summary>
    /// Asked from the navigator at each use, so no test holds on to a popup from before a restart.
    /// </summary>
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
        // The expected score is read from the profile, so the check does not depend on how the
        // server draws it.
        Assert.Equal($"{Profile.LeaderBoard.GetMember("WeeklyCoach")!.Score}", Home.PreviewBestCoach.txtScore.Text);

        OpenTab(NameMenu.LeaderBord);
        var menu = Game.Get<LeaderBordMenu>();
        Game.Snapshot("league/boards");
        Assert.True(Game.Shows($"#{Profile.LeaderBoard.GetMember("CreditLeaderBoard")!.Rank}", menu.previewCredit));
        Game.Tap(menu.previewCredit);
        // Goes through the tabs in the order they are kept. The weekly coach must come last, since
        // the end of the test expects that board to be still open.
        foreach (var (board, tab) in Popup.BtnTabs)
        {
            Choose(tab);
            Game.Snapshot($"league/board-{board}");
            Assert.Equal(board, Popup.TypeLeaderBord);
            // The list must be the top 50 in order. The own row is a separate item, so the club is
            // shown even when it is not among them.
            Assert.Equal(Enumerable.Range(1, 50), Rows.Select(row => row.LeaderBoardMemberClass!.Rank));
            Assert.Equal(ClubId, Popup.MyItemLeaderBord.LeaderBoardMemberClass!.UserId);
            Assert.All(Rows, row => Assert.Equal(row.LeaderBoardMemberClass!.UserId == ClubId, row.isShowMe));
        }

        // The profile opens over the board, and closing it must return to the same board with the
        // same tab.
        Game.Tap(Rows[1]);
        Assert.True(Game.Shows(Rows[1].LeaderBoardMemberClass!.TeamName, Game.WaitFor<ProfilePopup>()));
        Close<ProfilePopup>();
        Assert.Equal((true, WeeklyCoach), (Popup.IsOpen, Popup.TypeLeaderBord));
    }

    [Fact]
    public void A_club_wears_one_crest_of_its_own_on_every_board_in_its_league_and_as_a_friendly_s_rival()
    {
        StartInLeague();
        var designs = DataController.Instance.DSOUI;
        Dictionary<string, int> worn = [];
        // Remembers the crest each club was first seen with. At a first sighting the default is
        // the crest itself, so the comparison passes; from then on a different id fails with both
        // numbers in the message.
        void Wears(string club, ClubLogo crest)
        {
            var before = worn.GetValueOrDefault(club, crest.LogoId);
            Assert.True(crest.LogoId == before, $"{club} wears {crest.LogoId} and {before}");
            worn[club] = crest.LogoId;
        }

        OpenTab(NameMenu.LeaderBord);
        Game.Tap(Game.Get<LeaderBordMenu>().previewCredit);
        foreach (var (board, tab) in Popup.BtnTabs)
        {
            Choose(tab);
            var shown = Rows.Where(row => row.IsShownInTree).Select(row => (row.LeaderBoardMemberClass!.UserId, Crest: row.Find<ClubLogo>()!)).ToList();
            // Compared by design and not by id, so two ids that lead to one design count as a
            // clash. As many designs as rows means that no two clubs on the board look alike.
            Assert.Equal(shown.Count, shown.Select(row => designs.GetLogoData(row.Crest.LogoId)).Distinct().Count());
            shown.ForEach(row => Wears(row.UserId, row.Crest));
        }

        Close<LeaderBordPopup>();
        OpenTab(NameMenu.League);
        Wears(Home.PrevewLeagueNextPlayer.Rival.teamClass!.Id, Home.PrevewLeagueNextPlayer.Rival.imgIconTeam);
        OpenTab(NameMenu.Main);
        var friendly = Game.Get<LogisticGame>().Find<ItemTeamOVR>()!;
        Wears(friendly.teamClass!.Id, friendly.imgIconTeam);
        // No other club may share the player's own design; the club itself is left out, as it has
        // been seen on the boards too.
        Assert.DoesNotContain(worn, club => club.Key != ClubId && designs.GetLogoData(club.Value) == designs.GetLogoData(Profile.Team.Logo));
    }

    [Fact]
    public void A_late_answer_is_dropped_and_every_close_loads_the_board_anew()
    {
        StartAtHome();
        // Opening a board sends two requests, and both are held back here. They stay pending while
        // another board is chosen.
        var (lateOwn, lateTop) = (Http.Hold(BoardPath), Http.Hold(BoardPath));
        Game.Tap(Home.PreviewBestCoach);
        Assert.True(Game.WaitFor<LeaderBordPopup>().Find<ItemLoadingView>()!.IsShown);
        Game.Snapshot("league/board-loading");
        Choose(Popup.BtnTabs[CreditLeaderBoard]);
        // The late answers are empty on purpose. Had they been taken for the board now open, its
        // 50 rows would be gone.
        lateOwn.SetResult(new HttpResult(200, "[]"));
        lateTop.SetResult(new HttpResult(200, "[]"));
        Game.Settle();
        Assert.Equal((50, "CreditLeaderBoard"), (Rows.Count, Popup.MyItemLeaderBord.LeaderBoardMemberClass!.Name));

        Choose(Popup.BtnTabs[WeeklyCoach]);
        Game.PressBack();
        Game.Settle();
        // From here on the path gives no answer. If the reopened board had kept its earlier rows
        // they would still be listed; none are, so closing did drop them. The popup says that the
        // board is empty and raises no message box.
        Http.Answer(BoardPath, 0);
        Choose(Home.PreviewBestCoach);
        Game.Snapshot("league/board-empty");
        Assert.True(Game.Shows("BoardIsEmpty") && Game.Shows(Profile.Team.Name, Popup.MyItemLeaderBord));
        Assert.Equal((0, false), (Rows.Count, Navigator.MsgBox.IsShown));

        Http.AnswerOnce(SeasonPath, 200, "[]");
        Choose(Popup.BtnTabs[SeasonLeaderBoard]);
        Assert.True(Game.Shows("BoardIsEmpty"));
        Close<LeaderBordPopup>();

        // Opened from the home tile, an unanswered season does raise the box. Afterwards the popup
        // must be hidden and the navigator free to show the next thing.
        Http.Answer(SeasonPath, 0);
        Game.Tap(Home.PreviewIconSeason);
        Answer("TitleConnecteNetwork");
        Game.Settle();
        Assert.Equal((false, true), (Popup.IsShown, Navigator.CanShowDisplaying));
    }

    [Fact]
    public void The_previous_season_gives_medals_and_keeps_its_boards()
    {
        StartAtHome();
        // 33 days is longer than a season of 28, so the club returns after the season has changed.
        // The popups of its end must be dealt with in turn before the tabs can be reached.
        Restart(after: TimeSpan.FromDays(33));
        Game.TapText("Continue", Game.WaitFor<EndSeasonPopup>());
        Game.TapText("Continue", Game.WaitFor<GamePlayRewardPopup>());
        TakeReward();
        OpenTab(NameMenu.LeaderBord);

        Choose(Game.Get<LeaderBordMenu>().previewRate);
        // The preview and the tab lead to different boards: the name with the 1 comes from the
        // preview, the plain one from the tab.
        Assert.Equal("TeamRateLeaderBoard1", Rows[0].LeaderBoardMemberClass!.Name);
        Choose(Popup.BtnTabs[TeamRateLeaderBoard]);
        Assert.Equal("TeamRateLeaderBoard", Rows[0].LeaderBoardMemberClass!.Name);

        Choose(Popup.BtnTabs[SeasonLeaderBoard]);
        Game.Snapshot("league/board-medals");
        // In the running season some rows have no medal. After switching to the season before, all
        // 50 do, and the first row has the picture for place 1.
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
        // Set before the start, so the home screen is built with the switches already in place.
        ChangeConfig("ActiveHandlers", switches => (switches["IsTest"], switches["IsActiveBestCoach"]) = (true, false));
        StartAtHome();
        Game.Settle();
        Assert.False(Home.PreviewBestCoach.IsShown || Home.PreviewIconSeason.IsShown);
        // With the tiles hidden, the request that loads all boards at once must not be sent
        // either.
        Assert.Empty(Http.CallsTo("/api/leaderboard/getall/"));

        OpenTab(NameMenu.LeaderBord);
        var previews = Game.Shown<ItemPreviewLeaderBord>();
        Assert.Equal([TeamRateLeaderBoard, CreditLeaderBoard], previews.Select(preview => preview.TypeLeaderBord));
        Choose(Game.Get<LeaderBordMenu>().previewCredit);
        Assert.False(Popup.BtnTabs[SeasonLeaderBoard].IsShown);
    }

    [Fact]
    public void The_plain_popup_lists_every_row_switches_seasons_and_keeps_its_board_while_closed()
    {
        StartAtHome();
        // Counts how often the popup reports that it has laid out its rows.
        var laidOut = 0;
        var plain = Navigator.GoPopup<LeaderBordOtherPopup>();
        plain.Init(CreditLeaderBoard, () => laidOut++);
        Game.Settle();
        Assert.Equal((50, 1), (plain.ItemLeaderBordCollection.Count, Http.CallsTo(BoardPath).Count));

        Choose(plain.BtnTabs[SeasonLeaderBoard]);
        Game.Snapshot("league/board-plain");
        // The plain popup has no separate own row. It adds the club after the top 50, at index 50,
        // which makes 51.
        Assert.Equal((51, true), (plain.ItemLeaderBordCollection.Count, plain.ItemLeaderBordCollection[50].isShowMe));
        Game.TapText("SeasonBefore", plain);
        Game.Settle();
        Assert.True(Game.Shows("BoardIsEmpty") && Game.Shows("ThisSeason") && !Game.Shows("SeasonBefore"));

        Close<LeaderBordOtherPopup>();
        // Reopened without Init, so the popup must still know its board and season. Three season
        // views cost only two requests, so not every view was loaded anew.
        Navigator.GoPopup<LeaderBordOtherPopup>().OnClick_ShowSeasonBefore();
        Game.Settle();
        Assert.Equal((3, 2), (laidOut, Http.CallsTo(SeasonPath).Count));
    }

    [Fact]
    public void A_board_gives_the_neighbours_another_club_and_the_past_leaders()
    {
        StartAtHome();
        // A week has to pass for there to be past weekly leaders to ask for.
        Restart(after: TimeSpan.FromDays(7));
        var board = new LeaderBoardClass(nameof(WeeklyCoach));
        board.GetAroundMe(null, withLoading: false);
        board.GetLastWeekLeaders(null);
        Game.Settle();
        Assert.Contains(board.leaderBoard, row => row.UserId == ClubId);
        // Only the list that was asked for is filled; the daily one stays empty.
        Assert.Equal((50, 0), (board.lastWeekLeaderBoard.Count, board.lastDayLeaderBoard.Count));

        board.GetOthersRank(board.leaderBoard[0].UserId, null);
        var statuses = new List<StatusCode>();
        LeaderBoardClass.CheckPrize(reply => statuses.Add(reply.StatusCode));
        LeaderBoardClass.TakePrize(7, reply => statuses.Add(reply.StatusCode));
        Game.Settle();
        // MyRow holds the row of the club last asked about, here the first of the list, not
        // necessarily the player's.
        Assert.Equal(board.leaderBoard[0].Rank, board.MyRow!.Rank);
        // Sorted because the two replies may come in either order. Checking for a prize succeeds,
        // and taking number 7 is refused.
        Assert.Equal([StatusCode.HTTP_200_OK, StatusCode.HTTP_400_BadRequest], statuses.Order());
    }

    /// <summary>
    /// Credit is shown a hundredfold and cut, not rounded up: 15.9 gives 1.5K and not 1.6K. A rate
    /// is rounded to one decimal, 87.456 to 87.5, and a whole one is written without decimals. A
    /// season score of -1 is shown as the word for empty.
    /// </summary>
    [Theory]
    [InlineData(CreditLeaderBoard, "15.9", "1.5K")]
    [InlineData(TeamRateLeaderBoard, "87.456", "87.5")]
    [InlineData(TeamRateLeaderBoard, "49", "49")]
    [InlineData(TeamRateLeaderBoard, "0", "0")]
    [InlineData(SeasonLeaderBoard, "-1", "خالی")]
    public void Each_board_writes_its_score_in_its_own_way(LeaderBordType board, string score, string shown)
    {
        StartAtHome();
        // With two dollar signs, single braces are plain JSON and only the doubled ones insert the
        // score, which goes in without quotes as a number.
        var rows = $$"""[{"user":"A","member":"A","score":{{score}}}]""";
        Http.Answer(board == SeasonLeaderBoard ? SeasonPath : BoardPath, 200, rows);
        Navigator.GoPopup<LeaderBordPopup>().Init(board);
        Game.Settle();
        Assert.Equal(shown, Rows[0].txtScore.PlainText);
    }

    private void Choose(Node control)
    {
        // The rows arrive with an answer from the server, so a check right after the tap would
        // still see the old board.
        Game.Tap(control);
        Game.Settle();
    }
}
