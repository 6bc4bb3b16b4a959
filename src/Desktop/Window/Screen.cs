namespace Toranza.Desktop;

/// <summary>A native window and one way of getting pictures into it.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public SDL_Window* Window => window;

    /// <summary>Set when the window needs the whole picture again although the scene has not changed.</summary>
    public bool IsExposed { get; set; }

    /// <summary>Paints what changed into a picture kept from frame to frame, and shows it. False when nothing had.</summary>
    public bool Paint(Stage stage)
    {
        var picture = PictureFor(stage);
        var whole = SKRectI.Create(surfaceSize);
        var damage = IsExposed ? whole : SKRectI.Intersect(stage.FindDamage(), whole);
        if (damage.IsEmpty)
            return false;

        IsExposed = false;
        stage.Draw(picture.Canvas, whole: false);
        Present(picture, damage);
        return true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        Release();
        SDL_DestroyWindow(window);
    }

    protected abstract SKSurface CreateSurface(SKSizeI size);

    protected abstract void Present(SKSurface picture, SKRectI changed);

    /// <summary>Frees what depends on the window, just before the window goes.</summary>
    protected virtual void Release()
    {
    }

    /// <summary>Makes the window hidden, so that a way of drawing that turns out not to work never flashes up.</summary>
    protected static SDL_Window* CreateWindow(SDL_WindowFlags drawing)
    {
        const SDL_WindowFlags always = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var size = StartSize();
        return SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, always | drawing);
    }

    private SKSurface PictureFor(Stage stage)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        if (surface == null || size != surfaceSize)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(size), size);
            stage.Resize(size.Width, size.Height);
        }

        return surface;
    }

    private static SKSizeI StartSize()
    {
        const float preferredWidth = 1280, aspect = 16f / 9;
        var display = SDL_GetPrimaryDisplay();
        var width = preferredWidth * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            width = Math.Min(width, Math.Min(room.w, room.h * aspect));

        width = Math.Max(width, Canvas.SmallestWindowWidth);

        return new SKSizeI((int)MathF.Round(width), (int)MathF.Round(width / aspect));
    }
}
