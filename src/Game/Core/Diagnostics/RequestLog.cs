namespace Toranza.Game.Core;

/// <summary>One request that reached the network. Sizes are in bytes and the duration is in seconds.</summary>
public sealed record RequestLog
{
    public required string Url { get; init; }
    public required string Method { get; init; }
    public long RequestSize { get; init; }
    public long ResponseSize { get; init; }
    public float Duration { get; init; }
    public bool Success { get; init; }
    public int StatusCode { get; init; }
    public DateTime Timestamp { get; init; }
}
