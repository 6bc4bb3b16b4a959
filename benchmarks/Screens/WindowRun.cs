/*
 * Measures start-up, idle load and peak memory of the game in a process of its own. MeasureAsync
 * first saves a club into the folder, then starts the program on that folder and follows its log,
 * whose timestamps mark the first picture, the end of the splash and the home screen. After a
 * pause it compares processor time across an idle stretch, and it ends the process whatever
 * happened.
 */
using System.Diagnostics;
using System.Globalization;
using Toranza.Engine;
using Toranza.LocalServer;

namespace Toranza.Benchmarks;

/// <summary>Starts the real executable on a saved club, and watches it reach the home screen and rest there.</summary>
internal sealed record WindowRun(double FirstPictureSeconds, double HomeSeconds, double IdlePercent, long PeakBytes)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Idling = TimeSpan.FromSeconds(8);

    /// <summary>Null when the game can't open its window.</summary>
    public static async Task<WindowRun?> MeasureAsync(string folder)
    {
        // The braces dispose the server before the program starts on the same folder.
        await using (var server = await GameServer.StartAsync(Path.Combine(folder, "server"), TimeProvider.System, new Random(1)))
            await SavedClub.CreateAsync(server, new FileVault(Path.Combine(folder, "vault")));

        var program = Path.Combine(AppContext.BaseDirectory, "Toranza.Desktop.dll");
        var start = DateTime.Now;
        using var game = Process.Start("dotnet", [program, "--software", "--data", folder]);
        try
        {
            var log = Path.Combine(folder, "toranza.log");
            if (await FindLineAsync(game, log, "The first picture") is not { } firstPicture
                || await FindLineAsync(game, log, "Loading begins") is not { } splashEnd
                || await FindLineAsync(game, log, "The home screen") is not { } home)
            {
                return null;
            }

            await Task.Delay(Settling);
            var before = game.TotalProcessorTime;
            await Task.Delay(Idling);
            game.Refresh();
            // Share of one core: 0.4 s of processor time over the 8 s gives 5.
            var idle = 100 * (game.TotalProcessorTime - before) / Idling;
            return new((firstPicture - start).TotalSeconds, (home - splashEnd).TotalSeconds, idle, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            // Waits for the exit because the caller deletes the folder next.
            await game.WaitForExitAsync();
        }
    }

    /// <summary>Waits for a line of the log and gives its time; null when the game ends first.</summary>
    private static async Task<DateTime?> FindLineAsync(Process game, string log, string text)
    {
        // Each line gets its own 60 seconds. When they run out, the delay throws instead of giving
        // null.
        using var patience = new CancellationTokenSource(Patience);
        while (!game.HasExited)
        {
            await Task.Delay(TimeSpan.FromSeconds(1), patience.Token);
            // Looking once a second costs no precision, since the time comes from the text before
            // the line's first bracket.
            if (File.Exists(log) && ReadShared(log).Split('\n').FirstOrDefault(line => line.Contains(text)) is { } found)
                return DateTime.Parse(found[..found.IndexOf('[')], CultureInfo.InvariantCulture);
        }

        return null;
    }

    private static string ReadShared(string path)
    {
        // Sharing for writing lets the log be read while the game still has it open.
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
