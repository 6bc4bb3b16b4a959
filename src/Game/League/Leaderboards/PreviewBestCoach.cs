/*
 * Shows the player's weekly coach score and rank on a tile, if the feature switches allow it. Init
 * puts up the figures already held and then refreshes them, with ShowStanding drawing both times.
 * A tap opens the leaderboards on the same board.
 */
namespace Toranza.Game.Leagues;

/// <summary>The home screen's tile with the player's standing among this week's coaches.</summary>
public sealed class PreviewBestCoach : ActiveHandler
{
    public Label txtScore { get; } = Ui.Display();

    public Label txtRank { get; } = Ui.Display().Colored(Theme.Gold);

    private static LeaderBoardProfile Boards => ProfileHandler.Instance.Profile.LeaderBoard;

    public void Init()
    {
        var switches = MetaHandler.Instance.ActiveHandler;
        SetActive(switches.IsActiveBestCoach && !switches.IsDeActiveVersionBestCoach());
        // A hidden tile sends no request.
        if (!IsShown)
            return;

        ShowStanding();
        Boards.Refresh(ShowStanding);
    }

    public void OnClick() => UiHandler.Instance.GoPopup<LeaderBordPopup>().Init(LeaderBordType.WeeklyCoach);

    protected override Node Build() => Ui.Tile(
        Ui.Heading("BoardTitleWeeklyCoach"),
        Icons.Megaphone,
        Theme.Violet,
        Ui.Row(Figure(txtScore, "BoardPoints"), Figure(txtRank, "BoardRank")),
        OnClick);

    private static Column Figure(Label value, string captionKey) => Ui.Lines(value.FillX(), Ui.Caption(captionKey)).FillX();

    private void ShowStanding()
    {
        // Rows are found by the enum member's name, so renaming WeeklyCoach changes the lookup.
        // Without a row the score reads 0 and the rank a dash.
        var row = Boards.GetMember(nameof(LeaderBordType.WeeklyCoach));
        txtScore.Text = (row?.Score ?? 0).ToAmount();
        txtRank.Text = row?.Rank.ToAmount() ?? "-";
    }
}
