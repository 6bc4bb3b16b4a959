namespace Toranza.LocalServer.Leagues;

/// <summary>Seasons follow one another without a gap, counted from 1 on the day the server first ran.</summary>
public sealed record Season(int Id, long Start, int Days)
{
    public long End => Start + (long)Days * GameCalendar.SecondsPerDay;

    public static Season Current(World world)
    {
        var calendar = CalendarOf(world);
        var byClock = (GameCalendar.Day(world.Now) - calendar.FirstDay) / LengthInDays(world) + 1;

        // A clock that has been set back does not reopen a season.
        calendar.Latest = Math.Max(calendar.Latest, byClock);
        return Numbered(world, calendar.Latest);
    }

    public static Season Numbered(World world, int id) =>
        new(id, GameCalendar.StartOfDay(CalendarOf(world).FirstDay + (id - 1) * LengthInDays(world)), LengthInDays(world));

    private static Calendar CalendarOf(World world) =>
        world.Store.Find<Calendar>("") ?? world.Store.Put("", new Calendar { FirstDay = GameCalendar.Day(world.Now) });

    private static int LengthInDays(World world) => world.Data.Config<Rules>("Season").Days;

    private sealed record Rules([property: JsonPropertyName("lenDay")] int Days);

    [Document("season-calendar")]
    private sealed class Calendar
    {
        public int FirstDay { get; init; }

        public int Latest { get; set; } = 1;
    }
}
