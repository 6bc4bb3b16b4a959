namespace Toranza.LocalServer.Matches;

/// <summary>A side as it walks on court. The players come in the order S, OH1, MB, OP, OH2, L, second MB.</summary>
public sealed record MatchTeam(IReadOnlyList<MatchPlayer> Players, LaneShares Attack, LaneShares Defence)
{
    public static MatchTeam Of(GameData data, Club club, long now) => new(
        club.Starters().ConvertAll(card =>
            new MatchPlayer(card.Id, Skills.Of(data.Catalogue.AttributesOf(card)), card.Morale.At(now))),
        LaneShares.Of(club.Strategy.Attack),
        LaneShares.Of(club.Strategy.Defence));
}

public sealed record MatchPlayer(string Pk, Skills Skills, int Morale);
