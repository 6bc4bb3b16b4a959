namespace Toranza.Game.Match;

/// <summary>One step of the checklist: a button to where it is done, or a mark once it is.</summary>
public abstract class BaseItemGamePrepration(string key, Picture emblem) : View
{
    private readonly Box row = new(Surfaces.Well);
    private readonly Row txtGoodJob =
        Ui.Row(Ui.Icon(Icons.CheckCircle, 48, Theme.Good), Ui.Heading("PrepareDone").Colored(Theme.Good));

    public TextButton goButton { get; } = Ui.Button("PrepareGo");

    protected static ProfileClass Profile => ProfileHandler.Instance.Profile;

    protected static UiHandler UiHandler => UiHandler.Instance;

    public virtual void Init()
    {
        var isDone = IsFinal();
        (goButton.IsShown, txtGoodJob.IsShown) = (!isDone, isDone);
        row.Style = isDone ? Surfaces.Rimmed(Theme.Good) : Surfaces.Well;
    }

    public abstract bool IsFinal();

    public virtual void OnClick() => UiHandler.GetPopup<GamePreparationPopup>().SettleAndDeActive();

    protected override Node Build() => row.FillX().Padded(24, 16).With(Ui.Row(
        Ui.Icon(emblem, 100),
        Ui.Lines(Ui.Heading(key).FillX(), Ui.Caption(key + "Hint").FillX()).FillX(),
        Ui.Stack(goButton.OnTap(OnClick), txtGoodJob).Wide(230)).Gapped(24).FillX());
}
