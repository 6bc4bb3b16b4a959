namespace Toranza.Engine;

/// <summary>Holds each notification until its time and then hands it to the desktop. Works only while the game runs.</summary>
/// <param name="show">Called on a timer's thread.</param>
public sealed class TimedNotifier(TimeProvider time, Action<LocalNotification, NotificationChannel> show) : INotifier
{
    // Timers refuse waits of about fifty days, and no session lasts that long.
    private static readonly TimeSpan longestWait = TimeSpan.FromDays(45);

    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<ITimer> timers = [];

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification)
    {
        var wait = notification.FireTime - time.GetUtcNow();
        var channel = channels.GetValueOrDefault(notification.Channel);
        if (channel is null or { Importance: NotificationImportance.None } || wait > longestWait)
            return;

        var due = wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
        timers.Add(time.CreateTimer(_ => show(notification, channel), null, due, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }
}
