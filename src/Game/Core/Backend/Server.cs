namespace Toranza.Game.Core;

/// <summary>Who answers the game's requests.</summary>
public enum Server
{
    Local,
    Remote,

    /// <summary>Fixed answers shipped with the game.</summary>
    File,
}
