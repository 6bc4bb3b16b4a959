/*
 * Builds the popup's fixed parts and dresses them for the chosen board. The constructor makes the
 * tabs, the period strip and the list once, and Build sets them out as a side panel next to a
 * table with the player's own row below it. SetDefualt then adapts titles, tabs and optional parts
 * to TypeLeaderBord, and leaves an empty table with a turning spinner.
 */
namespace Toranza.Game.Leagues;

public sealed partial class LeaderBordPopup
{
    private const float SideWidth = 480;

    private readonly Image sideBack = new();
    private readonly Image emblem = Ui.Icon(size: 250);
    private readonly Label txtTitle = Ui.Title().Centered().FillX();
    private readonly Label TitleDetail = Ui.Note().Colored(Theme.Text);
    private readonly Label obTopTitle = Ui.Small().Centered().Wide(ItemLeaderBord.ScoreWidth);
    private readonly Label objTitlePrize = Ui.Small("BoardPrize").Centered().Wide(ItemLeaderBord.PrizeWidth);
    private readonly ClockController timer = Ui.Clock("WeekEndsIn");
    private readonly Image loading = Ui.Icon(Icons.Volleyball, 110, Theme.Accent);
    private readonly Node noRows = Ui.Empty("BoardIsEmpty", Icons.Ranking);
    private readonly Box parentTimer;
    private readonly TextButton prizeButton;
    private readonly TabHandler tabs;
    private readonly TabHandler periods;
    private readonly ScrollView list;

    public LeaderBordPopup()
    {
        // SetDefualt looks its tab up here by board, so a board needs an entry before the popup
        // can show it.
        BtnTabs = new Dictionary<LeaderBordType, ButtonTab>
        {
            [LeaderBordType.SeasonLeaderBoard] = Tab("BoardTabSeason", Season),
            [LeaderBordType.TeamRateLeaderBoard] = Tab("BoardTabTeamRate", TeamRate),
            [LeaderBordType.ChampionLeaderBoard] = Tab("BoardTabChampion", Champion),
            [LeaderBordType.CreditLeaderBoard] = Tab("Credit", Credit),
            [LeaderBordType.WeeklyCoach] = Tab("BoardTabCoach", () => Init(LeaderBordType.WeeklyCoach)),
        };
        tabs = Strip([.. BtnTabs.Values]);
        // The order matters: SetDefualt selects index 0 for this season and 1 for the season
        // before.
        periods = Strip(
            Tab("ThisSeason", () => ShowPeriod(isPrevious: false)),
            Tab("SeasonBefore", () => ShowPeriod(isPrevious: true)));
        parentTimer = Ui.Pill(timer);
        prizeButton = Ui.MainButton("SeasonPrizes", OnClick_ShowRewardChampion, Icons.Gift).FillX();
        // Property initialisers run before the constructor's body, so the collection and its
        // Parent already exist here.
        list = Ui.Scroll(ItemLeaderBordCollection.Parent);
    }

    public IReadOnlyDictionary<LeaderBordType, ButtonTab> BtnTabs { get; }

    public Rows<ItemLeaderBord> ItemLeaderBordCollection { get; } = new(Ui.Column().Gapped(8), () => new ItemLeaderBord());

    public ItemLeaderBord MyItemLeaderBord { get; } = new() { CanRunAnim = false };

    protected override Node Build() =>
        Ui.Dialog("SideLeaderBoard", tabs, Ui.Row(Side(), Table()).Gapped(Theme.Gap).Fill()).Sized(1680, 1010);

    private static ButtonTab Tab(string key, Action onTap) => Ui.Tab(key).OnTap(onTap);

    // The popup says which tab is selected, so the strip has no default of its own.
    private static TabHandler Strip(params ButtonTab[] buttons) =>
        Ui.Tabs(buttons).Set(strip => strip.IsShowDefult = false).FillX();

    private Node Side() => Ui.Stack(
        sideBack.Stretched().Fill(),
        Ui.Column(Ui.Stack(emblem).Fill(), txtTitle, TitleDetail, parentTimer, periods, prizeButton)
            .Fill().Padded(Theme.Gap, Theme.Gap)).Wide(SideWidth).FillY();

    /// <summary>
    /// The heading widths are the row's own constants, which keeps each heading above its column.
    /// </summary>
    private Column Table() => Ui.Column(
        Ui.TableHead(
            Ui.Small("BoardRank").Centered().Wide(ItemLeaderBord.RankWidth),
            Ui.Small("BoardClub").FillX(),
            Ui.Small("BoardCoach").Wide(ItemLeaderBord.CoachWidth),
            objTitlePrize,
            obTopTitle),
        Ui.Stack(list, loading, noRows).Fill(),
        Ui.Divider(),
        Ui.Stack(MyItemLeaderBord).FillX().Tall(88)).Gapped(10).Fill();

    /// <summary>Dresses the popup for its board and empties the table.</summary>
    private void SetDefualt()
    {
        var (board, look) = (TypeLeaderBord, BoardLook.Of(TypeLeaderBord));
        tabs.ChangeTab(BtnTabs[board]);
        (sideBack.Picture, emblem.Picture) = (Backdrops.Tile(look.Tone), look.Emblem);
        // The text keys are built from the enum name: SeasonLeaderBoard gives
        // BoardTitleSeasonLeaderBoard. Renaming or adding a board therefore needs matching title,
        // about and score texts.
        txtTitle.Say($"BoardTitle{board}");
        TitleDetail.Say($"BoardAbout{board}");
        obTopTitle.Say($"BoardScore{board}");

        prizeButton.IsShown = board == LeaderBordType.SeasonLeaderBoard;
        bool isKeptBySeason = board is LeaderBordType.SeasonLeaderBoard or LeaderBordType.TeamRateLeaderBoard;
        // Both conditions must hold: a previousId of 0 hides the strip even on the season board,
        // and the credit board hides it whatever the id.
        periods.IsShown = isKeptBySeason && SeasonClass.previousId > 0;
        periods.ChangeTab(showsPrevious ? 1 : 0);
        // The countdown and the prize heading belong to the weekly coach board alone, so the timer
        // is started only there.
        parentTimer.IsShown = objTitlePrize.IsShown = board == LeaderBordType.WeeklyCoach;
        if (parentTimer.IsShown)
            timer.Init(ExtensionMethods.GetUnixTimeEndWeekly(), showDetail: false);

        // FindAll also reaches the player's own row, which is not in the collection and so would
        // not be cleared by Resize.
        FindAll<ItemLeaderBord>().ForEach(item => item.DeActive());
        ItemLeaderBordCollection.Resize(0);
        // Stopped before the position is reset, since a list still in motion could drift away from
        // the top again.
        list.StopMoving();
        (list.Position, noRows.IsShown) = (0, false);
        // The spinner starts with noRows hidden, so a board still loading does not look like an
        // empty one.
        ShowSpinner(true);
    }

    private void ShowSpinner(bool isShown)
    {
        // Any earlier loop ends first, so repeated calls do not pile up rotations and a hidden
        // spinner does not keep turning.
        loading.StopAnimations();
        loading.IsShown = isShown;
        if (isShown)
            loading.RotateTo(-360, 1, Ease.Linear).From(0).Loop();
    }
}
