using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>
/// The players' clubs on the boards, as their rows in the saved game. A row follows its club in the transaction that changes
/// the club, before any board is read and again before the commit, so a board never loads the clubs that it ranks.
/// </summary>
public static class Entrants
{
    /// <summary>Enters the caller on the boards, after every club entered before it.</summary>
    public static void Enter(Call call) => call.Store.Standings.Enter(call.Club.Id);

    public static bool IsEntered(World world, string clubId) => world.Store.Standings.Find(clubId) is not null;

    /// <summary>The caller's points in the open week and season.</summary>
    public static (int CoachPoints, int SeasonPoints) PointsOf(Call call) =>
        call.Store.Standings.Find(call.Club.Id) is { } row ? (row.CoachPoints, row.SeasonPoints) : (0, 0);

    public static void AddPoints(Call call, int coachPoints = 0, int seasonPoints = 0)
    {
        Enter(call);
        call.Store.Standings.AddPoints(call.Club.Id, coachPoints, seasonPoints);
    }

    /// <summary>Brings the rows of the clubs that this transaction has loaded up to what they now are.</summary>
    public static void Follow(World world)
    {
        var table = world.Store.Standings;
        foreach (var club in world.Store.Opened<Club>().Where(club => !club.IsComputer))
            table.Update(RowOf(world, club));

        // A club's power comes from the catalogue, which another version of the game may change; and a saved game from
        // before the rows brought only the points. Either way every row is taken again, once.
        var source = world.Store.GetOrCreate<RowSource>();
        if (source.Content != world.Data.Fingerprint)
        {
            table.MarkStale();
            source.Content = world.Data.Fingerprint;
        }

        foreach (var clubId in table.Stale())
            table.Update(RowOf(world, world.Club(clubId)));
    }

    public static Contender ContenderOf(StandingRow row) =>
        new(row.Club, row.Name, row.Coach, row.Logo, row.Level, row.Credit, row.Power, row.Champion);

    private static StandingRow RowOf(World world, Club club)
    {
        var contender = Contender.Of(world, club);
        return new StandingRow(
            contender.Id, 0, contender.Name, contender.Coach, contender.Logo, contender.Level, contender.Credit,
            contender.Power, contender.ChampionPoints, 0, 0);
    }

    [Document("standings-source")]
    private sealed class RowSource
    {
        public string Content { get; set; } = "";
    }
}
