namespace Toranza.Engine;

/// <summary>
/// Holds each notification until its time and then hands it to the desktop. Works only while the game runs: once it is
/// disposed, as the game closes, nothing more is held or shown.
/// </summary>
/// <param name="show">Called on a timer's thread.</param>
public sealed class TimedNotifier(TimeProvider time, Action<LocalNotification, NotificationChannel> show) : INotifier, IDisposable
{
    // Timers refuse waits of about fifty days, and no session lasts that long.
    private static readonly TimeSpan longestWait = TimeSpan.FromDays(45);

    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly List<ITimer> timers = [];
    private volatile bool isClosed;

    public void Register(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification)
    {
        var wait = notification.FireTime - time.GetUtcNow();
        var channel = channels.GetValueOrDefault(notification.Channel);
        if (isClosed || channel is null or { Importance: NotificationImportance.None } || wait > longestWait)
            return;

        var due = wait < TimeSpan.Zero ? TimeSpan.Zero : wait;
        timers.Add(time.CreateTimer(_ => Show(notification, channel), null, due, Timeout.InfiniteTimeSpan));
    }

    public void CancelAll()
    {
        timers.ForEach(timer => timer.Dispose());
        timers.Clear();
    }

    public void Dispose()
    {
        isClosed = true;
        CancelAll();
    }

    // A timer that was already on its way as the game closed must not show anything either.
    private void Show(LocalNotification notification, NotificationChannel channel)
    {
        if (!isClosed)
            show(notification, channel);
    }
}
