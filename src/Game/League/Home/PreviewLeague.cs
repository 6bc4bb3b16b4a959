/*
 * Runs the invitation and the join request. Init resets the card to the invitation, then turns it
 * into a waiting view if the player is in a league that has not started. A successful join
 * animates the button, clears two stored preferences and reloads the league, after which the last
 * menu is refreshed. A tap on the card itself goes through OnClick, which may reload the league
 * before opening its menu.
 */
namespace Toranza.Game.Leagues;

/// <summary>The join card, which the home screen shows while the player has no league to play in.</summary>
public sealed partial class PreviewLeague : View
{
    /// <summary>
    /// True from the first join tap until the request fails or Init runs, so a second tap can't
    /// send another request meanwhile.
    /// </summary>
    private bool isClick;

    public TextButton buttonJoin { get; } = Ui.MainButton("JoinLeague", icon: Icons.Trophy).Large();

    public void Init()
    {
        var league = LeagueClass.Current;
        isClick = false;
        // Undoes the shrinking begun in OnJoined, which would otherwise leave the button at scale
        // 0.
        buttonJoin.StopAnimations();
        buttonJoin.Scale = Vector2.One;
        // Must come before InitBefurFull, because it puts the invitation column back and would
        // hide the waiting one.
        InitBeforeJoin(league);
        if (isActiveLeague() && !league.Started)
            InitBefurFull(league);
    }

    /// <summary>A league also counts as the player's own until its prize has been claimed.</summary>
    public bool isActiveLeague() => LeagueClass.Current.active || LeagueClass.Current.Record() is { exited: false };

    public void OnClick()
    {
        var league = LeagueClass.Current;
        if (league.isTutorial)
            return;

        // An active league with an id is reloaded first, and OnReloaded decides whether to open
        // the menu. Otherwise an active flag or any record, even an exited one, opens the menu
        // directly. With neither, the tap does nothing.
        if (isActiveLeague() && league.id != LeagueClass.NoLeague)
            league.LoadLeague(OnReloaded, isShowLoading: true);
        else if (isActiveLeague() || league.Record() is not null)
            UiHandler.Instance.ChangeMenu<League>();
    }

    /// <param name="resOk">Runs as soon as the server has taken the club in.</param>
    /// <param name="giveUp">Runs when the join was refused or the player stopped trying.</param>
    public void OnClickJoinToLeague(Action? resOk = null, Action? giveUp = null)
    {
        if (isClick)
            return;

        isClick = true;
        LeagueClass.Current.JoinLegue((isJoined, reply) =>
        {
            if (isJoined)
            {
                OnJoined();
                resOk?.Invoke();
                return;
            }

            // Released before the failure is shown, or the retry would return at the guard above.
            isClick = false;
            RequestFailure.Show(reply, retry: () => OnClickJoinToLeague(resOk, giveUp), giveUp);
        });
    }

    private void OnJoined()
    {
        var league = LeagueClass.Current;
        // Init runs only when the shrinking ends, about 0.8 seconds after the join (0.3 delay plus
        // 0.5).
        buttonJoin.ScaleTo(0, 0.5f, Ease.InBack).Delay(0.3f).OnComplete(Init);
        App.Services.Prefs.Delete(LeagueClass.LastRankKey);
        App.Services.Prefs.Delete(LeagueClass.TutorialKey);
        league.LoadLeague(isIgnore: true, isShowLoading: true, callback: _ =>
        {
            if (league.Record() is null)
                ProfileHandler.Instance.Profile.LeagueRecord.Refresh(null);
            UiHandler.Instance.RefreshLastMenu();
        });
    }

    private void OnReloaded(HttpResponse<GetLeagueResponce> reply)
    {
        // A reply without a league changes nothing, so the card stays as it is.
        if (reply.SerializedBody?.league is null)
            return;

        Init();
        if (LeagueClass.Current.Started)
            UiHandler.Instance.ChangeMenu<League>();
    }

    private void InitBefurFull(LeagueClass league)
    {
        SetObj(afterClick: true);
        var capacity = MetaHandler.Instance.LeagueConfigClass.GetLeagueConfig().Capacity;
        txtTitleArgoman.Say("CurrentLeagueArgomans", league.TierName());
        txtCountJoin.Say("CountJoinArgomans", league.member_count, capacity);
        // The cast comes before the division to keep the fraction: 7 clubs of 20 fill 0.35 of the
        // bar.
        seats.FillAmount = (float)league.member_count / capacity;
        clockController.SetActive(league.active && !league.IsEnd());
        clockController.Init(league.end_date, showDetail: false, isSetActive: false);
    }

    private void InitBeforeJoin(LeagueClass league)
    {
        SetActiveContent(after: false);
        SetObj(afterClick: false);
        var rank = league.GetRank();
        // The last rank needs a league that has an id and has started, and a rank above 0; the
        // label is filled either way but stays unseen inside the hidden pill.
        amar.IsShown = league.id != LeagueClass.NoLeague && league.Started && rank > 0;
        txtLastRank.Say("LastLeagueRank", rank, league.members.Count);
        crest.Show(ProfileHandler.Instance.Profile.Team.Logo);
    }

    private void SetActiveContent(bool after) => (contentBeforeJoin.IsShown, contentAfterJoin.IsShown) = (!after, after);

    private void SetObj(bool afterClick) =>
        (BeforClickCollection.IsShown, AfterClickCollection.IsShown) = (!afterClick, afterClick);
}
