namespace Toranza.Game.Match;

/// <summary>
/// The versus screen. It comes with the result of a league match, or asks for that of any other while the player looks at
/// the two teams. Either way the match is already charged, so the only way out is forward.
/// </summary>
public partial class PreMatchMenu : SpecialMenu
{
    private ProfileClass? opponent;
    private MatchEndResponse? cahsedMatch;
    private bool isLeague;

    public PreMatchMenu()
        : this(new ItemPreviewMatch(isLeft: true), new ItemPreviewMatch(isLeft: false))
    {
    }

    protected PreMatchMenu(ItemPreviewMatch left, ItemPreviewMatch right)
        : base(NameMenu.PreMatch)
    {
        (myItemPreviewMatch, itemPreviewMatch) = (left, right);
        CanSkip = IsActiveMenu = false;
    }

    public TypeGamePlay currentTypeGamePlay { get; private set; }

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected virtual bool IsComparisonDue => Profile.IsEndTutorial && !previewArrange.IsShown;

    private static bool ShowsRealSides => MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();

    private bool IsPlayerOnTheRight => ShowsRealSides && cahsedMatch?.match.IsHomeTeam() == false;

    /// <summary>Draws the match that is held again; before the first one there is nothing to draw.</summary>
    public override void Init()
    {
        if (cahsedMatch is not null && opponent is not null)
            ShowTeams(opponent);
    }

    /// <summary>Opens a friendly or world-game match and asks for its result.</summary>
    public virtual void Init(string userName, ProfileClass profileClass, TypeGamePlay kind)
    {
        (currentTypeGamePlay, isLeague, cahsedMatch, opponent) = (kind, false, null, profileClass);
        (UserName, endCheck, sendAgain) = (userName, false, null);
        Profile.Team.SetArrange();
        ShowTeams(profileClass);
        End(isShowLoading: false);
    }

    /// <summary>Opens a league match, whose result is known.</summary>
    public virtual void Init(MatchEndResponse match, ProfileClass profileClass, TypeGamePlay kind)
    {
        (currentTypeGamePlay, isLeague, cahsedMatch, opponent) = (kind, true, match, profileClass);
        CutOffMatch.Keep(match, profileClass, kind);
        ShowTeams(profileClass);
    }

    /// <summary>The screen's button. After the tutorial its first press compares the line-ups.</summary>
    public virtual void Next()
    {
        if (IsComparisonDue && opponent is not null)
        {
            var (left, right) = Sides(opponent);
            matchArrange.Init(left, right, isHome: !IsPlayerOnTheRight);
            ShowStep(isComparison: true);
        }
        else
        {
            StartOrWait();
        }
    }

    private void StartOrWait()
    {
        if (cahsedMatch is null)
            WaitForResult();
        else if (opponent is not null)
            Start(cahsedMatch, opponent);
    }

    private (TeamClass Left, TeamClass Right) Sides(ProfileClass other) =>
        IsPlayerOnTheRight ? (other.Team, Profile.Team) : (Profile.Team, other.Team);

    private void ShowTeams(ProfileClass other)
    {
        var (left, right) = Sides(other);
        ShowStep(isComparison: false);
        myItemPreviewMatch.Init(left);
        itemPreviewMatch.Init(right);
    }

    private void ShowStep(bool isComparison)
    {
        // Either step brings a dozen cards and two crests at once, too many pictures to make and paint in one frame.
        App.Stage.HoldPicture();
        (previewTeam.IsShown, previewArrange.IsShown) = (!isComparison, isComparison);
        NextButton.Caption.Say(IsComparisonDue ? "SeeLineUps" : "EnterTheCourt");
    }

    private void Start(MatchEndResponse result, ProfileClass other)
    {
        if (isLeague && !ShowsRealSides && !result.match.IsHomeTeam())
            result.match = TurnedRound(result.match);

        var isHome = !isLeague || result.match.IsHomeTeam();
        var (home, away) = isHome ? (Profile, other) : (other, Profile);
        if (isLeague && Member(result.match.home_team) is { } host && Member(result.match.away_team) is { } guest)
            (home, away) = (host, guest);

        UiHandler.GoGamePlay(result, home, away, isHome, currentTypeGamePlay);
        DeActive();
    }

    /// <summary>A copy with the sides exchanged; the league's own record of the fixture must stay as it is.</summary>
    private static LeagueMatchClass TurnedRound(LeagueMatchClass match)
    {
        var copy = Json.Read<LeagueMatchClass>(Json.Write(match));
        copy.SwapHomeAway();
        copy.report = MatchReport.SwapSides(match.report);
        return copy;
    }

    private static ProfileClass? Member(string userId) =>
        Profile.LeagueClass.GetTeam(userId) is { } team ? new ProfileClass { Team = team } : null;
}
