namespace Hexwarden.Engine;

/// <summary>Turns a <see cref="Drawing"/> into texels that hold the distance to its outline, so that it stays crisp at any size.</summary>
public static class DistanceField
{
    /// <summary>How many texels from the outline the field still tells distance; also the margin round every cell.</summary>
    public const int Reach = 8;

    /// <summary>Writes a cell of <paramref name="width"/> by <paramref name="height"/> texels, margin included, bottom row first. 128 is the outline; more is inside.</summary>
    public static void Write(Drawing drawing, float texelsPerUnit, int width, int height, Span<byte> cell, int stride)
    {
        Edge[] outline = Outline(drawing);
        var near = new Edge[outline.Length];
        float reach = Reach / texelsPerUnit;
        for (int y = 0; y < height; y++)
        {
            float level = (y + 0.5f - Reach) / texelsPerUnit;
            int count = 0;
            foreach (Edge edge in outline)
                if (level > MathF.Min(edge.From.Y, edge.To.Y) - reach && level < MathF.Max(edge.From.Y, edge.To.Y) + reach)
                    near[count++] = edge;

            // The side can only change where the outline is within a texel, which spares most of the coverage tests.
            bool inside = false;
            float before = 0;
            for (int x = 0; x < width; x++)
            {
                var point = new Vector2((x + 0.5f - Reach) / texelsPerUnit, level);
                float texels = Distance(near.AsSpan(0, count), point, reach) * texelsPerUnit;
                if (before <= 1.01f)
                    inside = drawing.Covers(point);
                before = texels;
                cell[y * stride + x] = (byte)MathF.Round(127.5f + (inside ? texels : -texels) / Reach * 127.4f);
            }
        }
    }

    static float Distance(ReadOnlySpan<Edge> edges, Vector2 point, float most)
    {
        float least = most * most;
        foreach (Edge edge in edges)
        {
            Vector2 span = edge.Span, offset = point - edge.From;
            float along = Math.Clamp(Vector2.Dot(offset, span) / span.LengthSquared(), 0, 1);
            least = MathF.Min(least, (offset - span * along).LengthSquared());
        }
        return MathF.Sqrt(least);
    }

    /// <summary>The pieces of edge that have ink on one side only. Seams where polygons meet would otherwise show as cracks.</summary>
    static Edge[] Outline(Drawing drawing)
    {
        float hair = MathF.Max(drawing.Size.X, drawing.Size.Y) * 2e-4f;
        Edge[] edges = [.. drawing.Edges().Where(edge => edge.Span.Length() > hair)];
        var outline = new List<Edge>();
        var cuts = new List<float>();
        foreach (Edge edge in edges)
        {
            cuts.Clear();
            cuts.AddRange(0, 1);
            foreach (Edge other in edges)
                if (Crosses(edge, other, out float at))
                    cuts.Add(at);
            cuts.Sort();

            Vector2 side = Vector2.Normalize(new Vector2(-edge.Span.Y, edge.Span.X)) * hair;
            for (int i = 1; i < cuts.Count; i++)
            {
                var piece = new Edge(edge.From + edge.Span * cuts[i - 1], edge.From + edge.Span * cuts[i]);
                Vector2 middle = (piece.From + piece.To) / 2;
                if (piece.Span.Length() > hair * 4 && drawing.Covers(middle + side) != drawing.Covers(middle - side))
                    outline.Add(piece);
            }
        }
        return [.. outline];
    }

    static bool Crosses(Edge edge, Edge other, out float at)
    {
        float turn = Cross(edge.Span, other.Span);
        Vector2 offset = other.From - edge.From;
        at = Cross(offset, other.Span) / turn;
        return at is > 0 and < 1 && Cross(offset, edge.Span) / turn is > -1e-3f and < 1.001f;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
