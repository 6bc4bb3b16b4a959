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

    public static void Write(Exception failure, string logPath)
    {
        Log.Exception(failure);
        Console.Error.WriteLine($"Toranza stopped after an unexpected error. The details are in {logPath}");
    }
}
