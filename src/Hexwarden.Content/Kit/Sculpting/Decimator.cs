/*
 * Merges vertices of a triangle mesh, cheapest edge first, until a triangle budget is met. The
 * constructor gives each vertex a quadric that prices moving it, then queues the edges at their
 * least price. ReduceTo takes edges off the queue, and TryCollapse merges the two ends unless that
 * would pinch or fold the mesh, then queues the edges round the merged vertex anew. Points, faces,
 * quadrics and queue carry over between calls, so budgets must come in falling order.
 */
namespace Hexwarden.Content;

/// <summary>Thins a closed mesh by collapsing, one after another, the edge whose loss changes its shape least.</summary>
sealed class Decimator
{
    /// <summary>A weak pull on each vertex to stay put, which keeps triangles even and leaves limbs something to bend with.</summary>
    const float Evenness = 0.012f;

    readonly Vector3[] points;
    readonly int[] indices, versions;
    readonly Quadric[] errors;
    readonly List<int>[] facesAt;
    readonly PriorityQueue<(int A, int B, int Version), float> edges = new();
    readonly List<int> around = [], aroundOther = [];
    int faceCount;

    public Decimator(List<Vector3> points, List<int> indices, Func<Vector3, float> importance)
    {
        (this.points, this.indices, faceCount) = ([.. points], [.. indices], indices.Count / 3);
        (versions, errors) = (new int[points.Count], new Quadric[points.Count]);
        facesAt = [.. points.Select(_ => new List<int>(8))];
        for (var i = 0; i < indices.Count; i++)
            facesAt[indices[i]].Add(i / 3);

        for (var vertex = 0; vertex < points.Count; vertex++)
        {
            var (point, weight) = (points[vertex], importance(points[vertex]));
            var normal = facesAt[vertex].Aggregate(Vector3.Zero, (sum, face) => sum + AreaOf(face));
            // On flat ground the planes alone have no single lowest point, and Quadric.Least would
            // divide by zero; the small point term prevents that. The 1e-20 turns a missing normal
            // into a plane of no weight instead of NaN.
            errors[vertex] = Quadric.Plane(point, normal / (normal.Length() + 1e-20f), weight) + Quadric.Point(point, weight * Evenness);
        }
        for (var i = 0; i < indices.Count; i++)
        {
            // Two triangles run along their shared edge in opposite directions, so taking only the
            // rising one queues it once. The second index is the next corner of the same triangle:
            // for i = 5 it is 5 - 2 + 0 = 3.
            if (indices[i] < indices[i - i % 3 + (i + 1) % 3])
                Offer(indices[i], indices[i - i % 3 + (i + 1) % 3]);
        }
    }

    /// <summary>Goes on from where the last call stopped, and gives three corners for each triangle that is left.</summary>
    public Vector3[] ReduceTo(int triangles)
    {
        // The queue can run dry first, which leaves more triangles than asked for.
        while (faceCount > triangles && edges.TryDequeue(out var edge, out _))
        {
            // Versions only rise, so an equal sum proves that neither end has changed since the
            // edge was priced. Stale entries are dropped here rather than searched for in the
            // queue.
            if (edge.Version == versions[edge.A] + versions[edge.B])
                TryCollapse(edge.A, edge.B);
        }
        return [.. indices.Where(index => index >= 0).Select(index => points[index])];
    }

    void Offer(int a, int b)
    {
        var error = errors[a] + errors[b];
        edges.Enqueue((a, b, versions[a] + versions[b]), error.At(error.Least));
    }

    void TryCollapse(int kept, int lost)
    {
        var error = errors[kept] + errors[lost];
        var place = error.Least;
        // A refused edge is not queued again until a collapse into one of its ends reprices it.
        if (WouldPinch(kept, lost) || WouldFold(kept, lost, place) || WouldFold(lost, kept, place))
            return;

        (points[kept], errors[kept]) = (place, error);
        foreach (var face in facesAt[lost])
        {
            // A view into the index array, so replacing or filling corners edits the mesh itself.
            var corners = CornersOf(face);
            if (!corners.Contains(kept))
            {
                corners.Replace(lost, kept);
                facesAt[kept].Add(face);
                continue;
            }
            foreach (var corner in corners)
            {
                // The list of the lost vertex is being enumerated, and removing from it would
                // throw.
                if (corner != lost)
                    facesAt[corner].Remove(face);
            }
            corners.Fill(-1);
            faceCount--;
        }

        versions[kept]++;
        versions[lost]++;
        foreach (var neighbour in Neighbours(kept, around))
            Offer(kept, neighbour);
    }

    /// <summary>Ends that share a third neighbour close a ring round a limb, which must not be tied off.</summary>
    bool WouldPinch(int a, int b)
    {
        Neighbours(a, around);
        var shared = 0;
        foreach (var neighbour in Neighbours(b, aroundOther))
            shared += around.Contains(neighbour) ? 1 : 0;
        // Two shared neighbours are normal: the third corners of the two triangles on the edge.
        return shared > 2;
    }

    bool WouldFold(int moved, int other, Vector3 place)
    {
        var (was, folds) = (points[moved], false);
        foreach (var face in facesAt[moved])
        {
            if (CornersOf(face).Contains(other))
                continue;
            var before = AreaOf(face);
            // AreaOf reads the points array, so the vertex is moved for the measurement and then
            // put back.
            points[moved] = place;
            var after = AreaOf(face);
            points[moved] = was;
            // 0.2 is a cosine: a facet that would turn by more than about 78 degrees counts as
            // folded.
            folds |= Vector3.Dot(before, after) < 0.2f * before.Length() * after.Length();
        }
        return folds;
    }

    List<int> Neighbours(int vertex, List<int> found)
    {
        found.Clear();
        foreach (var face in facesAt[vertex])
        {
            foreach (var corner in CornersOf(face))
            {
                if (corner != vertex && !found.Contains(corner))
                    found.Add(corner);
            }
        }
        return found;
    }

    Span<int> CornersOf(int face) => indices.AsSpan(face * 3, 3);

    Vector3 AreaOf(int face)
    {
        var corners = CornersOf(face);
        return Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
    }
}
