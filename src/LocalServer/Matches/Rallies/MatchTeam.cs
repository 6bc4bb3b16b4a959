namespace Toranza.LocalServer.Matches;

/// <summary>A side as it walks on court. <paramref name="Players"/> come in the order S, OH1, MB, OP, OH2, L, second MB.</summary>
public sealed record MatchTeam(IReadOnlyList<MatchPlayer> Players, LaneShares Attack, LaneShares Defence)
{
    public const int PlayerCount = 7;
}

public sealed record MatchPlayer(string Pk, Skills Skills, int Morale);
