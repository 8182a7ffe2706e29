namespace Boltwick.Engine.Controls;

/// <summary>
/// A window onto content that is longer than it, along one axis. It coasts after a flick, stretches at its ends and answers
/// the wheel. Drags across its axis pass to whatever holds it, such as a pager.
/// </summary>
public class ScrollView : Node, IDragHandler, IWheelHandler
{
    private const float WheelStep = 190;
    private const float LongestStretch = 320;

    // Rates, per second.
    private const float Friction = 2.6f, SpringRate = 16, WheelRate = 18, SpeedTracking = 25;

    // Pixels per second.
    private const float RestingSpeed = 12, FastestFlick = 9000, CatchingSpeed = 250;

    private readonly Axes axis;
    private float offset;
    private float offsetLastFrame;
    private float wheelLeft;
    private bool isDragged;
    private Tween? jump;

    /// <param name="content">Spans the view across the axis, unless it has a size of its own there.</param>
    public ScrollView(Axes axis, IElement content)
    {
        this.axis = axis;
        HitTarget = ClipsChildren = true;
        Content = Add(content.Node.Docked(axis == Axes.Y ? Anchors.Top : Anchors.Left));
        Content.Stretch |= Axes.Both & ~axis & ~Content.FixedAxes;
        Attach(new Motion(this));
    }

    public Node Content { get; }

    public Axes Axis => axis;

    /// <summary>Raised whenever <see cref="Offset"/> has changed, for whatever reason.</summary>
    public Signal Scrolled { get; } = new();

