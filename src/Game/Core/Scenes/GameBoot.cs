using Boltwick.Cloud;

namespace Boltwick.Game.Core;

public static class GameBoot
{
    /// <summary>The one call that a host makes into the game, once <see cref="Device"/> and <see cref="Outside"/> are set.</summary>
    public static void Start()
    {
        Tasks.IsOutsideFailure = fault => fault is CloudException;
        GameScenes.Load(SceneIndex.Logo);
    }
}
