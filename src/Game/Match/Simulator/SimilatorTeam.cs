namespace Toranza.Game.Match;

/// <summary>One side of a simulated match. Its team needs at least one player.</summary>
public sealed class SimilatorTeam(TeamNames teamName, TeamClass team)
{
    public TeamNames TeamName => teamName;

    public TeamStatistic Statistic { get; } = new();

    /// <summary>The team's first player, who takes every role: server, receiver, passer, spiker and blocker.</summary>
    public PlayerClass Player => team.PlayerCollection[0];

    public void Record(PlayerStatisticType type) => Statistic.AddStatistic(Player.Id, type, 1);
}
