namespace Boltwick.Engine.Animation;

/// <summary>When an <see cref="Animator"/> advances.</summary>
public enum AnimationUpdate
{
    Frame,
    FixedStep,
    LateFrame,
    Manual,
}
