namespace Boltwick.Engine.Scenes;

/// <summary>A node that covers the picture wherever the camera goes. Below it, lengths are in pixels.</summary>
public sealed class UiRoot : Node
{
    public UiRoot(Sorting sorting)
    {
        Sorting = sorting;
        Size = Stage.PictureSize;
        Zoom = 1 / Camera.PixelsPerUnit;
        Attach(new Follower());
    }

    private sealed class Follower : Component
    {
        protected override void OnEnable()
        {
            Listen(Scene.Camera.Moved, Follow);
            Follow();
        }

        private void Follow() => (Node.WorldPosition, Node.Zoom) = (Scene.Camera.Position, Scene.Camera.UnitsPerPixel);
    }
}
