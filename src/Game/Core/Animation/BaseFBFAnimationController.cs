/*
 * Play looks a code name up in AnimMap, shows its first picture and works out how long each one
 * stays. Tick then adds up frame time and, once an interval has passed, hands the next picture to
 * SetSprite, which a subclass supplies. A pass that does not loop ends by clearing the active
 * animation, so its last picture stays on display.
 */
namespace Boltwick.Game.Core;

/// <summary>Flips through pictures. Its owner calls <see cref="Tick"/> in every frame.</summary>
public abstract class BaseFBFAnimationController : BaseAnimationController
{
    /// <summary>What is reported for an animation that has nothing to show.</summary>
    private const float FallbackTime = 0.5f;

    private FPFAnim? _activeAnim;
    private int _currentFrameIndex;
    private float _frameInterval;
    private float _timer;

    public Dictionary<string, FPFAnim> AnimMap { get; } = [];

    public override float Play(string codeName, float customTime = 0)
    {
        // An unknown name leaves the running animation going, while an empty one replaces it.
        if (!AnimMap.TryGetValue(codeName, out var anim)) return FallbackTime;
        (_activeAnim, _currentFrameIndex, _frameInterval) = (anim, 0, 0);
        if (anim.IsEmpty) return FallbackTime;

        var duration = customTime > 0 ? customTime : anim.CycleDuration;
        // The timer starts full, so the next tick shows picture 0 again and moves the index on.
        _timer = _frameInterval = duration / anim.FrameCount;
        TickSprite(0);
        return duration;
    }

    public override void Tick()
    {
        if (_activeAnim is { IsEmpty: false }) TickActive();
    }

    protected virtual void TickActive()
    {
        if (_activeAnim is not { } anim) return;
        if (_timer < _frameInterval)
        {
            _timer += Time.Delta;
            return;
        }
        TickSprite(_currentFrameIndex);
        _currentFrameIndex = (_currentFrameIndex + 1) % anim.FrameCount;
        if (_currentFrameIndex == 0 && !anim.IsLoop) _activeAnim = null;
        // Subtracting keeps the overshoot: 0.25 against an interval of 0.2 leaves 0.05.
        _timer -= _frameInterval;
    }

    protected virtual void TickSprite(int frameIndex)
    {
        if (_activeAnim != null) SetSprite(_activeAnim.Sprites[frameIndex]);
    }

    protected abstract void SetSprite(Artwork sprite);

    /// <param name="CycleDuration">Seconds for one pass.</param>
    public sealed record FPFAnim(float CycleDuration, bool IsLoop, params IReadOnlyList<Artwork> Sprites)
    {
        public int FrameCount => Sprites.Count;
        public bool IsEmpty => FrameCount == 0;
    }
}
