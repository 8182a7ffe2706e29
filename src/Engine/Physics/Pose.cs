namespace Boltwick.Engine.Physics;

/// <summary>Where a rigid thing is. The rotation is in degrees and is never wrapped.</summary>
public readonly record struct Pose(Vector2 Position, float Rotation)
{
    public Matrix3x2 Matrix => Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation)) * Matrix3x2.CreateTranslation(Position);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), float.Lerp(from.Rotation, to.Rotation, t));

    public Vector2 ToWorld(Vector2 local) => Position + local.Rotated(Rotation);

    public Vector2 ToLocal(Vector2 world) => (world - Position).Rotated(-Rotation);
}
