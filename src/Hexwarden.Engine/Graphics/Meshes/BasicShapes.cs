/*
 * Builds the vertex data of the renderer's built-in meshes. The quad and the cube share one path:
 * Squares takes a list of face normals and has Corner place four vertices for each. The sphere and
 * the full-screen triangle are worked out on their own.
 */
namespace Hexwarden.Engine;

/// <summary>The few shapes that the renderer itself needs.</summary>
static class BasicShapes
{
    static readonly Vector2[] SquareUvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    static readonly int[] SquareIndices = [0, 1, 2, 0, 2, 3];

    public static MeshData FullScreenTriangle() => new()
    {
        Positions = [new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0)],
        Indices = [0, 1, 2],
    };

    public static MeshData Quad() => Squares([-Vector3.UnitZ], offset: 0);

    public static MeshData Cube() =>
        Squares([Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ], offset: 0.5f);

    /// <summary>
    /// Both counts must be at least 1, since they are divisors. Rings run from the bottom pole to
    /// the top, and each holds segments + 1 vertices, the last repeating the first one's place with
    /// u = 1. So 12 rings of 20 segments make 13 * 21 = 273 vertices.
    /// </summary>
    public static MeshData Sphere(int rings, int segments)
    {
        var (normals, uvs, indices) = (new List<Vector3>(), new List<Vector2>(), new List<int>());
        for (var ring = 0; ring <= rings; ring++)
        {
            for (var segment = 0; segment <= segments; segment++)
            {
                var uv = new Vector2((float)segment / segments, (float)ring / rings);
                var (radius, depth) = MathF.SinCos(uv.Y * MathF.PI);
                var (sin, cos) = MathF.SinCos(uv.X * MathF.Tau);
                int here = normals.Count, above = here + segments + 1;
                normals.Add(new Vector3(cos * radius, -depth, sin * radius));
                uvs.Add(uv);
                if (ring < rings && segment < segments)
                    indices.AddRange([here, above, above + 1, here, above + 1, here + 1]);
            }
        }
        return new MeshData { Positions = [.. normals.Select(n => n / 2)], Normals = [.. normals], Uvs = [.. uvs], Indices = [.. indices] };
    }

    /// <summary>
    /// Faces share no vertices, so each keeps its own flat normal; the indices of face 2 start at 2
    /// * 4 = 8.
    /// </summary>
    static MeshData Squares(Vector3[] normals, float offset) => new()
    {
        Positions = [.. normals.SelectMany(normal => SquareUvs.Select(uv => Corner(normal, uv) + normal * offset))],
        Normals = [.. normals.SelectMany(normal => SquareUvs.Select(_ => normal))],
        Uvs = [.. normals.SelectMany(_ => SquareUvs)],
        Indices = [.. normals.SelectMany((_, face) => SquareIndices.Select(index => face * 4 + index))],
    };

    static Vector3 Corner(Vector3 normal, Vector2 uv)
    {
        // For a normal along y the cross product with UnitY would be zero and the face would
        // collapse, so z is up there.
        var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
        return Vector3.Cross(normal, up) * (uv.X - 0.5f) + up * (uv.Y - 0.5f);
    }
}
