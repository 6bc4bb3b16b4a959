namespace Toranza.Game.Team;

public enum StatePlayerInTeam
{
    /// <summary>A reserve.</summary>
    None,

    /// <summary>On the court.</summary>
    InGame,

    /// <summary>On the bench.</summary>
    OutGame,
}
