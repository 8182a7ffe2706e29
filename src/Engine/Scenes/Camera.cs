namespace Boltwick.Engine.Scenes;

/// <summary>What the picture shows of the world. Each scene starts with it at rest.</summary>
public sealed class Camera
{
    public const float PixelsPerUnit = 100;

    public static readonly float RestingHalfHeight = Stage.PictureSize.Y / 2 / PixelsPerUnit;

    public Signal Moved { get; } = new();

    public Color Background { get; set; } = Color.Black;

    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            Moved.Raise();
        }
    }

    /// <summary>World units from the middle of the picture to its top.</summary>
    public float HalfHeight
    {
        get;
        set
        {
            field = value;
            Moved.Raise();
        }
    } = RestingHalfHeight;

    public float UnitsPerPixel => HalfHeight * 2 / Stage.PictureSize.Y;

    public Rect View => Rect.Around(Position, Stage.PictureSize * UnitsPerPixel);

    /// <summary>From the world to picture pixels, whose origin is the top left corner.</summary>
    public Matrix3x2 WorldToPicture =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(1 / UnitsPerPixel, -1 / UnitsPerPixel)
        * Matrix3x2.CreateTranslation(Stage.PictureSize / 2);

    public Vector2 ToPicture(Vector2 world) => Vector2.Transform(world, WorldToPicture);

    public Vector2 ToWorld(Vector2 picture) => Position + (picture - Stage.PictureSize / 2) * new Vector2(1, -1) * UnitsPerPixel;

    internal void Reset() => (Position, HalfHeight) = (default, RestingHalfHeight);
}
