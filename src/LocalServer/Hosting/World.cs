namespace Toranza.LocalServer.Hosting;

/// <summary>The whole game as one transaction sees it. Time stands still while it lasts.</summary>
public sealed class World(Store store, GameData data, IReadOnlyList<Feature> features, DateTimeOffset time, Random random)
{
    public Store Store => store;

    public GameData Data => data;

    public IReadOnlyList<Feature> Features => features;

    public Random Random => random;

    public DateTimeOffset Time => time;

    /// <summary>Seconds since 1970.</summary>
    public long Now => time.ToUnixTimeSeconds();

    /// <summary>The version of the game that sent the request; empty when it named none, or something that is no version.</summary>
    public string AppVersion { get; init; } = "";

    public Club Club(string id) => store.Find<Club>(id) ?? throw new Refusal(Errors.NotFound);
}
