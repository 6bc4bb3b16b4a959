using System.Diagnostics;

namespace Toranza.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. <paramref name="Stack"/> is empty unless the line reports a failure.</summary>
public sealed record LogLine(LogKind Kind, string Text, string Stack)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Exception;
}

/// <summary>The log. Any thread may write to it.</summary>
public static class Log
{
    private static readonly Lock gate = new();

    /// <summary>Raised on the writing thread, one line at a time.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(new LogLine(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new LogLine(LogKind.Warning, text, ""));

    /// <summary>Reports a failure together with the caller's stack.</summary>
    public static void Error(string text) => Write(new LogLine(LogKind.Error, text, new StackTrace(1, true).ToString()));

    /// <summary>Reports an exception with its stack and its inner exceptions.</summary>
    public static void Exception(Exception exception) =>
        Write(new LogLine(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    private static void Write(LogLine line)
    {
        lock (gate)
        {
            Written?.Invoke(line);
        }
    }
}
