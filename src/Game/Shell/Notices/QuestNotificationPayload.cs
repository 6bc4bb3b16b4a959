namespace Toranza.Game.Shell;

/// <summary>The task that a notice is about, or the whole quest when there is none.</summary>
public sealed record QuestNotificationPayload(QuestClass? Class, QuestCollection Collection) : INotificationData
{
    public bool HasClassData => Class is not null;

    public int Goal => Class?.Step.Target ?? Collection.QuestsCollection.Count;

    public bool IsComplate() => Class?.IsCompleted(Collection.Id) ?? Collection.IsCompleted;
}
