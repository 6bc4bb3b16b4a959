/*
 * Collects finished requests in one list and derives each statistic from it on demand, so there
 * are no running totals to keep in step.
 */
namespace Toranza.Game.Core;

/// <summary>The requests of a debug run, in the order their answers came.</summary>
public sealed class RequestLogger : Node
{
    private readonly List<RequestLog> logs = [];

    public static RequestLogger Instance => App.Scene.Single<RequestLogger>();

    public void LogRequest(RequestLog log) => logs.Add(log);

    /// <summary>
    /// This is the live list, not a copy: it grows with LogRequest and empties with Refresh.
    /// </summary>
    public IReadOnlyList<RequestLog> GetLogs() => logs;

    /// <summary>
    /// Average throws on an empty sequence, hence the check.
    /// </summary>
    public float GetAverageDuration() => logs.Count == 0 ? 0 : logs.Average(log => log.Duration);

    public List<RequestLog> GetLongestRequests(int top) => [.. logs.OrderByDescending(log => log.Duration).Take(top)];

    public long GetTotalSentData() => logs.Sum(log => log.RequestSize);

    public long GetTotalReceivedData() => logs.Sum(log => log.ResponseSize);

    public void Refresh() => logs.Clear();
}
