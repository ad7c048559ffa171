/*
 * Turns bare triangles into painted, weighted corners and joins them with the hard parts. The
 * constructor colours each skin triangle from the field, AddScar lays strips over it, and With
 * copies out everything gathered so far, so scars must be added before it. Skin and scars both
 * pass through AddFacet, which gives each facet three corners of its own and looks up normals and
 * bone weights once per position.
 */
namespace Hexwarden.Content;

/// <summary>A thinned skin being painted and weighted. Each facet has one colour, so borders are crisp and ragged.</summary>
sealed class Hide
{
    /// <summary>0 shows bare facets; 1 is perfectly smooth.</summary>
    const float Roundness = 0.5f;
    const float Mottling = 0.07f;

    readonly FleshField field;
    readonly Vector3[] skin;
    readonly List<(Vector3 Point, Vector3 Normal, Finish Finish, BoneWeight Weight)> corners = [];
    readonly Dictionary<Vector3, (Vector3 Normal, BoneWeight Weight)> known = [];

    /// <param name="skin">Three corners for each triangle.</param>
    public Hide(FleshField field, Vector3[] skin)
    {
        (this.field, this.skin) = (field, skin);
        var random = new RandomSource(skin.Length);
        for (var i = 0; i < skin.Length; i += 3)
        {
            // The middle of a flat facet lies off the curved surface, and Nearest finds a lining
            // only within 0.3 cells of the hollow, so the middle is moved onto the surface first.
            var finish = field.Nearest(field.OnSurface((skin[i] + skin[i + 1] + skin[i + 2]) / 3)).Finish;
            AddFacet(finish.Shaded(1 + random.Range(-Mottling, Mottling)), skin[i], skin[i + 1], skin[i + 2]);
        }
    }

    public void AddScar(Finish finish, float width, Vector3[] path)
    {
        var line = Array.ConvertAll(path, Land);
        // Both sides start at the first point and meet again at the last, where across is zero, so
        // the strip is pointed at each end. A path of n points gives 2(n - 2) facets: two for
        // three points, and none for two.
        Vector3 left = line[0].Point, right = left;
        for (int i = 1, last = line.Length - 1; i <= last; i++)
        {
            var (point, normal) = line[i];
            var across = i == last ? default : Vector3.Cross(normal, line[i + 1].Point - line[i - 1].Point).Normalized * (width / 2);
            if (i > 1)
                AddFacet(finish, left, point + across, right);
            if (i < last)
                AddFacet(finish, left, point - across, point + across);
            (left, right) = (point - across, point + across);
        }
    }

    /// <summary>The skin and the hard parts as one mesh.</summary>
    public MeshData With(MeshData hard) => new()
    {
        Positions = [.. corners.Select(corner => corner.Point), .. hard.Positions],
        Normals = [.. corners.Select(corner => corner.Normal), .. hard.Normals!],
        Colors = [.. corners.Select(corner => corner.Finish.Color), .. hard.Colors!],
        Finishes = [.. corners.Select(corner => new Vector4(corner.Finish.Glow, corner.Finish.Gloss, corner.Finish.Metal, 0)), .. hard.Finishes!],
        BoneWeights = [.. corners.Select(corner => corner.Weight), .. hard.BoneWeights ?? Enumerable.Repeat(BoneWeight.Rigid(0), hard.Positions.Length)],
        Indices = [.. Enumerable.Range(0, corners.Count), .. hard.Indices.Select(index => index + corners.Count)],
    };

    void AddFacet(Finish finish, Vector3 a, Vector3 b, Vector3 c)
    {
        // The cross product of a facet one cell wide is about a cell squared, so this division
        // brings it near 1 before it is normalized.
        var flat = (Vector3.Cross(b - a, c - a) / (field.Cell * field.Cell)).Normalized;
        foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
        {
            // Facets that meet at a corner hold exactly the same position, so it can serve as the
            // key, and the costly field queries run once for each.
            if (!known.TryGetValue(point, out var vertex))
                known[point] = vertex = (field.NormalAt(point), field.WeightAt(point));
            corners.Add((point, Vector3.Lerp(flat, vertex.Normal, Roundness).Normalized, finish, vertex.Weight));
        }
    }

    /// <summary>Just above the facets, which lie now over and now under the true surface.</summary>
    (Vector3 Point, Vector3 Normal) Land(Vector3 near)
    {
        var point = field.OnSurface(near);
        var normal = field.NormalAt(point);
        var height = float.MaxValue;
        for (var i = 0; i < skin.Length; i += 3)
        {
            Vector3 u = skin[i + 1] - skin[i], v = skin[i + 2] - skin[i], offset = point - skin[i];
            var area = Vector3.Cross(u, v);
            var (facing, sweep) = (Vector3.Dot(area, normal), Vector3.Cross(offset, normal));
            // Solves point + normal * rise = skin[i] + u * alongU + v * alongV. A facing of zero
            // spoils these quotients, but the test below rejects it along with facets that look
            // the other way.
            float alongU = -Vector3.Dot(v, sweep) / facing, alongV = Vector3.Dot(u, sweep) / facing, rise = -Vector3.Dot(offset, area) / facing;
            if (facing > 0 && alongU >= 0 && alongV >= 0 && alongU + alongV <= 1 && MathF.Abs(rise) < MathF.Abs(height))
                height = rise;
        }
        // A facet more than three cells away is taken for another part of the body and ignored.
        // With a cell of 0.018, a facet 0.005 above the surface puts the scar 0.0122 above it.
        return (point + normal * ((MathF.Abs(height) < field.Cell * 3 ? height : 0) + field.Cell * 0.4f), normal);
    }
}
