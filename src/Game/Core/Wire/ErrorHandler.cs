using ErrorEventArgs = Newtonsoft.Json.Serialization.ErrorEventArgs;

namespace Toranza.Game.Core;

public static class ErrorHandler
{
    /// <summary>Lets a JSON read go on past a member that does not fit, such as a position this version does not know.</summary>
    public static void HandlePostEnumDeserializationError(object? sender, ErrorEventArgs errorArgs)
    {
        Log.Warning($"Skipped an unreadable member: {errorArgs.ErrorContext.Error.Message}");
        errorArgs.ErrorContext.Handled = true;
    }
}
