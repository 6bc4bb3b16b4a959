namespace Toranza.Game.Shell;

public sealed class TimeDataResponse
{
    public string? date;
    public string? week_day;

    /// <summary>Seconds since the server's day began.</summary>
    public int now_second;

    public int now_unix;
}
