using System.Text.RegularExpressions;

namespace Toranza.Game.Match;

/// <summary>Turns a match round, for the league tiers that always show the player's club as the home side.</summary>
public static partial class MatchSides
{
    private const char Separator = '|';

    /// <summary>A copy with the sides exchanged in its names, scores, statistics and report.</summary>
    public static LeagueMatchClass Swapped(LeagueMatchClass match)
    {
        var copy = Json.Read<LeagueMatchClass>(Json.Write(match));
        copy.SwapHomeAway();
        copy.report = match.report.ConvertAll(set => set.ConvertAll(SwapRally));
        return copy;
    }

    private static string SwapRally(string rally) => string.Join(Separator, rally.Split(Separator).Select(SwapToken));

    // An attacker or point token names TeamB by not naming TeamA.
    private static string SwapToken(string token) =>
        !token.Contains("-TeamNames") ? SidePrefix().Replace(token, side => side.Value == "A" ? "B" : "A")
        : token.Contains("TeamA") ? token.Replace("TeamA", "TeamB")
        : token.Replace("TeamB", "") + "TeamA";

    [GeneratedRegex("[AB](?=-turn|-L-Out|-L-In)")]
    private static partial Regex SidePrefix();
}
