/*
 * Gives static access to the current PhysicsWorld, and keeps no state of its own. Rays, lines and
 * spheres become capsules with their length or radius at zero, so casts end in Queries.Cast and
 * overlap questions in Queries.Overlap. Mask and trigger handling travel with them in a
 * QueryFilter. Penetration stands apart: it tests two given colliders and takes no filter.
 */
namespace Hexwarden.Engine;

/// <summary>
/// Questions to the running host's physics. They see colliders where they stand now, and allocate nothing. A cast passes
/// out of whatever it starts inside.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => World.Bodies.Gravity;
        set => World.Bodies.Gravity = value;
    }

    /// <summary>
    /// Looked up on each use, so a setting such as Gravity reaches only the world that is current
    /// at that moment.
    /// </summary>
    static PhysicsWorld World => PhysicsWorld.Current;

    /// <summary>Whether colliders of two layers bounce off, block and report each other. All do until told otherwise.</summary>
    public static void SetLayersTouch(int first, int second, bool touch) => World.SetLayersTouch(first, second, touch);

    /// <summary>
    /// Each collider remembers the other, so the pair can be recognised from either side. Calling
    /// again with ignore false undoes it.
    /// </summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore = true)
    {
        foreach ((Collider one, Collider other) in (ReadOnlySpan<(Collider, Collider)>)[(first, second), (second, first)])
        {
            one.Ignored ??= [];
            // Destroyed colliders are swept out on each call, so a long-lived collider does not
            // hoard entries for short-lived ones.
            one.Ignored.RemoveWhere(static collider => collider.IsDestroyed);
            if (ignore)
                one.Ignored.Add(other);
            else
                one.Ignored.Remove(other);
        }
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask mask, Triggers triggers = Triggers.Include) =>
        CapsuleCast(origin, origin, 0, direction, out hit, distance, mask, triggers);

    public static bool Raycast(Ray ray, out CastHit hit, float distance, LayerMask mask, Triggers triggers = Triggers.Include) =>
        Raycast(ray.Origin, ray.Direction, out hit, distance, mask, triggers);

    /// <summary>
    /// Reach is the distance between the two points, so anything beyond the second is missed.
    /// </summary>
    public static bool Linecast(Vector3 from, Vector3 to, out CastHit hit, LayerMask mask, Triggers triggers = Triggers.Include) =>
        Raycast(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out CastHit hit, float distance, LayerMask mask, Triggers triggers = Triggers.Include) =>
        CapsuleCast(origin, origin, radius, direction, out hit, distance, mask, triggers);

    public static bool SphereCast(Ray ray, float radius, out CastHit hit, float distance, LayerMask mask, Triggers triggers = Triggers.Include) =>
        SphereCast(ray.Origin, radius, ray.Direction, out hit, distance, mask, triggers);

    public static bool CapsuleCast(Vector3 a, Vector3 b, float radius, Vector3 direction, out CastHit hit, float distance, LayerMask mask, Triggers triggers = Triggers.Include) =>
        World.Queries.Cast(Convex.Capsule(a, b, radius), direction, distance, new QueryFilter(mask, triggers), out hit);

    /// <summary>Replaces the contents of <paramref name="results"/> and answers their count.</summary>
    public static int OverlapSphere(Vector3 center, float radius, List<Collider> results, LayerMask mask, Triggers triggers = Triggers.Include) =>
        OverlapCapsule(center, center, radius, results, mask, triggers);

    public static int OverlapCapsule(Vector3 a, Vector3 b, float radius, List<Collider> results, LayerMask mask, Triggers triggers = Triggers.Include) =>
        World.Queries.Overlap(Convex.Capsule(a, b, radius), new QueryFilter(mask, triggers), results);

    public static bool AnyInSphere(Vector3 center, float radius, LayerMask mask, Triggers triggers = Triggers.Include) =>
        World.Queries.Overlap(Convex.Sphere(center, radius), new QueryFilter(mask, triggers), null) > 0;

    /// <summary>
    /// Takes half the size: a box 2 wide and 1 high needs 1 and 0.5.
    /// </summary>
    public static bool AnyInBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask mask, Triggers triggers = Triggers.Include) =>
        World.Queries.Overlap(Convex.Box(center, halfSize, rotation), new QueryFilter(mask, triggers), null) > 0;

    /// <summary>How far and which way a collider would have to move to get clear of another, if its object stood at this pose.</summary>
    public static bool Penetration(Collider collider, Vector3 position, Quaternion rotation, Collider other, out Vector3 direction, out float depth)
    {
        Transform transform = collider.Transform;
        // Turned works about the world's origin, so the object's position is taken off first and
        // the new one added last. An unturned object at (5,0,0) with its shape at (6,0,0), given a
        // quarter turn about Y and position (0,0,10), is tested with the shape at (0,0,9).
        Convex shape = collider.Shape.Moved(-transform.Position).Turned(rotation * transform.Rotation.Inverted).Moved(position);
        // Both outputs are zero when nothing overlaps; otherwise direction * depth is the move
        // that parts the two shapes at the deepest overlap.
        bool overlap = World.Queries.DeepestIntrusion(shape, other, out Intrusion touch);
        (direction, depth) = overlap ? (touch.Normal, touch.Depth) : default;
        return overlap;
    }
}
