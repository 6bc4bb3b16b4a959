/*
 * Shows the home tile of the opponent analysis with its current status, and opens the report or
 * the analysis page on a tap. Init picks the look and calls SetTitle, which shows either a running
 * clock or a short text. Everything is read from the profile at the time of the call, and the
 * clock's end calls SetTitle again to replace the countdown.
 */
namespace Toranza.Game.Team;

/// <summary>The tile that leads to the opponent analysis, and counts down one that is running.</summary>
public sealed class PreviewCoachAnalyz : View
{
    private readonly Box background = new(Surfaces.Panel);
    private readonly Image emblem = Ui.Icon(Emblems.Tile(Icons.Binoculars, Tone.Violet), 240);
    private readonly CoachCard coachCard = new();
    private readonly ClockController clock = Ui.Clock();
    private readonly Label txtReady = Ui.Strong().Colored(Theme.Good);
    private readonly Box status = Ui.Pill();

    private static ProfileClass Profile => ProfileHandler.Instance.Profile;

    /// <summary>The player has been told that the analysis is over. The home screen drops it after its match.</summary>
    private static bool CanShowDetail =>
        Profile.LeagueClass.active
        && Profile.LeagueClass.GetNextMatch(canPlay: true) is not null
        && Profile.Analyst.MatchId == AnalyzMenu.LastSeenMatch;

    /// <summary>The analysis of the next match at home is over, and its report can be read.</summary>
    private static bool IsReportReady => Profile.LeagueClass.GetNextMatch(canPlay: true) is { } next && Profile.Analyst.CanShow(next.id);

    public void Init()
    {
        var isNewLook = MetaHandler.Instance.ActiveHandler.IsNewTraning;
        // Set in both cases, so a tile that is initialised again after the look has changed loses
        // the old tint.
        background.Style = isNewLook ? Surfaces.Tinted(Theme.Violet) : Surfaces.Panel;
        (emblem.IsShown, coachCard.IsShown) = (isNewLook, false);
        // The card was hidden just above, so it is filled only in the older look and only if the
        // club has an analyst.
        if (!isNewLook && Profile.Coache.AnalystCoach is { } analyst)
            coachCard.Init(analyst);

        SetTitle();
    }

    public void OnClick()
    {
        // With match 12 analysed and 12 last seen, the tap goes to the report. With 9 last seen it
        // goes to AnalyzMenu, which stores 12 once it shows the finished stage.
        if (CanShowDetail)
            AnalyzMenu.OnClickShowAnalyz();
        else
            UiHandler.Instance.ChangeMenu<AnalyzMenu>();
    }

    protected override Node Build() => Ui.Tappable(
        background.With(Ui.Row(
            Ui.Stack(coachCard.Zoomed(0.72f), emblem).Wide(300),
            Ui.Column(
                Ui.Header(Ui.Title("AnalysisTitle"), Icons.Binoculars, Theme.Gold),
                Ui.Paragraph("AnalysisPitch"),
                status.With(Ui.Row(clock, txtReady))).AlignRight().FillX(),
            Ui.Icon(StrategyArt.Board, 290).Wide(440)).Gapped(Theme.Gap).Fill()).Padded(Theme.Gap, 24).Fill(),
        OnClick).Fill();

    private void SetTitle()
    {
        var isRunning = Profile.Analyst.HasTime;
        // A running analysis keeps the pill visible whatever the league's state; without one, the
        // league must be started and active.
        status.IsShown = isRunning || Profile.LeagueClass is { Started: true, active: true };
        (clock.IsShown, txtReady.IsShown) = (isRunning, !isRunning);
        // Ready means that the finished analysis is about the next home match; one about another
        // fixture reads as idle.
        txtReady.Say(IsReportReady ? "EndedAnalyst" : "AnalystIdle");
        if (isRunning)
        {
            // Set before the clock starts, so the end of the countdown finds its handler.
            clock.SetEndMethod(_ => SetTitle());
            clock.Init(Profile.Analyst.Unix);
        }
    }
}
