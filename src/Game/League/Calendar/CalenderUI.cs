/*
 * Lists the fixtures of the club picked in the dropdown. Init rebuilds the choices and then fills
 * the grid through OnClick_ChangeView, the same path a new choice takes. After layout, scrolling
 * and the opening animation, each cell is asked to check whether it is in view, which is how away
 * results come to be marked as seen.
 */
namespace Toranza.Game.Leagues;

/// <summary>Every fixture of one club of the league, the player's own at first.</summary>
public sealed class CalenderUI : BaseMenu
{
    private const int CellsPerRow = 4;

    private readonly Rows<ItemCalender> cells = new(Ui.Grid(CellsPerRow).Gapped(24), () => new ItemCalender());
    private readonly ScrollView content;
    private readonly Picker dropdown = Ui.DropDown().Wide(520);
    private readonly ClubLogo logo = new(76);
    private readonly Row clubChoice = Ui.Row().FillX().Padded(14, 0);
    private readonly Node notLeague = Ui.Panel(Ui.EmptyPage("NoLeagueYet", Icons.CalendarDots)).Fill();
    /// <summary>
    /// Runs parallel to the dropdown's options: the id at an index belongs to the label at that
    /// index, and the player's own club is at 0.
    /// </summary>
    private List<string> userIdCollection = [];

    public CalenderUI()
        : base(NameMenu.Calender)
    {
        content = Ui.Scroll(cells.Parent.Padded(14, 14));
        content.Scrolled += ChangePosition;
        dropdown.Changed += _ => OnClick_ChangeView();
    }

    public override void Init()
    {
        if (LeagueClass.Current.isTutorial)
            LeagueClass.Current.CheckMatch();

        SetOptionDownList();
        // Called outright, so filling the page does not depend on the dropdown reporting a change
        // when its index is set to 0.
        OnClick_ChangeView();
    }

    // The cells are below the canvas until the menu has risen.
    public override void PlayShowAnimation(Action? onComplete = null) => base.PlayShowAnimation(onComplete + ChangePosition);

    public void OnClick_ChangeView() => SetContent(userIdCollection.Pick(dropdown.SelectedIndex));

    protected override Node Build() => Ui.Page("LeagueCalendar", Ui.Column(
        clubChoice.With(logo, dropdown, Ui.Caption("CalendarHint").FillX()),
        Ui.Stack(content, notLeague).Fill()).Gapped(Theme.TinyGap));

    private void SetOptionDownList()
    {
        var league = LeagueClass.Current;
        // Only as many members as there are teams are considered, and the player's own id is
        // dropped from those.
        var rivals = league.members.Take(league.teams_data.Count)
            .Select(row => row.user)
            .Where(id => !LeagueClass.IsMine(id))
            .ToList();
        userIdCollection = [LeagueClass.ClubId(LeagueClass.Me), .. rivals];
        // Built from the same rivals in the same order as the ids. A club without a team gets an
        // empty label, since leaving it out would shift every later choice onto the wrong club.
        dropdown.Options =
        [
            ProfileHandler.Instance.Profile.Team.Name + "YourClubSuffix".GetLocalizedString(),
            .. rivals.Select(id => league.GetTeam(id)?.Name ?? ""),
        ];
        dropdown.SelectedIndex = 0;
        clubChoice.IsShown = rivals.Count > 0;
    }

    private void SetContent(string userId)
    {
        var league = LeagueClass.Current;
        var fixtures = league.NumberHomeFirst(userId);
        // The first unplayed home fixture; away fixtures are never marked as next. Once all home
        // fixtures are played this is null and no cell is marked.
        var next = fixtures.Find(match => match.IsHomeTeam(userId) && !match.IsPlayed);
        logo.Show((league.GetTeam(userId) ?? ProfileHandler.Instance.Profile.Team).Logo);
        notLeague.IsShown = fixtures.Count == 0;
        cells.Show(fixtures, (cell, match) => cell.Init(match, isNextMatch: match == next, userId));
        content.Position = 0;
        // Cells have their final places only after layout, so checking earlier would judge them by
        // outdated positions.
        this.FixedLayout(ChangePosition);
    }

    private void ChangePosition()
    {
        foreach (var cell in cells)
            cell.CheckVision();
    }
}
