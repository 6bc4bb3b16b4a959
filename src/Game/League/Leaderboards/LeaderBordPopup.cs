namespace Toranza.Game.Leagues;

/// <summary>The leaderboards, one at a time: the top rows above the player's own.</summary>
public sealed partial class LeaderBordPopup : BasePopup
{
    private const int MostRows = 50;

    private bool isCurrentSeason = true;

    /// <summary>Despite its name, true asks for the previous season's team-rate board.</summary>
    private bool isCurrentTeamRate = true;

    /// <summary>Whether the board on show is the previous season's.</summary>
    private bool showsPrevious;

    /// <summary>Changes with every board asked for and every close, which tells a stale answer.</summary>
    private int visit;

    /// <summary>The previous season's board, which gives out the medals.</summary>
    private LeaderBoardClass? endSeason;

    public LeaderBordType TypeLeaderBord { get; private set; }

    private static SeasonClass SeasonClass => MetaHandler.Instance.Season;

    /// <summary>Shows a board, unless it is the one on show.</summary>
    public void Init(LeaderBordType board)
    {
        BtnTabs[LeaderBordType.SeasonLeaderBoard].IsShown = !MetaHandler.Instance.ActiveHandler.IsTest;
        if (endSeason is null)
            LoadMedals();

        if (board == TypeLeaderBord && WantsPrevious(board) == showsPrevious)
            return;

        (TypeLeaderBord, showsPrevious) = (board, WantsPrevious(board));
        visit++;
        SetDefualt();
        if (board == LeaderBordType.SeasonLeaderBoard)
            LoadSeason();
        else
            LoadBoard();
    }

    public void Credit() => Init(LeaderBordType.CreditLeaderBoard);

    public void Champion() => Init(LeaderBordType.ChampionLeaderBoard);

    public void TeamRate() => ShowTeamRatePreviousSeason(isPrevious: false);

    public void ShowTeamRatePreviousSeason(bool isPrevious)
    {
        isCurrentTeamRate = isPrevious;
        Init(LeaderBordType.TeamRateLeaderBoard);
    }

    public void Season() => ShowSeason(isCurrent: true);

    public void OnClick_ShowSeasonBefore() => ShowSeason(isCurrent: false);

    public void OnClick_ShowRewardChampion() => uiHandler.GoPopup<PrizeBestSeasonPlayers>().Init();

    public override void Refresh(bool onBack)
    {
        if (!onBack && IsOpen)
            Init(TypeLeaderBord);
    }

    protected override void OnClosing()
    {
        TypeLeaderBord = LeaderBordType.None;
        visit++;
    }

    private bool WantsPrevious(LeaderBordType board) => board switch
    {
        LeaderBordType.SeasonLeaderBoard => !isCurrentSeason,
        LeaderBordType.TeamRateLeaderBoard => isCurrentTeamRate,
        _ => false,
    };

    private void ShowSeason(bool isCurrent)
    {
        isCurrentSeason = isCurrent;
        Init(LeaderBordType.SeasonLeaderBoard);
    }

    private void ShowPeriod(bool isPrevious)
    {
        if (TypeLeaderBord == LeaderBordType.TeamRateLeaderBoard)
            ShowTeamRatePreviousSeason(isPrevious);
        else if (isPrevious)
            OnClick_ShowSeasonBefore();
        else
            Season();
    }

    private void LoadMedals() => SeasonClass.Get(isCurrent: false, isLoading: false, callback: reply =>
    {
        endSeason = new LeaderBoardClass(reply.SerializedBody ?? []);
        ShowMedals();
    });

    private void LoadSeason()
    {
        int asked = visit;
        SeasonClass.Get(isCurrent: isCurrentSeason, isLoading: false, callback: reply =>
        {
            if (asked != visit)
                return;

            var rows = new LeaderBoardClass(reply.SerializedBody ?? []).leaderBoard;
            var ownId = VelmoBackend.Instance.CurrentUser.UserId;
            if (rows is [{ UserId: "" } first, ..])
            {
                first.UserId = ownId;
                Log.Info("Null UserId");
            }

            InitContent(rows);
            MyItemLeaderBord.Init(TypeLeaderBord, rows.Find(row => row.UserId == ownId));
        });
    }

    private void LoadBoard()
    {
        int asked = visit;
        var board = new LeaderBoardClass(showsPrevious ? LeaderBoardClass.PreviousTeamRateName() : TypeLeaderBord.ToString());
        board.GetMyRank(() =>
        {
            board.MyRow?.UserId = VelmoBackend.Instance.CurrentUser.UserId;
            if (asked == visit)
                MyItemLeaderBord.Init(TypeLeaderBord, board.MyRow);
        });
        board.GetTop(withLoading: false, callback: () =>
        {
            if (asked == visit)
                InitContent(board.leaderBoard);
        });
    }

    private void InitContent(List<LeaderBoardMemberClass> rows)
    {
        ShowSpinner(false);
        noRows.IsShown = rows.Count == 0;
        ItemLeaderBordCollection.Show(rows.Take(MostRows), (item, row) => item.Init(TypeLeaderBord, row));
        ShowMedals();
    }

    private void ShowMedals()
    {
        foreach (var item in ItemLeaderBordCollection)
        {
            var result = endSeason?.leaderBoard.Find(row => row.UserId == item.LeaderBoardMemberClass?.UserId);
            item.SetMedalSeason(result?.Rank ?? ItemLeaderBord.LastRankWithMedal + 1);
        }
    }
}
