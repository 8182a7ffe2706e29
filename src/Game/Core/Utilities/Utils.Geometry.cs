namespace Boltwick.Game.Core;

public static partial class Utils
{
    private const float ShortestDirection = 0.00001f;

    public delegate void SpreadAngleHandler(int index, Vector2 direction);

    /// <summary>Unit directions spread counter-clockwise over an arc, both ends included unless it is a full turn.</summary>
    public static void SpreadAngle(
        Vector2 startDirection, int directionCount, float angle, SpreadAngleHandler handler, float angleDiff = 0)
    {
        var gaps = angle % 360 == 0 ? directionCount : directionCount - 1;
        if (gaps <= 0)
        {
            handler(0, startDirection);
            return;
        }
        var start = startDirection.Length() <= ShortestDirection ? Vector2.Zero : startDirection.Normalized();
        for (var i = 0; i < directionCount; i++) handler(i, start.Rotated(angle / gaps * i + angleDiff));
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static Vector3 Round(this Vector3 vector, int decimalPlaces)
    {
        var scale = MathF.Pow(10, Math.Max(0, decimalPlaces));
        return Vector3.Round(vector * scale) / scale;
    }

    /// <inheritdoc cref="Round(Vector3, int)"/>
    public static Vector2 Round(this Vector2 vector, int decimalPlaces) => new Vector3(vector, 0).Round(decimalPlaces).AsVector2();

    public static void FlipVector3(IList<Vector3> lsV3, int flipX, int flipY)
    {
        for (var i = 0; i < lsV3.Count; i++) lsV3[i] = ScaleVector(lsV3[i], flipX, flipY, 1);
    }

    public static Vector3 ScaleVector(Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector2 Vector3To2(Vector3 vector3) => vector3.AsVector2();

    public static float DegreesToRadian(float degrees) => degrees * MathF.PI / 180;

    /// <summary>Whether boxes of these sizes, centred on the two positions, overlap or touch.</summary>
    public static bool IsCollider(Vector2 posObject1, Rect boxObject1, Vector2 posObject2, Rect boxObject2) =>
        Rect.Around(posObject1, boxObject1.Size).Overlaps(Rect.Around(posObject2, boxObject2.Size));
}
