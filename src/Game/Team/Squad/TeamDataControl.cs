namespace Toranza.Game.Team;

/// <summary>The ready-made teams that ship with the game.</summary>
public sealed class TeamDataControl
{
    public List<TeamClass> TeamCollection { get; set; } = [];
}
