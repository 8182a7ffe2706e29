namespace Boltwick.Game.Services;

/// <summary>A sound that a layout binds to a button or to an animation's event.</summary>
public abstract class SoundPlayer<T> : Component
{
    public abstract void Play();
}
