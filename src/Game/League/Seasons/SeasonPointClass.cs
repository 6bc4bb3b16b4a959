namespace Toranza.Game.Leagues;

/// <summary>A table of season points by league tier and final rank.</summary>
public sealed record SeasonPointClass(List<SeasonPoint> seasonPoints)
{
    public const int NotListed = -1;

    public int GetPoint(int league, int rank) =>
        seasonPoints.Find(tier => tier.league == league)?.points.Find(place => place.rank == rank)?.point ?? NotListed;
}

public sealed record SeasonPoint(int league, List<SeasonPointRanking> points);

public sealed record SeasonPointRanking(int rank, int point);
