/*
 * Shared skeleton of a checklist step: derived steps supply the test for being done and where the
 * button leads, and this class draws the row and keeps its look in line with that test. Init asks
 * IsFinal and swaps button and mark, so it must run again whenever the state may have changed. A
 * tap goes through the virtual OnClick, which derived steps extend with their own navigation.
 */
namespace Toranza.Game.Match;

/// <summary>One step of the checklist: a button to where it is done, or a mark once it is.</summary>
public abstract class BaseItemGamePrepration(string key, Picture emblem) : View
{
    private const float BeckonStrength = 0.12f;
    private const float BeckonSeconds = 0.6f;
    private const int BeckonTimes = 3;

    private readonly Box row = new(Surfaces.Well);
    private readonly Row txtGoodJob =
        Ui.Row(Ui.Icon(Icons.CheckCircle, 48, Theme.Good), Ui.Heading("PrepareDone").Colored(Theme.Good));

    public TextButton goButton { get; } = Ui.Button("PrepareGo");

    protected Label hint { get; } = Ui.Caption(key + "Hint");

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected static UiHandler UiHandler => UiHandler.Instance;

    public virtual void Init()
    {
        // Asked once, so that button, mark and rim cannot disagree within one refresh.
        var isDone = IsFinal();
        (goButton.IsShown, txtGoodJob.IsShown) = (!isDone, isDone);
        row.Style = isDone ? Surfaces.Rimmed(Theme.Good) : Surfaces.Well;
    }

    public abstract bool IsFinal();

    /// <summary>Draws the eye to this step's button, as the one to do first.</summary>
    public void Beckon()
    {
        // The highlight stays until the next Init sets the style again.
        row.Style = Surfaces.Highlighted;
        // Ends a punch still running from an earlier call, so that two do not pull at the same
        // scale.
        goButton.StopAnimations();
        goButton.Punch(BeckonStrength, BeckonSeconds).Loop(BeckonTimes).OnEnd(() => goButton.Scale = Vector2.One);
    }

    public virtual void OnClick() => UiHandler.GetPopup<GamePreparationPopup>().SettleAndDeActive();

    protected override Node Build() => row.FillX().Padded(24, 16).With(Ui.Row(
        Ui.Icon(emblem, 100),
        Ui.Lines(Ui.Heading(key).FillX(), hint.FillX()).FillX(),
        Ui.Stack(goButton.OnTap(OnClick), txtGoodJob).Wide(230)).Gapped(24).FillX());
}
