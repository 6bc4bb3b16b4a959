namespace Toranza.LocalServer.Matches;

/// <summary>A match or a league fixture as the game receives it. One that is still to be played has empty lists.</summary>
public sealed record MatchReply(string HomeTeam, string AwayTeam, string Date, int Id = 0, int Stage = 0)
{
    public List<SetResult> Result { get; init; } = [];

    public MatchStatistics PlayerStatistics { get; init; } = new([], []);

    public List<List<string>> Report { get; init; } = [];

    public MatchReply With(PlayedMatch match) =>
        this with { Result = match.Sets, PlayerStatistics = match.Statistics, Report = match.Report };
}
