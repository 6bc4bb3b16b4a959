using System.Text;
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
        call.Store.PutPacked(Kind, Key(call, match.Id), JsonSerializer.SerializeToUtf8Bytes(match, Wire.Options));

    /// <summary>The fixtures as they are sent: the played ones with their reports, the others as they were announced.</summary>
    public static List<object> Replies(Call call, List<Fixture> fixtures)
    {
        var played = call.Store.FindPacked(Kind,
            [.. fixtures.Where(fixture => fixture.IsPlayed).Select(fixture => Key(call, fixture.Id))]);
        var court = call.Club.LineUp.Court();
        return fixtures.ConvertAll(object (fixture) =>
        {
            if (!fixture.IsPlayed)
                return Announce(fixture);

            var key = Key(call, fixture.Id);
            var json = played.GetValueOrDefault(key) ?? throw call.Store.Lost($"{Kind} record {key}");
            return new RawJson(Recast(json, fixture.PlayerCourt, court));
        });
    }

    // A replay puts today's line-up on court, so each of its cards takes the part of whoever held its place that day.
    private static byte[] Recast(byte[] json, string[]? then, string[] today) => then is null || then.SequenceEqual(today)
        ? json
        : Encoding.UTF8.GetBytes(Touch().Replace(
            Encoding.UTF8.GetString(json),
            touch => Array.IndexOf(then, touch.Value) is >= 0 and var place ? today[place] : touch.Value));

    private static string Key(Call call, int fixtureId) => $"{call.Club.Id}/{fixtureId}";

    [GeneratedRegex(@"(?<=\|)[0-9]+(?=\|)")]
    private static partial Regex Touch();
}
