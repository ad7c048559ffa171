/*
 * Packs four kinds of shape into one value whose fields change meaning with the kind. The
 * factories fill them, and the operations branch on Kind to read them. Farthest, the support
 * function, gives triangles and hulls their bounds and serves Jitter's solvers through SupportMap.
 * A hull's points stay in local space and are shared by its copies; scale, rotation and origin are
 * applied as a direction is asked about.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hexwarden.Engine;

internal enum ConvexKind { Capsule, Box, Triangle, Hull }

/// <summary>
/// One convex shape in world space. Rays and spheres are capsules with nothing left of their radius or length, so a
/// single routine serves every cast.
/// </summary>
internal readonly struct Convex : ISupportMappable
{
    public readonly ConvexKind Kind;

    /// <summary>A capsule's ends; a triangle's corners; a box's centre and half size; a hull's origin, scale and middle.</summary>
    public readonly Vector3 A, B, C;
    public readonly Quaternion Rotation;
    public readonly float Radius;
    readonly Vector3[]? points;

    Convex(ConvexKind kind, Vector3 a, Vector3 b, Vector3 c = default, Quaternion rotation = default, float radius = 0, Vector3[]? points = null) =>
        (Kind, A, B, C, Rotation, Radius, this.points) = (kind, a, b, c, rotation, radius, points);

    public static Convex Capsule(Vector3 a, Vector3 b, float radius) => new(ConvexKind.Capsule, a, b, radius: radius);

    public static Convex Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    public static Convex Box(Vector3 center, Vector3 halfSize, Quaternion rotation) => new(ConvexKind.Box, center, halfSize, rotation: rotation);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(ConvexKind.Triangle, a, b, c);

    public static Convex Hull(Vector3[] points, Vector3 localMiddle, Vector3 origin, Quaternion rotation, Vector3 scale) =>
        new(ConvexKind.Hull, origin, scale, origin + Vector3.Transform(localMiddle * scale, rotation), rotation, points: points);

    public Vector3 Center => Kind switch
    {
        ConvexKind.Capsule => (A + B) * 0.5f,
        ConvexKind.Box => A,
        ConvexKind.Triangle => (A + B + C) / 3,
        _ => C,
    };

    public Bounds Bounds => Kind switch
    {
        ConvexKind.Capsule => new Bounds(Vector3.MinNative(A, B), Vector3.MaxNative(A, B)).Grown(Radius),
        ConvexKind.Box => new Bounds(-B, B).Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = A }),
        _ => new Bounds(
            new Vector3(Farthest(-Vector3.UnitX).X, Farthest(-Vector3.UnitY).Y, Farthest(-Vector3.UnitZ).Z),
            new Vector3(Farthest(Vector3.UnitX).X, Farthest(Vector3.UnitY).Y, Farthest(Vector3.UnitZ).Z)),
    };

    /// <summary>
    /// B is a position only in capsules and triangles. In a box it is the half size and in a hull
    /// the scale, so shifting it there would resize the shape.
    /// </summary>
    public Convex Moved(Vector3 offset) => Kind is ConvexKind.Capsule or ConvexKind.Triangle
        ? new(Kind, A + offset, B + offset, C + offset, Rotation, Radius)
        : new(Kind, A + offset, B, C + offset, Rotation, Radius, points);

    /// <summary>Turned about the world's origin.</summary>
    public Convex Turned(Quaternion turn) =>
        new(Kind, turn * A, Kind is ConvexKind.Capsule or ConvexKind.Triangle ? turn * B : B, turn * C, turn * Rotation, Radius, points);

    public Vector3 ToLocal(Vector3 point) => Vector3.Transform(point - A, Quaternion.Conjugate(Rotation));

    public Vector3 Farthest(Vector3 direction)
    {
        if (Kind == ConvexKind.Capsule)
        {
            // A zero direction gives the radius nowhere to point, so the answer is then the bare
            // end A instead of a division by zero.
            float length = direction.Length();
            return (Vector3.Dot(B - A, direction) > 0 ? B : A) + (length > 0 ? direction * (Radius / length) : default);
        }

        if (Kind == ConvexKind.Triangle)
            return FarthestOf([A, B, C], direction);

        // A hull's scale goes onto the direction for the search, as dot(p * B, d) equals dot(p, d
        // * B), and then onto the winning point alone. For a box the signs pick the corner: half
        // size (1, 2, 3) and local direction (-5, 0.1, 4) give (-1, 2, 3).
        Vector3 local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        return A + Vector3.Transform(Kind == ConvexKind.Box ? Vector3.CopySign(B, local) : FarthestOf(points, local * B) * B, Rotation);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = Center;

    static Vector3 FarthestOf(ReadOnlySpan<Vector3> candidates, Vector3 direction)
    {
        Vector3 best = candidates[0];
        foreach (Vector3 candidate in candidates)
        {
            // Ties keep the earlier point. Testing the difference, not two separate products,
            // keeps precision for points far from the origin.
            if (Vector3.Dot(candidate - best, direction) > 0)
                best = candidate;
        }

        return best;
    }
}
