/*
 * Describes the table's figures once, in Groups, and builds both the heading and the cells of each
 * row from that description. Head and Cells walk the same groups with the same widths and gaps,
 * which keeps captions above their numbers. To add or move a column, change Groups alone; a Figure
 * holds its caption key, how to read its value from a TableRank, and its text style.
 */
namespace Toranza.Game.Leagues;

/// <summary>The figures of the league table, from the right, in groups under a common caption.</summary>
internal static class StandingsColumns
{
    public const float RowPadding = 20;

    private const float CellWidth = 76;
    private const float NarrowCellWidth = 68;
    private const float WideCellWidth = 100;
    private const float GroupGap = 22;

    private static readonly Group[] Groups =
    [
        new(null, [new("TablePoints", row => row.point, Typography.Heading with { Color = Theme.Gold })]),
        new("TableMatches", [new("TablePlayed", row => row.match), Won(row => row.win), Lost(row => row.loss)]),
        new("TableScores",
        [
            Score("Table3_0", row => row.result3_0),
            Score("Table3_1", row => row.result3_1),
            Score("Table3_2", row => row.result3_2),
            Score("Table0_3", row => row.result0_3),
            Score("Table1_3", row => row.result1_3),
            Score("Table2_3", row => row.result2_3),
        ], NarrowCellWidth),
        new("TableSets", [Won(row => row.set_win), Lost(row => row.set_lose), Ratio(row => row.set_ratio)]),
        new("TableRallies",
            [Won(row => row.point_win), Lost(row => row.point_lose), Ratio(row => row.point_ratio)], WideCellWidth),
    ];

    /// <summary>
    /// Aligning to the bottom keeps the figure names level, although the points group has no
    /// caption above its own.
    /// </summary>
    public static Row Head() => Ui.Row([Ui.Caption("TableClub").FillX().Spaced(right: 140), .. Groups.Select(HeadOf)])
        .Gapped(GroupGap).AlignBottom().FillX().Padded(RowPadding, 0);

    /// <summary>The cells of one row, and the way to fill them.</summary>
    public static (Node Cells, Action<TableRank> Fill) Cells()
    {
        // CellOf adds one step to this action for each label. Adding to a delegate makes a new
        // one, so fill may be returned only after Ui.Row has run through the groups; returned
        // sooner, it would leave cells empty.
        Action<TableRank> fill = _ => { };
        var cells = Ui.Row(Groups.Select(CellsOf)).Gapped(GroupGap);
        return (cells, fill);

        Row CellsOf(Group group) => Ui.Row(group.Figures.Select(figure => CellOf(figure).Wide(group.Width))).Gapped(0);

        Label CellOf(Figure figure)
        {
            var cell = new Label(figure.Style ?? Typography.Strong).Centered();
            fill += row => cell.Text = figure.Read(row).ToString(CultureInfo.InvariantCulture);
            return cell;
        }
    }

    /// <summary>
    /// The heading is as wide as its group's cells together: six scores at 68 make 408, three match
    /// figures at 76 make 228.
    /// </summary>
    private static Column HeadOf(Group group) => Ui.Lines(
        group.Key is null ? null : Ui.Lines(Ui.Caption(group.Key).Colored(Theme.Accent), Ui.Divider()).FillX(),
        Ui.Row(group.Figures.Select(figure => Ui.Small(figure.Key).Centered().Wide(group.Width))).Gapped(0))
        .Wide(group.Figures.Length * group.Width);

    private static Figure Won(Func<TableRank, double> read) => new("TableWon", read);

    private static Figure Lost(Func<TableRank, double> read) => new("TableLost", read);

    private static Figure Score(string key, Func<TableRank, double> read) => new(key, read, Typography.Caption);

    /// <summary>
    /// Rounds for display only, so the standing keeps its full ratio: 9 sets won and 7 lost show as
    /// 1.29.
    /// </summary>
    private static Figure Ratio(Func<TableRank, double> read) =>
        new("TableRatio", row => Math.Round(read(row), 2), Typography.Caption);

    private sealed record Group(string? Key, Figure[] Figures, float Width = CellWidth);

    private sealed record Figure(string Key, Func<TableRank, double> Read, TextStyle? Style = null);
}
