namespace Toranza.Game.Shell;

/// <summary>The server's clock: set from the configuration, then advanced by real time. The device's date never counts.</summary>
public sealed class UnixTimeHandler : Node
{
    private int startUnix;
    private int startSecond;
    private double? takenAt;
    private bool isTicking;

    public static UnixTimeHandler Instance => App.Scene.Single<UnixTimeHandler>();

    /// <summary>Seconds since 1970; zero until it is set. A written value lasts while the clock is stopped.</summary>
    public int Now_unix { get; set; }

    /// <summary>Seconds since the start of the day on which the clock was set. It does not wrap at midnight.</summary>
    public int Now_second { get; private set; }

    public bool SetTimeData(TimeDataResponse? timeData)
    {
        if (timeData is null)
            return false;

        Init(timeData.now_unix, timeData.now_second);
        return true;
    }

    public void Init(int nowUnix, int nowSecond)
    {
        startUnix = nowUnix;
        startSecond = nowSecond;
        takenAt = App.Clock.RealTime;
        SetActiveUpdate(true);
    }

    public void SetActiveUpdate(bool isActive)
    {
        isTicking = isActive;
        OnFrame();
    }

    public void SetUnix()
    {
        if (takenAt is not { } since)
            return;

        var elapsed = (int)App.Clock.RealTime - (int)since;
        Now_unix = startUnix + elapsed;
        Now_second = startSecond + elapsed;
    }

    protected override void OnFrame()
    {
        if (isTicking)
            SetUnix();
    }
}
