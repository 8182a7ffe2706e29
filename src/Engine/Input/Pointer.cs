namespace Boltwick.Engine.Input;

/// <summary>
/// The one finger. The host feeds it in picture pixels, origin top left; the next frame sends the events to the nodes and
/// updates what can be polled.
/// </summary>
public sealed class Pointer
{
    /// <summary>Pixels that a press may wander before it becomes a drag.</summary>
    private const float DragThreshold = 24;

    private readonly Stage stage;
    private readonly Queue<(Kind Kind, Vector2 Point, float Notches)> events = [];
    private Node? pressedHit;
    private Node? pressed;
    private IDragHandler? dragged;

    internal Pointer(Stage stage) => this.stage = stage;

    private enum Kind { Move, Press, Release, Wheel }

    /// <summary>In picture pixels, origin top left.</summary>
    public Vector2 PicturePosition { get; private set; }

    /// <summary>In world units.</summary>
    public Vector2 Position => stage.Camera.ToWorld(PicturePosition);

    /// <summary>Where the last press began, in world units.</summary>
    public Vector2 PressPosition { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>In this frame. It can hold together with <see cref="WentUp"/>.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }
    public bool IsDragging => dragged != null;

    /// <summary>The hit target that the last press landed on, whatever the press has changed since.</summary>
    public Node? PressedNode => pressedHit;

    /// <summary>The handler node that was pressed last.</summary>
    public Node? Selected { get; private set; }

    public bool IsOverUi => HitTest(PicturePosition) != null;

    public void Move(Vector2 picture) => events.Enqueue((Kind.Move, picture, 0));

    public void Press(Vector2 picture) => events.Enqueue((Kind.Press, picture, 0));

    public void Release(Vector2 picture) => events.Enqueue((Kind.Release, picture, 0));

    public void Wheel(Vector2 picture, float notches) => events.Enqueue((Kind.Wheel, picture, notches));

    /// <summary>The front hit target under a point of the picture.</summary>
    public Node? HitTest(Vector2 picture) => stage.HitsAt(stage.Camera.ToWorld(picture)).FirstOrDefault();

    /// <summary>The node that would answer a press there.</summary>
    public Node? HandlerAt(Vector2 picture) => Above<IPointerHandler>(HitTest(picture)).FirstOrDefault().Node is { IsInteractable: true } node
        ? node
        : null;

    /// <summary>For a drag handler as it is grabbed: no button hears this press.</summary>
    internal void CancelPress() => Selected = pressed = null;

    internal void Dispatch()
    {
        WentDown = WentUp = false;
        // A second press waits for its own frame, so that code which polls sees every tap at its own place.
        while (!WentUp && events.TryDequeue(out var next))
        {
            MoveTo(next.Point);
            if (next.Kind == Kind.Press && !IsDown) Down();
            else if (next.Kind == Kind.Release && IsDown) Up();
            else if (next.Kind == Kind.Wheel) Roll(next.Notches);
        }
    }

    private static IEnumerable<(Node Node, T Handler)> Above<T>(Node? start) where T : class
    {
        for (var node = start; node is { IsLive: true }; node = node.Parent)
        {
            foreach (var handler in On<T>(node)) yield return (node, handler);
        }
    }

    private static T[] On<T>(Node? node) where T : class => node is { IsLive: true }
        ? [.. node.Components.Where(component => component.IsRunning).Prepend<object>(node).OfType<T>()]
        : [];

    private static void Tell(Node? node, Action<IPointerHandler> notice)
    {
        foreach (var handler in On<IPointerHandler>(node)) Guard.Run(notice, handler);
    }

    private void Down()
    {
        IsDown = WentDown = true;
        PressPosition = Position;
        pressedHit = HitTest(PicturePosition);
        Selected = pressed = HandlerAt(PicturePosition);
        foreach (var (_, handler) in Above<IDragHandler>(pressedHit)) Guard.Run(handler.OnGrab);
        Tell(pressed, handler => handler.OnPointerDown());
    }

    private void MoveTo(Vector2 picture)
    {
        var from = Position;
        PicturePosition = picture;
        if (!IsDown || from == Position) return;
        if (dragged == null) TryBeginDrag();
        else if (dragged is not IElement { Node.IsLive: false }) Guard.Run(dragged.OnDrag, Position - from);
    }

    private void TryBeginDrag()
    {
        var travel = Position - PressPosition;
        if (travel.Length() < DragThreshold * stage.Camera.UnitsPerPixel) return;
        (var node, dragged) = Above<IDragHandler>(pressedHit).FirstOrDefault(found => found.Node.IsInteractable && found.Handler.WantsDrag(travel));
        if (dragged == null) return;

        if (pressed != node) Tell(pressed, handler => handler.OnPointerUp());
        if (pressed != node) pressed = null;
        Guard.Run(dragged.OnDragBegin);
        Guard.Run(dragged.OnDrag, travel);
    }

    private void Up()
    {
        (IsDown, WentUp) = (false, true);
        var isClick = pressed != null && dragged == null && HandlerAt(PicturePosition) == pressed;
        Tell(pressed, handler => handler.OnPointerUp());
        if (isClick) Tell(pressed, handler => handler.OnClick());
        if (dragged is not (null or IElement { IsDestroyed: true })) Guard.Run(dragged.OnDragEnd);
        (pressed, dragged) = (null, null);
    }

    private void Roll(float notches)
    {
        var (node, handler) = Above<IWheelHandler>(HitTest(PicturePosition)).FirstOrDefault();
        if (node is { IsInteractable: true }) Guard.Run(handler.OnWheel, notches);
    }
}
