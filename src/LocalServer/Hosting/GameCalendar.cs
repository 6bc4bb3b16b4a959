namespace Toranza.LocalServer.Hosting;

/// <summary>The game's days begin at midnight in Iran and its weeks on Saturday. Days and weeks are counted from 1970.</summary>
public static class GameCalendar
{
    public const int SecondsPerDay = 24 * 60 * 60;

    public static readonly TimeSpan Offset = new(3, 30, 0);

    private const int DaysPerWeek = 7;
    private const int FirstSaturday = 2;

    public static int Day(long unix) => (int)((unix + (long)Offset.TotalSeconds) / SecondsPerDay);

    public static long StartOfDay(int day) => (long)day * SecondsPerDay - (long)Offset.TotalSeconds;

    public static int Week(long unix) => (Day(unix) - FirstSaturday) / DaysPerWeek;

    public static long StartOfWeek(int week) => StartOfDay(week * DaysPerWeek + FirstSaturday);
}
