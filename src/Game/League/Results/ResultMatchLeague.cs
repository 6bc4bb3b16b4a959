/*
 * Lists a league's fixtures week by week, with a drop-down to choose the week. Init prepares the
 * options and the starting week, and ChangeStage turns the selected index into a week number and
 * fills the rows. A league without weeks shows the empty page instead.
 */
namespace Toranza.Game.Leagues;

/// <summary>The fixtures of one week of the league.</summary>
public sealed class ResultMatchLeague : BaseMenu
{
    private const float RoomForRows = 780;

    private readonly Rows<ItemResultMatchLeague> rows = new(Ui.Column(), () => new ItemResultMatchLeague());
    private readonly Picker dropdown = Ui.DropDown();
    private readonly Column weekView = Ui.Column().Fill();
    private readonly Node notLeague = Ui.EmptyPage("NoLeagueYet", Icons.Volleyball);
    private readonly ScrollView list;

    public ResultMatchLeague()
        : base(NameMenu.ResultMatchLeague)
    {
        list = Ui.Scroll(rows.Parent);
        dropdown.Changed += _ => ChangeStage();
    }

    /// <summary>Opens on the week before the player's next fixture.</summary>
    public override void Init()
    {
        var league = LeagueClass.Current;
        if (league.isTutorial)
            league.CheckMatch();

        var weeks = league.MatchStageCount();
        (weekView.IsShown, notLeague.IsShown) = (weeks > 0, weeks == 0);
        dropdown.Options = [.. Enumerable.Range(1, weeks).Select(week => "LeagueWeek".GetLocalizedString(arguments: week))];
        // Weeks count from 1 but the picker from 0, so the week before stage n has index n - 2: a
        // next fixture in stage 5 selects index 3, which is week 4.
        dropdown.SelectedIndex = league.GetNextMatch() is { } next ? next.stage - 2 : weeks;
        league.SortByWeek();
        ChangeStage();
    }

    /// <summary>Keeps the week that the player has chosen.</summary>
    public override void Refresh()
    {
    }

    public void ChangeStage() => Init(week: dropdown.SelectedIndex + 1);

    public void Init(int week)
    {
        var fixtures = LeagueClass.Current.GetStageMatch(week);
        // The rows share the room, less the gaps between them, within 140 to 250. One fixture
        // would get 780 and is held to 250; ten would fall below 140 and scroll instead. The Max
        // keeps an empty week from dividing by zero.
        var height = Math.Clamp(((RoomForRows + Theme.SmallGap) / Math.Max(1, fixtures.Count)) - Theme.SmallGap, 140, 250);
        rows.Show(fixtures, (row, match) => row.Tall(height).Init(match));
        list.Position = 0;
    }

    protected override Node Build()
    {
        var head = Ui.Row(
            Ui.Caption("FixtureGuest").FillX(), dropdown, Ui.Caption("FixtureHost").Aligned(TextAlign.Left).FillX());
        return Ui.Page("LeagueResults", Ui.Panel(weekView.With(head.FillX().Padded(48, 0), list), notLeague));
    }
}
