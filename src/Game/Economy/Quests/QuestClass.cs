using System.Runtime.Serialization;
using Newtonsoft.Json.Serialization;

namespace Toranza.Game.Economy;

/// <summary>One task of a quest. Its progress is kept in the profile, under the id of the quest.</summary>
public sealed class QuestClass
{
    private const string ConditionMember = "condition";

    [JsonProperty(ConditionMember)]
    public QuestCondition Condition { get; set; }

    public List<QuestStep> steps { get; set; } = [];

    /// <summary>Only the first step of a task is played.</summary>
    [JsonIgnore]
    public QuestStep Step => steps[0];

    /// <summary>Whether there is a screen on which the task can be worked at.</summary>
    [JsonIgnore]
    public bool CanShowGoTo => Condition is not (QuestCondition.None or QuestCondition.TakeSeasonPoint);

    public int GetProgress(string questId) => Record(questId)?.GetProgress(Condition) ?? 0;

    public bool IsCompleted(string questId) => GetProgress(questId) >= Step.Target;

    public bool IsTaked(string questId) => Record(questId)?.IsPrizeTaken(Step.Id) ?? false;

    public bool CanTakePrize(string questId) => IsCompleted(questId) && !IsTaked(questId);

    public NotificationData GetNotifData(QuestCollection quest, float start, float current) =>
        new(NotificationCategory.Quest, start, current, new QuestNotificationPayload(this, quest));

    // A condition that only a newer server knows must not fail the whole profile: it stays None.
    [OnError]
    internal void OnError(StreamingContext context, ErrorContext error) => error.Handled = error.Member is ConditionMember;

    private static UserQuestClass? Record(string questId) => ProfileHandler.Instance.Profile.Quest.Get(questId);
}

public sealed class QuestStep
{
    [JsonProperty("id")]
    public string Id { get; set; } = "";

    [JsonProperty("target")]
    public int Target { get; set; }

    /// <summary>The key of a text that goes into the task's sentence.</summary>
    [JsonProperty("data")]
    public string? Data { get; set; }

    public EarnShopResponse earn { get; set; } = new();

    [JsonIgnore]
    public EarnShopClass Earn => field ??= new EarnShopClass(earn);
}
