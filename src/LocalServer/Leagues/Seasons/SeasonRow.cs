namespace Toranza.LocalServer.Leagues;

/// <summary>A row of a season's board, or a club's own result, as the game receives it.</summary>
internal sealed record SeasonRow(
    string User, string Name, string TeamName, string TeamCoach, int TeamLogo, int Season, double Score, int Rank,
    bool TakePrize = false, bool Exited = false)
{
    public int CalculatedRank => Rank;

    public int Point => (int)Score;

    public static SeasonRow From(int seasonId, Placing place) => new(
        place.Club.Id, place.Club.Name, place.Club.Name, place.Club.Coach, place.Club.Logo, seasonId, place.Score, place.Rank);

    public static SeasonRow From(SeasonResult result) =>
        From(result.Season, result.Place) with { TakePrize = result.IsPrizeTaken, Exited = result.IsSquadReset };
}
