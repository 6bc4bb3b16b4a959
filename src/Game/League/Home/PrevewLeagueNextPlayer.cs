/*
 * Shows a running league with one of two faces, chosen in Init by whether there is a fixture to
 * play. With one, the two clubs and the play button appear; without one, the clubs whose home
 * fixtures against the player are still open. A tap on the button passes the coach, the analyst
 * and the preparation check before RequestRunMatch starts the match, on the device for the
 * tutorial league and through the server otherwise.
 */
namespace Toranza.Game.Leagues;

/// <summary>The large tile of a running league: the next home fixture, or the clubs that have yet to host the player.</summary>
public sealed partial class PrevewLeagueNextPlayer : View
{
    /// <summary>Up to this share of the preparation, in per cent, the player is asked before the match starts.</summary>
    private const float LowPreparation = 50;

    private const int MostHostsShown = 10;

    /// <summary>
    /// True from the request until its answer. InitContent can run several times in a row, and this
    /// keeps it to one request at a time.
    /// </summary>
    private bool isLoadingRecords;

    public TextButton btn_PlayMatch { get; } = Ui.MainButton("PlayLeagueMatch", icon: Icons.Play).Large();

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>
    /// Looked up anew at each read, so callers hold the result in a local to work on one fixture
    /// throughout.
    /// </summary>
    private static LeagueMatchClass? NextMatch => LeagueClass.Current.GetNextMatch(canPlay: true);

    public void Init()
    {
        var league = LeagueClass.Current;
        var match = NextMatch;
        (readyToMatch.IsShown, endedMatchs.IsShown) = (match is not null, match is null);
        txtTitleArgoman.Say("LeaguePackArgomans", league.TierName());
        PreviewGamePreparation.Init();

        // Each face has its own clock, and only that of the visible face is started; when it runs
        // out, the screen is refreshed.
        var clock = match is null ? clockToEnd : clockDateNameMatch;
        clock.SetEndMethod(_ => UiHandler.Instance.Refresher());
        clock.Init(league.end_date, showDetail: match is null);
        if (match is null)
            ShowAwaitedHosts(league);
        else
            ShowNextMatch(league, match);
    }

    public void OnClick() => UiHandler.Instance.ChangeMenu<ResultMatchLeague>();

    public void OnClick_PlayMatch()
    {
        // The fixture is looked up again, as it may have changed since Init. Without an active
        // coach the comparison with false fails, so a missing coach does not stop the match.
        if (NextMatch is not { } match || Profile.Coache.ActiveCoach?.IsCanPlayMatch(showMsg: true) == false)
            return;

        // When the analyst check answers false, this method stops, and the match can then start
        // only through the callback, which goes past the preparation check below.
        if (!Profile.Analyst.IsCanPlayMatch(match.id, showMsg: true, PlayUnlessDetoured))
            return;

        // Exactly 50 still brings up the question; only a higher value starts the match directly.
        if (PreviewGamePreparation.GetCurrentProfress > LowPreparation)
            RequestRunMatch(match.id);
        else
            MsgHandler.Instance.ShowLowTeamProgress(PlayUnlessDetoured);

        void PlayUnlessDetoured(bool takesDetour)
        {
            if (!takesDetour)
                RequestRunMatch(match.id);
        }
    }

    /// <summary>Fetches the record of a league that has just ended, and has its prize offered.</summary>
    public void CheckLeagueRecord()
    {
        if (isLoadingRecords)
            return;

        isLoadingRecords = true;
        Profile.LeagueRecord.Refresh(() =>
        {
            isLoadingRecords = false;
            UiHandler.Instance.OfferLeaguePrizeAtRest();
        });
    }

    private static void RequestRunMatch(int matchId)
    {
        if (LeagueClass.Current.isTutorial)
            RunTutorialMatch(matchId);
        else
            RunServerMatch(matchId);
    }

    // The server knows nothing of this fixture, so the result is kept here, and before the match is watched.
    private static void RunTutorialMatch(int matchId) => LeagueClass.Current.MatchSimulate(matchId, _ =>
    {
        LeagueClass.Current.SaveLeagueFake();
        StrategyOppGamePrepration.Forget();
        LeagueClass.Current.PlayMatch(matchId);
    });

    private static void RunServerMatch(int matchId) => LeagueClass.Current.Simulate(matchId, reply =>
    {
        var played = reply.SerializedBody!;
        // The rival is the away side, the same side that ShowNextMatch puts into oppTeam.
        var opponent = new ProfileClass { Team = LeagueClass.Current.RequireTeam(played.match.away_team) };
        StrategyOppGamePrepration.Forget();
        UiHandler.Instance.GetPrematchMenu(true).Init(played, opponent, TypeGamePlay.League);
    });

    private void ShowNextMatch(LeagueClass league, LeagueMatchClass match)
    {
        btn_PlayMatch.IsShown = !MetaHandler.Instance.ActiveHandler.IsTest;
        txtPlayMatchArgoman.IsShown = MetaHandler.Instance.LeagueConfigClass.IsBackCurrentLeague();
        // The first number is the fixture about to be played: after three played ones it says 4.
        txtPlayMatchArgoman.Say(
            "PlayMatchLeagueArgoment", league.GetCountPlayMatch(isPlayed: true) + 1, league.GetCountPlayMatch(isPlayed: false));
        myTeam.Init(league.RequireTeam(match.home_team), isShow: true, showOver: true);
        // The player's own rating is always requested, the rival's only when the analyst allows it
        // for this fixture.
        oppTeam.Init(league.RequireTeam(match.away_team), isShow: true, showOver: Profile.Analyst.CanShow(match.id));
    }

    private void ShowAwaitedHosts(LeagueClass league)
    {
        // These are the player's unplayed away fixtures, so the home side of each is the club
        // still to host; at most ten crests are shown.
        var open = league.GetTeamMatch(LeagueClass.Me, isHome: false).Where(match => !match.IsPlayed);
        LogoOpp.Show(open.Take(MostHostsShown), (logo, match) => logo.Show(league.RequireTeam(match.home_team).Logo));
        myTeamEnded.Init(Profile.Team, isShow: true, showOver: false);
    }
}
