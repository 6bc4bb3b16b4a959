namespace Toranza.Desktop;

/// <summary>Puts a failure that ends the game into the log, and tells the player where that is.</summary>
internal static class CrashReport
{
    public const int ExitCode = 2;

    /// <summary>Covers the other threads, and tasks that nobody waited for.</summary>
    public static void Install(string logPath)
    {
        TaskScheduler.UnobservedTaskException += (_, unobserved) => Log.Exception(unobserved.Exception);
        AppDomain.CurrentDomain.UnhandledException += (_, unhandled) =>
        {
            Write((Exception)unhandled.ExceptionObject, logPath);
            Environment.Exit(ExitCode);
        };
    }

    /// <summary>Says it in the window as well, for a player who started the game from his desktop and sees no terminal.</summary>
    public static void Show(Launcher launcher)
    {
        try
        {
            launcher.ShowCrash();
        }
        catch (Exception failure)
        {
            // The terminal and the log have it already; a second failure must not hide the first.
            Log.Exception(failure);
        }
    }

    public static void Write(Exception failure, string logPath)
    {
        Log.Exception(failure);
        Console.Error.WriteLine($"Toranza stopped after an unexpected error. The details are in {logPath}");
    }
}
