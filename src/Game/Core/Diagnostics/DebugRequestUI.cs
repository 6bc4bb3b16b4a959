/*
 * Polls the request logger and writes its totals, average duration and slowest requests into five
 * labels on a translucent panel. Build lays out the labels under two buttons, OnStarted fills them
 * at once, and OnFrame fills them again at intervals, both through UpdateUI. The panel keeps no
 * figures of its own, so each pass recomputes them from the whole log.
 */
namespace Toranza.Game.Core;

/// <summary>Shows how a debug run uses the network.</summary>
public sealed class DebugRequestUI : View
{
    private const float DurationRefresh = 0.2f;
    private const int SlowestCount = 10;
    private const int Kilobyte = 1024;
    private const int Megabyte = Kilobyte * Kilobyte;

    private readonly Label textTotalRequests = Line();
    private readonly Label textAverageDuration = Line();
    private readonly Label textTotalSent = Line();
    private readonly Label textTotalReceived = Line();
    private readonly Label textSlowestRequests = Line();
    private float timer;

    public DebugRequestUI() => Anchor = Anchors.BottomRight;

    /// <summary>
    /// The arms are tried in order, so each needs only its upper bound. For 1,536 bytes the second
    /// arm gives 1,536 / 1,024 = "1.5 KB"; the cast to double keeps the fraction.
    /// </summary>
    public static string FormatBytes(long bytes) => bytes switch
    {
        < Kilobyte => $"{bytes} B",
        < Megabyte => $"{(double)bytes / Kilobyte:0.0} KB",
        _ => $"{(double)bytes / Megabyte:0.0} MB",
    };

    public void UpdateUI()
    {
        var logger = RequestLogger.Instance;
        // The query is lazy and runs when string.Concat reads it below; each entry ends its own
        // line.
        var slowest = logger.GetLongestRequests(SlowestCount).Select(log => $"{log.Url} - {log.Duration:0.000}s\n");
        textTotalRequests.Text = $"Total Requests: {logger.GetLogs().Count}";
        textAverageDuration.Text = $"Avg Duration: {logger.GetAverageDuration():0.000}s";
        textTotalSent.Text = "Sent: " + FormatBytes(logger.GetTotalSentData());
        textTotalReceived.Text = "Received: " + FormatBytes(logger.GetTotalReceivedData());
        textSlowestRequests.Text = "Top Slowest Requests:\n" + string.Concat(slowest);
    }

    /// <summary>
    /// Empties the shared log and redraws at once. The "[Reset]" button calls this, while
    /// "[Refresh]" only redraws through UpdateUI.
    /// </summary>
    public void Refresh()
    {
        RequestLogger.Instance.Refresh();
        UpdateUI();
    }

    protected override void OnStarted() => UpdateUI();

    protected override void OnFrame()
    {
        timer += App.Clock.RealDelta;
        if (timer >= DurationRefresh)
        {
            // Starting again from zero drops any overshoot, so redraws are at least
            // DurationRefresh apart and a long frame causes just one.
            timer = 0;
            UpdateUI();
        }
    }

    protected override Node Build()
    {
        // Only the buttons take the pointer, so the game beneath the panel stays playable.
        var buttons = new Row(Command("[Refresh]", UpdateUI), Command("[Reset]", Refresh))
            .LeftToRight().Gapped(12).At(Anchors.Left);
        var lines = new Column(
            buttons, textTotalRequests, textAverageDuration, textTotalSent, textTotalReceived, textSlowestRequests);
        return new Box(SKColors.Black.Faded(0.6f), lines).Padded(12);
    }

    private static Button Command(string text, Action action) =>
        new Button(Line().Set(label => label.Text = text)).Set(button => button.Clicked += action);

    private static Label Line() =>
        new Label(TextStyle.Default with { Size = 18 }).Verbatim().Aligned(TextAlign.Left).At(Anchors.Left);
}
