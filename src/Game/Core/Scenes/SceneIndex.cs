/*
 * Names the scenes: GameScenes.Load passes a member's text, which GameBoot.IsPlayable parses back.
 */
namespace Boltwick.Game.Core;

public enum SceneIndex
{
    None = -1,
    Logo,
    Splash,
    Main,
    Gameplay,
    VisitMap,
    BuildMap,
}
