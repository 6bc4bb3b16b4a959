namespace Toranza.Engine;

/// <summary>Takes events about play; nothing comes back. Any thread may send.</summary>
public interface IAnalytics
{
    /// <summary>Raised once the service has its own settings, during <see cref="Initialize"/>.</summary>
    event Action? RemoteConfigsUpdated;

    void Initialize();

    void Send(AnalyticsEvent happening);

    /// <summary>Makes <paramref name="value"/> the only value of a numbered dimension, which later events carry.</summary>
    void SetDimension(int number, string value);
}
