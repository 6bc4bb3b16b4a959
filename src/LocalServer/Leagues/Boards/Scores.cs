namespace Toranza.LocalServer.Leagues;

/// <summary>The points that every player has gathered in the week and the season that are still open.</summary>
[Document("scores")]
public sealed class Scores
{
    public int Week { get; set; }

    public int Season { get; set; }

    public Dictionary<string, PlayerScores> Players { get; init; } = [];

    public static Scores Of(World world) => world.Store.Find<Scores>("")
        ?? world.Store.Put("", new Scores { Week = GameCalendar.Week(world.Now), Season = Leagues.Season.Current(world).Id });

    /// <summary>The caller's points. The first call enters the caller on the boards.</summary>
    public static PlayerScores Of(Call call)
    {
        var players = Of(call.World).Players;
        players.TryAdd(call.Club.Id, new PlayerScores());
        return players[call.Club.Id];
    }
}

public sealed class PlayerScores
{
    public int CoachPoints { get; set; }

    public int SeasonPoints { get; set; }
}
