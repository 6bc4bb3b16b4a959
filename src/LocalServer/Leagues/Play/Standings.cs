/*
 * Orders club ids best first by wins, then points, set ratio and rally ratio, each deciding only
 * when those before it tie.
 */
namespace Toranza.LocalServer.Leagues;

/// <summary>Ranks a league exactly as the game's own table does, down to its single-precision ratios.</summary>
public static class Standings
{
    /// <summary>
    /// The sort is stable, so clubs level on all four keep their ClubIds order, which puts the
    /// player first.
    /// </summary>
    public static List<string> Rank(League league) => [.. league.ClubIds.OrderByDescending(id => Merit(league, id))];

    private static (int Wins, int Points, float SetRatio, float RallyRatio) Merit(League league, string clubId)
    {
        var scores = league.Fixtures.Select(fixture => fixture.ScoreOf(clubId)).OfType<Score>().ToList();
        return (
            scores.Count(score => score.IsWin),
            scores.Sum(score => score.TablePoints),
            Ratio(scores.Sum(score => score.SetsWon), scores.Sum(score => score.SetsLost)),
            Ratio(scores.Sum(score => score.RalliesWon), scores.Sum(score => score.RalliesLost)));
    }

    /// <summary>
    /// With nothing lost the ratio is the number won, so 3-0 gives 3, as 6-2 does.
    /// </summary>
    private static float Ratio(int won, int lost) => lost == 0 ? won : (float)won / lost;
}
