namespace Toranza.Engine;

/// <summary>Calls into the game from the frame loop.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(action, static action => action?.Invoke());

    public static void Run<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            // One broken screen must not take the rest of the frame with it.
            Log.Exception(exception);
        }
    }
}
