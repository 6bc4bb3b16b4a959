/*
 * Turns a count of seconds into display text, and converts between days, Unix seconds and dates.
 * Each formatter splits the total with TimeSpan and takes the first arm whose unit is above zero,
 * so the hours arm is reached only when there are no whole days. A zero or negative total falls
 * through to the last arm. Most parts go through WithUnit, which leaves out empty units.
 */
namespace Toranza.Game.Core;

public enum TypeSecend
{
    /// <summary>
    /// GetSecond ignores the seconds here: at 10:45:30 it gives (60 - 45) * 60 = 900.
    /// </summary>
    Hour,
    /// <summary>
    /// Ranges from 60 at second 0 down to 1 at second 59, so it does not reach zero.
    /// </summary>
    Minute,
}

public static partial class ExtensionMethods
{
    public const int SecondsPerDay = 86_400;

    /// <summary>The two largest units: "1d 1h ", "1h 2m ", "2m 5s".</summary>
    public static string IntToLongTime(this int total) => TimeSpan.FromSeconds(total) switch
    {
        { Days: > 0 } time => $"{time.Days}d " + time.Hours.WithUnit("h "),
        { Hours: > 0 } time => $"{time.Hours}h " + time.Minutes.WithUnit("m "),
        var time => time.Minutes.WithUnit("m ") + time.Seconds.WithUnit("s"),
    };

    /// <summary>The largest unit alone, in Persian.</summary>
    public static string ShortTime(this int total) => TimeSpan.FromSeconds(total) switch
    {
        { Days: > 0 } time => $"{time.Days} روز",
        { Hours: > 0 } time => $"{time.Hours} ساعت",
        { Minutes: > 0 } time => $"{time.Minutes} دقیقه",
        var time => time.Seconds.WithUnit(" ثانیه"),
    };

    /// <summary>A countdown: "1d 1h", "1h 5m", "10m 05s".</summary>
    public static string ShortTimeClockEN(this int total) => TimeSpan.FromSeconds(total) switch
    {
        { Days: > 0 } time => $"{time.Days}d " + time.Hours.WithUnit("h"),
        { Hours: > 0 } time => $"{time.Hours}h " + time.Minutes.WithUnit("m"),
        var time => time.Minutes.WithUnit("m ") + (time.Seconds > 0 ? $"{time.Seconds:00}s" : ""),
    };

    /// <summary><see cref="ShortTimeClockEN"/> in Persian words.</summary>
    public static string ShortTimeClockFa(this int total) => TimeSpan.FromSeconds(total) switch
    {
        { Days: > 0 } time => $"{time.Days} روز" + (time.Hours > 0 ? $" {time.Hours} ساعت" : ""),
        { Hours: > 0 } time => $"{time.Hours} ساعت" + (time.Minutes > 0 ? $" {time.Minutes} دقیقه" : ""),
        var time => (time.Minutes > 0 ? $"{time.Minutes:00} دقیقه " : "") + $"{time.Seconds:00} ثانیه",
    };

    /// <summary>The two largest units as a clock face: "1:15", "00:09".</summary>
    public static string SmallTimeClock(this int total) => TimeSpan.FromSeconds(total) switch
    {
        { Days: > 0 } time => time.Hours > 0 ? $"{time.Days}:{time.Hours}" : $"{time.Days}",
        { Hours: > 0 } time => time.Minutes > 0 ? $"{time.Hours}:{time.Minutes}" : $"{time.Hours}",
        { Minutes: > 0 } time => $"{time.Minutes}:{time.Seconds:00}",
        var time => $"00:{time.Seconds:00}",
    };

    /// <summary>The seconds left of the date's minute, or of its hour counted in whole minutes.</summary>
    public static int GetSecond(this DateTimeOffset date, TypeSecend unit) => unit switch
    {
        TypeSecend.Minute => 60 - date.Second,
        TypeSecend.Hour => (60 - date.Minute) * 60,
        _ => 1,
    };

    /// <summary>
    /// The result is in UTC, because AddSeconds keeps the kind of UnixEpoch.
    /// </summary>
    public static DateTime UnixTimeStampToDateTime(this int unixTimeStamp) => DateTime.UnixEpoch.AddSeconds(unixTimeStamp);

    /// <summary>
    /// The product is an int, so 24,855 days is the most that fits.
    /// </summary>
    public static int ConvertDayToUnixTime(this int days) => days * SecondsPerDay;

    /// <summary>
    /// The unit carries its own spacing, so IntToLongTime turns 3,600 into "1h " with the trailing
    /// space. Zero and negative counts give an empty string.
    /// </summary>
    internal static string WithUnit(this int count, string unit) => count > 0 ? $"{count}{unit}" : "";
}
