namespace Hexwarden.Engine;

/// <summary>Two-sided triangles. Unless it is <see cref="Convex"/> it has no inside, and cannot carry a dynamic body.</summary>
public sealed class MeshCollider : Collider
{
    public CollisionMesh Mesh { get; set => Resize(ref field, value); } = null!;

    /// <summary>Promises that the mesh is convex, which makes it a solid.</summary>
    public bool Convex { get; set => Resize(ref field, value); }

    /// <summary>Appends the triangles, in world space, that a box may meet on its way.</summary>
    internal void CollectTriangles(in Bounds box, Vector3 motion, List<int> scratch, List<Convex> triangles)
    {
        if (!Matrix4x4.Invert(Transform.Matrix, out Matrix4x4 toLocal))
            return;
        scratch.Clear();
        Mesh.Tree.CollectAlong(box.Transformed(toLocal), Vector3.TransformNormal(motion, toLocal), scratch);
        foreach (int index in scratch)
            triangles.Add(Mesh.Triangle(index, Transform.Matrix));
    }

    private protected override Convex BuildShape() => Convex
        ? Engine.Convex.Hull(Mesh.Points, Mesh.Middle, Transform.Position, Transform.Rotation, Transform.Scale)
        : Engine.Convex.Box(Transform.PointToWorld(Mesh.LocalBounds.Center), Mesh.LocalBounds.Extents * AbsoluteScale, Transform.Rotation);
}
