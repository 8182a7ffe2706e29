namespace Boltwick.Game.Core;

/// <summary>The one instance of a manager that lives for the whole run; shared by the two bases that offer it.</summary>
internal static class PersistentInstance<T> where T : Component, new()
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static bool ApplicationIsQuitting { get; set; }

    /// <summary>Null once the game is quitting.</summary>
    public static T? Current
    {
        get
        {
            if (!ApplicationIsQuitting) return Instance;
            Log.Warning($"[Singleton] Instance '{typeof(T).FullName}' already destroyed on application quit. Won't create again - returning null.");
            return null;
        }
    }

    /// <summary>Managers save in their quit hooks in no set order, so one that has had its own still answers here.</summary>
    public static T Instance
    {
        get
        {
            if (_instance.Exists()) return _instance;
            if (ApplicationIsQuitting) throw new InvalidOperationException($"{typeof(T).Name} is gone and the game is quitting.");
            lock (_lock) return FindOrCreate();
        }
    }

    public static T Register(T instance)
    {
        _instance = instance;
        Scene.Keep(instance.Node);
        return instance;
    }

    private static T FindOrCreate()
    {
        var found = Scene.FindAll<T>().ToList();
        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
        }
        return Register(found.FirstOrDefault() ?? Scene.Persistent.Add(new T().Named($"(singleton) {typeof(T).FullName}")));
    }
}
