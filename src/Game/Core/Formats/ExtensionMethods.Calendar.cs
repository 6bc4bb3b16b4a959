namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    private const int DaysPerWeek = 7;

    /// <summary>The end of the server day on which the clock was set.</summary>
    public static int GetUnixTimeEndDaily() =>
        UnixTimeHandler.Instance.Now_unix - UnixTimeHandler.Instance.Now_second + SecondsPerDay;

    /// <summary>The start of next Saturday in the device's time zone.</summary>
    public static int GetUnixTimeEndWeekly()
    {
        var today = DateTimeOffset.FromUnixTimeSeconds(UnixTimeHandler.Instance.Now_unix).Date;
        var daysLeft = today.DayOfWeek == DayOfWeek.Saturday ? DaysPerWeek : DayOfWeek.Saturday - today.DayOfWeek;
        var midnight = new DateTimeOffset(today, App.Services.Time.LocalTimeZone.GetUtcOffset(today));
        var end = (int)midnight.AddDays(daysLeft).ToUnixTimeSeconds();

        // East of Greenwich, Saturday begins while the date in UTC is still Friday.
        return end > UnixTimeHandler.Instance.Now_unix ? end : end + DaysPerWeek.ConvertDayToUnixTime();
    }
}
