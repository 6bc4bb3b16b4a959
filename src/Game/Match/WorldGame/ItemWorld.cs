/*
 * Holds one opponent's match entry and the profile loaded for it, and keeps the row in step with
 * both. Init binds the entry, RequestFindProfile fetches the profile, and AfterFindProfile stores
 * it and enables the play button. DrawOpponent, meant for subclasses, needs the profile and starts
 * the routine that swaps the two faces.
 */
namespace Toranza.Game.Match;

/// <summary>One world-game opponent: its club, how hard it is, the prize, and the play button or the result.</summary>
public abstract partial class ItemWorld : ActiveHandler
{
    private const float TurnSeconds = 5;

    private WorldGameMatch entry = new();
    private ProfileClass? profileTeam;
    private Routine? turning;
    private bool isLogo = true;

    public bool IsLoaded => profileTeam is not null;

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>How an opponent looks to a club whose line-up is stronger by <paramref name="lead"/>.</summary>
    public static (MatchDificuality Level, SKColor Color) Gap(float lead) => lead switch
    {
        <= -15 => (MatchDificuality.VeryHard, new SKColor(255, 0, 0)),
        <= -5 => (MatchDificuality.Hard, new SKColor(255, 125, 0)),
        < 5 => (MatchDificuality.Normal, new SKColor(255, 235, 4)),
        < 15 => (MatchDificuality.Easy, new SKColor(125, 255, 0)),
        _ => (MatchDificuality.VeryEasy, new SKColor(0, 255, 0)),
    };

    public virtual void Init(WorldGameMatch match)
    {
        // Must come before entry is replaced: the same id keeps the loaded profile, another id
        // drops it and the row counts as not loaded.
        profileTeam = match.id == entry.id ? profileTeam : null;
        entry = match;
        SetActive(true);
        ResetFaces();
        ShowPrize();
        ShowState();
    }

    /// <summary>The coins that a win brings at the player's level.</summary>
    public void ShowPrize() =>
        prize.Say("PrizeCoin", (int)(MetaHandler.Instance.MatchPrize.win.Pick(Profile.TopLvl - 1).coin * entry.factor));

    /// <summary>Loads the opponent; <paramref name="next"/> runs when it has come or has been given up on.</summary>
    public void RequestFindProfile(Action next)
    {
        Profile.GetOther(entry.id, Answered, isMsg: false, withLoading: false, giveUp: () => Answered(null));

        void Answered(ProfileClass? profile)
        {
            // Runs first and for a give-up too, so that a loader waiting on it can go on to the
            // next row.
            next();
            AfterFindProfile(profile);
        }
    }

    public virtual void AfterFindProfile(ProfileClass? profile)
    {
        // A null answer changes nothing, and a profile already held is kept.
        profileTeam ??= profile;
        ShowState();
    }

    public void OnCLick_PlayMatch()
    {
        if (profileTeam is null)
            return;

        // An invalid line-up is reported ahead of a match already played; null means that nothing
        // stands in the way.
        if ((!profileTeam.Team.IsArrangeValid() ? "WorldCannotPlay" : entry.IsPlay ? "WorldAlreadyPlayed" : null) is { } obstacle)
        {
            UiHandler.Instance.msg_InfoController.Init(obstacle.GetLocalizedString());
            return;
        }

        UiHandler.Instance.GetPrematchMenu(isShow: true).Init(entry.id, profileTeam, TypeGamePlay.WorldGame);
    }

    public void OnClick_ShowPorfile()
    {
        if (profileTeam is not null)
            UiHandler.Instance.GoPopup<ProfilePopup>().Init(profileTeam, isOther: true, isLeague: true, entry.id);
    }

    protected void DrawOpponent()
    {
        if (profileTeam is null)
            return;

        ItemTeamOVR.Init(profileTeam.Team);
        // A line-up of 80 against 90 gives -10, which is Hard. The limits lean outwards: -5 is
        // still Hard, and 5 is already Easy.
        var (level, color) = Gap(Profile.Team.PowerArrange - profileTeam.Team.PowerArrange);
        alertDificulity.Color = color;
        // The text key contains the enum member's name, as in WorldGapHard, so renaming a level
        // changes the key.
        txtDificulity.Say($"WorldGap{level}");
        // Without this, a second draw would leave two loops flipping isLogo.
        turning?.Stop();
        turning = StartRoutine(TakeTurns());
    }

    /// <summary>While the faces change places the larger stands in front, so that neither wears the other's figures.</summary>
    private void FrontLarger()
    {
        if (Logo.IsShown && Over.IsShown)
            (Over.WorldRect.Size.X > Logo.WorldRect.Size.X ? Over : Logo).BringToFront();
    }

    /// <summary>
    /// The state of the match is nullable: until it is true or false, neither result is shown.
    /// </summary>
    private void ShowState()
    {
        (BtnPlayMatch.IsShown, BtnPlayMatch.IsEnabled) = (!entry.IsPlay, IsLoaded);
        (win.IsShown, loss.IsShown) = (entry.stateWin == true, entry.stateWin == false);
    }

    private void ResetFaces()
    {
        // Animations stop before the values are set, or one still running would scale the faces
        // again.
        Over.StopAnimations();
        Logo.StopAnimations();
        (Over.IsShown, Over.Scale) = (false, Vector2.Zero);
        (Logo.IsShown, Logo.Scale, isLogo) = (true, Vector2.One, true);
    }

    private IEnumerable<Wait> TakeTurns()
    {
        while (true)
        {
            yield return Wait.Seconds(TurnSeconds);
            isLogo = !isLogo;
            Turn(Logo, isLogo, 0.75f);
            Turn(Over, !isLogo, 1);
            FrontLarger();
        }
    }

    /// <summary>
    /// Both faces stay shown while they change, and the leaving one is hidden at the end. The delay
    /// staggers the rows: a SiblingIndex of 2 starts 0.2 seconds late.
    /// </summary>
    private void Turn(Node face, bool isComing, float seconds)
    {
        face.IsShown = true;
        face.ScaleTo(isComing ? 1 : 0, seconds)
            .Delay(0.1f * SiblingIndex)
            .OnUpdate(FrontLarger)
            .OnComplete(() => face.IsShown = isComing);
    }
}
