using Boltwick.Game.Home;

namespace Boltwick.Game.Gameplay;

partial class GameController
{
    private const float TrayHeight = 545;

    /// <summary>How far the tray reaches out of the top of the picture, which hides its upper corners.</summary>
    private const float TrayOverlap = 70;

    // The whole level is measured in pixels, so a screw keeps its size from board to queue to toolbox.
    public GameController() => Content = new Node().InWorld().Holding(
        cameraController = new CameraController(),
        ClickManager = new ClickManager(),
        new Painted(new WallLook()) { Size = Stage.PictureSize },
        Level = new Level(),
        top = new Node("Top").At(0, Stage.PictureSize.Y / 2).Sorted(PlayOrder.Tray).Holding(
            new Painted(new TrayLook()).Sized(Stage.PictureSize.X, TrayHeight + TrayOverlap)
                .At(0, (TrayOverlap - TrayHeight) / 2),
            ScrewQueue = new ScrewQueue().At(0, -456),
            ToolboxQueue = new ToolboxQueue().At(0, -278)));
}
