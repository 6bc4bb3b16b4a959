namespace Toranza.Desktop;

/// <summary>The game's window, from opening the display to closing it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Toranza";

    private const int IconSide = 256;
    private const float UsualRefreshRate = 60;

    private readonly Screen screen;
    private readonly Dictionary<PointerShape, nint> cursors;
    private PointerShape pointerShape;

    /// <param name="small">Opens the window at the smallest size at which the screens read.</param>
    /// <exception cref="StartupException">There is no display to open a window on.</exception>
    public GameWindow(Picture icon, bool software, bool small = false)
    {
        OpenDisplay();
        screen = (software ? null : OpenGlScreen.TryOpen()) ?? SoftwareScreen.Open();
        Log.Info($"Drawing {(screen is OpenGlScreen ? "with OpenGL" : "in software")} on {SDL_GetCurrentVideoDriver()}.");
        cursors = new()
        {
            [PointerShape.Arrow] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT),
            [PointerShape.Hand] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
            [PointerShape.Text] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
        };

        SetIcon(icon);
        SDL_SetWindowMinimumSize(screen.Window, Canvas.SmallestWindowWidth, Canvas.SmallestWindowHeight);
        if (small)
            SDL_SetWindowSize(screen.Window, Canvas.SmallestWindowWidth, Canvas.SmallestWindowHeight);

        SDL_ShowWindow(screen.Window);
    }

    /// <summary>Pixels for each unit in which the desktop reports the pointer; more than 1 on some dense displays.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(screen.Window);

    /// <summary>How long the window's display shows one picture.</summary>
    public TimeSpan RefreshInterval
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(screen.Window));
            return TimeSpan.FromSeconds(1 / (mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate));
        }
    }

    /// <summary>Brings the window up to date with the stage. False when nothing had changed.</summary>
    public bool Show(Stage stage)
    {
        FollowInput(stage.Scene.Input);
        return screen.Paint(stage);
    }

    /// <summary>
    /// Grows the window back to the smallest size at which the screens read, where a desktop that ignores the smallest size
    /// let it shrink further. A maximised or full window is left as the desktop made it.
    /// </summary>
    public void KeepSmallestSize(int width, int height)
    {
        const SDL_WindowFlags givenByTheDesktop = SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        if ((width >= Canvas.SmallestWindowWidth && height >= Canvas.SmallestWindowHeight)
            || (SDL_GetWindowFlags(screen.Window) & givenByTheDesktop) != 0)
            return;

        SDL_SetWindowSize(
            screen.Window, Math.Max(width, Canvas.SmallestWindowWidth), Math.Max(height, Canvas.SmallestWindowHeight));
    }

    /// <summary>The desktop lost the window's picture, so the next <see cref="Show"/> sends all of it again.</summary>
    public void MarkExposed() => screen.IsExposed = true;

    public void Dispose()
    {
        screen.Dispose();
        SDL_Quit();
    }

    private static void OpenDisplay()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_APP_ID, "toranza"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // Through XInput2 a quick click arrives twice under window managers that look at clicks before passing them on.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);

        // Without a desktop SDL may settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open the game on. Start it from a desktop session.");
    }

    private void FollowInput(InputRouter input)
    {
        if (input.PointerShape != pointerShape)
        {
            pointerShape = input.PointerShape;
            SDL_SetCursor((SDL_Cursor*)cursors[pointerShape]);
        }

        bool isTyping = SDL_TextInputActive(screen.Window);
        if (input.Focus != null && !isTyping)
            SDL_StartTextInput(screen.Window);
        else if (input.Focus == null && isTyping)
            SDL_StopTextInput(screen.Window);
    }

    private void SetIcon(Picture icon)
    {
        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            icon.Paint(canvas, new Vector2(IconSide));
        }

        const SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(screen.Window, surface);
        SDL_DestroySurface(surface);
    }
}
