namespace Boltwick.Game.Core;

/// <summary>A manager that is found or made on demand. One that had to be made outlives scene loads.</summary>
public abstract class SingletonDontDestroy<T> : Component where T : SingletonDontDestroy<T>, new()
{
    public static T Instance
    {
        get => SceneInstance<T>.Get(Scene.Persistent);
        set => SceneInstance<T>.Registered = value;
    }
}
