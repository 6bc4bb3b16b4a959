namespace Toranza.Engine;

/// <summary>The invisible characters that steer the order of mixed right-to-left and left-to-right text.</summary>
public static partial class Bidi
{
    internal const char LeftToRightIsolate = '\u2066';
    internal const char FirstStrongIsolate = '\u2068';
    internal const char EndIsolate = '\u2069';

    /// <summary>Wraps a text so that it keeps its own direction and leaves the sentence around it in order.</summary>
    public static string Isolate(string text) => $"{FirstStrongIsolate}{text}{EndIsolate}";

    /// <summary>The text without its direction controls.</summary>
    public static string Strip(string text) => text.Any(IsControl) ? string.Concat(text.Where(c => !IsControl(c))) : text;

    internal static bool IsControl(char c) =>
        c is '\u200E' or '\u200F' or (>= '\u202A' and <= '\u202E') or (>= LeftToRightIsolate and <= EndIsolate);
}
