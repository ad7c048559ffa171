/*
 * Builds a world-space ball whose radius follows the largest scale of the three axes, since a ball
 * cannot be stretched unevenly.
 */
namespace Hexwarden.Engine;

public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Resize(ref field, value); }

    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override Convex BuildShape()
    {
        Vector3 scale = AbsoluteScale;
        return Convex.Sphere(Transform.PointToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
