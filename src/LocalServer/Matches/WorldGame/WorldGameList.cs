namespace Toranza.LocalServer.Matches;

/// <summary>A club's world-game opponents of one day, as stored and as sent.</summary>
[Document("world-game")]
public sealed class WorldGameList
{
    // The factors are exact in binary, so the game's single-precision prize agrees with the one paid.
    private static readonly (double PowerLead, double Factor)[] Ladder = [(-5, 1), (-1, 1), (3, 1.25), (6, 1.5), (10, 2)];

    [JsonPropertyName("startUnix")]
    public long Start { get; init; }

    [JsonPropertyName("matchs")]
    public List<WorldGameChallenge> Challenges { get; init; } = [];

    public static WorldGameList Draw(World world, Club club)
    {
        var power = world.Data.Catalogue.LineUpPower(club);
        var opponents = Rivals.Of(world).Near(world.Random, club, Ladder.Select(rung => power + rung.PowerLead));
        return new WorldGameList
        {
            Start = GameCalendar.StartOfDay(GameCalendar.Day(world.Now)),
            Challenges =
                [.. opponents.Zip(Ladder, (rival, rung) => new WorldGameChallenge { Id = rival.Id, Factor = rung.Factor })],
        };
    }

    /// <summary>The caller's unplayed challenge against a club; anything else is refused.</summary>
    public static WorldGameChallenge OpenChallenge(Call call, string opponentId)
    {
        Refusal.Unless(call.Club.Level >= call.Data.Config<Rules>("WorldGame").LevelUnlock, Errors.NotEnoughCredit);
        var challenge = call.State<WorldGameList>().Challenges.Find(challenge => challenge.Id == opponentId);
        Refusal.Unless(challenge is not null, Errors.NotFound);
        Refusal.Unless(challenge.Won is null, Errors.Taken);
        return challenge;
    }

    private sealed record Rules([property: JsonPropertyName("LevelUnlock")] int LevelUnlock);
}

public sealed class WorldGameChallenge
{
    public required string Id { get; init; }

    public double Factor { get; init; }

    /// <summary>Null until the match has been played.</summary>
    [JsonPropertyName("stateWin")]
    public bool? Won { get; set; }
}
