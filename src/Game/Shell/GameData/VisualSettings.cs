namespace Toranza.Game.Shell;

/// <summary>The server's rating bands, one for each rarity.</summary>
public sealed class PlayerSetting
{
    [JsonProperty("rarity")]
    public List<RaritySettings> Rarity { get; set; } = [];
}

public sealed class RaritySettings
{
    public int min;
    public int max;
    public PlayerRarity type;
}

public sealed class TopMenuVisual
{
    public bool PreviewDailyReward { get; set; }
}

public enum NotificationState
{
    None,
    Campelete,
    IncProgress,
}

/// <summary>The in-game notices that are not to be shown.</summary>
public sealed class NotificationVisualManager
{
    [JsonProperty("ignore_state")]
    public List<NotificationState> IgnoreState { get; set; } = [];

    [JsonProperty("ignore_quest_type")]
    public List<QuestType> IgnoreQuestType { get; set; } = [];
}
