/*
 * Samples the joined distance of the blobs on a regular grid and builds triangles where its sign
 * changes. The constructor sizes the grid, pours the blobs in list order, so that a hollow cuts
 * only earlier ones, and then wraps the result. Wrap places a vertex in each crossed cell and has
 * Stitch link it to cells already visited. Points and Indices are complete once the constructor
 * returns.
 */
namespace Hexwarden.Content;

/// <summary>Wraps blobs in a closed skin of even triangles: one vertex in every cell of a grid that the surface crosses.</summary>
sealed class SurfaceNet
{
    readonly Vector3 corner;
    readonly float cell;
    readonly int width, height, depth;
    readonly int[] strides;
    readonly float[] distances;

    public SurfaceNet(IReadOnlyList<Blob> blobs, float cell)
    {
        // Pour reaches two cells past a blob's bounds without checking indices, so this margin of
        // four keeps it inside the grid and leaves the outermost samples outside the flesh.
        var bounds = blobs.Aggregate(Bounds.Empty, (all, blob) => all.Including(blob.Bounds)).Grown(cell * 4);
        (corner, this.cell) = (bounds.Min, cell);
        (width, height, depth) = CellOf(bounds.Max);
        strides = [1, width, width * height];
        distances = new float[width * height * depth];
        // The grid's diagonal stands for far outside, and samples that no blob reaches keep it.
        Array.Fill(distances, bounds.Size.Length());
        foreach (var blob in blobs)
            Pour(blob);
        Wrap();
    }

    public List<Vector3> Points { get; } = [];
    public List<int> Indices { get; } = [];

    (int X, int Y, int Z) CellOf(Vector3 point)
    {
        var place = (point - corner) / cell;
        return ((int)place.X, (int)place.Y, (int)place.Z);
    }

    void Pour(Blob blob)
    {
        var reach = blob.Bounds.Grown(cell * 2);
        var (min, max) = (CellOf(reach.Min), CellOf(reach.Max));
        for (var z = min.Z; z <= max.Z; z++)
        {
            for (var y = min.Y; y <= max.Y; y++)
            {
                for (int x = min.X, at = (z * height + y) * width + x; x <= max.X; x++, at++)
                    distances[at] = blob.Join(distances[at], corner + new Vector3(x, y, z) * cell);
            }
        }
    }

    void Wrap()
    {
        var vertexOf = new int[distances.Length];
        // The outer layer is skipped because Crossing reads one sample ahead and Stitch one cell
        // back on each axis.
        for (var z = 1; z < depth - 1; z++)
        {
            for (var y = 1; y < height - 1; y++)
            {
                for (int x = 1, at = (z * height + y) * width + x; x < width - 1; x++, at++)
                {
                    // A corner of a crossed cell is at most 1.73 cells from the surface, so this
                    // cheap test spares most of the grid a look at twelve edges, with room for
                    // inexact distances.
                    if (MathF.Abs(distances[at]) > cell * 4 || Crossing(at) is not { } within)
                        continue;
                    vertexOf[at] = Points.Count;
                    Points.Add(corner + (new Vector3(x, y, z) + within) * cell);
                    for (var axis = 0; axis < 3; axis++)
                        Stitch(vertexOf, at, axis);
                }
            }
        }
    }

    /// <summary>The mean of the places where the surface cuts a cell's edges.</summary>
    Vector3? Crossing(int at)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            var (x, y, z) = (from & 1, from >> 1 & 1, from >> 2);
            var start = at + x + y * strides[1] + z * strides[2];
            for (var axis = 0; axis < 3; axis++)
            {
                // An edge is visited only from its lower corner, which makes 12 of the 24
                // combinations. A distance of exactly 0 counts as outside.
                if ((from >> axis & 1) == 1 || distances[start] < 0 == distances[start + strides[axis]] < 0)
                    continue;
                var cut = new Vector3(x, y, z);
                // Distances of -1 and 3 cut the edge at -1 / -4 = 0.25. The signs differ, so the
                // divisor cannot be zero.
                cut[axis] = distances[start] / (distances[start] - distances[start + strides[axis]]);
                (sum, count) = (sum + cut, count + 1);
            }
        }
        return count > 0 ? sum / count : null;
    }

    /// <summary>Joins the four cells round an edge that the surface cuts.</summary>
    void Stitch(int[] vertexOf, int at, int axis)
    {
        var inside = distances[at] < 0;
        if (inside == distances[at + strides[axis]] < 0)
            return;
        // Swapping u and v reverses the winding, so triangles face out of the flesh whichever end
        // of the edge is inside. The three other cells have lower indices, so Wrap has already
        // numbered their vertices.
        var (u, v) = (strides[(axis + (inside ? 1 : 2)) % 3], strides[(axis + (inside ? 2 : 1)) % 3]);
        Indices.AddRange(vertexOf[at], vertexOf[at - u], vertexOf[at - u - v], vertexOf[at], vertexOf[at - u - v], vertexOf[at - v]);
    }
}
