namespace Toranza.Game.Shell;

// The way from the menus into the match viewer, and back through the banner and the result popups.
public sealed partial class UiHandler
{
    private const float BannerSeconds = 2.25f;

    private ProfileClass OppProfileClass = new();
    private double? TimeReal;
    private bool isRunGamePlay;

    /// <summary>True from the start of the viewer until the menus are back, so also while the result popups are open.</summary>
    public bool IsMatchOnScreen { get; private set; }

    public GameHandler GameRoot => App.Scene.Single<GameHandler>();

    public EndWin EndWin => App.Scene.Single<EndWin>();

    public PreMatchMenu GetPrematchMenu(bool isShow) =>
        MetaHandler.Instance.ActiveHandler.IsNewPrematchGamePlay ? Versus<PreMatchMenuV2>(isShow) : Versus<PreMatchMenu>(isShow);

    public void GoGamePlay(MatchEndResponse match, ProfileClass home, ProfileClass away, bool isHome, TypeGamePlay kind)
    {
        TimeReal = App.Clock.RealTime;
        isRunGamePlay = IsMatchOnScreen = true;
        OppProfileClass = isHome || !MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague() ? away : home;
        CutOffMatch.Keep(match, OppProfileClass, kind);
        MenuRoot.IsShown = false;
        GameRoot.Init(match, home.Team, away.Team, kind);
    }

    /// <summary>Takes the match back from the viewer.</summary>
    public void GoGameMenu(MatchEndResponse reply)
    {
        if (isRunGamePlay && TimeReal is { } startedAt)
        {
            AnalyticsHandler.SendEvent("GamePlayTime", (float)(App.Clock.RealTime - startedAt));
            TimeReal = null;
        }

        AfterMatch(reply);
    }

    private T Versus<T>(bool isShow)
        where T : PreMatchMenu => isShow ? ChangeMenu<T>() : GetMenu<T>();

    private void AfterMatch(MatchEndResponse reply)
    {
        App.Clock.TimeScale = 1;
        var outcome = new MatchOutcome(reply);
        outcome.ApplyCounts(Profile);
        ResetPopup();
        isRunGamePlay = false;
        if (outcome.IsWin)
            MetaHandler.Instance.RateUs.AddLevel(1);

        outcome.ApplyCoachPoints(Profile.LeaderBoard);
        var finish = QueueResults(outcome);
        EndWin.Init(outcome.IsWin);
        EndWin.Action = () =>
        {
            GoPopup<EndMatchPopup>(addToCurrent: true)
                .Init(OppProfileClass, reply.match, outcome.IsWin, reply.earn, outcome.IsLeague, GameRoot.currentTypeGamePlay);

            // Should anything end the sequence before its last popup closes, the menus must still come back.
            afterEndPopup += finish;
        };
        SpecialHandler.Instance.ToNextTime(EndWin.Off, BannerSeconds);
    }

    /// <summary>Gives the last popup of the chain the finishing action, which runs only once, and returns that.</summary>
    private Action QueueResults(MatchOutcome outcome)
    {
        BasePopup last = GetPopup<EndMatchPopup>();
        if (outcome.MoraleChanges.Count > 0)
        {
            var morale = GoPopup<SpiritPlayerPopup>(isForceToNext: false);
            morale.Init(Profile.Team.PlayerCollection, outcome.MoraleChanges);
            last = morale;
        }
        else if (outcome.Reply.earn is not null)
        {
            last = GetPopup<GamePlayRewardPopup>();
        }

        var isFinished = false;
        last.SetEndAction(FinishOnce);
        return FinishOnce;

        void FinishOnce()
        {
            if (!isFinished)
            {
                isFinished = true;
                Finish(outcome);
            }
        }
    }

    private void Finish(MatchOutcome outcome)
    {
        var isWorldGame = GameRoot.currentTypeGamePlay == TypeGamePlay.WorldGame;
        if (isWorldGame)
            outcome.RecordIn(Profile.WorldGame);

        CutOffMatch.Seen();
        ChangeMode(outcome.Reply);
        var endsOnReward = outcome.MoraleChanges.Count == 0 && outcome.Reply.earn is not null;
        ChangeMenu(!endsOnReward ? NameMenu.League : isWorldGame ? NameMenu.WorldGame : NameMenu.Main);
        CheckCoachName();
        ExitGameMenu(outcome.IsWin);
    }

    private void ExitGameMenu(bool isWin)
    {
        isRunGamePlay = false;
        CheckDisplaying();
        ShowOffer(isWin);
    }

    private void ChangeMode(MatchEndResponse reply)
    {
        ProfileHandler.Instance.ApplyItem(reply.cost, isShowPopup: true);
        ProfileHandler.Instance.ApplyItem(reply.earn, showParticale: true, isShowPopup: true);
        IsMatchOnScreen = false;
        MenuRoot.IsShown = true;
        GameRoot.DeActive();
        RefreshLastMenu();

        // The earnings may have opened the level-up popup, which moving on would close again.
        if (GetCurrentPopup() is null or EndMatchPopup)
            OnNextPopup();
    }
}
