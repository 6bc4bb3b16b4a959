using System.Globalization;
using Toranza.Desktop;
using Toranza.Game.Shell;

// A Persian system locale would change the calendar and the decimal point of everything stored or sent.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

try
{
    if (LaunchOptions.Parse(args, Console.Out) is not { } options)
        return 0;

    using var folder = new DataFolder(options.DataPath);
    using var log = new LogFile(folder.Log, TimeProvider.System, echo: options.Debug);
    CrashReport.Install(folder.Log);
    try
    {
        // A file that the player chose to set aside is moved once the game has let go of it, and the game starts again. One
        // that the last start was still moving when it was stopped is moved first, and told if that start could not tell it.
        var setAsideAs = SavedGameShelf.Finish(folder.SettingAside);
        while (true)
        {
            var loginsSetAsideAs = options.Server == Server.Local ? KeptLogin.TakeBack(folder.Server, folder.Vault(options)) : null;
            var launcher = new Launcher(options, folder, setAsideAs, loginsSetAsideAs);
            launcher.Play();

            // Where the file went was the first thing the window said.
            if (setAsideAs is not null)
                SavedGameShelf.Told(folder.SettingAside);

            if (launcher.SetAsideRequested is not { } trouble)
                return 0;

            setAsideAs = SavedGameShelf.SetAside(trouble, folder.Vault(options), folder.SettingAside);
        }
    }
    catch (Exception failure) when (failure is not StartupException)
    {
        // Left unhandled, it would be reported only after the log has been closed.
        CrashReport.Write(failure, folder.Log);
        CrashReport.Show(new Launcher(options, folder));
        return CrashReport.ExitCode;
    }
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    if (refusal.Notice is { } notice)
        TellInAWindow(notice);

    return 1;
}

// The terminal has it already, and a second failure, such as there being no display, must not hide the first.
static void TellInAWindow(Func<AloneNotice> notice)
{
    try
    {
        Launcher.ShowAlone(notice, small: true);
    }
    catch (Exception failure)
    {
        Log.Exception(failure);
    }
}
