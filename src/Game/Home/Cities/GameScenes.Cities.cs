/*
 * Gives the main, visit and build scenes a camera controller each, plus a building manager or, for
 * visits, a visit controller.
 */
using Boltwick.Game.Home;

namespace Boltwick.Game.Core;

partial class GameScenes
{
    static partial void BuildMain(Node root) => root.AddAll(new CameraController(), new BuildingManager());

    static partial void BuildVisitMap(Node root) => root.AddAll(new CameraController(), new VisitController());

    static partial void BuildBuildMap(Node root) =>
        root.AddAll(new CameraController(), new BuildingManager(startsInBuildMode: true));
}
