namespace Toranza.Game.Leagues;

/// <summary>One side of a result: the club, the sets it won and their number.</summary>
public sealed class ItemPlayerResultMatchLeague(bool isLeft) : View
{
    private readonly ClubLogo LogoTeam = new(124);
    private readonly Label txtNameTeam = Ui.Name(Typography.Title);
    private readonly Label txtNamePlayer = Ui.Name(Typography.Caption);
    private readonly Rows<ItemSetDetailResultMatch> setRows = new(Ui.Row().Gapped(Theme.TinyGap), () => new());

    public Label txtCountWin { get; } = Ui.Display().Wide(72);

    public string TeamId { get; private set; } = "";

    public void Init(LeagueMatchClass match, bool isHome) =>
        Init(LeagueClass.Current.RequireTeam(isHome ? match.home_team : match.away_team), match);

    /// <summary>A club without an id is taken for the player's opponent.</summary>
    public void Init(TeamClass team, LeagueMatchClass match)
    {
        if (string.IsNullOrEmpty(team.Id))
            team.Id = match.GetOpp();

        TeamId = team.Id;
        (txtNameTeam.Text, txtNamePlayer.Text) = (team.Name, team.CoachName);
        LogoTeam.Show(team.Logo);

        var isHome = match.home_team == TeamId;
        ShowSetWins(ClubScore.Of(match.MatchResultState(), isHome));
        var won = match.result.Index().Where(set => set.Item.isWinTeamMatch(isHome));

        // A set's points stand under the two clubs of the row, so the left club's come first on either side.
        var isHomeLeft = isLeft == isHome;
        setRows.Show(won, (row, set) => row.Init(set.Item, isHomeLeft, set.Index + 1, hasColor: false));
    }

    // The two sides mirror each other, with their scores meeting in the middle.
    protected override Node Build()
    {
        var outward = isLeft ? TextAlign.Left : TextAlign.Right;
        var names = Ui.Lines(txtNameTeam.Aligned(outward).FillX(), txtNamePlayer.Aligned(outward).FillX()).FillX();
        var side = Ui.Row(LogoTeam, names, setRows.Parent, txtCountWin).FillX();
        return isLeft ? side.LeftToRight() : side;
    }

    private void ShowSetWins(ClubScore score)
    {
        txtCountWin.Text = score.SetsWon + score.SetsLost == 0 ? "" : score.SetsWon.ToString(CultureInfo.InvariantCulture);
        txtCountWin.Color = !LeagueClass.IsMine(TeamId) ? Theme.Text : score.SetsWon > score.SetsLost ? Theme.Good : Theme.Bad;
    }
}
