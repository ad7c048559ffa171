using System.Runtime.CompilerServices;

namespace Hexwarden.Content;

/// <summary>Darkens the vertex colours of creases. Rays march through a grid of cells, which is far cheaper than meeting triangles.</summary>
public sealed class AmbientOcclusion
{
    const int Steps = 7, RayCount = 12;
    const float Darkest = 0.42f;

    /// <summary>A spiral over the half sphere about z, denser towards its pole.</summary>
    static readonly Vector3[] Rays = [.. Enumerable.Range(0, RayCount).Select(i =>
    {
        var spread = MathF.Sqrt((i + 0.5f) / RayCount) * 0.95f;
        return new Vector3(MathF.Cos(i * 2.4f) * spread, MathF.Sin(i * 2.4f) * spread, MathF.Sqrt(1 - spread * spread));
    })];

    readonly Vector3 corner;
    readonly float cellsPerMetre;
    readonly int width, height, depth;

    /// <summary>One bit a cell: a canyon's grid runs to hundreds of millions of cells.</summary>
    readonly long[] solid;

    AmbientOcclusion(Bounds bounds, float cellSize)
    {
        (corner, cellsPerMetre) = (bounds.Min, 1 / cellSize);
        var size = bounds.Size * cellsPerMetre;
        (width, height, depth) = ((int)size.X + 1, (int)size.Y + 1, (int)size.Z + 1);
        solid = new long[((long)width * height * depth + 63) / 64];
    }

    /// <param name="reach">How far away a surface still shades another.</param>
    public static void Bake(MeshData data, float reach)
    {
        if (data is not { Normals: { } normals, Colors: { Length: > 0 } colors, Positions: var positions } || reach <= 0)
            return;

        var grid = new AmbientOcclusion(Polygon.BoundsOf(positions), reach / Steps);
        Parallel.For(0, data.Indices.Length / 3, i => grid.Fill(positions[data.Indices[i * 3]], positions[data.Indices[i * 3 + 1]], positions[data.Indices[i * 3 + 2]]));
        Parallel.For(0, positions.Length, i =>
        {
            if (data.Finishes?[i].X is not > 0)
                colors[i] = colors[i].Shaded(float.Lerp(1, Darkest, grid.Enclosure(positions[i], normals[i])));
        });
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        const float SamplesPerCell = 1.5f;
        (a, b, c) = (ToGrid(a), ToGrid(b), ToGrid(c));
        var rows = (int)(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)) * SamplesPerCell) + 1;
        for (var row = 0; row <= rows; row++)
        {
            Vector3 from = Vector3.Lerp(a, b, (float)row / rows), to = Vector3.Lerp(a, c, (float)row / rows);
            var samples = (int)(Vector3.Distance(from, to) * SamplesPerCell) + 1;
            for (var sample = 0; sample <= samples; sample++)
            {
                if (CellAt(Vector3.Lerp(from, to, (float)sample / samples)) is >= 0 and var cell && !IsSolid(cell))
                    Interlocked.Or(ref solid[cell >> 6], 1L << cell);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Enclosure(Vector3 point, Vector3 normal)
    {
        var across = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(normal, across);

        // Starting a cell's width off the surface keeps it from shading itself.
        var start = ToGrid(point) + normal * Vector3.Sum(Vector3.Abs(normal));
        var blocked = 0f;
        foreach (var ray in Rays)
        {
            var direction = across * ray.X + along * ray.Y + normal * ray.Z;
            for (var step = 0; step < Steps; step++)
            {
                if (CellAt(start + direction * (step + 0.6f)) is >= 0 and var cell && IsSolid(cell))
                {
                    blocked += 1 - 0.6f * step / Steps;
                    break;
                }
            }
        }
        return blocked / RayCount;
    }

    bool IsSolid(int cell) => (solid[cell >> 6] & 1L << cell) != 0;

    Vector3 ToGrid(Vector3 point) => (point - corner) * cellsPerMetre;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int CellAt(Vector3 point) => point.X < 0 || point.Y < 0 || point.Z < 0 || point.X >= width || point.Y >= height || point.Z >= depth
        ? -1
        : ((int)point.Y * depth + (int)point.Z) * width + (int)point.X;
}
