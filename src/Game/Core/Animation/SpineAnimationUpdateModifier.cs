namespace Boltwick.Game.Core;

/// <summary>
/// Beside an animator: when its clip <paramref name="state"/> starts, changes when the figure below it advances.
/// </summary>
public sealed class SpineAnimationUpdateModifier(string state, AnimationUpdate animationUpdate) : Component
{
    /// <summary>A node of this name keeps its timing.</summary>
    public const string IgnoreTag = "IgnoreSMBehavior";

    private Animator? _skeletonAnimation;

    protected override void OnEnable()
    {
        if (Node.Get<Animator>() is { } animator) Listen(animator.Started, OnStateEnter);
    }

    private void OnStateEnter(string clip)
    {
        if (clip != state || Node.Name == IgnoreTag) return;
        _skeletonAnimation ??= Node.FindAll<Animator>().Take(2).Last();
        _skeletonAnimation.Update = animationUpdate;
    }
}
