namespace Toranza.Game.Team;

/// <summary>Where a player plays: setter, outside hitter, middle blocker, opposite or libero.</summary>
public enum PlayerPost
{
    None,
    S,
    OH,
    MB,
    OP,
    L,
}
