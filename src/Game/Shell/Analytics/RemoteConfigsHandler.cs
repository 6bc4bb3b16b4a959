namespace Toranza.Game.Shell;

/// <summary>Notes in the log when the analytics service has its own settings. The game reads none of them.</summary>
public sealed class RemoteConfigsHandler : Node
{
    protected override void OnCreated()
    {
        var analytics = App.Services.Analytics;
        analytics.RemoteConfigsUpdated += Report;
        App.Scene.Lifetime.Register(() => analytics.RemoteConfigsUpdated -= Report);
    }

    private void Report() => Log.Info("Remote Configs updated!");
}
