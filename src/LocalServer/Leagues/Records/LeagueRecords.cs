namespace Toranza.LocalServer.Leagues;

/// <summary>The leagues that a club has finished, oldest first.</summary>
[Document("league-records")]
public sealed class LeagueRecords
{
    // The two lowest levels share the first prize band.
    private const int LevelOfFirstBand = 2;

    private static readonly int[] PodiumPoints = [5, 3, 1];

    public List<LeagueRecord> All { get; init; } = [];

    public static IReadOnlyList<LeagueRecord> Of(World world, Club club) => world.Store.Find<LeagueRecords>(club.Id)?.All ?? [];

    /// <summary>The score on the board of champions: every podium, weighted by its tier.</summary>
    public static int ChampionPoints(World world, Club club) =>
        Of(world, club).Sum(record => record.Tier * PodiumPoints.ElementAtOrDefault(record.Rank - 1));

    /// <summary>Fixes the prize by the caller's present level. A rank that the tier does not have is refused.</summary>
    public static LeagueRecord Add(Call call, int leagueId, int tier, int rank)
    {
        var row = call.Data.Config<List<TierPrizes>>("leaguePrize")
            .First(prizes => prizes.League == tier).Prize.Find(row => row.Rank == rank);
        Refusal.Unless(row is not null, Errors.BadRequest);
        var prize = row.Earn.Nearest(call.Club.Level - LevelOfFirstBand) with { SeasonPoint = row.SeasonPoint };
        var record = new LeagueRecord { Id = leagueId, Tier = tier, Rank = rank, Earn = prize };
        call.State<LeagueRecords>().All.Add(record);
        return record;
    }

    private sealed record TierPrizes(int League, List<RankPrize> Prize);

    private sealed record RankPrize(int Rank, int SeasonPoint, List<Prize> Earn);
}

/// <summary>One finished league, as stored and as sent.</summary>
public sealed class LeagueRecord
{
    public int Id { get; init; }

    public int Rank { get; init; }

    [JsonPropertyName("type")]
    public int Tier { get; init; }

    [JsonPropertyName("exited")]
    public bool IsClaimed { get; set; }

    public Prize Earn { get; init; } = new();
}
