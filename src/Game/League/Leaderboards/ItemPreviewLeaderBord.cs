/*
 * Fills the preview and opens the matching board on a tap. Init sets the rank and the team's
 * power, then the season's clock if there is one. OnClick chooses a different entry into
 * LeaderBordPopup for the season and team-rate boards.
 */
namespace Toranza.Game.Leagues;

/// <summary>The player's rank on one board; a tap opens that board.</summary>
public sealed partial class ItemPreviewLeaderBord(LeaderBordType board) : View
{
    private const string RankKey = "LeaderBordRankArguments";

    public LeaderBordType TypeLeaderBord { get; } = board;

    /// <summary>Shows the team's power.</summary>
    public TmpItemOVR? ovr { get; init; }

    /// <summary>Counts down to the season's start or end.</summary>
    public ClockController? clockController { get; init; }

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    private static SeasonClass Season => MetaHandler.Instance.Season;

    public void Init()
    {
        SetRank();
        SetOvr();
        if (clockController is not null)
            SetClock(clockController);
    }

    public void OnClick()
    {
        var popup = UiHandler.Instance.GoPopup<LeaderBordPopup>();
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
            popup.Season();
        else if (TypeLeaderBord == LeaderBordType.TeamRateLeaderBoard)
            popup.ShowTeamRatePreviousSeason(isPrevious: true);
        else
            popup.Init(TypeLeaderBord);
    }

    private void SetRank()
    {
        // The season rank arrives through a callback and becomes "-" if the player has no row.
        // Other boards read the profile at once, and a missing member leaves the label unchanged.
        if (TypeLeaderBord == LeaderBordType.SeasonLeaderBoard)
            Season.GetMy(row => rank.Say(RankKey, (object?)row?.calculated_rank ?? "-"), isCurrent: true, isLoading: false);
        else if (Profile.LeaderBoard.GetMember(TypeLeaderBord.ToString()) is { } row)
            rank.Say(RankKey, row.Rank);
    }

    private void SetOvr()
    {
        // The ovr is optional, but the crest is filled regardless; only the ovr arm of Art puts it
        // on screen.
        ovr?.Init(Profile.Team.PowerArrange, TmpOvrType.Power);
        crest.Show(Profile.Team.Logo);
    }

    private void SetClock(ClockController clock)
    {
        seasonName.Text = Season.CH_TitleCurrent();
        txt_TitleClock.Say(Season.StateKey);
        // The clock is started only while ToEnd is true; otherwise it is hidden and the state text
        // stands alone.
        clock.SetActive(Season.ToEnd);
        if (Season.ToEnd)
            clock.Init(Season.NextMilestone, showDetail: false);
    }
}
