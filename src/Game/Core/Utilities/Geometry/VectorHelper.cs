namespace Boltwick.Game.Core;

public static class VectorHelper
{
    /// <summary>Whether two segments meet; touching and lying along each other count.</summary>
    public static bool CheckIntersect(Vector2 p1, Vector2 q1, Vector2 p2, Vector2 q2)
    {
        var (o1, o2) = (Orientation(p1, q1, p2), Orientation(p1, q1, q2));
        var (o3, o4) = (Orientation(p2, q2, p1), Orientation(p2, q2, q1));
        return (o1 != o2 && o3 != o4)
            || (o1 == 0 && Between(p1, p2, q1)) || (o2 == 0 && Between(p1, q2, q1))
            || (o3 == 0 && Between(p2, p1, q2)) || (o4 == 0 && Between(p2, q1, q2));
    }

    /// <summary>Looks at x and y only.</summary>
    public static bool IsPointInPolygon(Vector3 p, Vector3[]? polygon)
    {
        if (polygon is not { Length: >= 3 }) return false;
        var inside = false;
        var previous = polygon[^1];
        foreach (var corner in polygon)
        {
            var straddles = corner.Y > p.Y != previous.Y > p.Y;
            inside ^= straddles && p.X < corner.X + (p.Y - corner.Y) * (previous.X - corner.X) / (previous.Y - corner.Y);
            previous = corner;
        }
        return inside;
    }

    /// <summary>Seen from above, on the ground plane of x and z.</summary>
    public static bool IsLeft(this Vector3 current, Vector3 target) => current.Z * target.X - current.X * target.Z < 0;

    /// <summary>About the up axis, so that +x turns toward -z.</summary>
    public static Vector3 RotateVector(this Vector3 target, float angle) =>
        Vector3.Transform(target, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(angle)));

    public static float DistanceTo(this Vector3 self, Vector3 target) => Vector3.Distance(self, target);

    private static int Orientation(Vector2 p, Vector2 q, Vector2 r) =>
        MathF.Sign((q.Y - p.Y) * (r.X - q.X) - (q.X - p.X) * (r.Y - q.Y));

    private static bool Between(Vector2 p, Vector2 q, Vector2 r) => new Rect(Vector2.Min(p, r), Vector2.Max(p, r)).Contains(q);
}
