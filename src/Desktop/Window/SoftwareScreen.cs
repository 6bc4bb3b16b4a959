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

        // The window may have shrunk since the picture was begun.
        var area = SKRectI.Intersect(changed, SKRectI.Create(target->w, target->h));
        using var pixels = picture.PeekPixels();

        // Between rows of equal length SDL copies whole rows whatever the width. Started anywhere but at the left edge, a
        // copy that reaches the last row would run past the end of both pictures.
        var from = pixels.GetPixels() + area.Top * pixels.RowBytes;
        var to = target->pixels + area.Top * target->pitch;
        SDL_ConvertPixels(area.Right, area.Height, PictureFormat, from, pixels.RowBytes, target->format, to, target->pitch);

        var rectangle = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
        SDL_UpdateWindowSurfaceRects(Window, &rectangle, 1);
    }
}
