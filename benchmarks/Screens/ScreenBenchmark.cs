using System.Diagnostics;
using Toranza.Driver;
using Toranza.LocalServer;

namespace Toranza.Benchmarks;

/// <summary>Plays the real game against its own server, in software at 1280x720: start-up, frame times and memory.</summary>
internal sealed class ScreenBenchmark : IBenchmark
{
    private const double FrameMilliseconds = 16.7;
    private const double OpeningMilliseconds = 50;
    private const double FirstPictureSeconds = 1.5;
    private const double SplashSeconds = 2;
    private const double HomeSeconds = 1;
    private const double IdlePercent = 5;
    private const double Megabytes = 350;
    private const double GrowthMegabytes = 10;
    private const double BytesPerMegabyte = 1 << 20;
    private const int Matches = 50;
    private const int Reloads = 20;

    // Caches fill during the first rounds, and that is no leak: over forty reloads the heap stops growing after about
    // twenty, and the process after about ten.
    private const int UncountedRounds = 10;

    private readonly Targets targets = new();

    public string Name => "screens";

    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("toranza-");
        try
        {
            Console.WriteLine($"A club of {SavedClub.Cards} cards at 1280x720, in software");
            var hasWindow = CheckWindow(folder.CreateSubdirectory("window").FullName);
            Play(folder.CreateSubdirectory("headless").FullName, checksStart: !hasWindow);
            return targets.AreReached;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// What stays in use once all that can go has gone: the finalisers of native objects have run, the collector has
    /// given its free pages back, and so has the native heap. Without that, two runs differ by more than any growth.
    /// </summary>
    private static (double Process, double Heap) MegabytesInUse(TimedGame game)
    {
        game.RenderPlayedSounds();
        game.ForgetRecords();
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
        }

        Desktop.Memory.TrimNativeHeap();
        using var process = Process.GetCurrentProcess();
        return (process.WorkingSet64 / BytesPerMegabyte, GC.GetTotalMemory(forceFullCollection: false) / BytesPerMegabyte);
    }

    private bool CheckWindow(string folder)
    {
        if (WindowRun.MeasureAsync(folder).GetAwaiter().GetResult() is not { } run)
        {
            Console.WriteLine("Without a window, start-up and idling are measured in this process, which is already running.");
            return false;
        }

        CheckStart(run.FirstPictureSeconds, run.HomeSeconds, run.IdlePercent);
        targets.Check("peak memory of the window's process, MB", run.PeakBytes / BytesPerMegabyte, Megabytes);
        return true;
    }

    private void CheckStart(double firstPicture, double home, double idlePercent)
    {
        targets.Check("first picture, s", firstPicture, FirstPictureSeconds);
        targets.Check("home screen after the splash, s", home, HomeSeconds);
        targets.Check("idle home screen, % of a core", idlePercent, IdlePercent);
    }

    private void Play(string folder, bool checksStart)
    {
        var platform = new TestPlatform { RealNetwork = true };
        var server = GameServer.StartAsync(folder, platform.Time, new Random(1)).GetAwaiter().GetResult();
        try
        {
            SavedClub.CreateAsync(server, platform.Vault).GetAwaiter().GetResult();
            server.WarmUpAsync().GetAwaiter().GetResult();
            var watch = Stopwatch.StartNew();
            using var game = new TimedGame(platform, server.Address);
            var tour = new ScreenTour(game);
            game.Step();
            var firstPicture = watch.Elapsed;
            Game.GameScene.Precompile();
            game.PassInRealTime((float)SplashSeconds - (2 * HeadlessGame.FrameSeconds));

            watch.Restart();
            var opening = game.Time(tour.AwaitHome);
            var home = watch.Elapsed;
            opening.AddRange(game.Time(game.Settle));
            if (checksStart)
                CheckStart(firstPicture.TotalSeconds, home.TotalSeconds, TimeIdling(game));

            CheckScreens(game, tour, opening);
            CheckMemory(game, tour);
        }
        finally
        {
            server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        }
    }

    private static double TimeIdling(TimedGame game)
    {
        const float Seconds = 10;
        var watch = Stopwatch.StartNew();
        game.Pass(Seconds);
        return 100 * watch.Elapsed.TotalSeconds / Seconds;
    }

    private void CheckScreens(TimedGame game, ScreenTour tour, List<double> homeOpening)
    {
        var empty = game.TimeEmptyFrame();
        Console.WriteLine($"{"empty frame, ms",-46}{empty,8:F2}");
        Check("home", homeOpening, tour.RepaintHome);
        Check("line-up", game.Time(tour.OpenLineUp), tour.ScrollLineUp);
        Check("shop", game.Time(tour.OpenShop), tour.ScrollShop);
        Check("card reveal", game.Time(tour.OpenReveal), tour.WatchReveal);
        Check("match at x3", game.Time(tour.OpenMatch), tour.WatchMatch);
        tour.LeaveMatch();

        void Check(string screen, List<double> opening, Action play)
        {
            var frames = game.Time(play);
            var slow = frames.Percentile(95);
            var note = $"{slow / empty:F0} x empty; median {frames.Percentile(50):F1}, worst {frames.Max():F1}";
            targets.Check($"{screen}: 95th-percentile frame, ms", slow, FrameMilliseconds, note);
            targets.Check($"{screen}: worst frame of first opening, ms", opening.Max(), OpeningMilliseconds);
        }
    }

    private void CheckMemory(TimedGame game, ScreenTour tour)
    {
        game.PaintsEvery = 15;
        CheckGrowth(game, $"{Matches} matches", Matches, tour.PlayShortMatch);
        CheckGrowth(game, $"{Reloads} scene reloads", Reloads, tour.Reload);
        targets.Check("scenes still held after their reload", tour.CountHeldScenes(), 1);
        using var process = Process.GetCurrentProcess();
        targets.Check("peak memory of all this play, MB", process.PeakWorkingSet64 / BytesPerMegabyte, Megabytes);
    }

    /// <summary>
    /// The growth is the trend through a reading after every round, not the difference of two readings: the process's
    /// size wanders by several megabytes from one reading to the next, and so would a difference.
    /// </summary>
    private void CheckGrowth(TimedGame game, string name, int rounds, Action play)
    {
        // The window gives memory back as it dozes between rounds; the peak would be no peak of the game's without that.
        for (var round = 0; round < UncountedRounds; round++)
        {
            play();
            Desktop.Memory.TidyIfWorthwhile();
        }

        var readings = new List<(double Process, double Heap)> { MegabytesInUse(game) };
        for (var round = 0; round < rounds; round++)
        {
            play();
            readings.Add(MegabytesInUse(game));
        }

        var (first, last) = (readings[0], readings[^1]);
        var growth = rounds * readings.Select(reading => reading.Process).ToList().Slope();
        var heapGrowth = rounds * readings.Select(reading => reading.Heap).ToList().Slope();
        var note = $"{first.Process:F0} to {last.Process:F0}; managed {first.Heap:F1} to {last.Heap:F1}, trend {heapGrowth:F1}";
        targets.Check($"memory gained over {name}, MB", growth, GrowthMegabytes, note);
    }
}
