namespace Toranza.Game.Account;

/// <summary>How often the club has finished a season in each band of ranks.</summary>
public sealed class AchievmentProfile(List<AchievementClass> achievements)
{
    public AchievmentProfile()
        : this([])
    {
    }

    public List<AchievementClass> AchievementCollection { get; } = achievements;

    public AchievementClass? Get(AchievementType type) => AchievementCollection.Find(achievement => achievement.Type == type);
}

public sealed record AchievementClass(
    [property: JsonProperty("type")] AchievementType Type,
    [property: JsonProperty("count")] int Count);
