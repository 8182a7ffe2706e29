namespace Boltwick.Game.Core;

/// <summary>A manager that lives for the whole run. The last one created is the instance; asking for a missing one makes it.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Instance => PersistentInstance<T>.Instance;

    /// <summary>For code that can run during shutdown: null once this manager has seen the quit notice.</summary>
    public static T? Current => PersistentInstance<T>.Current;

    protected override void OnCreate() => PersistentInstance<T>.Register((T)this);

    protected override void OnQuit() => PersistentInstance<T>.ApplicationIsQuitting = true;
}
