/*
 * Turns a side outline into a solid slab, adding its faces to a Facets collector. Add first puts
 * the outline in anticlockwise order, which the outward normals and Ears both rely on, then sizes
 * the bevel and insets the outline to get the flanks' border. It goes round the edges laying rim,
 * corner and bevel faces, and closes both flanks with the triangles from Ears. Outline points are
 * (z, y), so X of a point becomes z in space.
 */
namespace Hexwarden.Content;

/// <summary>A side view given thickness, with every edge bevelled and rubbed bright, and its flanks darker towards the bottom.</summary>
static class BevelledSlab
{
    const float WidestBevel = 4, BottomShade = 0.7f, TopShade = 1.1f;

    /// <param name="outline">Points (z, y), either way round; it may be concave.</param>
    public static void Add(Facets facets, Alloy alloy, float width, Vector2[] outline)
    {
        // The sum is twice the signed area, negative for a clockwise outline. The reversal happens
        // in place, in the array that was passed in.
        if (outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() < 0)
            Array.Reverse(outline);

        int count = outline.Length;
        Vector2 least = outline.Aggregate(Vector2.Min), most = outline.Aggregate(Vector2.Max);
        var edges = outline.Select((point, i) => outline[(i + 1) % count] - point).ToArray();
        // Taking at most 30% of the shortest edge leaves 40% of it flat between its two bevels. A
        // slab 20 wide with a 100 by 30 rectangle gets min(4, 9, 0.16 * 20) = 3.2.
        float bevel = MathF.Min(MathF.Min(WidestBevel, edges.Min(edge => edge.Length()) * 0.3f), 0.16f * MathF.Min(width, MathF.Min(most.X - least.X, most.Y - least.Y)));
        float outer = width / 2, inner = outer - bevel;

        // Adding count lets edge -1 mean the last one, as the mitre at point 0 needs.
        Vector2 Along(int edge) => edges[(edge + count) % count].Normalized;
        Vector3 Out(int edge) => new(0, -Along(edge).X, Along(edge).Y);
        Corner Plain(float x, Vector2 point, Vector3 normal) => new(new(x, point.Y, point.X), normal, float.Lerp(BottomShade, TopShade, Maths.InverseLerp(least.Y, most.Y, point.Y)));
        Corner Worn(float x, Vector2 point, Vector3 normal) => Plain(x, point, normal) with { Shade = alloy.Wear };

        var face = outline.Select((point, i) =>
        {
            // Moves the corner so that both adjoining edges are inset by one bevel: at a right
            // angle the normals' dot is 0 and the point shifts one bevel along each. The floor of
            // 0.25 keeps very sharp corners from shooting inwards, holding the shift under about
            // 2.83 bevels.
            var mitre = (Out(i - 1) + Out(i)) / MathF.Max(1 + Vector3.Dot(Out(i - 1), Out(i)), 0.25f);
            return point - new Vector2(mitre.Z, mitre.Y) * bevel;
        }).ToArray();

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            Vector2 start = outline[i] + Along(i) * bevel, end = outline[next] - Along(i) * bevel, onward = outline[next] + Along(next) * bevel;
            Vector3 normal = Out(i), bend = Out(i) + Out(next);
            facets.Add(alloy, Plain(inner, start, normal), Plain(inner, end, normal), Plain(-inner, end, normal), Plain(-inner, start, normal));
            // Bridges the cut corner between this edge and the next, with a normal halfway between
            // theirs.
            facets.Add(alloy, Worn(inner, end, bend), Worn(inner, onward, bend), Worn(-inner, onward, bend), Worn(-inner, end, bend));
            foreach (float side in (ReadOnlySpan<float>)[1, -1])
            {
                Vector3 slope = normal + Vector3.Right * side, tip = bend + Vector3.Right * side;
                facets.Add(alloy, Worn(inner * side, start, slope), Worn(inner * side, end, slope), Worn(outer * side, face[next], slope), Worn(outer * side, face[i], slope));
                facets.Add(alloy, Worn(inner * side, end, tip), Worn(inner * side, onward, tip), Worn(outer * side, face[next], tip));
            }
        }

        // The triangles are found on the full outline, but their indices are applied to the inset
        // points, which keep the same order.
        foreach (var (a, b, c) in Ears(outline))
        {
            facets.Add(alloy, Plain(outer, face[a], Vector3.Right), Plain(outer, face[b], Vector3.Right), Plain(outer, face[c], Vector3.Right));
            facets.Add(alloy, Plain(-outer, face[a], Vector3.Left), Plain(-outer, face[b], Vector3.Left), Plain(-outer, face[c], Vector3.Left));
        }
    }

    /// <summary>
    /// Clips one corner at a time, so n points yield n - 2 triangles, and fewer than three yield
    /// none.
    /// </summary>
    static IEnumerable<(int A, int B, int C)> Ears(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        bool LeftOf(int from, int to, int point) => Cross(points[to] - points[from], points[point] - points[from]) > 0;
        (int A, int B, int C) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
        // An ear is a convex corner with no remaining point strictly inside it. Its own three
        // points need no exclusion, as each gives a cross product of 0 with an edge it lies on.
        bool IsEar(int i) => Around(i) is var (a, b, c) && LeftOf(a, b, c) && !left.Exists(p => LeftOf(a, b, p) && LeftOf(b, c, p) && LeftOf(c, a, p));

        while (left.Count > 2)
        {
            // When no ear is found this gives 0, so a point is still removed and the loop ends.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
