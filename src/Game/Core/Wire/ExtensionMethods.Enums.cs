namespace Toranza.Game.Core;

public static partial class ExtensionMethods
{
    /// <summary>The value that the text names or numbers. Any other text is reported and gives the default.</summary>
    public static T ToEnum<T>(this string? text, T defaultValue = default)
        where T : struct, Enum
    {
        if (string.IsNullOrEmpty(text))
            return defaultValue;
        // A number that names no member is no more a value of the enumeration than a misspelt name.
        if (Enum.TryParse(text, out T value) && Enum.IsDefined(value))
            return value;

        AnalyticsHandler.SendError(ErrorSeverity.Warning, "Enum Parse: " + text);
        return defaultValue;
    }
}
