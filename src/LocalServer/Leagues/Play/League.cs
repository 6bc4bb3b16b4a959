namespace Toranza.LocalServer.Leagues;

/// <summary>A player's latest league, running or finished. Every other member is a computer club.</summary>
[Document("league")]
public sealed class League
{
    public int Id { get; init; }

    public int Tier { get; init; }

    public long Start { get; init; }

    public long End { get; set; }

    /// <summary>The tier that the player's final rank has earned; null while the league runs.</summary>
    public int? NextTier { get; set; }

    /// <summary>The player comes first.</summary>
    public required List<string> ClubIds { get; init; }

    public required List<Fixture> Fixtures { get; init; }

    public bool IsRunning => NextTier is null;

    public string PlayerId => ClubIds[0];

    public static League? Of(Call call) => call.Store.Find<League>(call.Club.Id);

    /// <summary>A fixture that the caller hosts and has still to play; anything else is refused.</summary>
    public static Fixture OpenHomeFixture(Call call, int fixtureId)
    {
        var league = Of(call);
        var fixture = league?.Fixtures.Find(fixture => fixture.Id == fixtureId && fixture.Home == call.Club.Id);
        Refusal.Unless(fixture is not null, Errors.NotFound);
        Refusal.Unless(!fixture.IsPlayed, Errors.Taken);
        Refusal.Unless(league!.IsRunning, Errors.NotFound);
        return fixture;
    }
}
