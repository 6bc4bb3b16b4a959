namespace Toranza.Game.Match;

/// <summary>The day's world-game opponents, each of whom can be played once.</summary>
public sealed class WorldGameProfile
{
    public WorldGameProfile()
    {
    }

    public WorldGameProfile(WorldGameResponse response) => (startUnix, matchCollection) = (response.startUnix, response.matchs);

    public int startUnix { get; set; }
    public List<WorldGameMatch> matchCollection { get; set; } = [];

    public bool HasTeam(string? userId) => Find(userId) is not null;

    public void SetState(string userId, bool isWin) => Find(userId)?.stateWin = isWin;

    public bool IsPlay(string id) => Find(id) is { IsPlay: true };

    public int GetCountMatchPlay() => matchCollection.Count(match => match.IsPlay);

    private WorldGameMatch? Find(string? userId) => matchCollection.Find(match => match.id == userId);
}

public sealed class WorldGameResponse
{
    public int startUnix { get; set; }
    public List<WorldGameMatch> matchs { get; set; } = [];
}

public sealed class WorldGameMatch
{
    /// <summary>The opponent's user id.</summary>
    public string id { get; set; } = "";

    /// <summary>What the usual prize of a win is multiplied by.</summary>
    public float factor { get; set; }

    /// <summary>Null until the match has been played.</summary>
    public bool? stateWin { get; set; }

    [JsonIgnore]
    public bool IsPlay => stateWin.HasValue;
}
