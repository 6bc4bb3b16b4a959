namespace Toranza.Game.Match;

/// <summary>
/// The score of every set under the score board, so like it with the home side's points on the left; a finished set shows
/// the player's points in green or red.
/// </summary>
public sealed class SetBoard : View
{
    private const int MostSets = 5;
    private const int SetPoints = 25;
    private const int DecidingSetPoints = 15;
    private const int WinningMargin = 2;

    private bool isHome;

    public IReadOnlyList<Label> SetCollection { get; } =
        [.. Enumerable.Range(0, MostSets).Select(_ => new Label(Typography.SmallNumber).Centered().Wrapped(2))];

    /// <summary>The running points of the current set.</summary>
    public int TeamA { get; set; }

    public int TeamB { get; set; }

    public void Init(bool isUserHome)
    {
        (isHome, TeamA, TeamB) = (isUserHome, 0, 0);
        foreach (var (index, text) in SetCollection.Index())
        {
            text.Text = FormattableString.Invariant($"-\n{index + 1}");
            text.Color = Theme.Muted;
        }
    }

    public void DrawPoint(int set)
    {
        var goal = set < MostSets ? SetPoints : DecidingSetPoints;
        var isOver = Math.Max(TeamA, TeamB) >= goal && Math.Abs(TeamA - TeamB) >= WinningMargin;
        var (own, other) = isHome ? (TeamA, TeamB) : (TeamB, TeamA);
        var color = !isOver ? "" : own > other ? "<color=green>" : "<color=red>";
        var text = SetCollection[set - 1];
        text.Color = Theme.Text;
        var score = isHome ? TeamA.ToScore(TeamB, firstTag: color) : TeamA.ToScore(TeamB, secondTag: color);
        text.Text = FormattableString.Invariant($"{score}\n{set}");
    }

    protected override Node Build() => new Box(
        Surfaces.Field with { Radius = Theme.PanelRadius },
        Ui.Row(SetCollection.Select(text => text.Wide(112))).LeftToRight().Gapped(4)).Padded(20, 4).Cached();
}
