using System.Text.Json;
using System.Text.RegularExpressions;
using Toranza.LocalServer.Matches;

namespace Toranza.LocalServer.Leagues;

/// <summary>
/// Played fixtures in the form in which they are sent. A league's reports run to more than a megabyte, so they are kept
/// apart from the league, packed, and never parsed again. A player's next league writes over the last one's.
/// </summary>
internal static partial class FixtureArchive
{
    private const string Kind = "fixture";

    public static MatchReply Announce(Fixture fixture) =>
        new(fixture.Home, fixture.Away, fixture.Date.ToString(CultureInfo.InvariantCulture), fixture.Id, fixture.Week);

    public static void Save(Call call, MatchReply match) =>
        call.Store.PutPackedText(Kind, Key(call, match.Id), JsonSerializer.Serialize(match, Wire.Options));

    public static object Reply(Call call, Fixture fixture)
    {
        if (!fixture.IsPlayed)
            return Announce(fixture);

        var json = call.Store.FindPackedText(Kind, Key(call, fixture.Id))!;
        return new RawJson(fixture.PlayerCourt is { } then ? Recast(json, then, call.Club.LineUp.Court()) : json);
    }

    // A replay puts today's line-up on court, so each of its cards takes the part of whoever held its place that day.
    private static string Recast(string json, string[] then, string[] today) => then.SequenceEqual(today)
        ? json
        : Touch().Replace(json, touch => Array.IndexOf(then, touch.Value) is >= 0 and var place ? today[place] : touch.Value);

    private static string Key(Call call, int fixtureId) => $"{call.Club.Id}/{fixtureId}";

    [GeneratedRegex(@"(?<=\|)[0-9]+(?=\|)")]
    private static partial Regex Touch();
}
