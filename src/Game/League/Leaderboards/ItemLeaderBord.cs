/*
 * Fills a row from a board type and an optional member, then handles its entry animation and its
 * tap. Init stores the member first, because UserId, and with it the check for the player's own
 * row, is derived from it. ShowRank, ShowTeam and ShowScore each set one group of cells. Rows can
 * be filled again, so visibility and style are set afresh rather than assumed.
 */
namespace Toranza.Game.Leagues;

/// <summary>A club's row on a leaderboard.</summary>
public sealed partial class ItemLeaderBord : ActiveHandler
{
    public const int LastRankWithMedal = 50;

    /// <summary>
    /// Stands for a missing member: ShowRank then shows neither number nor picture.
    /// </summary>
    private const int NoRank = -1;
    private const int LastRankWithPicture = 3;
    private const float EntrySeconds = 0.4f;
    private const float EntryStagger = 0.05f;

    /// <summary>False for a row that neither lands nor takes the player's colour.</summary>
    public bool CanRunAnim { get; init; } = true;

    /// <summary>Null for the player's club on a board that doesn't rank it.</summary>
    public LeaderBoardMemberClass? LeaderBoardMemberClass { get; private set; }

    public bool isShowMe { get; private set; }

    private static DSOUI Designs => DataController.Instance.DSOUI;

    private static string OwnId => VelmoBackend.Instance.CurrentUser.UserId;

    /// <summary>
    /// A missing member or an empty id counts as the player, which also makes isShowMe true and
    /// sends a tap to the player's own profile.
    /// </summary>
    private string UserId => LeaderBoardMemberClass is { UserId: { Length: > 0 } id } ? id : OwnId;

    public void Init(LeaderBordType board, LeaderBoardMemberClass? row)
    {
        LeaderBoardMemberClass = row;
        SetActive(true);
        if (CanRunAnim)
        {
            Land();
            isShowMe = UserId == OwnId;
            back.Style = isShowMe ? OwnStyle : Surfaces.Well;
        }

        ShowRank(row?.Rank ?? NoRank);
        ShowTeam(row);
        ShowScore(board, row?.Score ?? 0);
        objTitlePrize.IsShown = board == LeaderBordType.WeeklyCoach;
        // Ranks start at 1 and the pictures at index 0: rank 2 asks for index 1. Rank 9 asks for
        // index 8, past the five entries, so this relies on Pick to cope with an index beyond the
        // end.
        prize.Picture = prizeCollection.Pick((row?.Rank ?? 1) - 1);
    }

    /// <summary>Shows the medal for a final rank of the previous season.</summary>
    public void SetMedalSeason(int rank)
    {
        // Rank 50 still shows a medal and rank 51 does not.
        medal.IsShown = rank <= LastRankWithMedal;
        medal.Picture = Designs.LeagueData.GetAchievement(rank);
    }

    public void DeActive()
    {
        this.StopAnimations();
        SetActive(false);
    }

    public void OnClick_GetOtherProfile()
    {
        // Read before the request, so the popup gets the id that was tapped even if the row is
        // given another club before the answer comes.
        var userId = UserId;
        ProfileHandler.Instance.Profile.GetOther(userId, club =>
            UiHandler.Instance.GoPopup<ProfilePopup>().Init(club, isOther: true, isLeague: false, userId));
    }

    /// <summary>
    /// The guards let some scores fall through to the plain amount: a team rating of 0 and a season
    /// score of 0 or more. A negative season score is replaced by a text.
    /// </summary>
    private static string ScoreText(LeaderBordType board, float score) => board switch
    {
        LeaderBordType.CreditLeaderBoard => score.CreditShower().ToSymbolic(),
        LeaderBordType.TeamRateLeaderBoard when score != 0 => score.ToRating(),
        LeaderBordType.SeasonLeaderBoard when score < 0 => "NoSeasonScore".GetLocalizedString(),
        _ => score.ToAmount(),
    };

    // Unseen rather than hidden, so that it keeps its place.
    private void Land()
    {
        // Ends an earlier landing before starting again, since a refilled row may still be moving.
        // The delay grows with the position: the row at index 4 waits 0.2 seconds, appears at
        // three quarters of its size and is full size 0.4 seconds later.
        this.StopAnimations();
        Alpha = 0;
        this.ScaleTo(1, EntrySeconds).From(0.75f).Delay(EntryStagger * SiblingIndex).OnStart(() => Alpha = 1);
    }

    private void ShowRank(int rank)
    {
        (txtRank.IsShown, imgRank.IsShown) = (rank > LastRankWithPicture, rank is not NoRank and <= LastRankWithPicture);
        txtRank.Text = rank.ToAmount();
        imgRank.Picture = Designs.RankLeaderbord.GetValue(rank);
    }

    // Only the player's own row is completed from the player's team.
    private void ShowTeam(LeaderBoardMemberClass? row)
    {
        var team = ProfileHandler.Instance.Profile.Team;
        // An empty name is replaced by the player's own only when UserId matches; for another club
        // it becomes an empty text.
        string OrOwn(string? given, string own) => string.IsNullOrEmpty(given) && UserId == OwnId ? own : given ?? "";

        imgLogoTeam.Show(row?.TeamLogo ?? team.Logo);
        txtNameTeam.Text = OrOwn(row?.TeamName, team.Name);
        txtNameManager.Text = OrOwn(row?.Coach, team.CoachName);
    }

    private void ShowScore(LeaderBordType board, float score)
    {
        // A rating is not an amount of any currency, so its icon is hidden and the frame takes a
        // colour looked up from the score instead.
        var isRating = board == LeaderBordType.TeamRateLeaderBoard;
        txtScore.Text = ScoreText(board, score);
        imgBackRate.Style = isRating ? Surfaces.Rimmed(Designs.GetOvr(score).ColorRarity) : Surfaces.Raised;
        scoreIcon.IsShown = !isRating;
        scoreIcon.Picture = board switch
        {
            LeaderBordType.CreditLeaderBoard => Currencies.Experience,
            LeaderBordType.ChampionLeaderBoard => Currencies.Cup,
            LeaderBordType.WeeklyCoach => Currencies.CoachPoint,
            _ => Currencies.SeasonPoint,
        };
    }
}
