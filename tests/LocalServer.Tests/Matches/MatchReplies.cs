/*
 * Turns a match reply into what tests compare. `AssertPlayable` feeds each set of the report, in
 * order, to one `ReportReferee` and expects the points it counts to equal the stated result.
 */
using System.Text.Json.Nodes;

namespace Toranza.LocalServer.Tests.Matches;

internal static class MatchReplies
{
    /// <summary>
    /// `ReportReferee` relies on this order: index 2 is a middle, 5 the libero and 6 the player who
    /// starts off court.
    /// </summary>
    private static readonly string[] Places = ["S", "OH1", "MB", "OP", "OH2", "L", "Out"];

    public static List<string> Court(this JsonNode team) => [.. Places.Select(place => team.Text($"arrange.{place}"))];

    public static int HomeSets(this JsonNode match) =>
        match.List("result").Count(set => set.Int("home_team") > set.Int("away_team"));

    public static bool IsHomeWin(this JsonNode match) => match.HomeSets() == 3;

    /// <summary>Replays a match with two teams as the game was sent them.</summary>
    public static void AssertPlayable(this JsonNode match, JsonNode homeTeam, JsonNode awayTeam)
    {
        var referee = new ReportReferee(homeTeam.Court(), awayTeam.Court());
        Assert.InRange(match.List("result").Count, 3, 5);
        Assert.Equal(
            match.List("result").ConvertAll(set => (set.Int("home_team"), set.Int("away_team"))),
            match.List("report").ConvertAll(set => referee.ReadSet(set.AsArray().GetValues<string>())));
    }
}
