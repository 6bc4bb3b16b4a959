/*
 * Keeps a club's sets and points in properties whose setters also write the labels, so number and
 * text change together. Init resets both; ChangePoint and ChangeSet then take totals, while
 * WinPoint and WinSet add one through them. ScoreBoard holds one instance for each side.
 */
namespace Toranza.Game.Match;

/// <summary>One club's half of the score board.</summary>
public sealed class ScoreBoardTeam(bool isLeft) : View
{
    /// <summary>
    /// ScoreBoard makes its middle well twice this wide, to lie behind both point labels.
    /// </summary>
    public const float PointsWidth = 164;

    private const float FlashSeconds = 0.6f;

    private readonly Image Logo = Ui.Icon(size: 100);
    private readonly Label TeamName = Ui.Name();
    private readonly Label PlayerName = Ui.Name(Typography.Small);
    private readonly Label txtSets = Ui.LargeNumber().Colored(Theme.Gold);
    private readonly Label txtPoints = Ui.Display();

    public int Sets { get; private set => txtSets.Text = Digits(field = value); }

    public int Points { get; private set => txtPoints.Text = Digits(field = value); }

    public void Init(TeamClass team)
    {
        var look = DataController.Instance.DSOUI.GetLogoData(team.Logo);
        Logo.Picture = look.Logo;
        // The zero clears the offset that a previous club's crest may have left.
        Logo.Offset = new Vector2(0, look.IsMoveInGamePlay ? look.MoveY : 0);
        TeamName.Text = team.Name;
        ChangePlayer(team.CoachName);
        (Sets, Points) = (0, 0);
    }

    public void ChangePoint(int point)
    {
        // Compared before Points is overwritten: 7 to 8 swells, while a repeated 8 or a drop
        // changes the text alone.
        if (point > Points)
            Swell(txtPoints);
        Points = point;
    }

    public void ChangeSet(int set)
    {
        if (set > Sets)
            Swell(txtSets);
        Sets = set;
    }

    public void WinPoint() => ChangePoint(Points + 1);

    public void WinSet() => ChangeSet(Sets + 1);

    public void ChangePlayer(string playerName) => PlayerName.Text = playerName;

    protected override Node Build()
    {
        var outward = isLeft ? TextAlign.Left : TextAlign.Right;
        // The right half reverses the same order, so both clubs' points meet in the middle.
        return Ui.Row(
                Logo.Spaced(left: isLeft ? 22 : 0, right: isLeft ? 0 : 22),
                Ui.Lines(TeamName.Aligned(outward).FillX(), PlayerName.Aligned(outward).FillX()).FillX(),
                txtSets.Wide(56),
                txtPoints.Wide(PointsWidth))
            .Gapped(12).Fill().Set(row => row.IsLeftToRight = isLeft);
    }

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static void Swell(Label number)
    {
        number.StopAnimations();
        number.ScaleTo(1, FlashSeconds, Ease.OutCubic).From(1.45f);
    }
}
