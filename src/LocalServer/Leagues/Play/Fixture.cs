namespace Toranza.LocalServer.Leagues;

/// <summary>One match of a league with its score. The rest of a played match is in the <see cref="FixtureArchive"/>.</summary>
public sealed class Fixture
{
    public int Id { get; init; }

    public int Week { get; init; }

    public long Date { get; init; }

    public required string Home { get; init; }

    public required string Away { get; init; }

    public Score? HomeScore { get; set; }

    /// <summary>The player's seven starters on the day, if the player's club took part.</summary>
    public string[]? PlayerCourt { get; set; }

    public bool IsPlayed => HomeScore is not null;

    /// <summary>The score from one club's side; null if the club has not played this fixture.</summary>
    public Score? ScoreOf(string clubId) => clubId == Home ? HomeScore : clubId == Away ? HomeScore?.Reversed() : null;
}

public sealed record Score(int SetsWon, int SetsLost, int RalliesWon, int RalliesLost)
{
    public bool IsWin => SetsWon > SetsLost;

    /// <summary>Three for a win, two if it took five sets, none for any defeat.</summary>
    public int TablePoints => !IsWin ? 0 : SetsWon - SetsLost > 1 ? 3 : 2;

    public Score Reversed() => new(SetsLost, SetsWon, RalliesLost, RalliesWon);
}
