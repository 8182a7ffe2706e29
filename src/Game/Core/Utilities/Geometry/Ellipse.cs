namespace Boltwick.Game.Core;

/// <summary>Given by the full lengths of its axes.</summary>
public readonly record struct Ellipse(float width, float height)
{
    /// <summary>The squared distance from the centre to the edge, at an angle from the horizontal.</summary>
    public float GetRadiusSq(float angle)
    {
        var (a, b) = (width / 2, height / 2);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return a * a * b * b / (b * b * cos * cos + a * a * sin * sin);
    }
}
