namespace Toranza.LocalServer.Leagues;

/// <summary>
/// A double round robin. The first club hosts all of the first half, which is how the game numbers the player's weeks.
/// </summary>
public static class Schedule
{
    public static int WeeksPerHalf(int clubCount) => clubCount - 1;

    /// <summary>Spreads the weeks evenly between the start and the end.</summary>
    public static List<Fixture> Draw(IReadOnlyList<string> clubIds, long start, long end)
    {
        var half = WeeksPerHalf(clubIds.Count);
        var secondsPerWeek = (end - start) / (2 * half + 1);
        List<Fixture> fixtures = [];
        for (var week = 1; week <= 2 * half; week++)
        {
            // The return half starts one round on, so that the two weeks played together bring different opponents.
            var isReturn = week > half;
            foreach (var (first, second) in Round(clubIds, (isReturn ? week : week - 1) % half))
            {
                fixtures.Add(new Fixture
                {
                    Id = fixtures.Count + 1,
                    Week = week,
                    Date = start + week * secondsPerWeek,
                    Home = isReturn ? second : first,
                    Away = isReturn ? first : second,
                });
            }
        }

        return fixtures;
    }

    // The first club stands still while the others walk round a circle.
    private static IEnumerable<(string First, string Second)> Round(IReadOnlyList<string> clubIds, int round)
    {
        var circle = clubIds.Count - 1;
        yield return (clubIds[0], Seat(0));
        for (var step = 1; step <= circle / 2; step++)
            yield return (Seat(step), Seat(circle - step));

        string Seat(int offset) => clubIds[1 + (round + offset) % circle];
    }
}
