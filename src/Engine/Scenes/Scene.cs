namespace Boltwick.Engine.Scenes;

public static class Scene
{
    /// <summary>What lies under it is destroyed by the next load.</summary>
    public static Node Root => Stage.Current.SceneRoot;

    /// <summary>What lies under it outlives every scene.</summary>
    public static Node Persistent => Stage.Current.PersistentRoot;

    public static string Name => Root.Name;

    public static Camera Camera => Stage.Current.Camera;

    /// <summary>Replaces the scene at the start of a later frame. Loads take effect in the order they were asked for.</summary>
    /// <param name="build">Fills the new root, which then comes to life as a whole.</param>
    public static SceneLoad Load(string name, Action<Node> build, bool allowActivation = true)
    {
        var load = new SceneLoad(name, build) { AllowActivation = allowActivation };
        Stage.Current.Loads.Enqueue(load);
        return load;
    }

    /// <summary>Moves a node of the scene under <see cref="Persistent"/>.</summary>
    public static void Keep(Node node)
    {
        if (!node.IsBelow(Persistent)) node.SetParent(Persistent, keepWorld: true);
    }

    /// <summary>Every component of the type on a live node.</summary>
    public static IEnumerable<T> FindAll<T>() where T : Component => Stage.Current.Root.FindAll<T>().Where(found => found.Node.IsLive);
}
