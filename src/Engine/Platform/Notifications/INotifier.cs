namespace Toranza.Engine;

public enum NotificationImportance
{
    None = 0,
    Low = 2,
    Default = 3,
    High = 4,
}

public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);

public sealed record LocalNotification(string Channel, string Title, string Text, DateTimeOffset FireTime);

/// <summary>Notifications shown outside the window. A desktop needs no permission for them.</summary>
public interface INotifier
{
    /// <summary>Adds a channel, or replaces the one with the same identifier.</summary>
    void Register(NotificationChannel channel);

    /// <summary>Shows the notification at its time, or at once when that has passed.</summary>
    void Schedule(LocalNotification notification);

    void CancelAll();
}
