namespace Toranza.Game.Match;

/// <summary>One side of a simulated match. Its team needs at least one player.</summary>
public sealed class SimilatorTeam(TeamNames teamName, TeamClass team)
{
    public TeamNames TeamName => teamName;

    public TeamStatistic Statistic { get; } = new();

    public PlayerClass SrvPlayer { get; private set; } = new();

    public PlayerClass RsvPlayer { get; private set; } = new();

    public PlayerClass PasPlayer { get; private set; } = new();

    public PlayerClass SpkPlayer { get; private set; } = new();

    public PlayerClass BlkPlayer { get; private set; } = new();

    /// <summary>The team's first player is picked for every role.</summary>
    private PlayerClass Pick => team.PlayerCollection[0];

    public PlayerClass SelectSrvPlayer() => SrvPlayer = Pick;

    public PlayerClass SelectRsvPlayer() => RsvPlayer = Pick;

    public PlayerClass SelectPasPlayer() => PasPlayer = Pick;

    public PlayerClass SelectSpkPlayer() => SpkPlayer = Pick;

    public PlayerClass SelectBlkPlayer() => BlkPlayer = Pick;

    public void Record(PlayerClass player, PlayerStatisticType type) => Statistic.AddStatistic(player.Id, type, 1);
}
