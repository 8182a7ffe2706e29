using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    private GlScreen(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
    }

    public string Description => "OpenGL";

    /// <summary>To be called before the window is made.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    public static GlScreen? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null) return null;

        // GLX answers every name with an address, even EGL's, which Skia would then call.
        using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions != null && GRContext.CreateGl(functions) is { } gpu)
        {
            SDL_GL_SetSwapInterval(1);
            return new GlScreen(window, context, gpu);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (surface != null && target?.Size == size) return surface;
        ReleaseSurface();
        target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Flush() => gpu.Flush();

    public void Present() => SDL_GL_SwapWindow(window);

    /// <remarks>
    /// Skia keeps the texture of every image drawn, and of every layer, for as long as its budget allows; under a software
    /// driver they are the process's own memory, beside the image's pixels.
    /// </remarks>
    public void ReleaseUnused() => gpu.PurgeUnlockedResources(scratchResourcesOnly: false);

    public SKSurface CreateOffscreen(SKSizeI size) => SKSurface.Create(gpu, budgeted: true, new SKImageInfo(size.Width, size.Height));

    public void Dispose()
    {
        ReleaseSurface();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
