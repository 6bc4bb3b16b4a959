/*
 * Serialises each event on the sender's thread, together with the time, its type name and the
 * current dimensions, and appends the line to the rolling file. A failed append is logged and the
 * event is lost.
 */
using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Toranza.Engine;

/// <summary>Writes each event as a line of JSON to a local file. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(RollingFile file, TimeProvider time) : IAnalytics
{
    /// <summary>
    /// Named literals let a NaN or infinite amount be written, where the serialiser would otherwise
    /// throw.
    /// </summary>
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly ConcurrentDictionary<int, string> dimensions = [];

    public event Action? RemoteConfigsUpdated;

    /// <summary>
    /// Raised before Initialize returns, so handlers must be attached beforehand.
    /// </summary>
    public void Initialize() => RemoteConfigsUpdated?.Invoke();

    public void Send(AnalyticsEvent happening)
    {
        // The cast to object makes the serialiser use the runtime type; as an AnalyticsEvent, the
        // event would lose its own properties.
        var line = new { Time = time.GetUtcNow(), Kind = happening.GetType().Name, Event = (object)happening, dimensions };
        if (!file.TryAppend(JsonSerializer.Serialize(line, format)))
            Log.Warning("An analytics event could not be written.");
    }

    public void SetDimension(int number, string value) => dimensions[number] = value;
}
