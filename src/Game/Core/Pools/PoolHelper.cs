namespace Boltwick.Game.Core;

/// <summary>Pools found by name, which tell an instance's components when it is handed out and taken back.</summary>
public static class PoolHelper
{
    private static readonly Dictionary<string, SimplePool.Pool> spawnPools = [];

    public static Node Spawn(Template obj, Node? parent = null, Pool pool = Pool.None) => Spawn(obj, default, 0, parent, pool);

    /// <summary>The first spawn sets a pool up.</summary>
    public static Node Spawn(Template obj, Vector2 pos, float rot, Node? parent = null, Pool pool = Pool.None)
    {
        var name = pool == Pool.None ? obj.Name : $"{pool}";
        if (!spawnPools.TryGetValue(name, out var spawnPool)) spawnPools[name] = spawnPool = new SimplePool.Pool(obj, room: 0);

        var instance = (parent ?? Scene.Root).Add(spawnPool.Spawn(pos, rot, isActive: false));
        (instance.WorldPosition, instance.WorldRotation, instance.Active) = (pos, rot, true);
        foreach (var component in instance.FindAll<VXComponent>()) component.OnSpawned();
        return instance;
    }

    /// <exception cref="KeyNotFoundException">There is no pool of that name.</exception>
    public static void Despawn(IElement obj, Pool pool = Pool.None)
    {
        var instance = obj.Node;
        var ownName = instance.Name.IndexOf('(') is > 0 and var cut ? instance.Name[..cut] : instance.Name;
        var spawnPool = spawnPools[pool == Pool.None ? ownName : $"{pool}"];
        if (!instance.Active) return;

        foreach (var component in instance.FindAll<VXComponent>()) component.OnDespawned();
        spawnPool.Despawn(instance);
    }
}
