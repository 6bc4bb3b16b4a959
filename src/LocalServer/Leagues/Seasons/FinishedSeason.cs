namespace Toranza.LocalServer.Leagues;

/// <summary>The boards of a season, frozen at its end. A season in which the server never ran has none.</summary>
[Document("finished-season")]
public sealed class FinishedSeason
{
    public required List<Placing> Ranking { get; init; }

    public required List<Placing> TeamRates { get; init; }

    public static FinishedSeason? Find(World world, int seasonId) =>
        world.Store.Find<FinishedSeason>(seasonId.ToString(CultureInfo.InvariantCulture));

    /// <summary>Freezes the open season, gives every club its result and opens the present one.</summary>
    public static void Close(World world)
    {
        var scores = Scores.Of(world);
        var boards = new Boards(world);
        var finished = new FinishedSeason { Ranking = boards.OfSeason(), TeamRates = boards.Named(Boards.TeamRate) };
        world.Store.Put(scores.Season.ToString(CultureInfo.InvariantCulture), finished);
        foreach (var place in finished.Ranking)
        {
            var result = new SeasonResult { Season = scores.Season, Place = place };
            world.Store.GetOrCreate<SeasonResults>(place.Club.Id).All.Add(result);
        }

        scores.Season = Season.Current(world).Id;
        world.Store.Standings.ClearPoints(StandingScore.SeasonPoints);
    }
}
