using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>
/// Ranks every player and every computer club as they stand now. The computer clubs are few and fixed; the players are
/// read from their rows, only as far as a reply needs them. On equal scores computer clubs come first, in their own order,
/// and players after them in the order in which they were entered.
/// </summary>
public sealed class Boards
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

    private readonly World world;
    private readonly List<Contender> rivals;

    public Boards(World world)
    {
        this.world = world;
        Entrants.Follow(world);
        rivals = Rivals.Of(world).Clubs;
    }

    public bool IsRival(string clubId) => rivals.Exists(rival => rival.Id == clubId);

    /// <summary>The whole board; empty for a name that is no board.</summary>
    public List<Placing> Named(string name) => Of(name)?.All() ?? [];

    /// <summary>The first rows of a board.</summary>
    public List<Placing> Top(string name, int count) => Of(name)?.Top(count) ?? [];

    /// <summary>A club's row on a board, if the club is on it.</summary>
    public Placing? PlaceOf(string name, string clubId) => Of(name)?.PlaceOf(clubId);

    /// <summary>A club's row with the rows up to a distance of ranks either side of it.</summary>
    public List<Placing> Around(string name, string clubId, int distance) => Of(name)?.Around(clubId, distance) ?? [];

    public List<BoardRow> RowsOf(string clubId) =>
    [
        .. Names.Select(name => (Name: name, Place: PlaceOf(name, clubId)))
            .Where(row => row.Place is not null)
            .Select(row => BoardRow.From(row.Name, row.Place!)),
    ];

    public List<Placing> OfSeason() => Season().All();

    public List<Placing> TopOfSeason(int count) => Season().Top(count);

    public Placing? SeasonPlaceOf(string clubId) => Season().PlaceOf(clubId);

    private Board? Of(string name) => name switch
    {
        WeeklyCoach => Week(),
        Credit => By(StandingScore.Credit, club => club.Credit),
        TeamRate => By(StandingScore.Power, club => club.Power),
        Champion => By(StandingScore.Champion, club => club.ChampionPoints),
        _ => null,
    };

    private Board Season()
    {
        var season = Leagues.Season.Numbered(world, Scores.Of(world).Season);
        return Race(StandingScore.SeasonPoints, season.Id, Elapsed(season.Start, season.End), BestRivalSeasonPoints);
    }

    private Board Week()
    {
        var week = Scores.Of(world).Week;
        var elapsed = Elapsed(GameCalendar.StartOfWeek(week), GameCalendar.StartOfWeek(week + 1));
        return Race(StandingScore.CoachPoints, week, elapsed, BestRivalCoachPoints);
    }

    private Board By(StandingScore score, Func<Contender, double> rivalScore) =>
        new(world.Store.Standings, score, [.. rivals.Select(club => (club, rivalScore(club)))]);

    // Computer clubs gather their points at a steady pace, so their scores follow from the clock alone.
    private Board Race(StandingScore score, int period, double elapsed, int bestRival) => new(
        world.Store.Standings,
        score,
        [.. rivals.Select((club, index) => (club, Math.Floor(bestRival * Zeal(index, period) * elapsed)))]);

    private double Elapsed(long start, long end) => Math.Clamp((double)(world.Now - start) / (end - start), 0, 1);

    // Multiples of irrational numbers scatter the clubs evenly and anew each period; the cube leaves few near the top.
    private static double Zeal(int index, int period) => Math.Pow((index * Math.Sqrt(2) + period * Math.E) % 1, 3);

    /// <summary>One board: the computer clubs with their scores, in their order, and the players' rows by one score.</summary>
    private sealed class Board(StandingsTable players, StandingScore score, List<(Contender Club, double Score)> rivals)
    {
        private readonly List<(Contender Club, double Score)> ranked = [.. rivals.OrderByDescending(rival => rival.Score)];

        public List<Placing> All() => Merge(players.Leaders(score), firstRank: 1);

        public List<Placing> Top(int count) => [.. Merge(players.Leaders(score, count), firstRank: 1).Take(count)];

        public Placing? PlaceOf(string clubId)
        {
            var (club, value, entered) = Find(clubId) ?? default;
            if (club is null)
                return null;

            var aheadRivals = entered == StandingsTable.First
                ? ranked.FindIndex(rival => rival.Club.Id == clubId)
                : ranked.Count(rival => rival.Score >= value);
            return new Placing(club, value, 1 + aheadRivals + players.CountAhead(score, value, entered));
        }

        public List<Placing> Around(string clubId, int distance)
        {
            if (PlaceOf(clubId) is not { } own)
                return [];

            // Whatever stands within the distance is a computer club or one of as many players either side.
            var (_, value, entered) = Find(clubId)!.Value;
            List<StandingRow> near =
            [
                .. players.Nearest(score, value, entered, ahead: true, distance),
                .. entered == StandingsTable.First ? [] : new[] { players.Find(clubId)! },
                .. players.Nearest(score, value, entered, ahead: false, distance),
            ];
            var merged = Merge(near, firstRank: 0);
            var index = merged.FindIndex(place => place.Club.Id == clubId);
            return
            [
                .. merged.Select((place, at) => place with { Rank = own.Rank + at - index })
                    .Where(place => Math.Abs(place.Rank - own.Rank) <= distance),
            ];
        }

        private (Contender Club, double Score, long Entered)? Find(string clubId)
        {
            if (ranked.Find(rival => rival.Club.Id == clubId) is { Club: not null } rival)
                return (rival.Club, rival.Score, StandingsTable.First);

            return players.Find(clubId) is { } row ? (Entrants.ContenderOf(row), row.Score(score), row.Entered) : null;
        }

        // Both lists are in order already; on equal scores the computer club goes first.
        private List<Placing> Merge(List<StandingRow> rows, int firstRank)
        {
            List<Placing> merged = [];
            var (rival, player) = (0, 0);
            while (rival < ranked.Count || player < rows.Count)
            {
                var takeRival = player == rows.Count
                    || (rival < ranked.Count && ranked[rival].Score >= rows[player].Score(score));
                var (club, value) = takeRival
                    ? ranked[rival++]
                    : (Entrants.ContenderOf(rows[player]), rows[player++].Score(score));
                merged.Add(new Placing(club, value, firstRank + merged.Count));
            }

            return merged;
        }
    }
}
