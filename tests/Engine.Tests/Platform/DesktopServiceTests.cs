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
        foreach (var (title, minutes) in new[] { ("overdue", -5), ("soon", 1), ("later", 10), ("far off", 100_000) })
            notifier.Schedule(new LocalNotification("League", title, "", time.GetUtcNow().AddMinutes(minutes)));

        Assert.Equal(["overdue"], shown);
        time.Advance(TimeSpan.FromMinutes(1));
        notifier.CancelAll();
        time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(["overdue", "soon"], shown);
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

        var opened = new LinkOpener(address => (launched = address) != null).Open(url);

        Assert.Equal((expected != null, expected), (opened, launched));
    }
}
