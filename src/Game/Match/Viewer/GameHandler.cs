namespace Toranza.Game.Match;

/// <summary>The match viewer. It replays a report that the server has already decided, and then hands the reply back.</summary>
public sealed partial class GameHandler : View
{
    private const float FadeInSeconds = 0.75f;
    private const float FadeInDelay = 0.1f;

    private MatchEndResponse MatchData = new();
    private bool isHome;
    private bool isPlay;

    public GameHandler()
    {
        Skip = Ui.Button("ViewerSkip", OnEnd, Icons.SkipForward);
        SkipIntroButton = Ui.MainButton("ViewerSkipIntro", SkipIntro, Icons.Play);
        PauseButton = Ui.Tappable(new Box(Surfaces.PlainButton, iconPause).Fill(), OnPause);
        SpeedButton = Ui.Tappable(new Box(Surfaces.PlainButton, txtSpeed).Fill(), ChangeSpeed);
        this.Fill().Hidden();
    }

    public static GameHandler instance => App.Scene.Single<GameHandler>();

    public TypeGamePlay currentTypeGamePlay { get; private set; }

    /// <summary>True from the start of a match until its reply is handed back.</summary>
    public bool IsRunning { get; private set; }

    private static bool IsOwn(TeamClass team) => team.Id == ProfileHandler.Instance.Profile.Team.Id;

    private static bool HasSkip => MetaHandler.Instance.TutorialAndGamePlaySettings.HasSkip;

    private static AudioHanlder Sound => AudioHanlder.Instance;

    public void Init(MatchEndResponse matchData, TeamClass teamHome, TeamClass teamAway, TypeGamePlay typeGamePlay)
    {
        Killer();
        (MatchData, currentTypeGamePlay) = (matchData, typeGamePlay);
        (IsRunning, isPlay, isFast, isPause) = (true, false, false, false);
        (isFirstReset, hasAnim, isServic, isServiced) = (true, false, false, false);
        Sound.layer0.Volume = 0;

        var league = MetaHandler.Instance.LeagueConfigClass;
        var showsMorale = typeGamePlay == TypeGamePlay.League && league.IsShowMorale;
        isHome = !league.IsBackCurrentLeague() || matchData.match.IsHomeTeam();
        var (homeShirt, awayShirt) = IsOwn(teamAway) && !IsOwn(teamHome)
            ? (Portraits.AwayShirt, Portraits.HomeShirt)
            : (Portraits.HomeShirt, Portraits.AwayShirt);
        TeamA.Init(teamHome, showsMorale, homeShirt);
        TeamB.Init(teamAway, showsMorale, awayShirt);
        SpeedModeBoard.Dress(homeShirt, awayShirt);
        ScoreBoard.Init(teamHome, teamAway);
        SetBoard.Init(isHome);
        UiHandler.Instance.GetPopup<SterategyPopup>().ResetData();

        ResetControls();
        TeamA.SetPositons(State.StartGame);
        TeamB.SetPositons(State.StartGame);
        IsShown = true;

        // The court, both sides and the boards come in at once; the veil hides the frames that this holds back anyway.
        App.Stage.HoldPicture();
        Deem.FadeTo(0, FadeInSeconds).From(1).Delay(FadeInDelay);
        StartRoutine(WalkOn());
    }

    public void SkipIntro()
    {
        if (isPlay || !IsRunning)
            return;

        Killer();
        StartRoutine(PlayMatch());
    }

    /// <summary>
    /// Leaves the match where it stands, with the boards at its final score. The court stays behind the result until
    /// <see cref="DeActive"/>.
    /// </summary>
    public void OnEnd()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Killer();
        ShowFinalScore();
        controls.IsShown = false;
        Sound.layer0.Volume = 1;
        UiHandler.Instance.GoGameMenu(MatchData);
    }

    public void DeActive()
    {
        IsShown = false;
        SetToDefualt();
    }

    /// <summary>Closes the curtain that the next match fades in from.</summary>
    public void SetToDefualt()
    {
        Deem.StopAnimations();
        Deem.Alpha = 1;
    }

    /// <summary>Rotates the side that scored last, for a rally whose report does not say so itself.</summary>
    public void StartNewPoint(bool scoredTeamNeedTurn)
    {
        if (scoredTeamNeedTurn)
            SideOf(LastScoredTeamName).TurnPlayer();
    }

    /// <summary>The player on court who holds a card; those who wait beside the court are not found.</summary>
    public PlayerHandler? GetPlayer(string pk) =>
        TeamA.PlayerCollection.Concat(TeamB.PlayerCollection).FirstOrDefault(player => player.playerData.Pk == pk);

    private TeamHandler SideOf(TeamNames name) => name == TeamNames.TeamA ? TeamA : TeamB;

    private TeamHandler OpponentOf(TeamHandler side) => side == TeamA ? TeamB : TeamA;

    private void KillACE()
    {
        StopRoutines();
        Ace.StopAnimations();
    }

    private void Killer()
    {
        KillACE();
        HandBallTo(null);
        MotiveUI.StopAnimations();
        Ball.IsShown = false;
        SpeedModeBoard.SetActive(false);
        TeamA.Killer();
        TeamB.Killer();
    }
}
