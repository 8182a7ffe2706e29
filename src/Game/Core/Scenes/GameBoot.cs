using Boltwick.Cloud;
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Core;

public static class GameBoot
{
    /// <summary>
    /// Starts reading, on another thread, what the first frames want: the logo, the designer's files and the splash. A host
    /// with a window calls it as early as it can, so that the reading overlaps the opening of the window; without it, each
    /// is read when it is first wanted.
    /// </summary>
    public static void Prefetch()
    {
        var readConfigs = ConfigManager.ReadAhead();
        // One after the other, in the order that they are wanted. Each goes on whatever the one before did, as a fault is
        // thrown again where the thing is wanted.
        _ = Task.Run(Art.Brand.Logo.Preload)
            .ContinueWith(_ => readConfigs(), TaskScheduler.Default)
            .ContinueWith(_ => Art.Brand.Splash.Preload(), TaskScheduler.Default);
    }

    /// <summary>Whether the player can play: the home screen or a level under way is up, and no load covers it.</summary>
    public static bool IsPlayable => Enum.TryParse<SceneIndex>(Scene.Name, out var scene) && scene switch
    {
        SceneIndex.Main => !IsLoading,
        SceneIndex.Gameplay => !IsLoading && GameController.HasInstance && GameController.Instance.IsPlaying,
        _ => false,
    };

    // Only asked once the managers' scene has made them.
    private static bool IsLoading => LoadingManager.Instance.IsLoading || GUIManager.Instance.loadingUi.Active;

    /// <summary>The one call that a host makes into the game, once <see cref="Device"/> and <see cref="Outside"/> are set.</summary>
    public static void Start()
    {
        Tasks.IsOutsideFailure = fault => fault is CloudException;
        GameScenes.Load(SceneIndex.Logo);
    }
}
