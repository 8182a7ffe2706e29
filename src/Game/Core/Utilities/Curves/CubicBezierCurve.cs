namespace Boltwick.Game.Core;

/// <summary>The path of whatever flies: from <paramref name="v0"/> to <paramref name="v3"/>, bent by the two between.</summary>
public sealed class CubicBezierCurve(Vector3 v0, Vector3 v1, Vector3 v2, Vector3 v3) : BaseCurve
{
    public CubicBezierCurve(Vector2 v0, Vector2 v1, Vector2 v2, Vector2 v3)
        : this(new Vector3(v0, 0), new Vector3(v1, 0), new Vector3(v2, 0), new Vector3(v3, 0))
    {
    }

    public override Vector3 GetPoint(float t) => CurveInterpolations.CubicBezier(t, v0, v1, v2, v3);
}
