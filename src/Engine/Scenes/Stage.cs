using SkiaSharp;

namespace Boltwick.Engine.Scenes;

/// <summary>The running game as its host sees it: step it, draw it, feed its pointer.</summary>
public sealed class Stage
{
    /// <summary>The fixed picture, in pixels.</summary>
    public static readonly Vector2 PictureSize = new(1080, 1920);

    /// <summary>A longer frame is played as this long, so a stall never becomes a leap.</summary>
    private const float LongestFrame = 0.1f;

    private static Stage? current;

    private readonly HookList fixedHooks = new(nameof(Component.OnFixedStep), static c => c.OnFixedStep());
    private readonly HookList frameHooks = new(nameof(Component.OnFrame), static c => c.OnFrame());
    private readonly HookList lateHooks = new(nameof(Component.OnLateFrame), static c => c.OnLateFrame());
    private readonly HookList endHooks = new(nameof(Component.OnFrameEnd), static c => c.OnFrameEnd());
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Node> doomed = [];
    private readonly DisplayList display = new();
    private readonly Painter painter = new();

    /// <summary>How many pictures of still parts of the screen are kept between frames.</summary>
    internal int PicturesKept => painter.PicturesKept;

    /// <summary>How many times a still part of the screen has been drawn into a picture.</summary>
    internal int PicturesDrawn => painter.PicturesDrawn;

    public Stage()
    {
        current = this;
        Time.Reset();
        Pointer = new Pointer(this);
        SceneRoot = Root.Add(new Node("Scene"));
        PersistentRoot = Root.Add(new Node("Persistent"));
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Node Root { get; } = new("Stage") { IsStageRoot = true };
    public Camera Camera { get; } = new();
    public Pointer Pointer { get; }

    /// <summary>Where tasks resume. It is the current context inside every call into the stage.</summary>
    public MainThread MainThread { get; } = new();

    /// <summary>The share of the window's resolution that the game asks to be drawn at.</summary>
    public float RenderScale { get; set; } = 1;

    public int TargetFrameRate { get; set; } = 60;
    public bool IsInBackground { get; private set; }
    public bool HasQuit { get; private set; }

    internal Node SceneRoot { get; set; }
    internal Node PersistentRoot { get; }
    internal Queue<SceneLoad> Loads { get; } = [];
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Runs game code from outside a frame, such as the start-up or a test's step.</summary>
    public void Invoke(Action action)
    {
        using var scope = MainThread.Enter();
        action();
    }

    public void Step(float seconds)
    {
        if (HasQuit) return;
        using var scope = MainThread.Enter();

        Time.Advance(MathF.Min(seconds, LongestFrame));
        MainThread.Pump();
        if (Loads.TryPeek(out var load) && load.Advance()) Loads.Dequeue();
        Pointer.Dispatch();
        StartNewcomers();
        while (Time.TakeFixedStep())
        {
            fixedHooks.Run();
            Routines.Resume(Phase.FixedStep);
        }
        frameHooks.Run();
        Tweens.Step();
        Routines.Resume(Phase.Frame);
        lateHooks.Run();
        Bury();
        endHooks.Run();
        Routines.Resume(Phase.FrameEnd);
        Bury();
    }

    /// <summary>Draws the picture with its top left corner at the canvas's origin.</summary>
    /// <param name="density">Canvas pixels to a pixel of the picture.</param>
    public void Draw(SKCanvas canvas, float density)
    {
        display.Build(Root);
        painter.Paint(display, canvas, Camera, density);
    }

    public byte[] CapturePng(float density = 1)
    {
        var size = PictureSize * density;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        Draw(surface.Canvas, density);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>The hit targets under a world point, front first.</summary>
    public List<Node> HitsAt(Vector2 world)
    {
        display.Build(Root);
        return display.HitsAt(world);
    }

    /// <summary>Sends the pause and focus notices. The host stops stepping while the game is in the background.</summary>
    public void SetBackground(bool background)
    {
        if (IsInBackground == background || HasQuit) return;
        IsInBackground = background;
        if (background) Notify(static c => c.OnFocus(false));
        Notify(c => c.OnPause(background));
        if (!background) Notify(static c => c.OnFocus(true));
    }

    public void Quit()
    {
        if (HasQuit) return;
        Notify(static c => c.OnQuit());
        HasQuit = true;
    }

    internal void Enrol(Component component)
    {
        if (!component.HasStarted) unstarted.Enqueue(component);
        fixedHooks.Offer(component);
        frameHooks.Offer(component);
        lateHooks.Offer(component);
        endHooks.Offer(component);
    }

    internal void DestroyLater(Node node) => doomed.Enqueue(node);

    private void StartNewcomers()
    {
        while (unstarted.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HasStarted) continue;
            component.HasStarted = true;
            component.Call(static c => c.OnStart());
        }
    }

    private void Bury()
    {
        while (doomed.TryDequeue(out var node)) node.DestroyNow();
    }

    private void Notify(Action<Component> notice)
    {
        using var scope = MainThread.Enter();
        foreach (var component in Root.FindAll<Component>())
        {
            if (component.IsRunning) component.Call(notice);
        }
    }
}
