namespace Boltwick.Game.Core;

/// <summary>Reuses nodes, with one queue for each template. They stand in the scene, and go with it.</summary>
public static class SimplePool
{
    private const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Template, Pool> pools = [];

    /// <summary>Makes that many new instances, which wait behind any that were waiting already.</summary>
    public static Node[] Preload(Template template, int qty)
    {
        var pool = PoolOf(template, qty);
        return [.. Enumerable.Range(0, qty).Select(_ => pool.Keep(pool.Create()))];
    }

    /// <param name="pos">In the world.</param>
    public static Node Spawn(Template template, Vector2 pos = default, float rot = 0, bool isActive = true) =>
        PoolOf(template, DEFAULT_POOL_SIZE).Spawn(pos, rot, isActive);

    public static T Spawn<T>(Template template, Vector2 pos = default, float rot = 0, bool isActive = true) where T : class =>
        Spawn(template, pos, rot, isActive).Get<T>() ?? throw new ArgumentException($"{template.Name} is no {typeof(T).Name}.");

    /// <summary>What no pool has made is destroyed.</summary>
    public static void Despawn(IElement? obj)
    {
        if (!obj.Exists()) return;
        if (obj.Node.Get<PoolMember>() is { } member) member.myPool.Despawn(obj.Node);
        else obj.Node.Destroy();
    }

    public static int GetStackCount(Template? template) =>
        template != null && pools.TryGetValue(template, out var pool) ? pool.StackCount : 0;

    public static void ClearAllPoolType(Template? template)
    {
        if (template == null) return;
        if (pools.Remove(template, out var pool)) pool.DestroyWaiting();
        else Log.Info("not ct,eturn");
    }

    /// <summary>Forgets the pools and leaves their instances be.</summary>
    public static void ClearPool() => pools.Clear();

    private static Pool PoolOf(Template template, int room) =>
        pools.TryGetValue(template, out var pool) ? pool : pools[template] = new Pool(template, room);

    internal sealed class Pool(Template template, int room)
    {
        private readonly Queue<Node> inactive = new(room);

        public int StackCount => inactive.Count;

        public Node Spawn(Vector2 pos, float rot, bool isActive)
        {
            Node? instance = null;
            while (!instance.Exists() && inactive.Count > 0) instance = inactive.Dequeue();
            if (!instance.Exists()) instance = Create();
            (instance.WorldPosition, instance.WorldRotation, instance.Active) = (pos, rot, isActive);
            return instance;
        }

        /// <summary>One that is inactive already is left alone, so that it is never queued twice.</summary>
        public void Despawn(Node instance)
        {
            if (instance.Active) inactive.Enqueue(instance.Inactive());
        }

        /// <summary>Inactive, at the origin.</summary>
        public Node Create() => Scene.Root.Add(template.Instantiate().With(new PoolMember(this)).Inactive());

        public Node Keep(Node instance)
        {
            inactive.Enqueue(instance);
            return instance;
        }

        public void DestroyWaiting()
        {
            while (inactive.TryDequeue(out var instance)) instance.Destroy();
        }
    }

    private sealed class PoolMember(Pool pool) : Component
    {
        public readonly Pool myPool = pool;
    }
}
