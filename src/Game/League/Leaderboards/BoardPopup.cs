namespace Toranza.Game.Leagues;

/// <summary>What both leaderboard popups share: a tab for each board, and the table of the one that is chosen.</summary>
public abstract partial class BoardPopup : BasePopup
{
    private Action? callback;
    private bool isCurrentSeason = true;

    /// <summary>Changes whenever the board on show is given up, which tells a stale answer.</summary>
    private int visit;

    public LeaderBordType TypeLeaderBord { get; private set; }

    protected static SeasonClass SeasonClass => MetaHandler.Instance.Season;

    /// <summary>Whether the board on show is the previous season's.</summary>
    protected bool ShowsPrevious { get; private set; }

    /// <summary>Shows a board, unless it is the one on show.</summary>
    public virtual void Init(LeaderBordType board)
    {
        if (board == TypeLeaderBord && WantsPrevious(board) == ShowsPrevious)
            return;

        (TypeLeaderBord, ShowsPrevious) = (board, WantsPrevious(board));
        var asked = ++visit;
        SetDefualt();
        Load(isWanted: () => asked == visit);
    }

    /// <summary>Shows a board; <paramref name="onLaidOut"/> runs for it and for every board after it.</summary>
    public void Init(LeaderBordType board, Action onLaidOut)
    {
        callback = onLaidOut;
        Init(board);
    }

    public void Credit() => Init(LeaderBordType.CreditLeaderBoard);

    public void Champion() => Init(LeaderBordType.ChampionLeaderBoard);

    public virtual void TeamRate() => Init(LeaderBordType.TeamRateLeaderBoard);

    public void Season() => ShowSeason(isCurrent: true);

    public void OnClick_ShowSeasonBefore() => ShowSeason(isCurrent: false);

    public void OnClick_ShowRewardChampion() => uiHandler.GoPopup<PrizeBestSeasonPlayers>().Init();

    public override void Refresh(bool onBack)
    {
        if (!onBack && IsOpen)
            Init(TypeLeaderBord);
    }

    /// <summary>Asks for the chosen board. An answer is drawn only while <paramref name="isWanted"/> holds.</summary>
    protected abstract void Load(Func<bool> isWanted);

    protected virtual bool WantsPrevious(LeaderBordType board) => board == LeaderBordType.SeasonLeaderBoard && !isCurrentSeason;

    /// <summary>Gives up the board on show, so that the next one asked for is loaded whichever it is.</summary>
    protected void ForgetBoard()
    {
        TypeLeaderBord = LeaderBordType.None;
        visit++;
    }

    protected void InitContent(IEnumerable<LeaderBoardMemberClass> rows)
    {
        callback?.Invoke();
        ItemLeaderBordCollection.Show(rows, (item, row) => item.Init(TypeLeaderBord, row));
        noRows.IsShown = ItemLeaderBordCollection.Count == 0;
    }

    private void ShowSeason(bool isCurrent)
    {
        isCurrentSeason = isCurrent;
        Init(LeaderBordType.SeasonLeaderBoard);
    }
}
