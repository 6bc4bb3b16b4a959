namespace Toranza.Game.Team;

/// <summary>The configuration's card levels: for each rarity, one row per level from 1.</summary>
public sealed class GetPlayerLevelDataResponse : Dictionary<PlayerRarity, List<PlayerLevelData>>
{
    public PlayerLevelData? GetData(PlayerRarity rarity, int level) =>
        this.GetValueOrDefault(rarity)?.ElementAtOrDefault(level - 1);
}

/// <summary>The figures of one card level, by name.</summary>
public sealed class PlayerLevelData : Dictionary<string, int>;
