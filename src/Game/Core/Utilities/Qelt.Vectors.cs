/*
 * Converts between flat and spatial vectors, filling in or dropping Z, and finds points on a
 * circle.
 */
namespace Boltwick.Game.Core;

public static partial class Qelt
{
    public static Vector3 GetVector3WithoutZ(Vector3 v) => v with { Z = 0 };

    /// <summary>
    /// The result is still a Vector3; GetVector2From3 gives a real Vector2.
    /// </summary>
    public static Vector3 GetVector2(Vector3 v) => GetVector3WithoutZ(v);

    public static Vector3 GetVector3From2(Vector2 v) => new(v, 0);

    public static Vector2 GetVector2From3(Vector3 v) => v.AsVector2();

    /// <param name="angle">In radians.</param>
    public static Vector2 GetCirclePoints(Vector2 center, double radius, float angle) =>
        new((float)(center.X + Math.Cos(angle) * radius), (float)(center.Y + Math.Sin(angle) * radius));
}
