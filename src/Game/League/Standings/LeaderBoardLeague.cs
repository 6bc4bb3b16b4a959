/*
 * Recalculates the current league's table, then shows either the standings or an empty page. Init
 * picks the calculation and the page, SetContent fills the rows, and PlaceLines sets the zone
 * lines between them. Rows and lines are children of one column, so a line's place is a sibling
 * index that counts both. The rows must therefore be shown before the lines are placed.
 */
namespace Toranza.Game.Leagues;

/// <summary>The league table, with the lines of promotion and relegation.</summary>
public sealed class LeaderBoardLeague : BaseMenu
{
    /// <summary>The height that the rows share, without the lines between them.</summary>
    private const float RoomForRows = 690;
    private const float RowGap = 6;

    private readonly Rows<ItemLeaderBordLeague> rows = new(Ui.Column().Gapped(RowGap), () => new ItemLeaderBordLeague());
    private readonly ZoneLine Up = new(Icons.CaretUp, Theme.Good);
    private readonly ZoneLine Down = new(Icons.CaretDown, Theme.Bad);
    private readonly ZoneLine Down2 = new(Icons.CaretDown, Theme.Bad);
    private readonly Column table = Ui.Column().Gapped(RowGap).Fill();
    private readonly Node objParent = Ui.EmptyPage("NoLeagueYet", Icons.Ranking);

    public LeaderBoardLeague()
        : base(NameMenu.LeaderBordLeague)
    {
    }

    public override void Init()
    {
        var league = LeagueClass.Current;
        if (league.isTutorial)
        {
            league.CheckMatch();
            league.CulcRankLocal();
        }
        else
        {
            league.CulcTable();
        }

        // An end date of 0 brings up the empty page only while the config lets content show;
        // otherwise the table appears, even with that date.
        objParent.IsShown = MetaHandler.Instance.LeagueConfigClass.IsShowContent && league.end_date == 0;
        table.IsShown = !objParent.IsShown;
        if (table.IsShown)
            SetContent(league);
    }

    protected override Node Build()
    {
        rows.Parent.Add(Up, Down, Down2);
        table.Add(StandingsColumns.Head(), Ui.Scroll(rows.Parent));
        return Ui.Page("LeagueTable", Ui.Panel(table, objParent));
    }

    private void SetContent(LeagueClass league)
    {
        // Each row gets its share of the room less one gap, kept within 62 to 110. Eight clubs
        // give 690 / 8 - 6 = 80.25; twelve would give 51.5, so they get 62 and the list scrolls.
        var height = Math.Clamp((RoomForRows / Math.Max(1, league.members.Count)) - RowGap, 62, 110);
        rows.Show(league.members, (row, standing, index) => row.Tall(height).Init(standing, index));

        var tier = MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig();
        PlaceLines(tier);

        // A line that no rank lies beyond would promise a league above the highest, or below the lowest.
        Up.IsShown = league.Started && tier.PromotRank > 0;
        Down.IsShown = league.Started && tier.FallRank <= tier.Capacity;
        Down2.IsShown = league.Started && tier.FallRank2 != 0;
        Up.Caption.Say("PromotionToLeague");
        if (tier.FallRank2 == 0)
        {
            Down.Caption.Say("RelegationToLeague");
            return;
        }

        Down.Caption.Say("RelegationToLeagueArguments", NameOfTier(league.type - 1));
        Down2.Caption.Say("RelegationToLeagueArguments", NameOfTier(league.type - 2));
    }

    // Each place counts the lines above it, so they all leave the rows first and return from the top.
    private void PlaceLines(LeagueConfig tier)
    {
        Array.ForEach([Up, Down, Down2], line => line.BringToFront());
        // Up follows the last promoted rank; the others precede the first rank of their zone. With
        // ranks 2, 7 and 9, Up has 2 rows before it, Down has 6 rows and Up (index 7), and Down2
        // has 8 rows and both lines (index 10).
        Up.SiblingIndex = tier.PromotRank;
        Down.SiblingIndex = tier.FallRank;
        if (tier.FallRank2 != 0)
            Down2.SiblingIndex = tier.FallRank2 + 1;
    }

    /// <summary>
    /// Tiers below 1 are named as tier 1, so from tier 2 both relegation captions name the same
    /// league.
    /// </summary>
    private static string NameOfTier(int tier) => $"LeagueName{Math.Max(1, tier)}".GetLocalizedString();

    private sealed class ZoneLine(Picture arrow, SKColor color) : View
    {
        public Label Caption { get; } = Ui.Small().Colored(color);

        protected override Node Build() => Ui.Row(Rule(), Ui.Icon(arrow, 24, color), Caption, Rule()).FillX().Tall(34);

        private Box Rule() => new Box(color.Faded(0.6f)).FillX().Tall(3);
    }
}
