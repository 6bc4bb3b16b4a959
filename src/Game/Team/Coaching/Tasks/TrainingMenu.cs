namespace Toranza.Game.Team;

/// <summary>The hub of the coaching staff: morale tasks and opponent analysis.</summary>
public sealed class TrainingMenu() : BaseMenu(NameMenu.Training, isSideTab: true)
{
    /// <summary>Lets the page slide in before a shortcut leads on from it.</summary>
    private const float ArrivalSeconds = 0.3f;

    public PreviewCoachTask PreviewCoachTask { get; } = new();

    public PreviewCoachAnalyz PreviewCoachAnalyz { get; } = new();

    public override void Init()
    {
        PreviewCoachTask.Init();
        PreviewCoachAnalyz.Init();
    }

    public void GoToRefactor() => SpecialHandler.Instance.ToNextTime(PreviewCoachTask.OnClick, ArrivalSeconds);

    public void GoToAnalyze() => SpecialHandler.Instance.ToNextTime(PreviewCoachAnalyz.OnClick, ArrivalSeconds);

    protected override Node Build() =>
        Ui.TabPage(Ui.Column(PreviewCoachTask.Fill(), PreviewCoachAnalyz.FillX().Tall(340)).Gapped(Theme.Gap));

    protected override void OnShown() => Init();
}
