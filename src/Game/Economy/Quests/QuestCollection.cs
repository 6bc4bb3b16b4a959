namespace Toranza.Game.Economy;

/// <summary>A quest: a set of tasks with a deadline, and a prize for finishing all of them.</summary>
public sealed class QuestCollection
{
    /// <summary>The step id under which the prize of the quest itself is claimed.</summary>
    public const string RootStep = "Root";

    [JsonIgnore]
    public string Id { get; set; } = "";

    [JsonProperty("type")]
    public QuestType Type { get; set; }

    [JsonProperty("title")]
    public string Title { get; set; } = "";

    [JsonProperty("startUnix")]
    public int StartUnix { get; set; }

    [JsonProperty("endUnix")]
    public int EndUnix { get; set; }

    [JsonProperty("day")]
    public int Day { get; set; }

    [JsonProperty("quests")]
    public List<QuestClass> QuestsCollection { get; set; } = [];

    public EarnShopResponse earn { get; set; } = new();

    [JsonIgnore]
    public EarnShopClass Earn => field ??= new EarnShopClass(earn);

    [JsonIgnore]
    public bool IsCompleted => GetCountEnd() == QuestsCollection.Count;

    [JsonIgnore]
    public bool IsTaked => ProfileHandler.Instance.Profile.Quest.Get(Id)?.IsPrizeTaken(RootStep) ?? false;

    [JsonIgnore]
    public bool CanTakePrize => IsCompleted && !IsTaked;

    // The id arrives under either of two names.
    [JsonProperty]
    private string id { set => Id = value; }

    [JsonProperty]
    private string pk { set => Id = value; }

    public bool IsActive() => UnixTimeHandler.Instance.Now_unix is var now && StartUnix <= now && now <= EndUnix;

    public int GetCountEnd() => QuestsCollection.Count(task => task.IsCompleted(Id));

    public int GetCountHasPrize() => QuestsCollection.Count(task => task.CanTakePrize(Id));

    public QuestClass? GetStep(QuestCondition condition) => QuestsCollection.Find(task => task.Condition == condition);

    /// <summary>The task at a position, or the nearest one.</summary>
    public QuestClass GetCondition(int position) => QuestsCollection.Pick(position);

    public NotificationData GetNotifData(float start, float current) =>
        new(NotificationCategory.Quest, start, current, new QuestNotificationPayload(null, this));

    public int GetStepTarget(QuestCondition condition) =>
        QuestsCollection.FindLast(task => task.Condition == condition)?.Step.Target ?? 0;
}
