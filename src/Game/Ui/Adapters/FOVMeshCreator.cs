/*
 * Builds a sector from triangles that meet at the node's origin, and draws it in one colour. New
 * values for angle, radius or segments reach the mesh only when BuildMesh is called. That fills
 * the public arrays and makes the Skia mesh that Draw uses.
 */
using SkiaSharp;

namespace Boltwick.Game.Ui;

/// <summary>A flat sector of a circle as a fan of triangles. It lies in the x-z plane and is drawn from above, z up.</summary>
public sealed class FOVMeshCreator(Color mat) : Node
{
    /// <summary>Half the opening, in degrees.</summary>
    public float angle;

    public float radius;
    public float segments = 10;

    /// <summary>
    /// Owned here and disposed on rebuilding and on destruction. Null until built, or when there
    /// are no segments.
    /// </summary>
    private SKVertices? mesh;

    public Vector3[] Vertices { get; private set; } = [];
    public Vector3[] Normals { get; private set; } = [];
    public int[] Triangles { get; private set; } = [];
    public Vector2[] Uvs { get; private set; } = [];

    protected override Rect? DrawnArea => Rect.Around(default, new Vector2(2 * radius));

    public void BuildMesh()
    {
        // Triangles get their own vertices, so 10 segments make 30. Below 1 segment the mesh is
        // empty.
        var count = 3 * Math.Max((int)segments, 0);
        (Vertices, Triangles, Normals) = (new Vector3[count], new int[count], [.. Enumerable.Repeat(Vector3.UnitY, count)]);
        // Vertex i keeps its zero default, the centre, and Triangles[i] keeps 0, which is a centre
        // vertex too. The other two indices are swapped to turn the winding: the triple at 3 reads
        // 0, 5, 4.
        for (var i = 0; i < count; i += 3)
        {
            (Vertices[i + 1], Vertices[i + 2]) = (Spoke(i / 3), Spoke(i / 3 + 1));
            (Triangles[i + 1], Triangles[i + 2]) = (i + 2, i + 1);
        }
        Uvs = [.. Vertices.Select(vertex => new Vector2(vertex.X, vertex.Z))];

        mesh?.Dispose();
        mesh = count == 0 ? null
            : SKVertices.CreateCopy(SKVertexMode.Triangles, [.. Triangles.Select(index => Painter.Point(Uvs[index]))], null);
    }

    protected override void Draw(Painter painter)
    {
        if (mesh != null) painter.Canvas.DrawVertices(mesh, SKBlendMode.Src, painter.Brush(mat));
    }

    protected override void OnDestroyed() => mesh?.Dispose();

    private Vector3 Spoke(int index)
    {
        // Spokes run from 90 - angle to 90 + angle degrees, around the z axis. An angle of 45 with
        // 10 segments gives 45, 54 and so on up to 135.
        var tip = (Vector2.UnitX * radius).Rotated(90 - angle + index * 2 * angle / segments);
        return new Vector3(tip.X, 0, tip.Y);
    }
}
