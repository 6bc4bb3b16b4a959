/*
 * Shows one club's standing with its logo, names and figures, and opens that club's profile on a
 * tap. Build lays out the labels, and Init fills them each time the row gets a standing. The names
 * and logo come from the current league's team, looked up by the standing's user, while the rank
 * and figures come from the standing itself.
 */
namespace Toranza.Game.Leagues;

/// <summary>A club's row in the league table.</summary>
public sealed class ItemLeaderBordLeague : ActiveHandler
{
    private const float EntrySeconds = 0.4f;
    private const float EntryStagger = 0.05f;

    private readonly Box back = new(Surfaces.Well);
    private readonly Label txtRank = Ui.Text(Typography.Title).Centered().Wide(56);
    private readonly ClubLogo imgIconTeam = new(58);
    private readonly Label txtNameTeam = Ui.Name(Typography.Strong).FillX().Tall(34);
    private readonly Label txtCoachTeam = Ui.Name(Typography.Small).FillX().Tall(26);
    private readonly (Node Cells, Action<TableRank> Fill) figures = StandingsColumns.Cells();

    public TableRank TableRank { get; private set; } = new();

    /// <summary>Fills the row and lets it land after those above it. A club without a team stays hidden.</summary>
    public void Init(TableRank standing, int position)
    {
        TableRank = standing;
        // An entry still running from an earlier Init could otherwise keep scaling the row, or set
        // Alpha back to 1 before the new entry starts.
        this.StopAnimations();
        if (LeagueClass.Current.GetTeam(standing.user) is not { } team)
        {
            SetActive(false);
            return;
        }

        imgIconTeam.Show(team.Logo).Moved(0, DataController.Instance.DSOUI.GetLogoData(team.Logo).MoveY);
        txtRank.Text = standing.Rank.ToString(CultureInfo.InvariantCulture);
        (txtNameTeam.Text, txtCoachTeam.Text) = (team.Name, team.CoachName);
        figures.Fill(standing);
        ShowMe(LeagueClass.IsMine(team.Id));

        // Unseen rather than hidden, so that it keeps its place.
        Alpha = 0;
        // The delay grows with the position: row 0 starts at once, row 4 after 4 × 0.05 = 0.2
        // seconds. OnStart reveals the row only then, so it first appears at scale 1.2.
        this.ScaleTo(1, EntrySeconds).From(1.2f).Delay(EntryStagger * position).OnStart(() => Alpha = 1);
    }

    public void ShowMe(bool isShowMe) =>
        back.Style = isShowMe ? Surfaces.Highlighted with { Color = Theme.OwnRow } : Surfaces.Well;

    public void OnClick_GetOtherProfile() => LeagueProfiles.Visit(TableRank.user);

    protected override Node Build()
    {
        var cells = Ui.Row(txtRank, imgIconTeam, Ui.Lines(txtNameTeam, txtCoachTeam).FillX(), figures.Cells).Gapped(12);
        back.With(cells.Fill()).Fill().Padded(StandingsColumns.RowPadding, 0);
        return new Button(back).OnTap(OnClick_GetOtherProfile).FillX();
    }
}
