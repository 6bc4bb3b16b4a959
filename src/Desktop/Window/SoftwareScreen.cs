namespace Toranza.Desktop;

internal sealed unsafe class SoftwareScreen : Screen
{
    private const SDL_PixelFormat PictureFormat = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888;

    private SoftwareScreen(SDL_Window* window) : base(window)
    {
    }

    public static Screen Open()
    {
        // Left to itself, SDL would copy our pixels to an X11 window through OpenGL after all.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);

        var window = CreateWindow(0);
        if (window == null)
            throw new StartupException($"Cannot open a window: {SDL_GetError()}");

        return new SoftwareScreen(window);
    }

    protected override SKSurface CreateSurface(SKSizeI size) =>
        SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));

    protected override void Present(SKSurface picture, SKRectI changed)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target == null)
            throw new InvalidOperationException($"The window cannot be drawn to: {SDL_GetError()}");

        // A blit cuts the area to both pictures, which matters when the window has shrunk since this one was begun.
        // SDL_ConvertPixels is no substitute: it copies whole rows whatever the width, and so runs past the last one.
        using var pixels = picture.PeekPixels();
        var source = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, PictureFormat, pixels.GetPixels(), pixels.RowBytes);
        var area = new SDL_Rect { x = changed.Left, y = changed.Top, w = changed.Width, h = changed.Height };
        SDL_BlitSurface(source, &area, target, &area);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurfaceRects(Window, &area, 1);
    }
}
