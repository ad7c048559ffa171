/*
 * Rasterises solids into columns of vertical spans. AddFace cuts a triangle into grid cells and
 * widens one pending span per column in solid; EndSolid then moves these into per-column lists,
 * which start at lowest and run upward through Above. The lists share one pool, spans, so a span
 * is named by its index. EndSolid has to follow the faces of each solid, or the gap between it and
 * the next would be filled too.
 */
namespace Hexwarden.Engine;

/// <summary>The first stage of a bake: the scenery as solid vertical spans on a grid of columns.</summary>
internal sealed class HeightField
{
    public const int None = -1;
    const float SameSurface = 0.06f;

    public struct Span
    {
        public float Bottom, Top;
        public bool Walkable;

        /// <summary>The next span up in the same column.</summary>
        public int Above;
    }

    readonly float minUpright;
    readonly Bounds limits;
    readonly int[] lowest;
    readonly Span[] solid;
    readonly List<int> solidColumns = [];
    Span[] spans = new Span[1 << 16];
    int spanCount;

    public HeightField(Bounds limits, float cellSize, float slopeLimit)
    {
        this.limits = limits;
        CellSize = cellSize;
        Width = (int)MathF.Ceiling((limits.Max.X - limits.Min.X) / CellSize);
        Depth = (int)MathF.Ceiling((limits.Max.Z - limits.Min.Z) / CellSize);
        // The least upright share of a normal that still counts as floor: a limit of 46 degrees
        // gives about 0.695, and level ground has 1.
        minUpright = MathF.Cos(float.DegreesToRadians(slopeLimit));
        lowest = new int[Width * Depth];
        solid = new Span[Width * Depth];
        Array.Fill(lowest, None);
        Array.Fill(solid, Empty);
    }

    /// <summary>
    /// Upside down, so that a real span merged with it keeps its own ends, and Bottom &gt; Top
    /// marks a column as untouched.
    /// </summary>
    static Span Empty => new() { Bottom = float.MaxValue, Top = float.MinValue };

    public int Width { get; }

    public int Depth { get; }

    public float CellSize { get; }

    public Vector3 Origin => limits.Min;

    public float Ceiling => limits.Max.Y;

    public Span this[int index] => spans[index];

    public int LowestIn(int x, int z) => lowest[z * Width + x];

    /// <summary>Adds one face of the solid being built. A column is filled from the solid's lowest face to its highest.</summary>
    public void AddFace(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-12f)
            return;
        bool walkable = MathF.Abs(normal.Y) >= minUpright * normal.Length();

        Vector3 scale = new(1 / CellSize, 1, 1 / CellSize), origin = Origin with { Y = 0 };
        ReadOnlySpan<Vector3> face = [(a - origin) * scale, (b - origin) * scale, (c - origin) * scale];
        Vector3 min = Vector3.Min(face[0], Vector3.Min(face[1], face[2])), max = Vector3.Max(face[0], Vector3.Max(face[1], face[2]));
        // The climb per cell: a face rising 1 m per metre gives 0.25 at a cell size of 0.25. For a
        // vertical face this divides by zero without an exception, and only the walkable branch
        // reads it.
        Vector2 gradient = new Vector2(normal.X, normal.Z) * (-CellSize / normal.Y);
        // Each cut adds at most one corner, so a triangle has no more than 7 after the four cuts
        // down to a cell. The strip stays in row while its cells are cut through scratch.
        Span<Vector3> scratch = stackalloc Vector3[8], row = stackalloc Vector3[8], cell = stackalloc Vector3[8];

