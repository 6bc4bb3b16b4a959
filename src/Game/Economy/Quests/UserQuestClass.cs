namespace Toranza.Game.Economy;

/// <summary>The player's progress in one quest.</summary>
public sealed class UserQuestClass
{
    public UserQuestClass()
    {
    }

    public UserQuestClass(string questId) => QuestId = questId;

    [JsonProperty("quest_id")]
    public string QuestId { get; set; } = "";

    [JsonProperty("progress")]
    [JsonConverter(typeof(SafeDictionaryConverter<QuestCondition, int>))]
    public Dictionary<QuestCondition, int> Progress { get; set; } = [];

    /// <summary>The ids of the steps whose prize was claimed.</summary>
    [JsonProperty("take")]
    public List<string> Take { get; set; } = [];

    public int GetProgress(QuestCondition condition) => Progress.GetValueOrDefault(condition);

    public bool HasProgress(QuestCondition condition) => Progress.ContainsKey(condition);

    public void AddProgress(QuestCondition condition, int value) => Progress[condition] = GetProgress(condition) + value;

    public bool IsPrizeTaken(string stepId) => Take.Contains(stepId);

    /// <summary>Takes over what the server returned and announces each change. What it left out stays.</summary>
    public void Update(UserQuestClass returned)
    {
        foreach (var (condition, value) in returned.Progress)
        {
            var isNews = !Progress.TryGetValue(condition, out var before) || before != value;
            Progress[condition] = value;
            if (isNews)
                SetNotification(before, value, condition);
        }

        if (returned.Take.Count > 0)
            Take = [.. returned.Take];
    }

    private void SetNotification(float start, float current, QuestCondition condition)
    {
        // The tutorial leads the player by the hand, and a tap on a notice would lead away from it, into the quests. What
        // it counts is on the quest screen all the same.
        var profile = ProfileHandler.Instance.Profile;
        if (!profile.IsEndTutorial || profile.QuestsData.Find(quest => quest.Id == QuestId) is not { } quest)
            return;

        // Tasks that count the same thing form a ladder, and the news is about the rung that was being climbed.
        var task = quest.QuestsCollection.Where(task => task.Condition == condition && task.Step.Target > start)
            .MinBy(task => task.Step.Target) ?? quest.GetStep(condition);
        NotificationManager.Instance.AddNotification(
            task?.GetNotifData(quest, start, current) ?? quest.GetNotifData(start, current));
    }
}
