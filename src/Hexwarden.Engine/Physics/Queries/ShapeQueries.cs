using System.Runtime.InteropServices;

namespace Hexwarden.Engine;

/// <summary>Casts and overlaps against the indexed colliders. Nothing here calls out, so the scratch lists can be shared.</summary>
internal sealed class ShapeQueries(ColliderIndex index)
{
    const float FarthestCast = 100_000;

    readonly List<Collider> candidates = [];
    readonly List<Convex> pieces = [];
    readonly List<int> triangles = [];

    /// <summary>A query on behalf of a collider is stopped by what it already touches; any other passes out of it.</summary>
    public bool Cast(in Convex capsule, Vector3 direction, float reach, in QueryFilter filter, out CastHit hit)
    {
        hit = default;
        direction = direction.Normalized;
        reach = MathF.Min(reach, FarthestCast);
        if (direction == Vector3.Zero || !(reach > 0))
            return false;

        Bounds box = capsule.Bounds;
        index.Collect(box, direction * reach, filter.Layers, candidates);
        foreach (Collider collider in candidates)
        {
            if (!filter.Accepts(collider))
                continue;
            foreach (ref readonly Convex piece in collider is MeshCollider mesh ? TrianglesOf(mesh, box, direction * reach) : new(in collider.Shape))
            {
                if (Sweep.Against(piece, capsule, direction, reach, out float distance, out Vector3 point, out Vector3 normal)
                    && (distance > 0 || filter.Asker != null))
                    (hit, reach) = (new CastHit(collider, point, normal, distance), distance);
            }
        }

        return hit.Collider != null;
    }

    /// <summary>With no list to fill it stops at the first find.</summary>
    public int Overlap(in Convex shape, in QueryFilter filter, List<Collider>? results)
    {
        results?.Clear();
        index.Collect(shape.Bounds, Vector3.Zero, filter.Layers, candidates);
        foreach (Collider collider in candidates)
        {
            if (!filter.Accepts(collider) || !DeepestIntrusion(shape, collider, out _))
                continue;
            if (results == null)
                return 1;
            results.Add(collider);
        }

        return results?.Count ?? 0;
    }

    public bool DeepestIntrusion(in Convex shape, Collider collider, out Intrusion deepest)
    {
        deepest = new Intrusion(default, default, float.MinValue);
        foreach (ref readonly Convex piece in PiecesNear(shape, collider))
        {
            if (Intrusion.Between(shape, piece, out Intrusion touch) && touch.Depth > deepest.Depth)
                deepest = touch;
        }

        return deepest.Depth > float.MinValue;
    }

    /// <summary>The convex pieces of a collider that a shape may overlap. Valid until the next query.</summary>
    public ReadOnlySpan<Convex> PiecesNear(scoped in Convex shape, Collider collider) =>
        collider is MeshCollider { Convex: false } mesh ? TrianglesOf(mesh, shape.Bounds, Vector3.Zero) : new(in collider.Shape);

    ReadOnlySpan<Convex> TrianglesOf(MeshCollider mesh, Bounds box, Vector3 motion)
    {
        pieces.Clear();
        mesh.CollectTriangles(box, motion, triangles, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }
}
