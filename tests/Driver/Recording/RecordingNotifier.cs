/*
 * Notes channels and notifications instead of showing them. Registering an id again replaces its
 * channel, and cancelling empties the schedule but leaves the channels.
 */
using Toranza.Engine;

namespace Toranza.Driver;

public sealed class RecordingNotifier : INotifier
{
    public OrderedDictionary<string, NotificationChannel> Channels { get; } = [];

    public List<LocalNotification> Scheduled { get; } = [];

    public void Register(NotificationChannel channel) => Channels[channel.Id] = channel;

    public void Schedule(LocalNotification notification) => Scheduled.Add(notification);

    public void CancelAll() => Scheduled.Clear();
}
