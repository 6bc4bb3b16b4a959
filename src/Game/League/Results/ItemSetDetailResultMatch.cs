namespace Toranza.Game.Leagues;

/// <summary>The points of one set, those of the side it speaks for first.</summary>
public sealed class ItemSetDetailResultMatch : View
{
    private readonly Label txtPoints = Ui.Small();
    private readonly Label txtIndexSet = Ui.Small();

    /// <param name="isHome">Whether the row speaks for the home side: its points come first, and are the ones that
    /// <paramref name="hasColor"/> shows as won or lost.</param>
    /// <param name="index">The set's number; 0 shows none.</param>
    public void Init(LeagueMatchSetClass set, bool isHome, int index, bool hasColor)
    {
        var (first, second) = isHome ? (set.home_team, set.away_team) : (set.away_team, set.home_team);
        var tag = !hasColor ? "" : set.isWinTeamMatch(isHome) ? "<color=green>" : "<color=red>";
        txtPoints.Text = first.ToScore(second, tag);
        txtIndexSet.IsShown = index > 0;
        txtIndexSet.Say("SetOfResult", index);
    }

    protected override Node Build() => new Box(Surfaces.Well with { Radius = 12 }, Ui.Lines(txtIndexSet, txtPoints)).Padded(6, 4);
}
