namespace Toranza.Game.Match;

/// <summary>The configuration of the world game.</summary>
public sealed class WorldGameClass
{
    public int LevelUnlock { get; set; }

    /// <summary>Opponents with one of these prize factors are not offered.</summary>
    public float[] ignoreFactorCollection { get; set; } = [];

    public bool IsUnlock => ProfileHandler.Instance.Profile.TopLvl >= LevelUnlock;
}
