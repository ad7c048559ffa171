/*
 * Finds the overlap of two shapes. A capsule is measured from its core segment by Nearest and the
 * radii are then taken off; a capsule in second place is handled by swapping the two and turning
 * the result round. Other pairs, and a core that cuts into something other than a capsule, go to
 * Jitter's penetration solver.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hexwarden.Engine;

/// <summary>How two shapes overlap: moving the first by <c>Normal * Depth</c> parts them. <c>Point</c> lies on the second.</summary>
internal readonly record struct Intrusion(Vector3 Point, Vector3 Normal, float Depth)
{
    public static bool Between(in Convex first, in Convex second, out Intrusion touch)
    {
        if (first.Kind == ConvexKind.Capsule)
        {
            Vector3 offset = Nearest.Offset(first.A, first.B, second, out Vector3 point);
            float length = offset.Length(), depth = first.Radius + second.Radius - length;
            if (length > 1e-5f || second.Kind == ConvexKind.Capsule)
            {
                // Two capsule cores that cross leave no direction to part them, so X is taken.
                Vector3 normal = length > 1e-5f ? offset / length : Vector3.UnitX;
                touch = new Intrusion(point + normal * second.Radius, normal, depth);
                return depth >= 0;
            }
        }
        else if (second.Kind == ConvexKind.Capsule)
        {
            bool touching = Between(second, first, out Intrusion reverse);
            // With radius 0.5 and the core 0.3 above a face, depth is 0.2 and the capsule's own
            // point lies 0.2 below that face.
            touch = new Intrusion(reverse.Point - reverse.Normal * reverse.Depth, -reverse.Normal, reverse.Depth);
            return touching;
        }

        // Solved around the origin, where floats are finest.
        Vector3 origin = first.Center;
        bool overlap = NarrowPhase.MprEpa(second.Moved(-origin), first.Moved(-origin), JQuaternion.Identity, JVector.Zero,
            out JVector onSecond, out _, out JVector outwards, out float penetration);
        touch = new Intrusion(origin + (Vector3)onSecond, outwards, penetration);
        return overlap;
    }
}
