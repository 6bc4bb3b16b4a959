/*
 * Checks that ending the game silences reminders scheduled during the quit step. The test runs a
 * stage whose root node schedules reminders in its quit handler, ends it through the launcher,
 * then moves the test clock on and compares the titles that the notifier passed to its callback.
 */
using Toranza.Driver;
using Toranza.Engine;

namespace Toranza.Desktop.Tests;

public sealed class EndingTests
{
    private static readonly NotificationChannel channel = new("Return", "Return", "", NotificationImportance.Default);

    // The quit step hands its reminders over as it would to a phone; on the desktop nobody would be there to send them.
    [Fact]
    public void NoReminderThatTheQuitStepHandsOverIsShown()
    {
        var platform = new TestPlatform();
        var shown = new List<string>();
        var reminders = new TimedNotifier(platform.Time, (notification, _) => shown.Add(notification.Title));
        var stage = new Stage(WithNotifier(platform.Services, reminders), () => new RemindsOnQuit());
        stage.Step(HeadlessGame.FrameSeconds);
        App.Services.Notifier.Register(channel);
        // Due at once, and expected in the list, so the test cannot pass merely because the
        // notifier shows nothing at all.
        App.Services.Notifier.Schedule(new LocalNotification(channel.Id, "while playing", "", platform.Time.GetUtcNow()));

        Launcher.End(stage, reminders);
        // A day takes the clock well past the latest reminder, due three seconds after quitting,
        // so a timer still running would add its title.
        platform.Time.Advance(TimeSpan.FromDays(1));

        Assert.Equal(["while playing"], shown);
    }

    /// <summary>
    /// Copies the services with only the notifier swapped; a property added to Services must be
    /// copied here too.
    /// </summary>
    private static Services WithNotifier(Services services, INotifier notifier) => new()
    {
        Time = services.Time,
        Random = services.Random,
        Content = services.Content,
        Prefs = services.Prefs,
        Vault = services.Vault,
        Http = services.Http,
        Sockets = services.Sockets,
        Audio = services.Audio,
        Clipboard = services.Clipboard,
        Opener = services.Opener,
        Notifier = notifier,
        Analytics = services.Analytics,
        Device = services.Device,
    };

    private sealed class RemindsOnQuit : Node
    {
        protected override void OnQuit()
        {
            App.Services.Notifier.Register(channel);
            var now = App.Services.Time.GetUtcNow();
            // Overdue by a minute, due now and due later: neither immediate nor delayed showing
            // may let one through.
            foreach (var seconds in new[] { -60, 0, 3 })
                App.Services.Notifier.Schedule(new LocalNotification(channel.Id, $"on quit {seconds}", "", now.AddSeconds(seconds)));
        }
    }
}
