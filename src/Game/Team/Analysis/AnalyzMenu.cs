/*
 * Decides what the analysis page shows and sends the player's requests to start, finish or read an
 * analysis. Init reloads a running league and hands over to InitContent, which drops an outdated
 * analysis and then picks the stage: not started, running or finished. The start and finish
 * requests end in UiHandler.Refresher, while the clock's end calls Init again. The state itself
 * lives in the profile's AnalystProfile, and only the last finished fixture seen here is kept in
 * the preferences.
 */
namespace Toranza.Game.Team;

/// <summary>Starts the study of the next league opponent, waits for it, and leads to its report.</summary>
public sealed partial class AnalyzMenu() : BaseMenu(NameMenu.CoachAnalyz)
{
    /// <summary>
    /// Read with -1 as the default, which differs from the 0 that MatchId holds without an
    /// analysis, so a player who has seen none does not pass for one who has.
    /// </summary>
    private const string LastSeenKey = "LastAnalyzChechMatch";
    /// <summary>
    /// The fixture id sent when the league has no next home match to offer.
    /// </summary>
    private const int FallbackMatch = 1;
    private const float FullFontSize = 100;

    /// <summary>The fixture whose finished analysis this menu last showed.</summary>
    public static int LastSeenMatch => App.Services.Prefs.GetInt(LastSeenKey, -1);

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>
    /// Looked up on each use, so after a reload it follows the league's new data.
    /// </summary>
    private static LeagueMatchClass? NextHomeMatch => Profile.LeagueClass.GetNextMatch(canPlay: true);

    public static void RequestStartAnalys() =>
        Profile.Analyst.StartAnalys(NextHomeMatch?.id ?? FallbackMatch, _ => UiHandler.Refresher());

    public static void RequestFinishAnalys()
    {
        // The price is worked out from the seconds left at the tap; if the check fails, no request
        // is sent.
        if (ProfileHandler.Instance.CheckCurrency(Profile.Analyst.GetFinishPrice(), isShowMsg: true))
        {
            Profile.Analyst.FinishAnalys(reply =>
            {
                // Charges the cost in the server's reply, not the price computed before the
                // request.
                ProfileHandler.Instance.ApplyItem(reply.SerializedBody?.cost, isShowPopup: true);
                UiHandler.Refresher();
            });
        }
    }

    /// <summary>
    /// The report finds the opponent through the league's matches and teams, so the league is
    /// loaded before the menu changes.
    /// </summary>
    public static void OnClickShowAnalyz() => ReloadLeague(() => UiHandler.ChangeMenu<ShowAnalyzMenu>());

    public override void Active(bool isClick)
    {
        // A new visit must not open on the last opponent while the league loads.
        if (isClick)
            ShowState(null);

        base.Active(isClick);
    }

    public override void Init()
    {
        if (Profile.Coache.AnalystCoach is { } analyst)
            CoachCard.Init(analyst);

        if (Profile.LeagueClass is { Started: true, active: true })
            ReloadLeague(InitContent);
        else
            ShowState(CantAnalyz);
    }

    private static void ReloadLeague(Action then) =>
        Profile.LeagueClass.LoadLeague(_ => then(), isIgnore: true, isShowLoading: true);

    private void InitContent()
    {
        var analysis = Profile.Analyst;
        // Must come before the stage is chosen. With an analysis of match 12 and match 15 next, it
        // sets MatchId and Unix to 0; HasTime is then false, 0 differs from 15, and the page
        // offers a new start.
        analysis.Refresh();
        if (NextHomeMatch is not { } next || Profile.LeagueClass.GetTeam(next.GetOpp()) is not { } opponent)
        {
            ShowState(HasNotOpp);
            return;
        }

        ShowState(CanAnalyz);
        // The opponent is revealed under the same condition that leads to SetFinished below: no
        // time left, and the analysis is about this match.
        ItemTeamOVR.Init(opponent, isShow: analysis.CanShow(next.id));
        if (analysis.HasTime)
            SetToFinish(analysis);
        else if (analysis.MatchId != next.id)
            SetBeforeStart();
        else
            SetFinished(analysis);
    }

    private void SetBeforeStart()
    {
        ShowStage(BeforeStart);
        localizeTimeAnalyst.Say("TimeAnamyzArguments", MetaHandler.Instance.CoachDataClass.Lvldata.analyst.time.ToTime().Trim());
    }

    private void SetToFinish(AnalystProfile analysis)
    {
        ShowStage(ToFinish);
        // The end of the countdown goes through Init, so the league is reloaded before the
        // finished stage can appear.
        clockController.SetEndMethod(_ => Init());

        // Finishing gets cheaper as the analysis runs, and the button asks what a tap would cost now.
        clockController.SetStepMethod(() => ShowFinishPrice(analysis));
        clockController.Init(analysis.Unix, isSetActive: false);
        // Fills the caption right away instead of leaving it to the clock's first step.
        ShowFinishPrice(analysis);
    }

    private void ShowFinishPrice(AnalystProfile analysis) =>
        localizeToFinish.Say("ForceEndAnalyst", analysis.GetFinishPrice().ToCurrency(FullFontSize));

    private void SetFinished(AnalystProfile analysis)
    {
        ShowStage(Finished);
        // PreviewCoachAnalyz compares this id with the current analysis to open the report
        // directly.
        App.Services.Prefs.SetInt(LastSeenKey, analysis.MatchId);
    }
}
