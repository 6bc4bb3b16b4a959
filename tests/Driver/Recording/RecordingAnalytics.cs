/*
 * Keeps events in the order sent and only the latest value of each dimension, for a test to look
 * at afterwards.
 */
using System.Collections.Concurrent;
using Toranza.Engine;

namespace Toranza.Driver;

public sealed class RecordingAnalytics : IAnalytics
{
    public event Action? RemoteConfigsUpdated;

    public bool IsInitialized { get; private set; }

    public ConcurrentQueue<AnalyticsEvent> Events { get; } = [];

    public Dictionary<int, string> Dimensions { get; } = [];

    public void Initialize()
    {
        IsInitialized = true;
        // Raised after the flag is set, so a handler already sees IsInitialized as true.
        RemoteConfigsUpdated?.Invoke();
    }

    public void Send(AnalyticsEvent happening) => Events.Enqueue(happening);

    public void SetDimension(int number, string value) => Dimensions[number] = value;
}
