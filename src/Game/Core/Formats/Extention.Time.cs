/*
 * Writes a duration in compact units and turns dates into Unix time strings.
 */
namespace Toranza.Game.Core;

public static partial class Extention
{
    /// <summary>A length of time without its sign: "59s", "2m 5s", "1h 1m ".</summary>
    public static string ToTime(this int value)
    {
        var time = TimeSpan.FromSeconds(value).Duration();
        if (time.TotalMinutes < 1)
            return $"{time.Seconds}s";

        // Larger units push out smaller ones: 90,061 seconds is 1d 1h 1m 1s but gives "1d 1h ".
        return time.Days.WithUnit("d ")
            + time.Hours.WithUnit("h ")
            + (time.Days == 0 ? time.Minutes.WithUnit("m ") : "")
            + (time.Hours == 0 ? time.Seconds.WithUnit("s") : "");
    }

    /// <summary>
    /// ToUniversalTime takes a date of unspecified kind as local time.
    /// </summary>
    public static string ToUnixTime(this DateTime dateTime) =>
        new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);

    public static string ToUnixTimeMilliSeconds(this DateTime dateTime) =>
        new DateTimeOffset(dateTime.ToUniversalTime()).ToUnixTimeMilliseconds().ToString(CultureInfo.InvariantCulture);
}
