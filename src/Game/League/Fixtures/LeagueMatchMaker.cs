/*
 * Builds the fixture list of a season in one pass through GenerateMatches, which makes a maker,
 * adds the fixed fixtures and then draws two halves. The fixed ones must come first, because the
 * draw consults alreadyBooked and lastMet, which they fill. AddHalf turns the club list round by
 * round, AddWeek pairs the clubs of one round, and Add stores each fixture and notes when the two
 * clubs met.
 */
namespace Toranza.Game.Leagues;

/// <summary>Draws up a double round robin around some fixed fixtures, keeping rematches apart where it can.</summary>
public sealed class LeagueMatchMaker
{
    /// <summary>
    /// Two clubs that met in week 3 count as recent opponents through week 6 and are free to meet
    /// again from week 7.
    /// </summary>
    private const int WeeksBetweenRematches = 4;

    private readonly List<string> rotation;
    private readonly int weekOffset;
    private readonly List<LeagueMatchClass> fixtures = [];
    private readonly Dictionary<(string, string), int> lastMet = [];
    private readonly HashSet<(int Week, string Club)> alreadyBooked = [];

    private LeagueMatchMaker(List<string> clubs, int weekOffset) => (rotation, this.weekOffset) = (clubs, weekOffset);

    /// <summary>The fixed fixtures, then the drawn ones, numbered from 1 and without dates.</summary>
    public static List<LeagueMatchClass> GenerateMatches(
        List<TeamResponse> teams, List<ManualSchedule> manualSchedules, int incWeek)
    {
        if (teams.Count % 2 != 0)
            throw new ArgumentException("تعداد تیمها باید زوج باشد!");

        // The ids go into a new list, since the draw reorders it and the caller's teams must keep
        // their order.
        var maker = new LeagueMatchMaker([.. teams.Select(team => team.id)], incWeek);
        foreach (var schedule in manualSchedules)
            maker.AddFixed(schedule);
        maker.AddHalf(isReturn: false);
        maker.AddHalf(isReturn: true);
        return maker.fixtures;
    }

    private void AddFixed(ManualSchedule schedule)
    {
        var (week, home, away) = (schedule.week, schedule.homeTeam, schedule.awayTeam);
        // A fixture that names an unknown club is reported and left out, and the draw goes on
        // without it.
        if (!rotation.Contains(home) || !rotation.Contains(away))
        {
            AnalyticsHandler.SendError(ErrorSeverity.Info, $"GenerateMatches, تیمهای {home} یا {away} یافت نشدند!");
            return;
        }

        Add(home, away, week);
        alreadyBooked.UnionWith([(week, home), (week, away)]);
    }

    private void AddHalf(bool isReturn)
    {
        for (var round = 1; round < rotation.Count; round++)
        {
            var week = isReturn ? round + rotation.Count : round;
            AddWeek(rotation.FindAll(club => !alreadyBooked.Contains((round, club))), week, isReturn);

            // The first club stays put while the last moves to second place, so A B C D becomes A
            // D B C, then A C D B, then A B C D again. Pairing from both ends thus gives every
            // pair once, and the next half starts from the same order.
            rotation.Insert(1, rotation[^1]);
            rotation.RemoveAt(rotation.Count - 1);
        }
    }

    private void AddWeek(List<string> clubs, int week, bool isReturn)
    {
        Log.Info($"Week {week}");
        if (clubs.Count % 2 != 0)
            Log.Warning($"تعداد تیمهای باقیمانده در هفته {week} فرد است. یک تیم استراحت میکند.");

        // Pairs are taken from both ends inwards. With five clubs there are two pairs, and the
        // middle club has no opponent.
        var pairs = clubs.Count / 2;
        for (var pair = 0; pair < pairs; pair++)
        {
            var (home, away) = isReturn ? (clubs[^(pair + 1)], clubs[pair]) : (clubs[pair], clubs[^(pair + 1)]);
            if (HaveMetRecently(home, away, week))
            {
                var standIn = clubs.FindIndex(pair + 1, pairs - pair - 1, club => !HaveMetRecently(home, club, week));
                if (standIn >= 0)
                    (away, clubs[standIn]) = (clubs[standIn], away);
            }

            Add(home, away, week);
        }
    }

    // A fixed fixture that still lies ahead counts as recent too.
    private bool HaveMetRecently(string first, string second, int week) =>
        lastMet.TryGetValue((first, second), out var then) && week - then < WeeksBetweenRematches;

    private void Add(string home, string away, int week)
    {
        // The offset goes only into the stored week; lastMet keeps the week of the draw, which
        // HaveMetRecently compares.
        fixtures.Add(new LeagueMatchClass(home, away, fixtures.Count + 1, week + weekOffset));
        // Both orders are noted, so the lookup works whichever club is at home.
        lastMet[(home, away)] = lastMet[(away, home)] = week;
    }
}

/// <summary>A fixture that is fixed before the draw.</summary>
public sealed class ManualSchedule
{
    public int week { get; set; }
    public string homeTeam { get; set; } = "";
    public string awayTeam { get; set; } = "";
}