    /// <summary>False ignores finger and wheel, while the buttons inside go on working.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>Pixels scrolled from the top or the left. Setting it clamps, and stops all motion.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            Slide(Clamped(value));
        }
    }

    public float MaxOffset => MathF.Max(0, Along(Content.Footprint) - ViewLength);

    /// <summary>0 at the top or the left, 1 at the far end.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(0, MaxOffset, offset);
        set => Offset = value * MaxOffset;
    }

    public float ViewLength => Along(Size);

    /// <summary>Of the offset, in pixels per second.</summary>
    public float Velocity { get; private set; }

    /// <summary>A jump cannot be interrupted by the player, so its completion can be relied on.</summary>
    public bool IsJumping => jump is { IsPlaying: true };

    /// <summary>The way that the content moves as the offset grows.</summary>
    private Vector2 Forward => axis == Axes.Y ? Vector2.UnitY : -Vector2.UnitX;

    private float Overshoot => offset - Clamped(offset);

    private bool TakesInput => Draggable && !IsJumping;

    /// <summary>Jumps, in place of any earlier jump. With no duration it is complete before it returns.</summary>
    public Tween ScrollTo(float goal, float duration, Easing ease = default, Action? onComplete = null)
    {
        Halt();
        var tween = jump = new Tween(this, duration, Begin, ease).OnComplete(onComplete);
        if (duration <= 0) tween.Finish();
        return tween;

        Action<float> Begin()
        {
            var from = offset;
            return t => Slide(float.Lerp(from, Clamped(goal), t));
        }
    }

    /// <summary>The offset that shows something inside the content at the start of the view (0), its middle or its end (1).</summary>
    public float OffsetOf(IElement inside, float align = 0.5f) => Clamped(WantedOffsetOf(inside, align));

    /// <summary>
    /// How far along the content's motion something stays from where <see cref="OffsetOf"/> was asked to show it, because the
    /// content ends first: 0 where it can be shown there, positive where it stays ahead of that place.
    /// </summary>
    public float ShortfallOf(IElement inside, float align = 0.5f) => OffsetOf(inside, align) - WantedOffsetOf(inside, align);

    void IDragHandler.OnGrab()
    {
        // A press that catches a fast list is meant to stop it, not to choose the row that happens to be there.
        if (MathF.Abs(Velocity) > CatchingSpeed && Overshoot == 0) Stage.Current.Pointer.CancelPress();
        (Velocity, wheelLeft) = (0, 0);
    }

    bool IDragHandler.WantsDrag(Vector2 travel) => TakesInput && MathF.Abs(Along(travel)) >= travel.Length() * MathF.Sqrt(0.5f);

    void IDragHandler.OnDragBegin() => (isDragged, offsetLastFrame) = (true, offset);

    void IDragHandler.OnDrag(Vector2 delta)
    {
        if (!isDragged || !Draggable) return;
        var goal = Unstretched(offset) + Vector2.Dot(ToLocal(WorldPosition + delta), Forward);
        var beyond = goal - Clamped(goal);
        Slide(Clamped(goal) + beyond * LongestStretch / (MathF.Abs(beyond) + 2 * LongestStretch));
    }

    void IDragHandler.OnDragEnd() => isDragged = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (!TakesInput || isDragged) return;
        (Velocity, wheelLeft) = (0, Clamped(offset + wheelLeft - notches * WheelStep) - offset);
    }

    protected virtual void OnScrolled()
    {
    }

    private float Along(Vector2 vector) => axis == Axes.Y ? vector.Y : vector.X;

    private float Clamped(float value) => Math.Clamp(value, 0, MaxOffset);

    private float WantedOffsetOf(IElement inside, float align)
    {
        var (corners, start) = (inside.Node.WorldRect, LocalRect.At(Anchors.TopLeft));
        var point = ToLocal(corners.At(new Vector2(align, 1 - align)));
        return offset + Vector2.Dot(start - point, Forward) - align * ViewLength;
    }

    /// <summary>Where the finger would have taken the content if the ends did not resist.</summary>
    private float Unstretched(float value)
    {
        var beyond = value - Clamped(value);
        return Clamped(value) + beyond * 2 * LongestStretch / MathF.Max(LongestStretch - MathF.Abs(beyond), 1);
    }

    private void Halt()
    {
        jump?.Stop();
        (Velocity, wheelLeft, isDragged) = (0, 0, false);
    }

    private void Slide(float value)
    {
        if (offset == value) return;
        offset = value;
        Content.Position = Forward * offset;
        OnScrolled();
        Scrolled.Raise();
    }

    private void Step(float seconds)
    {
        if (seconds <= 0 || IsJumping) return;
        if (isDragged) TrackSpeed(seconds);
        else if (wheelLeft != 0) Roll(seconds);
        else if (Overshoot != 0) SpringBack(seconds);
        else if (Velocity != 0) Coast(seconds);
    }

    private void TrackSpeed(float seconds)
    {
        var speed = Math.Clamp((offset - offsetLastFrame) / seconds, -FastestFlick, FastestFlick);
        Velocity = float.Lerp(speed, Velocity, MathF.Exp(-SpeedTracking * seconds));
        offsetLastFrame = offset;
    }

    private void Roll(float seconds)
    {
        var step = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-WheelRate * seconds));
        wheelLeft -= step;
        Slide(offset + step);
    }

    // A critically damped spring, solved exactly so that it is steady at any frame rate.
    private void SpringBack(float seconds)
    {
        var (end, stretch, decay) = (Clamped(offset), Overshoot, MathF.Exp(-SpringRate * seconds));
        var drift = (Velocity + SpringRate * stretch) * seconds;
        Velocity = (Velocity - SpringRate * drift) * decay;
        stretch = (stretch + drift) * decay;
        if (MathF.Abs(stretch) < 0.5f && MathF.Abs(Velocity) < RestingSpeed) (stretch, Velocity) = (0, 0);
        Slide(end + stretch);
    }

    private void Coast(float seconds)
    {
        Velocity = MathF.Abs(Velocity) < RestingSpeed ? 0 : Velocity * MathF.Exp(-Friction * seconds);
        Slide(offset + Velocity * seconds);
    }

    private sealed class Motion(ScrollView view) : Component
    {
        protected internal override void OnFrame() => view.Step(Time.UnscaledDelta);

        protected override void OnDisable()
        {
            if (!view.IsJumping) view.Offset = view.offset;
        }
    }
}
