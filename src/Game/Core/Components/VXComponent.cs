namespace Boltwick.Game.Core;

/// <summary>The base of the game's components, with the three managers that nearly all of them talk to.</summary>
public abstract class VXComponent : Component
{
    public Node Transform => Node;

    protected static GameManager Gm => GameManager.Instance;
    protected static EventGlobalManager Evm => EventGlobalManager.Instance;
    protected static ConfigManager Cfg => ConfigManager.Instance;

    /// <summary>A pool has handed this instance out.</summary>
    public virtual void OnSpawned()
    {
    }

    /// <summary>A pool has taken this instance back.</summary>
    public virtual void OnDespawned()
    {
    }
}
