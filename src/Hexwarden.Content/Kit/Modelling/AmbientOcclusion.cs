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

    /// <summary>A brick is 16 cells a side, a bit a cell.</summary>
    const int BrickShift = 4, BrickSide = 1 << BrickShift, CellsOfBrick = BrickSide * BrickSide * BrickSide;

    readonly Vector3 corner;
    readonly float cellsPerMetre;
    readonly int width, height, depth, bricksAcross, bricksDeep;

    /// <summary>
    /// A canyon's grid runs to hundreds of millions of cells, nearly all of them air, so only the bricks that a surface
    /// passes through are made.
    /// </summary>
    readonly long[]?[] bricks;

    AmbientOcclusion(Bounds bounds, float cellSize)
    {
        (corner, cellsPerMetre) = (bounds.Min, 1 / cellSize);
        var size = bounds.Size * cellsPerMetre;
        (width, height, depth) = ((int)size.X + 1, (int)size.Y + 1, (int)size.Z + 1);
        (bricksAcross, bricksDeep) = (Bricks(width), Bricks(depth));
        bricks = new long[]?[bricksAcross * Bricks(height) * bricksDeep];
    }

    static int Bricks(int cells) => (cells + BrickSide - 1) >> BrickShift;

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
                    Interlocked.Or(ref BrickOf(cell)[(cell & CellsOfBrick - 1) >> 6], 1L << (int)cell);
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

    bool IsSolid(long cell) => Volatile.Read(ref bricks[cell / CellsOfBrick]) is { } cells && (cells[(cell & CellsOfBrick - 1) >> 6] & 1L << (int)cell) != 0;

    long[] BrickOf(long cell)
    {
        ref var brick = ref bricks[cell / CellsOfBrick];
        return Volatile.Read(ref brick) ?? Interlocked.CompareExchange(ref brick, new long[CellsOfBrick / 64], null) ?? brick!;
    }

    Vector3 ToGrid(Vector3 point) => (point - corner) * cellsPerMetre;

    /// <summary>A brick's number times its cell count, plus the cell's place in the brick.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    long CellAt(Vector3 point)
    {
        if (point.X < 0 || point.Y < 0 || point.Z < 0 || point.X >= width || point.Y >= height || point.Z >= depth)
            return -1;
        var (x, y, z) = ((int)point.X, (int)point.Y, (int)point.Z);
        var brick = ((y >> BrickShift) * bricksDeep + (z >> BrickShift)) * bricksAcross + (x >> BrickShift);
        const int Mask = BrickSide - 1;
        return (long)brick * CellsOfBrick + ((((y & Mask) << BrickShift) | (z & Mask)) << BrickShift | (x & Mask));
    }
}
