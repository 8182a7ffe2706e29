namespace Boltwick.Game.Home;

/// <summary>Fits the scene's camera to the shape of the picture, once, as the scene comes to life.</summary>
public sealed class CameraController : VXComponent
{
    private const float MinAspectRatio = 0.4f;
    private const float MaxAspectRatio = 0.7f;

    private static readonly Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>World units from the middle of the picture to its top.</summary>
    public float OrthoSize => Scene.Camera.HalfHeight;

    /// <summary>A narrow screen shows the reference width and a wide one the reference height; past the limits it is cropped.</summary>
    public static float OrthoSizeFor(Vector2 screen)
    {
        var aspect = screen.X / screen.Y;
        var clamped = Math.Clamp(aspect, MinAspectRatio, MaxAspectRatio);
        Log.Info($"Aspect ratio: {clamped}");
        var isNarrow = clamped < ReferenceResolution.X / ReferenceResolution.Y;
        var height = isNarrow ? ReferenceResolution.X / clamped : clamped * ReferenceResolution.Y / aspect;
        return height / 2 / Camera.PixelsPerUnit;
    }

    protected override void OnCreate() => Scene.Camera.HalfHeight = OrthoSizeFor(Stage.PictureSize);
}
