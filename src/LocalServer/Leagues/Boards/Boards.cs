using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>Ranks every player and every computer club as they stand now.</summary>
public sealed class Boards(World world)
{
    public const string WeeklyCoach = "WeeklyCoach";
    public const string Credit = "CreditLeaderBoard";
    public const string TeamRate = "TeamRateLeaderBoard";
    public const string Champion = "ChampionLeaderBoard";

    /// <summary>How many rows of a board the game is sent.</summary>
    public const int TopSize = 50;

    private const int BestRivalCoachPoints = 500;
    private const int BestRivalSeasonPoints = 3000;

    // The game reads a match's coach points from the first row.
    private static readonly string[] Names = [WeeklyCoach, Credit, TeamRate, Champion];

    private readonly List<Contender> rivals = Rivals.Of(world).Clubs;

    private readonly List<(Contender Club, PlayerScores Scores)> players =
        [.. Scores.Of(world).Players.Select(player => (Contender.Of(world, world.Club(player.Key)), player.Value))];

    /// <summary>Empty for a name that is no board.</summary>
    public List<Placing> Named(string name) => name switch
    {
        WeeklyCoach => OfWeek(),
        Credit => By(club => club.Credit),
        TeamRate => By(club => club.Power),
        Champion => By(club => club.ChampionPoints),
        _ => [],
    };

    public List<BoardRow> RowsOf(string clubId) =>
    [
        .. Names.SelectMany(name =>
            Named(name).Where(place => place.Club.Id == clubId).Select(place => BoardRow.From(name, place))),
    ];

    public List<Placing> OfSeason()
    {
        var season = Season.Numbered(world, Scores.Of(world).Season);
        return Race(season.Id, Elapsed(season.Start, season.End), BestRivalSeasonPoints, scores => scores.SeasonPoints);
    }

    private List<Placing> OfWeek()
    {
        var week = Scores.Of(world).Week;
        var elapsed = Elapsed(GameCalendar.StartOfWeek(week), GameCalendar.StartOfWeek(week + 1));
        return Race(week, elapsed, BestRivalCoachPoints, scores => scores.CoachPoints);
    }

    private List<Placing> By(Func<Contender, double> score) =>
        Rank(rivals.Concat(players.Select(player => player.Club)).Select(club => (club, score(club))));

    // Computer clubs gather their points at a steady pace, so their scores follow from the clock alone.
    private List<Placing> Race(int period, double elapsed, int bestRival, Func<PlayerScores, int> points) => Rank(
    [
        .. rivals.Select((club, index) => (club, Math.Floor(bestRival * Zeal(index, period) * elapsed))),
        .. players.Select(player => (player.Club, (double)points(player.Scores))),
    ]);

    private double Elapsed(long start, long end) => Math.Clamp((double)(world.Now - start) / (end - start), 0, 1);

    // Multiples of irrational numbers scatter the clubs evenly and anew each period; the cube leaves few near the top.
    private static double Zeal(int index, int period) => Math.Pow((index * Math.Sqrt(2) + period * Math.E) % 1, 3);

    private static List<Placing> Rank(IEnumerable<(Contender Club, double Score)> scores) =>
        [.. scores.OrderByDescending(row => row.Score).Select((row, index) => new Placing(row.Club, row.Score, index + 1))];
}
