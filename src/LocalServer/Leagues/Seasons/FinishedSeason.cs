namespace Toranza.LocalServer.Leagues;

/// <summary>The boards of a season, frozen at its end. A season in which the server never ran has none.</summary>
public static class FinishedSeason
{
    /// <summary>The season's own board, of its points.</summary>
    public const string Ranking = "Ranking";

    /// <summary>The team-rate board as it stood at the season's end.</summary>
    public const string TeamRates = "TeamRates";

    /// <summary>Freezes the open season, gives every club its result and opens the present one.</summary>
    public static void Close(World world)
    {
        var scores = Scores.Of(world);
        var boards = new Boards(world);
        var ranking = boards.OfSeason();
        Keep(world, scores.Season, Ranking, ranking);
        Keep(world, scores.Season, TeamRates, boards.Named(Boards.TeamRate));
        foreach (var place in ranking)
        {
            var result = new SeasonResult { Season = scores.Season, Place = place };
            world.Store.GetOrCreate<SeasonResults>(place.Club.Id).All.Add(result);
        }

        scores.Season = Season.Current(world).Id;
        world.Store.Standings.ClearPoints(StandingScore.SeasonPoints);
    }

    public static List<Placing> Top(World world, int season, string board, int count) =>
        Ranks(world, season, board, 1, count);

    /// <summary>A club's row with the rows up to a distance of ranks either side of it; nothing for a club not on it.</summary>
    public static List<Placing> Around(World world, int season, string board, string clubId, int distance) =>
        world.Store.FinishedPlaces.RankOf(season, board, clubId) is { } rank
            ? Ranks(world, season, board, rank - distance, rank + distance)
            : [];

    private static List<Placing> Ranks(World world, int season, string board, int first, int last) =>
    [
        .. world.Store.FinishedPlaces.Ranks(season, board, first, last).Select(row => new Placing(
            new Contender(row.Club, row.Name, row.Coach, CrestNow(world, row), row.Level, row.Credit, row.Power, row.Champion),
            row.Score,
            row.Rank)),
    ];

    // A club shows the crest it wears now, on a past season's board too.
    private static int CrestNow(World world, PlaceRow row) => world.Store.Find<Club>(row.Club)?.Logo ?? row.Logo;

    private static void Keep(World world, int season, string board, List<Placing> places) =>
        world.Store.FinishedPlaces.Keep(season, board, places.Select(place => new PlaceRow(
            place.Rank, place.Club.Id, place.Club.Name, place.Club.Coach, place.Club.Logo, place.Club.Level, place.Club.Credit,
            place.Club.Power, place.Club.ChampionPoints, place.Score)));
}
