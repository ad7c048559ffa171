/*
 * Keeps an indexed triangle list in local space and hands out single triangles as Convex shapes
 * placed by a matrix. The tree of triangle boxes is built on first use, also in local space. Its
 * entries are indices to pass back to Triangle.
 */
namespace Hexwarden.Engine;

/// <summary>Triangles to collide with. Immutable, so any number of colliders and hosts may share one.</summary>
public sealed class CollisionMesh
{
    readonly int[] corners;
    readonly Lazy<BoxTree<int>> tree;

    public CollisionMesh(Vector3[] points, int[] triangles)
    {
        if (triangles.Length == 0 || triangles.Length % 3 != 0)
            throw new ArgumentException("A collision mesh needs three indices for each of at least one triangle.", nameof(triangles));
        Points = points;
        // The arrays are kept without a copy, so changing them later would leave the bounds and
        // the tree stale.
        corners = triangles;
        LocalBounds = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        Middle = points.Aggregate(Vector3.Add) / points.Length;
        tree = new Lazy<BoxTree<int>>(BuildTree);
    }

    internal Vector3[] Points { get; }

    internal Bounds LocalBounds { get; }

    internal Vector3 Middle { get; }

    internal int TriangleCount => corners.Length / 3;

    internal BoxTree<int> Tree => tree.Value;

    internal Convex Triangle(int index, in Matrix4x4 toWorld) => Convex.Triangle(
        Vector3.Transform(Points[corners[index * 3]], toWorld),
        Vector3.Transform(Points[corners[index * 3 + 1]], toWorld),
        Vector3.Transform(Points[corners[index * 3 + 2]], toWorld));

    BoxTree<int> BuildTree()
    {
        var built = new BoxTree<int>();
        for (int i = 0; i < TriangleCount; i++)
        {
            Convex triangle = Triangle(i, Matrix4x4.Identity);
            // A sliver has no reliable normal, so it stays out of the tree. The cross product's
            // length is twice the area, so the limit is an area of 5e-8.
            if (Vector3.Cross(triangle.B - triangle.A, triangle.C - triangle.A).LengthSquared() > 1e-14f)
                built.Add(triangle.Bounds, i);
        }

        return built;
    }
}
