namespace Toranza.LocalServer.Leagues;

/// <summary>A row of a board, and of the profile's own rows, as the game receives it.</summary>
public sealed record BoardRow(
    string Name, string Member, int Level, string TeamName, string TeamCoach, int TeamLogo, double Score, int Rank)
{
    public static BoardRow From(string board, Placing place) =>
        new(board, place.Club.Id, place.Club.Level, place.Club.Name, place.Club.Coach, place.Club.Logo, place.Score, place.Rank);
}

/// <summary>The same row under the names of the game's model, which two replies are read straight into.</summary>
public sealed record BoardMember(
    string Name,
    [property: JsonPropertyName("userId")] string UserId,
    int Level,
    [property: JsonPropertyName("teamName")] string TeamName,
    [property: JsonPropertyName("teamCoach")] string TeamCoach,
    [property: JsonPropertyName("teamLogo")] int TeamLogo,
    double Score,
    int Rank)
{
    public static BoardMember From(BoardRow row) =>
        new(row.Name, row.Member, row.Level, row.TeamName, row.TeamCoach, row.TeamLogo, row.Score, row.Rank);
}
