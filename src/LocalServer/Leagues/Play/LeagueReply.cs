/*
 * Builds the wire form of a stored league, with ranks from Standings and matches from
 * FixtureArchive; TeamsData stays null unless the caller adds TeamsOf.
 */
namespace Toranza.LocalServer.Leagues;

/// <summary>A league as the game receives it. The game works out the table's figures from the fixtures.</summary>
internal sealed record LeagueReply(
    int Id, int Type, int MemberCount, long StartDate, long EndDate, bool Active,
    List<LeagueReply.Member> Members, List<object> Matches, List<TeamReply>? TeamsData = null)
{
    /// <summary>
    /// An early finish sets End a minute back, which can fall before Start: begun at 1000 and
    /// finished at 1030, End is 970, and Math.Min sends 970 as the start too.
    /// </summary>
    public static LeagueReply From(Call call, League league) => new(
        league.Id, league.Tier, league.ClubIds.Count, Math.Min(league.Start, league.End), league.End, league.IsRunning,
        [.. Standings.Rank(league).Select((id, index) => new Member(id, index + 1))],
        FixtureArchive.Replies(call, league.Fixtures));

    public static List<TeamReply> TeamsOf(Call call, League league) =>
        league.ClubIds.ConvertAll(id => TeamReply.WithCards(call.Data, call.World.Club(id)));

    public sealed record Member(string User, [property: JsonPropertyName("Rank")] int Rank);
}
