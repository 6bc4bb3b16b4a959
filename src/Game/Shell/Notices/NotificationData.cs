namespace Toranza.Game.Shell;

public enum NotificationCategory
{
    None,
    Error,
    Info,
    Quest,
}

/// <summary>What a notice is about.</summary>
public interface INotificationData;

/// <summary>One notice: a count that went from <paramref name="startValue"/> to <paramref name="targetValue"/>.</summary>
public sealed record NotificationData(
    NotificationCategory category, float startValue, float targetValue, INotificationData? extraData)
{
    private static NotificationVisualManager Filter => MetaHandler.Instance.NotificationVisual;

    public NotificationState GetState() => extraData switch
    {
        QuestNotificationPayload payload => payload.IsComplate() ? NotificationState.Campelete : NotificationState.IncProgress,
        _ => NotificationState.None,
    };

    /// <summary>False for a notice that the configuration keeps back.</summary>
    public bool CanShow()
    {
        if (extraData is not QuestNotificationPayload { Collection.Type: var type })
            return true;

        var state = GetState();
        var isIgnored = Filter.IgnoreState.Contains(state);
        return state == NotificationState.Campelete ? !isIgnored : (!isIgnored || type == QuestType.Daily) && CanShowQuest(type);
    }

    private bool CanShowQuest(QuestType type) => category != NotificationCategory.Quest || !Filter.IgnoreQuestType.Contains(type);
}
