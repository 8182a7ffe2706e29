namespace Boltwick.Game.Core;

/// <summary>Hands out the same few things again and again. A resting one stays under its last parent, and dies with it.</summary>
public sealed class Pool<T>(Func<T> create) where T : class, IElement
{
    private readonly Stack<T> resting = [];

    public T Spawn(Node parent)
    {
        var item = TakeResting() ?? create();
        item.Node.SetParent(parent);
        item.Node.MoveToFront();
        item.Node.Active = true;
        (item as VXComponent)?.OnSpawned();
        return item;
    }

    public void Despawn(T item)
    {
        if (!item.Exists() || resting.Contains(item)) return;
        item.StopTweens();
        item.Node.Active = false;
        (item as VXComponent)?.OnDespawned();
        resting.Push(item);
    }

    private T? TakeResting()
    {
        while (resting.TryPop(out var item))
        {
            if (item.Exists()) return item;
        }
        return null;
    }
}
