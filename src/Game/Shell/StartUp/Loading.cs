namespace Toranza.Game.Shell;

/// <summary>Holds taps while a request is on its way. It is one flag: a single end clears any number of starts.</summary>
public sealed class Loading : BaseItemOnSrollerMenu
{
    // Most answers come sooner than this, and then nothing flickers.
    private const float QuietSeconds = 0.25f;

    private readonly Image loading = Ui.Icon(Arena.Ball, 130);
    private readonly Box veil = new(Theme.Veil.Faded(0.7f));

    public bool IsRun { get; private set; }

    public void StartLoading() => Switch(true, "StartLoading");

    public void EndLoading() => Switch(false, "EndLoading");

    protected override Node Build() => Ui.Stack(veil.With(loading).Fill()).Blocking();

    protected override void OnShown()
    {
        veil.FadeTo(1, 0.2f).From(0).Delay(QuietSeconds).InRealTime();
        loading.RotateTo(-360, 0.9f, Ease.Linear).From(0).Loop().InRealTime();
    }

    protected override void OnHidden()
    {
        veil.StopAnimations();
        loading.StopAnimations();
    }

    private void Switch(bool isRun, string marker)
    {
        IsRun = isRun;
        Log.Info(marker);
        SetActive(isRun);
    }
}
