namespace Toranza.Game.Economy;

/// <summary>The player's progress in every quest. The server counts it and returns what changed with many replies.</summary>
public sealed class QuestProfile
{
    public List<UserQuestClass> QuestCollection { get; } = [];

    public UserQuestClass? Get(string? questId) => QuestCollection.Find(record => record.QuestId == questId);

    /// <summary>Replaces every record, without announcing anything.</summary>
    public void Set(IEnumerable<UserQuestClass> records)
    {
        QuestCollection.Clear();
        QuestCollection.AddRange(records);
        CH_RefreshInUi();
    }

    /// <summary>Merges the records that came with a reply, when it had any.</summary>
    public void Update(IEnumerable<UserQuestClass>? records)
    {
        if (records is null)
            return;

        foreach (var returned in records)
            GetOrAdd(returned.QuestId).Update(returned);
        CH_RefreshInUi();
    }

    public void Update(UserQuestClass record) => Update([record]);

    public void AddProgress(QuestCondition condition, int value)
    {
        foreach (var record in QuestCollection)
            record.AddProgress(condition, value);
    }

    public void CH_RefreshInUi() => App.Scene.Single<PreviewQuest>().Init();

    private UserQuestClass GetOrAdd(string questId)
    {
        if (Get(questId) is { } known)
            return known;

        var added = new UserQuestClass(questId);
        QuestCollection.Add(added);
        return added;
    }
}
