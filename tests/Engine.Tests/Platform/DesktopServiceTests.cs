/*
 * Tests the desktop notifier and the link opener without touching the desktop: callbacks record
 * what would be shown or launched. The notifier runs on a fake clock that moves only when the test
 * advances it, so delays of minutes or days pass at once.
 */
using Microsoft.Extensions.Time.Testing;

namespace Toranza.Engine.Tests;

public class DesktopServiceTests
{
    [Fact]
    public void NotificationsShowAtTheirTimeUnlessCancelled()
    {
        var time = new FakeTimeProvider();
        var shown = new List<string>();
        var notifier = new TimedNotifier(time, (notification, _) => shown.Add(notification.Title));
        notifier.Register(new NotificationChannel("League", "League", "", NotificationImportance.High));
        // The last time is about 69 days away, longer than the 49.7 days or so that a .NET timer
        // accepts, and must still be scheduled without an error.
        foreach (var (title, minutes) in new[] { ("overdue", -5), ("soon", 1), ("later", 10), ("far off", 100_000) })
            notifier.Schedule(new LocalNotification("League", title, "", time.GetUtcNow().AddMinutes(minutes)));

        // An overdue notification is shown during Schedule itself, before the clock moves.
        Assert.Equal(["overdue"], shown);
        time.Advance(TimeSpan.FromMinutes(1));
        // Cancels after the first minute, so the one due at ten minutes is dropped although the
        // clock then passes it.
        notifier.CancelAll();
        time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(["overdue", "soon"], shown);
    }

    // No notification can come from a game that has ended, so none is held for it or given to the desktop once it is closed.
    [Fact]
    public void AClosedNotifierShowsNothingMore()
    {
        var time = new FakeTimeProvider();
        var shown = new List<string>();
        var notifier = new TimedNotifier(time, (notification, _) => shown.Add(notification.Title));
        notifier.Register(new NotificationChannel("Return", "Return", "", NotificationImportance.Default));
        notifier.Schedule(new LocalNotification("Return", "before", "", time.GetUtcNow().AddSeconds(3)));

        // One notification is waiting at this point and two more follow, one of them overdue,
        // which an open notifier would show at once.
        notifier.Dispose();
        notifier.Schedule(new LocalNotification("Return", "overdue", "", time.GetUtcNow().AddMinutes(-5)));
        notifier.Schedule(new LocalNotification("Return", "after", "", time.GetUtcNow().AddSeconds(3)));
        time.Advance(TimeSpan.FromDays(1));

        Assert.Empty(shown);
    }

    [Theory]
    [InlineData("https://example.org/a b", "https://example.org/a%20b")]
    [InlineData("mailto:help@example.org?subject=Hi%20there", "mailto:help@example.org?subject=Hi%20there")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailAddressesAreOpened(string url, string? expected)
    {
        string? launched = null;

        // The launcher stores the address and reports success. For a refused address it is not
        // called, so the stored value stays null and Open returns false.
        var opened = new LinkOpener(address => (launched = address) != null).Open(url);

        Assert.Equal((expected != null, expected), (opened, launched));
    }
}
