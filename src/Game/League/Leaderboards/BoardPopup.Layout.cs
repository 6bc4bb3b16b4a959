/*
 * Builds the controls of a leaderboard popup and resets them whenever another board is chosen. The
 * constructor makes the tabs, the prize button and the scrolling list; a derived popup then calls
 * Frame to place them with its own additions. Init calls SetDefualt after recording the new board
 * and before loading it, so the old rows are gone while the answer is awaited. InitContent later
 * fills the same row collection and decides whether the empty notice appears.
 */
namespace Toranza.Game.Leagues;

public abstract partial class BoardPopup
{
    private const float SideWidth = 480;

    private readonly Image sideBack = new();
    private readonly Image emblem = Ui.Icon(size: 250);
    private readonly Label txtTitle = Ui.Title().Centered().FillX();
    private readonly Label TitleDetail = Ui.Note().Colored(Theme.Text);
    private readonly Label obTopTitle = Ui.Small().Centered().Wide(ItemLeaderBord.ScoreWidth);
    private readonly Label objTitlePrize = Ui.Small("BoardPrize").Centered().Wide(ItemLeaderBord.PrizeWidth);
    private readonly ClockController timer = Ui.Clock("WeekEndsIn");
    private readonly Node noRows = Ui.Empty("BoardIsEmpty", Icons.Ranking);
    private readonly Box parentTimer;
    private readonly TextButton prizeButton;
    private readonly TabHandler tabs;
    private readonly ScrollView list;

    protected BoardPopup()
    {
        // Every board that can be shown needs an entry here, because SetDefualt looks its tab up
        // by key and a missing key throws. TeamRate is virtual, so its tab reaches an override in
        // a derived popup.
        BtnTabs = new Dictionary<LeaderBordType, ButtonTab>
        {
            [LeaderBordType.SeasonLeaderBoard] = Tab("BoardTabSeason", Season),
            [LeaderBordType.TeamRateLeaderBoard] = Tab("BoardTabTeamRate", TeamRate),
            [LeaderBordType.ChampionLeaderBoard] = Tab("BoardTabChampion", Champion),
            [LeaderBordType.CreditLeaderBoard] = Tab("Credit", Credit),
            [LeaderBordType.WeeklyCoach] = Tab("BoardTabCoach", () => Init(LeaderBordType.WeeklyCoach)),
        };
        tabs = Strip([.. BtnTabs.Values]);
        parentTimer = Ui.Pill(timer);
        prizeButton = Ui.MainButton("SeasonPrizes", OnClick_ShowRewardChampion, Icons.Gift).FillX();
        list = Ui.Scroll(ItemLeaderBordCollection.Parent);
    }

    public IReadOnlyDictionary<LeaderBordType, ButtonTab> BtnTabs { get; }

    /// <summary>
    /// Filled by InitContent and cut to zero rows by SetDefualt.
    /// </summary>
    public Rows<ItemLeaderBord> ItemLeaderBordCollection { get; } = new(Ui.Column().Gapped(8), () => new ItemLeaderBord());

    protected static ButtonTab Tab(string key, Action onTap) => Ui.Tab(key).OnTap(onTap);

    // The popup says which tab is selected, so the strip has no default of its own.
    protected static TabHandler Strip(params ButtonTab[] buttons) =>
        Ui.Tabs(buttons).Set(strip => strip.IsShowDefult = false).FillX();

    /// <summary>The whole dialog, with what the popup adds to it.</summary>
    /// <param name="seasonSwitch">Chooses between this season and the one before.</param>
    /// <param name="overRows">Lies on top of the rows.</param>
    /// <param name="footer">Stays beneath the rows as they scroll.</param>
    protected Node Frame(Node seasonSwitch, Node? overRows = null, Node? footer = null) => Ui.Dialog(
        "SideLeaderBoard",
        tabs,
        Ui.Row(Side(seasonSwitch), Table(overRows, footer)).Gapped(Theme.Gap).Fill()).Sized(1680, 1010);

    /// <summary>Dresses the popup for its board and empties the table.</summary>
    protected virtual void SetDefualt()
    {
        var (board, look) = (TypeLeaderBord, BoardLook.Of(TypeLeaderBord));
        tabs.ChangeTab(BtnTabs[board]);
        (sideBack.Picture, emblem.Picture) = (Backdrops.Tile(look.Tone), look.Emblem);
        // These text keys are made from the enum member's name, for instance
        // BoardTitleWeeklyCoach, so renaming a member breaks its texts unless the keys follow.
        txtTitle.Say($"BoardTitle{board}");
        TitleDetail.Say($"BoardAbout{board}");
        obTopTitle.Say($"BoardScore{board}");

        prizeButton.IsShown = board == LeaderBordType.SeasonLeaderBoard;
        // Rows show their prize cell under the same condition in ItemLeaderBord.Init. The two must
        // agree, or the headings no longer stand over their cells.
        parentTimer.IsShown = objTitlePrize.IsShown = board == LeaderBordType.WeeklyCoach;
        if (parentTimer.IsShown)
            timer.Init(ExtensionMethods.GetUnixTimeEndWeekly(), showDetail: false);

        // Rows are deactivated first, which stops landing animations still running. The search
        // starts at the popup rather than the collection, so a row placed elsewhere in it is
        // cleared as well.
        FindAll<ItemLeaderBord>().ForEach(item => item.DeActive());
        ItemLeaderBordCollection.Resize(0);
        // The list is stopped before its position is reset, so that leftover scrolling can't carry
        // it away from the top. The empty notice stays hidden until InitContent has counted the
        // rows.
        list.StopMoving();
        (list.Position, noRows.IsShown) = (0, false);
    }

    private Node Side(Node seasonSwitch) => Ui.Stack(
        sideBack.Stretched().Fill(),
        Ui.Column(Ui.Stack(emblem).Fill(), txtTitle, TitleDetail, parentTimer, seasonSwitch, prizeButton)
            .Fill().Padded(Theme.Gap, Theme.Gap)).Wide(SideWidth).FillY();

    /// <summary>
    /// The headings follow the order of the cells in ItemLeaderBord.Build and take their widths
    /// from its constants, so a column changed there has to be changed here too.
    /// </summary>
    private Column Table(Node? overRows, Node? footer) => Ui.Column(
        Ui.TableHead(
            Ui.Small("BoardRank").Centered().Wide(ItemLeaderBord.RankWidth),
            Ui.Small("BoardClub").FillX(),
            Ui.Small("BoardCoach").Wide(ItemLeaderBord.CoachWidth),
            objTitlePrize,
            obTopTitle),
        Ui.Stack(list, overRows, noRows).Fill(),
        footer).Gapped(10).Fill();
}
