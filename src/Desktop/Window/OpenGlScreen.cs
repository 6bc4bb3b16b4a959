/*
 * Draws with Skia through OpenGL. TryOpen either returns a working screen or undoes what it made
 * and returns null, whereupon the window falls back to software. The base class asks for a new
 * surface when the size in pixels changes, has the stage draw on it, and calls Present to copy it
 * to the back buffer and swap.
 */
namespace Toranza.Desktop;

internal sealed unsafe class OpenGlScreen : Screen
{
    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    /// <summary>
    /// Replaces pixels instead of blending, so nothing of the undefined back buffer shows through.
    /// </summary>
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? backBuffer;

    private OpenGlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext graphics) : base(window)
    {
        this.context = context;
        this.graphics = graphics;
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Null when this machine has no OpenGL that Skia can use.</summary>
    public static Screen? TryOpen()
    {
        // Takes effect only if set before the window is created.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        using var functions = context == null ? null : GRGlInterface.Create(FindFunction);
        if (functions != null && GRContext.CreateGl(functions) is { } graphics)
            return new OpenGlScreen(window, context, graphics);

        // Logged before the clean-up, whose own SDL calls could replace the error.
        Log.Warning($"OpenGL is not available: {SDL_GetError()}");
        if (context != null)
            SDL_GL_DestroyContext(context);
        if (window != null)
            SDL_DestroyWindow(window);
        return null;
    }

    protected override SKSurface CreateSurface(SKSizeI size)
    {
        // Framebuffer 0 is the window's own; OpenGL counts its rows from the bottom, hence the
        // origin below.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, stencilBits: 0, framebuffer);
        backBuffer?.Dispose();
        backBuffer = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        // This picture lives apart from the window and so outlasts a swap; the base class keeps
        // and disposes it.
        return SKSurface.Create(graphics, budgeted: false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888));
    }

    // Swapping leaves the back buffer undefined, so it takes the whole picture every time.
    protected override void Present(SKSurface picture, SKRectI changed)
    {
        backBuffer!.Canvas.DrawSurface(picture, 0, 0, copy);
        graphics.Flush();
        SDL_GL_SwapWindow(Window);
    }

    protected override void Release()
    {
        // Skia needs a live OpenGL context to free its resources, so that context goes last.
        backBuffer?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // X11 hands out an address for any name at all, and Skia crashes calling the "egl" ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
