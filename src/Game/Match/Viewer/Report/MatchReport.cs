namespace Toranza.Game.Match;

/// <summary>A report is a list of sets, each a list of rallies, each a line of words.</summary>
public static class MatchReport
{
    private const char Separator = '|';

    public static ReportToken[] Read(string point) => Array.ConvertAll(point.Split(Separator), ReportToken.Read);

    /// <summary>The same match, told with the home and the away side exchanged.</summary>
    public static List<List<string>> SwapSides(List<List<string>> report) => report.ConvertAll(set => set.ConvertAll(SwapSides));

    private static string SwapSides(string point) => string.Join(Separator, Read(point).Select(token => token.ForOtherSide()));
}
