/*
 * Controls the pace of the replay through the clock's time scale and the fast mode. ChangeSpeed
 * moves currentSpeed round the table, while isFast follows later, when CheckFast runs, so the
 * rally under way keeps its form. Pausing sets the scale to 0 and keeps the old one in
 * lastTimeScale.
 */
namespace Toranza.Game.Match;

public sealed partial class GameHandler
{
    // The last entry is fast mode, which gains its speed by leaving the rallies out.
    private static readonly (float TimeScale, string Label)[] speedParametrCollection =
        [(1, "x1"), (2, "x2"), (3, "x3"), (1, "x4")];

    private int currentSpeed;
    private float lastTimeScale = 1;
    private bool isPause;
    private bool isFast;

    private bool IsFastChosen => currentSpeed == speedParametrCollection.Length - 1;

    public void ChangeSpeed()
    {
        // Wraps from the last entry to the first: (3 + 1) % 4 = 0.
        currentSpeed = (currentSpeed + 1) % speedParametrCollection.Length;
        txtSpeed.Text = speedParametrCollection[currentSpeed].Label;
        if (HasSkip || !IsFastChosen)
            SetCurrentSpeed();
        else
            btnSpeed.IsShown = true;
    }

    public void OnPause()
    {
        isPause = !isPause;
        // Saved on the way into the pause, before the scale becomes 0, or resuming would leave the
        // clock standing.
        if (isPause)
            lastTimeScale = App.Clock.TimeScale;
        App.Clock.TimeScale = isPause ? 0 : lastTimeScale;
        DrawPause();
    }

    private void SetCurrentSpeed() => App.Clock.TimeScale = lastTimeScale = speedParametrCollection[currentSpeed].TimeScale;

    private void CheckFast()
    {
        isFast = IsFastChosen;
        if (!isFast)
            SpeedModeBoard.SetActive(false);
    }

    private void ResetControls()
    {
        controls.IsShown = SkipIntroButton.IsShown = true;
        Skip.IsShown = HasSkip;
        btnSpeed.IsShown = false;
        debugTexts.IsShown = VelmoBackend.Instance.Settings.Debug;
        // ChangeSpeed adds one, so this selects entry 0 and also resets the label and the clock.
        currentSpeed = -1;
        ChangeSpeed();
        DrawPause();
    }

    private void DrawPause()
    {
        iconPause.Picture = isPause ? Icons.Play : Icons.Pause;
        pauseNote.IsShown = isPause;

        // A new speed would set the clock going behind the pause.
        SpeedButton.IsEnabled = !isPause;
    }
}
