namespace Toranza.Game.Leagues;

/// <summary>The points of one set, the home side's on the left.</summary>
public sealed class ItemSetDetailResultMatch : View
{
    private readonly Label txtPointLeft = Ui.Small();
    private readonly Label txtPointRight = Ui.Small();
    private readonly Label txtIndexSet = Ui.Small();

    /// <param name="isHome">Which side's points <paramref name="hasColor"/> shows as won or lost.</param>
    /// <param name="index">The set's number; 0 shows none.</param>
    public void Init(LeagueMatchSetClass set, bool isHome, int index, bool hasColor)
    {
        txtPointLeft.Text = set.home_team.ToString(CultureInfo.InvariantCulture);
        txtPointRight.Text = set.away_team.ToString(CultureInfo.InvariantCulture);
        txtPointLeft.Color = txtPointRight.Color = Theme.Text;
        if (hasColor)
            (isHome ? txtPointLeft : txtPointRight).Color = set.isWinTeamMatch(isHome) ? Theme.Good : Theme.Bad;

        txtIndexSet.IsShown = index > 0;
        txtIndexSet.Say("SetOfResult", index);
    }

    protected override Node Build() => new Box(
        Surfaces.Well with { Radius = 12 },
        Ui.Lines(txtIndexSet, Ui.Row(txtPointLeft, new Label(Typography.Small, "-"), txtPointRight).Gapped(1).LeftToRight()))
        .Padded(6, 4);
}
