/*
 * Lays out the opponent analysis page and holds the two switches that decide which part of it is
 * seen. The page stacks three states: a choice of analysis stages beside the opponent's rating,
 * and two notices for when there is nothing to analyse. The nodes are made as fields, Build puts
 * them together, and the class's Init then fills them and picks a state through ShowState and a
 * stage through ShowStage. The states start hidden, so nothing but the coach's panel shows until a
 * state is picked.
 */
namespace Toranza.Game.Team;

public sealed partial class AnalyzMenu
{
    private readonly CoachCard CoachCard = new();
    private readonly Label localizeTimeAnalyst = Ui.Strong();
    private readonly ClockController clockController = Ui.Clock();
    private readonly Row CanAnalyz = Ui.Row().Gapped(Theme.Gap).Fill().Hidden();
    private readonly Node CantAnalyz = Notice(Icons.Trophy, "AnalysisNoLeague", "AnalysisNoLeagueHint");
    private readonly Node HasNotOpp = Notice(Icons.CalendarCheck, "AnalysisNoOpponent", "AnalysisNoOpponentHint");
    private readonly Column BeforeStart = Stage(Icons.Binoculars, Tone.Royal, "AnalysisBefore", "AnalysisPitch");
    private readonly Column ToFinish = Stage(Icons.Hourglass, Tone.Amber, "AnalysisRunning", "AnalysisRunningHint");
    private readonly Column Finished = Stage(Icons.ClipboardText, Tone.Emerald, "AnalysisDone", "AnalysisDoneHint");

    public ItemTeamOVR ItemTeamOVR { get; } = ItemTeamOVR.Upright(crestSize: 340);

    /// <summary>
    /// A property initializer cannot use the instance, which is why the handlers of these three
    /// buttons are static methods.
    /// </summary>
    public TextButton BTN_StartAnalyst { get; } =
        Ui.MainButton("StartAnalysis", RequestStartAnalys, Icons.MagnifyingGlass).Large();

    /// <summary>
    /// Has no caption of its own: ShowFinishPrice writes it through localizeToFinish, since the
    /// price in it changes.
    /// </summary>
    public TextButton BTN_ToFinishAnalyst { get; } = Ui.GoodButton(null, RequestFinishAnalys).Large();

    public TextButton BTN_ShowAnalyst { get; } = Ui.MainButton("ShowAnalysis", OnClickShowAnalyz, Icons.Eye).Large();

    private Label localizeToFinish => BTN_ToFinishAnalyst.Caption;

    protected override Node Build() => Ui.Page(
        Ui.Row(Ui.Title("AnalysisTitle"), Ui.Help(TypeInfo.Analyze)),
        Ui.Row(
            Ui.Panel(Ui.Column(
                Ui.Header(Ui.Heading("AnalystCoach"), Icons.Binoculars, Theme.Gold),
                CoachCard.Zoomed(1.4f),
                Ui.Well(Ui.Paragraph("AnalystMotto").Centered()).Fill()).Fill()).Wide(480).FillY(),
            Ui.Stack(CanAnalyz.With(Stages(), ItemTeamOVR.Fill()), CantAnalyz, HasNotOpp).Fill()).Gapped(Theme.Gap));

    /// <summary>
    /// Static because field initializers call it; Stages later adds each stage's own controls to
    /// the returned column.
    /// </summary>
    private static Column Stage(Picture icon, Tone tone, string titleKey, string hintKey) =>
        Ui.Column(Ui.Icon(Emblems.Tile(icon, tone), 240), Ui.Title(titleKey), Ui.Paragraph(hintKey).Centered())
            .Gapped(Theme.Gap).FillX();

    private static Node Notice(Picture icon, string titleKey, string hintKey) =>
        Ui.Showcase(Tone.Royal, Stage(icon, Tone.Royal, titleKey, hintKey)).Fill().Hidden();

    private Node Stages() => Ui.Showcase(
        Tone.Royal,
        BeforeStart.With(Ui.Pill(Ui.Icon(Icons.Timer, 34, Theme.Accent), localizeTimeAnalyst), BTN_StartAnalyst),
        ToFinish.With(Ui.Pill(clockController).Zoomed(1.3f), BTN_ToFinishAnalyst),
        Finished.With(BTN_ShowAnalyst)).Fill();

    /// <summary>
    /// Null matches none of the three nodes and so hides them all, which Active relies on.
    /// </summary>
    private void ShowState(Node? state) =>
        Array.ForEach<Node>([CanAnalyz, CantAnalyz, HasNotOpp], it => it.IsShown = it == state);

    /// <summary>
    /// Works inside CanAnalyz, so a stage is seen only while that state is shown too.
    /// </summary>
    private void ShowStage(Node stage) => Array.ForEach<Node>([BeforeStart, ToFinish, Finished], it => it.IsShown = it == stage);
}
