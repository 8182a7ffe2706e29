namespace Boltwick.Engine.Tweens;

/// <summary>
/// A change over time, playing from the moment it is made. It reads its start value when its delay is over, runs on
/// inactive nodes, and dies silently with its target.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private const float Slack = 1e-5f;

    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? onStart;
    private Action? onUpdate;
    private Action? onComplete;
    private Easing easing;
    private float delay;
    private double elapsed;
    private int loops = 1;
    private int cycle;
    private bool yoyo;
    private bool unscaled;
    private bool hasBegun;

    /// <param name="begin">Called as the tween starts; gives what to do with each eased progress from 0 to 1.</param>
    public Tween(IElement? target, float duration, Func<Action<float>>? begin, Easing easing = default, Channels channel = Channels.Other)
    {
        (Target, Duration, this.begin, this.easing, Channel) = (target, MathF.Max(duration, 0), begin, easing, channel);
        Stage.Current.Tweens.Add(this);
    }

    public IElement? Target { get; }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither complete nor stopped. A tween that waits out its delay is playing.</summary>
    public bool IsPlaying => !IsComplete && !IsStopped && Target is not { IsDestroyed: true };

    public bool IsComplete { get; private set; }

    internal Channels Channel { get; }
    internal bool IsInSequence { get; set; }
    internal float TotalTime => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private bool IsStopped { get; set; }

    /// <summary>A delayed call. It does not come if <paramref name="owner"/> is destroyed or has its tweens stopped.</summary>
    public static Tween After(IElement? owner, float seconds, Action action) => new Tween(owner, seconds, null).OnComplete(action);

    public static Tween Value(IElement? owner, float from, float to, float duration, Action<float> set, Easing ease = default) =>
        new(owner, duration, () => t => set(float.Lerp(from, to, t)), ease);

    public static Sequence Sequence(IElement? owner) => new(owner);

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    /// <summary>Plays this many times in all, each from the start.</summary>
    public Tween Loop(int times = Forever)
    {
        loops = times;
        return this;
    }

    /// <summary>Plays this many legs, there and back in turn.</summary>
    public Tween Yoyo(int legs = Forever)
    {
        (loops, yoyo) = (legs, true);
        return this;
    }

    public Tween Unscaled(bool on = true)
    {
        unscaled = on;
        return this;
    }

    public Tween OnStart(Action? action)
    {
        onStart += action;
        return this;
    }

    public Tween OnUpdate(Action? action)
    {
        onUpdate += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Leaves things where they are and skips the completion.</summary>
    public void Stop() => IsStopped = true;

    /// <summary>Jumps to the end and runs the completion. An endless tween has no end, and is stopped.</summary>
    public void Finish()
    {
        if (loops == Forever) Stop();
        else Seek(TotalTime);
    }

    internal void Step() => Seek(elapsed + (unscaled ? Time.UnscaledDelta : Time.Delta));

    internal void Seek(double time)
    {
        elapsed = time;
        if (!IsPlaying || time < delay - Slack) return;
        if (!hasBegun)
        {
            hasBegun = true;
            onStart?.Invoke();
            apply = begin?.Invoke();
        }

        var isOver = time >= TotalTime - Slack;
        var position = isOver ? loops : Duration == 0 ? 0 : Math.Max(time - delay, 0) / Duration;
        var nowCycle = isOver ? loops - 1 : (int)position;
        if (cycle != nowCycle && !yoyo) Wrap();
        cycle = nowCycle;
        if (!IsPlaying) return;

        var progress = (float)(position - cycle);
        Show(yoyo && cycle % 2 == 1 ? 1 - progress : progress);
        onUpdate?.Invoke();
        if (!isOver || !IsPlaying) return;
        IsComplete = true;
        onComplete?.Invoke();
    }

    /// <summary>Back to the start for another loop of the sequence that holds it, keeping the start value it read.</summary>
    internal virtual void Rewind()
    {
        if (hasBegun && Target is not { IsDestroyed: true }) apply?.Invoke(0);
        (IsComplete, cycle) = (false, 0);
    }

    private protected virtual void Show(float progress) => apply?.Invoke(easing.At(progress));

    /// <summary>One loop has ended and the next begins.</summary>
    private protected virtual void Wrap()
    {
    }
}
