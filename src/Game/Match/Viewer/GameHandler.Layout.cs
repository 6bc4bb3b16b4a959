/*
 * Lays out the match screen and owns the nodes that the playback code drives. Build stacks them
 * from back to front, so the order of its list decides what covers what: the ball's floor layer
 * goes beneath both teams, the name plates above all the players, the ball above the plates and
 * the dark sheet over everything. The plates are taken out of the players and gathered in one
 * layer, and ButtonRects tells them which areas to avoid.
 */
namespace Toranza.Game.Match;

public sealed partial class GameHandler
{
    private readonly TextMotiveUI MotiveUI = new TextMotiveUI().Hidden();
    private readonly AceBanner Ace = new AceBanner().Hidden();
    private readonly Box Deem = new Box(Theme.Night).Fill();
    /// <summary>
    /// ButtonRects searches only this node, so a button placed elsewhere would not keep plates
    /// away.
    /// </summary>
    private readonly Node controls = new Node().Fill().Padded(Theme.PageMargin, 24);
    private readonly Image iconPause = Ui.Icon(Icons.Pause);
    private readonly Label txtSpeed = Ui.Heading().Centered();
    private readonly Box btnSpeed = Ui.Pill(Ui.Icon(Icons.FastForward, 32, Theme.Accent), Ui.Strong("ViewerFastMode"));
    private readonly Box pauseNote = Ui.Pill(Ui.Icon(Icons.Pause, 32, Theme.Gold), Ui.Strong("ViewerPaused"));

    // For debugging: the previous and the current rally as the report has them.
    private readonly Label[] report = [Ui.Name(Typography.Small), Ui.Name(Typography.Small)];
    private readonly Column debugTexts = Ui.Lines();

    /// <summary>
    /// The team's name fixes its half: TeamA plays at negative x and TeamB at positive x.
    /// </summary>
    public TeamHandler TeamA { get; } = new(TeamNames.TeamA);
    public TeamHandler TeamB { get; } = new(TeamNames.TeamB);
    public Ball Ball { get; } = new();
    public ScoreBoard ScoreBoard { get; } = new();
    public SetBoard SetBoard { get; } = new();
    public SpeedModeBoard SpeedModeBoard { get; } = new SpeedModeBoard().Hidden();
    public TextButton Skip { get; }
    public TextButton SkipIntroButton { get; }
    public ButtonAnim PauseButton { get; }
    public ButtonAnim SpeedButton { get; }

    /// <summary>
    /// Ball.Floor has to be listed here on its own, since the ball does not add it to itself.
    /// </summary>
    protected override Node Build() => Ui.Stack(
        Ui.Stack(new Image(Arena.Hall).Fill(), new Image(Arena.Court).Fill(), new Image(Arena.Net).Fill()).Fill().Cached(),
        Ball.Floor,
        TeamA,
        TeamB,
        Ui.Stack(NamePlates()).Fill(),
        SpeedModeBoard,
        Ui.Column(ScoreBoard, SetBoard).At(Anchors.Top, 0, -22),
        Ball,
        debugTexts.With(report.Select(text => text.Centered().FillX())).FillX().At(Anchors.Top, 0, -280),
        Ace.Moved(0, 90),
        MotiveUI,
        controls.With(
            Ui.Row(PauseButton.Sized(110, Theme.ControlHeight), SpeedButton.Sized(130, Theme.ControlHeight), btnSpeed, pauseNote)
                .LeftToRight().At(Anchors.BottomLeft),
            Ui.Row(Skip, SkipIntroButton).At(Anchors.BottomRight)),
        Deem).Fill();

    /// <summary>Where the shown buttons at the foot of the court are, which the players and their plates keep clear of.</summary>
    public List<Rect> ButtonRects() =>
        [.. controls.FindAll<Button>().Where(button => button.IsShownInTree).Select(button => button.WorldRect)];

    /// <summary>
    /// Takes in the waiting players too, as each team adds them as children. The plates need one
    /// common parent, because each looks through its siblings to find the faces it must not cover.
    /// They start hidden and appear when a player is selected.
    /// </summary>
    private IEnumerable<Node> NamePlates() =>
        TeamA.FindAll<PlayerHandler>().Concat(TeamB.FindAll<PlayerHandler>()).Select(player => player.PlayerData.Hidden());
}
