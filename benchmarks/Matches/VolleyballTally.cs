/*
 * Gathers player statistics, set scores and rally reports match by match, then turns the totals
 * into percentages and averages with a band for each. Add must have run at least once before
 * Figures, because the average of an empty list throws.
 */
using Toranza.LocalServer.Matches;

namespace Toranza.Benchmarks;

/// <summary>Counts what happened in many matches and sets it beside the bands of men's volleyball.</summary>
internal sealed class VolleyballTally
{
    private const int FullSets = 4;

    private readonly List<PlayerStatistics> players = [];
    private readonly List<int> fullSetPoints = [];
    private readonly List<int> setsPerMatch = [];
    private int rallies;
    private int sideOuts;

    public int Matches => setsPerMatch.Count;

    public void Add(PlayedMatch match)
    {
        players.AddRange([.. match.Statistics.HomeTeam, .. match.Statistics.AwayTeam]);
        // A fifth set is left out of the points average, since it is played to fewer points than
        // the others.
        fullSetPoints.AddRange(match.Sets.Take(FullSets).Select(set => set.Home + set.Away));
        setsPerMatch.Add(match.Sets.Count);
        foreach (var rally in match.Report.SelectMany(set => set))
        {
            // The first word that names a team names the server's, and the last one the scorer's.
            var teams = rally.Split('|').Where(word => word.Contains("TeamNames")).ToList();
            rallies++;
            // The last character of each word tells the teams apart. When the first and last
            // differ, the receiving side scored, which is a side-out; a rally with a single such
            // word counts as none. Each rally needs at least one, or the index throws.
            sideOuts += teams[0][^1] != teams[^1][^1] ? 1 : 0;
        }
    }

    public Figure[] Figures() =>
    [
        new("side-out, %", 100.0 * sideOuts / rallies, 63, 69),
        new("aces, % of serves", PerHundredRallies(player => player.ServePoints), 5, 7.5),
        new("errors, % of serves", PerHundredRallies(player => player.ServeErrors), 15, 20),
        new("blocks, % of points", PerHundredRallies(player => player.BlockPoints), 8, 11),
        new("kills, % of points", PerHundredRallies(player => player.SpikePoints), 52, 58),
        new("points in sets 1-4", fullSetPoints.Average(), 44, 47),
        new("3-0, % of matches", PerHundredMatches(sets: 3), 35, 50),
        new("3-1, % of matches", PerHundredMatches(sets: 4), 29, 40),
        new("3-2, % of matches", PerHundredMatches(sets: 5), 18, 29),
    ];

    /// <summary>
    /// One total serves for serves and points alike, because a rally begins with one serve and ends
    /// with one point.
    /// </summary>
    private double PerHundredRallies(Func<PlayerStatistics, int> count) => 100.0 * players.Sum(count) / rallies;

    private double PerHundredMatches(int sets) => 100.0 * setsPerMatch.Count(played => played == sets) / Matches;
}

internal sealed record Figure(string Name, double Value, double Least, double Most)
{
    /// <summary>
    /// Both ends belong to the band: a side-out of exactly 63 passes.
    /// </summary>
    public bool IsInBand => Least <= Value && Value <= Most;

    public override string ToString() => $"{Name,-26}{Value,6:0.0}   band {Least}-{Most}{(IsInBand ? "" : "   outside")}";
}
