/*
 * Sends errors, design events, purchases and resource flows through static methods, which need no
 * reference to the node. The node itself covers the log: OnCreated subscribes LogCallback to
 * Log.Written until the scene's lifetime ends, and OnStarted initialises the service. The static
 * methods look up App.Services.Analytics on each call, while LogCallback relies on the instance's
 * own fields.
 */
namespace Toranza.Game.Shell;

/// <summary>Starts the analytics service, forwards every logged failure to it and sends the game's own events.</summary>
public sealed class AnalyticsHandler : Node
{
    private const int TestGroupDimension = 2;

    // Kept here because the log may call from any thread, which must not search the scene.
    private readonly IAnalytics analytics = App.Services.Analytics;
    /// <summary>
    /// Null until OnStarted. A failure logged before then is still sent, but without the tutorial
    /// prefix.
    /// </summary>
    private ProfileHandler? profiles;

    public static void SendError(ErrorSeverity severity, string text) => Send(new ErrorEvent(severity, text));

    public static void SendEvent(string name, float? value = null)
    {
        // Null means that the event has no value; zero is a value and is logged as one.
        Log.Info(value is null ? $"Event: {name}" : $"Event: {name} = {value}");
        Send(new DesignEvent(name, value));
    }

    public static void SourceChange(IEnumerable<ItemResponse> items, string itemType, string itemId) =>
        SendResources(ResourceFlow.Source, items, itemType, itemId);

    public static void SourceChange(ItemResponse item, string itemType, string itemId) => SourceChange([item], itemType, itemId);

    public static void SinkChange(IEnumerable<ItemResponse> items, string itemType, string itemId) =>
        SendResources(ResourceFlow.Sink, items, itemType, itemId);

    public static void SinkChange(ItemResponse item, string itemType, string itemId) => SinkChange([item], itemType, itemId);

    /// <summary>
    /// Sends the purchase without a log line; SendBusinessEvent does the same and logs it too.
    /// </summary>
    public static void NewBusinessEvent(string currency, int price, string itemType, string itemId, string cartType) =>
        Send(new BusinessEvent(currency, price, itemType, itemId, cartType));

    public static void SendBusinessEvent(string currency, int price, string itemType, string itemId, string cartType)
    {
        NewBusinessEvent(currency, price, itemType, itemId, cartType);
        Log.Info($"currency:{currency} , amount:{price} , itemType:{itemType} , itemId:{itemId} , cartType:{cartType}");
    }

    public static void SetDemensionTestName(string testName) => App.Services.Analytics.SetDimension(TestGroupDimension, testName);

    protected override void OnCreated()
    {
        Log.Written += LogCallback;
        // Ends the subscription with the scene; otherwise the log would keep this node alive and
        // go on calling it.
        App.Scene.Lifetime.Register(() => Log.Written -= LogCallback);
    }

    protected override void OnStarted()
    {
        profiles = ProfileHandler.Instance;
        analytics.Initialize();
    }

    private static void Send(AnalyticsEvent happening) => App.Services.Analytics.Send(happening);

    /// <summary>
    /// One event goes out for each item, so a prize of three items makes three events and an empty
    /// list makes none.
    /// </summary>
    private static void SendResources(ResourceFlow flow, IEnumerable<ItemResponse> items, string itemType, string itemId)
    {
        foreach (var item in items)
            Send(new ResourceEvent(flow, item.type.ToString(), item.amount, itemType, itemId));
    }

    private void LogCallback(LogLine line)
    {
        // Lines that are not failures stop here, so ordinary logging sends no error event.
        if (!line.IsFailure)
            return;

        // The prefix needs a loaded profile whose tutorial is unfinished; in every other case the
        // text goes out plain. The severity is Info for every failure, whatever the log line was.
        var prefix = profiles is { IsLoaded: true, Profile.IsEndTutorial: false } ? "Bug Tutorial:" : "";
        analytics.Send(new ErrorEvent(ErrorSeverity.Info, $"{prefix}{line.Text}  stackTrace:{line.Stack}"));
    }
}
