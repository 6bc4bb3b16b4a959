namespace Toranza.LocalServer.Leagues;

/// <summary>The week and the season whose points are still open. Each player's points are in its <see cref="Entrants"/>.</summary>
[Document("scores")]
public sealed class Scores
{
    public int Week { get; set; }

    public int Season { get; set; }

    public static Scores Of(World world) => world.Store.Find<Scores>("")
        ?? world.Store.Put("", new Scores { Week = GameCalendar.Week(world.Now), Season = Leagues.Season.Current(world).Id });
}
