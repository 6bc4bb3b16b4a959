namespace Toranza.Engine;

public enum ErrorSeverity
{
    Info,
    Warning,
}

public enum ResourceFlow
{
    Source,
    Sink,
}

public abstract record AnalyticsEvent;

/// <summary>A named step of play, with an optional measurement.</summary>
public sealed record DesignEvent(string Name, float? Value = null) : AnalyticsEvent;

public sealed record ErrorEvent(ErrorSeverity Severity, string Text) : AnalyticsEvent;

/// <summary>Currency gained or spent.</summary>
public sealed record ResourceEvent(ResourceFlow Flow, string Currency, float Amount, string ItemType, string ItemId)
    : AnalyticsEvent;

/// <summary>A purchase, in whole units of its currency.</summary>
public sealed record BusinessEvent(string Currency, int Amount, string ItemType, string ItemId, string CartType) : AnalyticsEvent;
