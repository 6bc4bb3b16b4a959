using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Toranza.Desktop;

/// <summary>Runs the stage in the window: at the display's pace while something moves, and dozing while nothing does.</summary>
internal sealed unsafe class FrameLoop(GameWindow window, SoundDevice sound, Stage stage)
{
    private static readonly TimeSpan dozeAfter = TimeSpan.FromSeconds(1);

    // A dozing scene still has timers to count and answers to collect.
    private static readonly TimeSpan dozingInterval = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan minimisedInterval = TimeSpan.FromMilliseconds(500);

    private readonly InputTranslator input = new(window, stage);
    private readonly TimeProvider time = stage.Services.Time;
    private long lastStep = stage.Services.Time.GetTimestamp();
    private long lastActivity = stage.Services.Time.GetTimestamp();
    private bool isDozing;
    private volatile bool isClosing;

    public void ShowFirstPicture()
    {
        Step();
        window.Show(stage);
        Log.Info("The first picture is shown.");
    }

    /// <summary>Returns when the player leaves the game, or when <paramref name="mustStop"/> says so.</summary>
    public void Run(Func<bool> mustStop)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        while (!isClosing && !stage.IsQuitRequested && !mustStop())
        {
            if (!stage.IsPaused)
            {
                Step();
                if (window.Show(stage))
                    (lastActivity, isDozing) = (time.GetTimestamp(), false);
            }

            WaitForNextFrame();
            HandleEvents();
        }
    }

    private void Step()
    {
        var now = time.GetTimestamp();
        stage.Step((float)time.GetElapsedTime(lastStep, now).TotalSeconds);
        lastStep = now;
    }

    private void WaitForNextFrame()
    {
        // Stopping a little short of the display's interval leaves the exact pace to vsync, where there is one.
        const double shareOfInterval = 0.9;
        var rest = window.RefreshInterval * shareOfInterval - time.GetElapsedTime(lastStep);
        if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);

        if (stage.IsPaused)
            SDL_WaitEventTimeout(null, (int)minimisedInterval.TotalMilliseconds);
        else if (time.GetElapsedTime(lastActivity) > dozeAfter)
            Doze();
    }

    private void Doze()
    {
        // Falling asleep is when a pause goes unseen, and the player has often just left a screen or a match behind.
        if (!isDozing)
            Memory.TidyIfWorthwhile();

        isDozing = true;
        SDL_WaitEventTimeout(null, (int)dozingInterval.TotalMilliseconds);
    }

    private void HandleEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_MINIMIZED:
                    sound.Pause();
                    stage.SetPaused(true);
                    break;
                case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when stage.IsPaused:
                    Resume();
                    break;
                case SDL_EVENT_WINDOW_RESIZED:
                    window.KeepSmallestSize(happening.window.data1, happening.window.data2);
                    break;
                case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.MarkExposed();
                    break;
                default:
                    input.Handle(happening);
                    break;
            }
        }
    }

    private void Resume()
    {
        // The scene's clock catches up first, so that whoever hears of the return can tell how long the game was away.
        Step();
        stage.SetPaused(false);
        sound.Resume();
        window.MarkExposed();
    }

    private void Close(PosixSignalContext signal)
    {
        // A second signal is left to end a game that no longer gets round its loop.
        signal.Cancel = !isClosing;
        isClosing = true;
    }
}
