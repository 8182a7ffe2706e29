/*
 * Fills the gameplay scene's root with the level's controller and its helper components.
 */
using Boltwick.Game.Gameplay;

namespace Boltwick.Game.Core;

partial class GameScenes
{
    static partial void BuildGameplay(Node root) =>
        root.AddAll(new GameController(), new BoosterController(), new ScrewSequenceTracking(), new IngameSoundController());
}
