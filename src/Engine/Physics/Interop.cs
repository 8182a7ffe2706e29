using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Boltwick.Engine.Physics;

/// <summary>The physics library has a vector type of its own, which never leaves this folder.</summary>
internal static class Interop
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);

    public static Vertices ToVertices(this IEnumerable<Vector2> points) => new(points.Select(ToAether));
}
