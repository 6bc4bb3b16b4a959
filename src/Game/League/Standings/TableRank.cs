namespace Toranza.Game.Leagues;

/// <summary>A club's row in the standings.</summary>
public sealed class TableRank
{
    public TableRank()
    {
    }

    public TableRank(string user, int rank) => (this.user, Rank) = (user, rank);

    // Fields, because the setter of a property named win would take the name set_win.
    public int id;
    public int Rank;
    public string user = "";
    public int match;
    public int win;
    public int loss;
    public int set_win;
    public int set_lose;
    public float set_ratio;
    public int point_win;
    public int point_lose;
    public float point_ratio;

    /// <summary>League points, as opposed to the rally points above.</summary>
    public int point;

    public int result3_0;
    public int result3_1;
    public int result3_2;
    public int result0_3;
    public int result1_3;
    public int result2_3;

    public void Reset()
    {
        match = win = loss = point = 0;
        set_win = set_lose = point_win = point_lose = 0;
        set_ratio = point_ratio = 0;
        result3_0 = result3_1 = result3_2 = result0_3 = result1_3 = result2_3 = 0;
    }

    /// <summary>Counts a fixture of a server league, which awards league points.</summary>
    internal void AddRanked(ClubScore score)
    {
        Add(score);
        if (!CountSetScore(score))
            result0_3++;

        point += (score.SetsWon, score.SetsLost) switch
        {
            (3, 0 or 1) => 3,
            (3, 2) => 2,
            _ => 0,
        };
    }

    /// <summary>Counts a fixture of the tutorial league, which awards none.</summary>
    internal void AddUnranked(ClubScore score)
    {
        Add(score);
        CountSetScore(score);
    }

    internal void SetRatios()
    {
        loss = match - win;
        set_ratio = Ratio(set_win, set_lose);
        point_ratio = Ratio(point_win, point_lose);
    }

    private void Add(ClubScore score)
    {
        match++;
        win += score.SetsWon > score.SetsLost ? 1 : 0;
        set_win += score.SetsWon;
        set_lose += score.SetsLost;
        point_win += score.PointsWon;
        point_lose += score.PointsLost;
    }

    /// <summary>False for a score that no match of five sets can end with.</summary>
    private bool CountSetScore(ClubScore score)
    {
        switch (score.SetsWon, score.SetsLost)
        {
            case (3, 0): result3_0++; break;
            case (3, 1): result3_1++; break;
            case (3, 2): result3_2++; break;
            case (0, 3): result0_3++; break;
            case (1, 3): result1_3++; break;
            case (2, 3): result2_3++; break;
            default: return false;
        }

        return true;
    }

    private static float Ratio(int won, int lost) => lost == 0 ? won : (float)won / lost;
}

/// <summary>The score of a fixture as one of its clubs sees it.</summary>
internal readonly record struct ClubScore(int SetsWon, int SetsLost, int PointsWon, int PointsLost)
{
    public static ClubScore Of(MatchResult result, bool isHome) => isHome
        ? new(result.HomeSetWins, result.AwaySetWins, result.HomePointWins, result.AwayPointWins)
        : new(result.AwaySetWins, result.HomeSetWins, result.AwayPointWins, result.HomePointWins);
}
