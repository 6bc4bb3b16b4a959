namespace Toranza.Game.Match;

/// <summary>How much of the checklist is done. A tap opens it.</summary>
public sealed class PreviewGamePreparation : View
{
    private readonly Label txtDarsad = Ui.Number();
    private readonly ProgressBar progress = Ui.Progress();
    private float? currentProgress;

    /// <summary>The share that is done, in per cent, as of the last <see cref="Init"/>.</summary>
    public float GetCurrentProfress => currentProgress ?? Measure();

    public void Init() => Measure();

    public void OnClick() => UiHandler.Instance.GoPopup<GamePreparationPopup>().Init();

    protected override Node Build() => Ui.Tappable(
        new Box(
            Surfaces.Well,
            Ui.Lines(
                Ui.Row(Ui.Icon(Icons.ListChecks, 32, Theme.Accent), Ui.Caption("PrepareShare").FillX(), txtDarsad).FillX(),
                progress).Gapped(Theme.TinyGap).FillX()).FillX().Padded(new Insets(20, 8, 20, 16)),
        OnClick).FillX();

    private float Measure()
    {
        var popup = UiHandler.Instance.GetPopup<GamePreparationPopup>();
        popup.Init();
        progress.FillAmount = popup.GetCountFainal() / popup.GetCountPrepration;
        currentProgress = progress.FillAmount * 100;
        txtDarsad.Text = FormattableString.Invariant($"{currentProgress}%");
        return currentProgress.Value;
    }
}
