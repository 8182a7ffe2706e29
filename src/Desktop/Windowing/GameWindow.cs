/*
 * Opens an SDL window and shows the stage in it through an IScreen, which is OpenGL where that can
 * be set up and software otherwise. The constructor starts SDL, picks the screen and shows the
 * window; after that a frame is a Draw followed by a Present. Drawing and the conversion of mouse
 * positions share one letterbox, so they agree on where the picture lies, and Draw replaces it
 * when the window's pixel size changes. Dispose shuts SDL down as well.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Boltwick.Desktop.Windowing;

/// <summary>The system's window, showing the stage's picture as large as it fits.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Boltwick";
    private const float ShareOfDisplay = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKSizeI SmallestSize = new(180, 320);

    private readonly SDL_Window* window;
    private readonly IScreen screen;
    /// <summary>
    /// Painted on a pool thread while the window opens. Present applies it once it is done, then
    /// sets this to null.
    /// </summary>
    private Task<SKBitmap>? icon = Task.Run(AppIcon.Paint);
    private Letterbox letterbox;
    private (SKSurface Surface, SKSizeI Size)? reduced;

    public GameWindow(SKSizeI? wantedSize, bool softwareDrawing)
    {
        StartVideo();
        var size = wantedSize ?? SizeForDisplay();
        GlScreen.ChooseFormat();
        if (!softwareDrawing) window = SDL_CreateWindow(Title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var gl = window == null ? null : GlScreen.TryCreate(window);
        // Reached when software was asked for, when the OpenGL window failed, or when TryCreate
        // gave nothing for it; only the last leaves a window to destroy.
        if (gl == null)
        {
            if (window != null) SDL_DestroyWindow(window);
            // Left to itself, SDL would try to show the software picture through OpenGL after all.
            if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
            window = SDL_CreateWindow(Title, size.Width, size.Height, Flags);
            if (window == null) throw new NoDisplayException(SDL_GetError());
        }
        screen = gl ?? (IScreen)new RasterScreen(window);
        letterbox = new Letterbox(PixelSize);

        SDL_SetWindowMinimumSize(window, SmallestSize.Width, SmallestSize.Height);
        SDL_ShowWindow(window);
        Keyboard.ReadClipboard = () => SDL_GetClipboardText() ?? "";
        Keyboard.WriteClipboard = text => SDL_SetClipboardText(text);
        Log.Info($"The window is {PixelSize.Width} x {PixelSize.Height}, drawn in {screen.Description}.");
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            // At least 2 by 2, since a width or height of 0 would give the letterbox a scale of 0,
            // by which ToPicture divides.
            return new SKSizeI(Math.Max(width, 2), Math.Max(height, 2));
        }
    }

    /// <summary>For a player who started the game from an icon, and so sees no console.</summary>
    public static void Alert(string message)
    {
        if (!Console.IsErrorRedirected && !OperatingSystem.IsLinux())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
    }

    public static bool OpenInBrowser(Uri link)
    {
        if (SDL_OpenURL(link.AbsoluteUri)) return true;

        Log.Warning($"The system could not open a link: {SDL_GetError()}");
        return false;
    }

    /// <summary>
    /// Mouse events come in window units, while the letterbox works in pixels. At a density of 2, x
    /// = 100 is pixel 200; with the picture's left edge at 40 and a scale of 0.5, that is (200 -
    /// 40) / 0.5 = 320.
    /// </summary>
    public Vector2 ToPicture(float x, float y) => letterbox.ToPicture(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>Where a point of the picture lies in the window, in the units of the system's mouse events.</summary>
    public Vector2 ToWindow(Vector2 picture) => letterbox.ToPixel(picture) / SDL_GetWindowPixelDensity(window);

    public SDL_WindowID Id => SDL_GetWindowID(window);

    public void SetTextEntry(bool on)
    {
        // Poll asks for this on every call, so SDL is told only when its state differs.
        if (on != SDL_TextInputActive(window)) _ = on ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Draw(Stage stage)
    {
        var size = PixelSize;
        if (size != letterbox.Window)
        {
            letterbox.Dispose();
            letterbox = new Letterbox(size);
        }

        var canvas = screen.Begin(size).Canvas;
        letterbox.DrawBackdrop(canvas);
        canvas.Save();
        canvas.ClipRect(letterbox.Picture);
        canvas.Translate(letterbox.Picture.Left, letterbox.Picture.Top);
        if (stage.RenderScale < 1) DrawReduced(stage, canvas);
        else stage.Draw(canvas, letterbox.Scale);
        canvas.Restore();
        screen.Flush();
    }

    public void Present()
    {
        screen.Present();
        // An unfinished icon waits for a later Present, so that reading Result does not hold up a
        // frame.
        if (icon is not { IsCompletedSuccessfully: true }) return;
        using var bitmap = icon.Result;
        AppIcon.Apply(bitmap, window);
        icon = null;
    }

    /// <summary>Gives back what the drawing holds but does not use. On the main thread.</summary>
    public void Trim()
    {
        screen.ReleaseUnused();
        NativeHeap.Trim();
    }

    public void Hide() => SDL_HideWindow(window);

    /// <summary>
    /// Surfaces go before the screen, whose OpenGL context they may live in, and the screen goes
    /// before its window.
    /// </summary>
    public void Dispose()
    {
        reduced?.Surface.Dispose();
        letterbox.Dispose();
        screen.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    private void DrawReduced(Stage stage, SKCanvas canvas)
    {
        var scale = letterbox.Scale * stage.RenderScale;
        // Rounded up so that the surface reaches the picture's far edges; the clip set in Draw
        // cuts off the excess.
        var size = new SKSizeI((int)MathF.Ceiling(Stage.PictureSize.X * scale), (int)MathF.Ceiling(Stage.PictureSize.Y * scale));
        if (reduced is not var (surface, madeFor) || madeFor != size)
        {
            reduced?.Surface.Dispose();
            reduced = (surface = screen.CreateOffscreen(size), size);
        }
        stage.Draw(surface.Canvas, scale);
        using var picture = surface.Snapshot();
        // At a RenderScale of 0.5 the surface is half as wide and high, and this enlarges it by 2
        // to fill the picture.
        canvas.Scale(1 / stage.RenderScale);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "boltwick");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoDisplayException(SDL_GetError());
        // SDL_Init can succeed with these drivers, though neither puts a window on a display.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy") throw new NoDisplayException("none was found");
    }

    private static SKSizeI SizeForDisplay()
    {
        SDL_Rect usable;
        // A usable height of 1040 gives 936, hence 58 steps and a window of 522 by 928.
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable.h * ShareOfDisplay : Stage.PictureSize.Y / 2;
        // Whole multiples of 9 by 16 leave no sliver of backdrop.
        var steps = (int)(height / 16);
        return new SKSizeI(steps * 9, steps * 16);
    }
}
