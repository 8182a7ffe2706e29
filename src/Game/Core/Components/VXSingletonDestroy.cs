namespace Boltwick.Game.Core;

/// <summary>A manager that is found or made on demand and dies with its scene.</summary>
public abstract class VXSingletonDestroy<T> : VXComponent where T : VXSingletonDestroy<T>, new()
{
    public static T Instance
    {
        get => SceneInstance<T>.Get(Scene.Root);
        set => SceneInstance<T>.Registered = value;
    }

    /// <summary>Never finds or makes one, so teardown code can ask.</summary>
    public static bool HasInstance => SceneInstance<T>.Registered.Exists();

    protected override void OnCreate() => Instance = (T)this;
}
