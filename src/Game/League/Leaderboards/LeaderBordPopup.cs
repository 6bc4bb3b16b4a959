/*
 * Shows the first rows of a board above the player's own row, and gives rows the medals of the
 * previous season. Init starts the medal request if no medals are held, then lets the base class
 * open the board; SetDefualt dresses the popup and Load fetches by board type. Rows and medals
 * come from separate requests that may end in either order, so SetMedal runs after each of them.
 */
namespace Toranza.Game.Leagues;

/// <summary>The leaderboards, one at a time: the top rows with their medals, above the player's own.</summary>
public sealed class LeaderBordPopup : BoardPopup
{
    private const int MostRows = 50;

    private readonly ItemLoadingView loading = new(110);
    private readonly TabHandler periods;

    /// <summary>Despite its name, true asks for the previous season's team-rate board.</summary>
    private bool isCurrentTeamRate = true;

    /// <summary>The previous season's board, which gives out the medals.</summary>
    private LeaderBoardClass? endSeason;

    public LeaderBordPopup() => periods = Strip(
        Tab("ThisSeason", () => ShowPeriod(isPrevious: false)),
        Tab("SeasonBefore", () => ShowPeriod(isPrevious: true)));

    public ItemLeaderBord MyItemLeaderBord { get; } = new() { CanRunAnim = false };

    private static string OwnId => VelmoBackend.Instance.CurrentUser.UserId;

    public override void Init(LeaderBordType board)
    {
        BtnTabs[LeaderBordType.SeasonLeaderBoard].IsShown = !MetaHandler.Instance.ActiveHandler.IsTest;
        // Once a reply has set endSeason, even to a board without rows, later openings reuse it.
        if (endSeason is null)
            LoadMedals();

        base.Init(board);
    }

    /// <summary>
    /// The tab sets the flag to false, while a direct Init with the team-rate board keeps the flag
    /// as it stands, which at first means the previous season.
    /// </summary>
    public override void TeamRate() => ShowTeamRatePreviousSeason(isPrevious: false);

    public void ShowTeamRatePreviousSeason(bool isPrevious)
    {
        isCurrentTeamRate = isPrevious;
        Init(LeaderBordType.TeamRateLeaderBoard);
    }

    protected override Node Build() => Frame(
        periods,
        loading,
        Ui.Column(Ui.Divider(), Ui.Stack(MyItemLeaderBord).FillX().Tall(ItemLeaderBord.RowHeight)).Gapped(10).FillX());

    protected override void OnClosing() => ForgetBoard();

    /// <summary>
    /// Team rate has a flag of its own, so its chosen period is independent of the base class's
    /// answer for the other boards.
    /// </summary>
    protected override bool WantsPrevious(LeaderBordType board) =>
        board == LeaderBordType.TeamRateLeaderBoard ? isCurrentTeamRate : base.WantsPrevious(board);

    protected override void SetDefualt()
    {
        base.SetDefualt();
        var isKeptBySeason = TypeLeaderBord is LeaderBordType.SeasonLeaderBoard or LeaderBordType.TeamRateLeaderBoard;
        periods.IsShown = isKeptBySeason && SeasonClass.previousId > 0;
        periods.ChangeTab(ShowsPrevious ? 1 : 0);
        loading.IsShown = true;
    }

    protected override void Load(Func<bool> isWanted)
    {
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
            LoadSeason(isWanted);
        else
            LoadBoard(isWanted);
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
        SetMedal();
    });

    private void LoadSeason(Func<bool> isWanted) => SeasonClass.Get(reply =>
    {
        if (!isWanted())
            return;

        var rows = new LeaderBoardClass(reply.SerializedBody ?? []).leaderBoard;
        // The id is filled in before the rows are shown, because both the medals and the own row
        // are looked up by UserId. An empty list does not match the pattern.
        if (rows is [{ UserId: "" } first, ..])
        {
            first.UserId = OwnId;
            Log.Info("Null UserId");
        }

        ShowTop(rows);
        // Searched in the full list, not in the rows cut to MostRows: a player in row 73 is
        // missing from the table but still appears here.
        MyItemLeaderBord.Init(TypeLeaderBord, rows.Find(row => row.UserId == OwnId));
    }, isCurrent: !ShowsPrevious, isLoading: false);

    private void LoadBoard(Func<bool> isWanted)
    {
        var board = new LeaderBoardClass(ShowsPrevious ? LeaderBoardClass.PreviousTeamRateName() : TypeLeaderBord.ToString());
        // Both requests fill the same board and may end in either order, so each asks isWanted for
        // itself.
        board.GetMyRank(() =>
        {
            // Nothing is assigned when MyRow is null, and the own row is then initialised with
            // null.
            board.MyRow?.UserId = OwnId;
            if (isWanted())
                MyItemLeaderBord.Init(TypeLeaderBord, board.MyRow);
        });
        board.GetTop(withLoading: false, callback: () =>
        {
            if (isWanted())
                ShowTop(board.leaderBoard);
        });
    }

    private void ShowTop(List<LeaderBoardMemberClass> rows)
    {
        // Reached only by wanted replies, so a late one cannot hide the spinner of a newer load.
        loading.IsShown = false;
        InitContent(rows.Take(MostRows));
        SetMedal();
    }

    private void SetMedal()
    {
        foreach (var item in ItemLeaderBordCollection)
        {
            // Needs the items filled by InitContent. Without a medal board or a matching row, the
            // rank becomes one past the last that earns a medal.
            var result = endSeason?.leaderBoard.Find(row => row.UserId == item.LeaderBoardMemberClass?.UserId);
            item.SetMedalSeason(result?.Rank ?? ItemLeaderBord.LastRankWithMedal + 1);
        }
    }
}
