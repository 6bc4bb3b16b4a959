namespace Toranza.Game.Shell;

/// <summary>A countdown to a moment of the server clock. It counts only while shown, and resumes when shown again.</summary>
/// <param name="txtTime">Where the remaining time is written.</param>
/// <param name="keyLocalize">A text of the table "UI" that takes the time as its one argument.</param>
/// <param name="look">A tree that holds the label, when there is more to show than the label.</param>
public sealed class ClockController(Label txtTime, string? keyLocalize = null, Node? look = null) : ActiveHandler
{
    private long? endUnix;
    private bool showDetail;
    private Action<bool>? endCall;
    private Action? stepCall;

    /// <summary>Whether showing the clock starts it again.</summary>
    public bool AutoStart { get; init; } = true;

    private long SecondsLeft => (endUnix ?? 0) - UnixTimeHandler.Instance.Now_unix;

    /// <param name="endUnix">The end on the server clock.</param>
    /// <param name="showDetail">The long form ("2d 4h") instead of the clock form.</param>
    /// <param name="isSetActive">Also switches the clock on.</param>
    public void Init(long endUnix, bool showDetail = true, bool isSetActive = true)
    {
        if (isSetActive)
            SetActive(true);

        SetTime(endUnix, showDetail);
    }

    public void SetTime(long endUnix, bool showDetail)
    {
        (this.endUnix, this.showDetail) = (endUnix, showDetail);
        Refresh();
    }

    /// <summary>Sets what runs, once, at the next end that is reached.</summary>
    public void SetEndMethod(Action<bool>? action) => endCall = action;

    /// <summary>Sets what runs every time the clock writes the time, for what is worked out from it.</summary>
    public void SetStepMethod(Action? action) => stepCall = action;

    public void Refresh()
    {
        KillCoroutine();
        if (endUnix is not null)
            StartRoutine(CountDown());
    }

    public void KillCoroutine() => StopRoutines();

    public void SetTextTimerDetail() => Write(ExtensionMethods.IntToLongTime);

    public void SetTextTimerSmall() => Write(ExtensionMethods.ShortTimeClockEN);

    public void SetTextTimer() => Write(ExtensionMethods.ShortTime);

    protected override Node Build() => look ?? txtTime;

    protected override void OnShown()
    {
        if (AutoStart)
            Refresh();
    }

    // An end that has already passed is also reported a second later, never from inside the screen's own fill.
    private IEnumerable<Wait> CountDown()
    {
        Action writeTime = showDetail ? SetTextTimerDetail : SetTextTimerSmall;
        do
        {
            writeTime();

            // An end that has passed writes nothing either, so nothing is worked out from a time below zero.
            if (SecondsLeft >= 0)
                stepCall?.Invoke();
            yield return Wait.Seconds(1);
        }
        while (SecondsLeft >= 0);

        var ending = endCall;
        endCall = null;
        ending?.Invoke(true);
    }

    private void Write(Func<int, string> format)
    {
        if (SecondsLeft < 0)
            return;

        var time = format((int)SecondsLeft);
        if (keyLocalize is null)
            txtTime.Text = time;
        else
            txtTime.Say(keyLocalize, time);
    }
}
