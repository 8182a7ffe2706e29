namespace Boltwick.Game.Core;

/// <summary>Plays animations by code name, whether they are drawn frame by frame or posed by an <see cref="Animator"/>.</summary>
public abstract class BaseAnimationController : Component
{
    /// <summary>Finds what it animates, on its own node or below.</summary>
    public virtual void Init() { }

    /// <param name="customTime">Above 0, the animation is stretched to last so long.</param>
    /// <returns>Seconds that it will take.</returns>
    public abstract float Play(string codeName, float customTime = 0);

    public virtual void Stop() { }

    public virtual void Tick() { }

    public virtual void ChangeSkin(string name) { }

    public virtual void SetAlpha(float alpha) { }

    public virtual void SetColor(Color color) { }
}
