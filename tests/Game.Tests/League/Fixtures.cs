namespace Toranza.Game.Tests.League;

internal static class Fixtures
{
    /// <summary>A fixture whose sets go to the sides that <paramref name="sets"/> spells: "HAHH" is a 3-1 home win.</summary>
    public static LeagueMatchClass Match(int id, string home, string away, string sets = "", int loserPoints = 20) =>
        new(home, away, id, stage: id)
        {
            result = [.. sets.Select(side => side == 'H' ? new LeagueMatchSetClass(25, loserPoints) : new(loserPoints, 25))],
        };

    public static List<TeamResponse> Clubs(params string[] ids) => [.. ids.Select(id => new TeamResponse { id = id })];

    public static string Ranking(this LeagueClass league) => string.Join(' ', league.members.Select(row => row.user));
}
