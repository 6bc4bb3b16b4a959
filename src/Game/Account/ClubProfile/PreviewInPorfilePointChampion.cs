/*
 * Shows the points and rank of one season, or a note in their place when there is no standing to
 * show. Init serves both uses: isBest picks the note, the rank and the title, and only the current
 * season gets a caption and clock. The figures and the note share a stack, so exactly one of them
 * is shown at a time.
 */
namespace Toranza.Game.Account;

/// <summary>A club's points and rank in the current season or in its best one.</summary>
public sealed class PreviewInPorfilePointChampion(Picture icon, SKColor color) : View
{
    private readonly Label txt_Title = Ui.Heading();
    private readonly Label txt_Point = Ui.LargeNumber();
    private readonly Label txt_Rank = Ui.LargeNumber().Colored(Theme.Gold);
    private readonly Label txt_TitleClock = Ui.Caption();
    private readonly ClockController clockController = Ui.Clock().Hidden();
    private readonly Row figures = Ui.Row();
    private readonly Label noStanding = Ui.Note();

    private static SeasonClass Season => MetaHandler.Instance.Season;

    /// <summary>
    /// A missing standing and a score of 0 both count as none. If the season now is 7, a standing
    /// of 40 points from season 6 shows as a best season but not as the current one.
    /// </summary>
    public void Init(SeasonItemLeaderBord? leaderBord, bool isBest)
    {
        // Until a club scores in a new season, its latest standing is still that of an earlier one.
        var isRanked = leaderBord is { score: not 0 } && (isBest || leaderBord.season == Season.id);
        (figures.IsShown, noStanding.IsShown) = (isRanked, !isRanked);
        noStanding.Say(isBest ? "ProfileNoBestSeason" : "ProfileNoPoints");
        txt_Point.Text = Written(leaderBord?.score);
        // A best season shows the rank stored with it, the current one its calculated rank.
        txt_Rank.Text = "#" + Written(isBest ? leaderBord?.rank : leaderBord?.calculated_rank);
        txt_TitleClock.IsShown = !isBest;
        if (isBest)
        {
            // Season 0 stands for no season, so it is turned into null and written as "-".
            txt_Title.Text = Season.CH_TitleBest(Written(leaderBord?.season == 0 ? null : leaderBord?.season));
        }
        else
        {
            txt_Title.Text = Season.CH_TitleCurrent();
            SetClock();
        }
    }

    protected override Node Build() => new Box(
        Surfaces.Tinted(color),
        Ui.Column(
            Ui.Header(txt_Title, icon, color, txt_TitleClock, clockController),
            Ui.Stack(
                figures.With(Figure(txt_Point, "ProfilePoints"), Figure(txt_Rank, "ProfileRank")).Fill(),
                noStanding).Fill()).Gapped(0).Fill())
        .Padded(24, 14).Fill();

    private static string Written(float? number) => number?.ToAmount() ?? "-";

    private static Column Figure(Label value, string captionKey) => Ui.Lines(value.Tall(68), Ui.Caption(captionKey)).FillX();

    private void SetClock()
    {
        txt_TitleClock.Say(Season.StateKey);
        // The clock is set only while the season has ToEnd, and counts to its next milestone.
        if (Season.ToEnd)
            clockController.Init(Season.NextMilestone, showDetail: false);
    }
}
