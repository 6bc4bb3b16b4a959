namespace Toranza.LocalServer.Leagues;

/// <summary>How a club finished each season, oldest first.</summary>
[Document("season-results")]
public sealed class SeasonResults
{
    public List<SeasonResult> All { get; init; } = [];

    public static List<SeasonResult> Of(World world, Club club) => world.Store.Find<SeasonResults>(club.Id)?.All ?? [];

    /// <summary>The caller's result in a finished season; a season without one is refused.</summary>
    public static SeasonResult Own(Call call, int seasonId) =>
        Of(call.World, call.Club).Find(result => result.Season == seasonId) ?? throw new Refusal(Errors.NotFound);
}

public sealed class SeasonResult
{
    // A young club keeps its squad through the first two seasons.
    private const int FirstSeasonWithReset = 3;

    public int Season { get; init; }

    public required Placing Place { get; init; }

    public bool IsPrizeTaken { get; set; }

    public bool IsSquadReset { get; set; }

    public bool AwaitsSquadReset => Season >= FirstSeasonWithReset && !IsSquadReset;
}
