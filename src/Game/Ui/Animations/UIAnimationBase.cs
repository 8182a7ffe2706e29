namespace Boltwick.Game.Ui;

/// <summary>One tween that a layout attaches to a node with <c>With</c>. It replays whenever the node is enabled.</summary>
public abstract class UIAnimationBase : Component
{
    /// <summary>Raised by every <see cref="PlayAnim"/>, before the tween is set up.</summary>
    public readonly Signal startEvent = new();

    /// <summary>Raised when the delay is over.</summary>
    public readonly Signal animStartEvent = new();

    public readonly Signal animCompleteEvent = new();

    public bool isShowOnEnable = true;
    public float animTime = 0.3f;
    public float delayAnimTime;
    public bool unscaleTime;

    protected Tween? tween;

    public virtual void Prepare() => tween?.Stop();

    public virtual void PlayAnim()
    {
        tween?.Stop();
        startEvent.Raise();
    }

    /// <summary>Jumps to the end, completion and all.</summary>
    public void Complete() => tween?.Finish();

    public bool IsPlaying() => tween is { IsPlaying: true };

    protected override void OnEnable()
    {
        if (isShowOnEnable) PlayAnim();
    }

    protected void OnAnimStart() => animStartEvent.Raise();

    protected void OnAnimComplete() => animCompleteEvent.Raise();

    protected Tween Record(Tween played) => tween = played.Delay(delayAnimTime).Unscaled(unscaleTime).OnComplete(OnAnimComplete);
}