        for (int z = Math.Max(0, (int)MathF.Floor(min.Z)); z < Depth && z <= max.Z; z++)
        {
            ReadOnlySpan<Vector3> strip = Slice(face, 2, z, scratch, row);
            (float left, float right) = Range(strip, 0);
            // An empty strip has left at float.MaxValue, which clamps to Width and skips the loop.
            for (int x = (int)Math.Clamp(left, 0, Width); x < Width && x <= right; x++)
            {
                float bottom, top;
                if (walkable)
                {
                    // The height at the cell's centre, so that a ramp's cells lie in the ramp's own plane.
                    bottom = top = Math.Clamp(face[0].Y + gradient.X * (x + 0.5f - face[0].X) + gradient.Y * (z + 0.5f - face[0].Z), min.Y, max.Y);
                }
                else
                {
                    (bottom, top) = Range(Slice(strip, 0, x, scratch, cell), 1);
                }

                if (bottom <= top)
                    Extend(z * Width + x, new Span { Bottom = bottom, Top = top, Walkable = walkable });
            }
        }
    }

    public void EndSolid()
    {
        foreach (int column in solidColumns)
        {
            Insert(column, solid[column]);
            solid[column] = Empty;
        }

        solidColumns.Clear();
    }

    void Extend(int column, in Span part)
    {
        if (solid[column].Bottom > solid[column].Top)
            solidColumns.Add(column);
        solid[column] = Merged(solid[column], part);
    }

    void Insert(int column, Span span)
    {
        // Grows before the ref below is taken, since a resize after that would leave slot pointing
        // into the old array.
        if (spanCount == spans.Length)
            Array.Resize(ref spans, spanCount * 2);

        ref int slot = ref lowest[column];
        // Passes spans that end below the new one and absorbs those it touches, so a list stays
        // sorted and without overlaps. With 0 to 1 and 2 to 3 present, adding 0.5 to 2.5 leaves 0
        // to 3.
        while (slot != None && spans[slot].Bottom <= span.Top)
        {
            if (spans[slot].Top < span.Bottom)
            {
                slot = ref spans[slot].Above;
                continue;
            }

            span = Merged(span, spans[slot]);
            slot = spans[slot].Above;
        }

        spans[spanCount] = span with { Above = slot };
        slot = spanCount++;
    }

    /// <summary>
    /// At a cell size of 0.25 the margin is 0.2475: a walkable top at 1.0 beats a steep one at 1.2,
    /// but not one at 1.3. Insert sets Above afterwards.
    /// </summary>
    Span Merged(in Span first, in Span second)
    {
        (Span upper, Span lower) = first.Top >= second.Top ? (first, second) : (second, first);

        // A sloping face is sampled at the cell's centre and a steep one at its highest, so within a cell's width the floor wins.
        if (!upper.Walkable && lower.Walkable && upper.Top - lower.Top < CellSize * 0.75f + SameSurface)
            upper = lower;
        return upper with { Bottom = MathF.Min(first.Bottom, second.Bottom) };
    }

    static (float Min, float Max) Range(ReadOnlySpan<Vector3> polygon, int axis)
    {
        (float min, float max) = (float.MaxValue, float.MinValue);
        foreach (Vector3 corner in polygon)
            (min, max) = (MathF.Min(min, corner[axis]), MathF.Max(max, corner[axis]));
        return (min, max);
    }

    static ReadOnlySpan<Vector3> Slice(ReadOnlySpan<Vector3> polygon, int axis, int cell, Span<Vector3> scratch, Span<Vector3> result) =>
        Clip(Clip(polygon, axis, cell, 1, scratch), axis, cell + 1, -1, result);

    /// <summary>
    /// A corner exactly on the plane gives a product of 0, so it is kept once and not added again
    /// as a crossing. The result must not overlap the polygon, whose first corner is read again
    /// last.
    /// </summary>
    static ReadOnlySpan<Vector3> Clip(ReadOnlySpan<Vector3> polygon, int axis, float plane, float side, Span<Vector3> result)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromInside = (from[axis] - plane) * side, toInside = (to[axis] - plane) * side;
            if (fromInside >= 0)
                result[count++] = from;
            if (fromInside * toInside < 0)
                result[count++] = Vector3.Lerp(from, to, fromInside / (fromInside - toInside));
        }

        return result[..count];
    }
}
