/*
 * Works out how far a capsule can travel before it meets a shape. Against boxes and triangles, a
 * capsule without radius is solved directly as a ray from A; one with a radius steps forward by
 * the gap that Nearest measures. Distances count in lengths of direction, so it needs unit length
 * for them to be world units. The outputs describe a hit only when the answer is true.
 */
namespace Hexwarden.Engine;

/// <summary>When a moving capsule, sphere or point first touches one convex shape.</summary>
internal static class Sweep
{
    const float Tolerance = 2e-4f;
    const int MaxIterations = 24;

    /// <summary>A capsule that already touches the shape hits it at distance 0 if it moves inwards, and not at all otherwise.</summary>
    public static bool Against(in Convex shape, in Convex capsule, Vector3 direction, float reach, out float distance, out Vector3 point, out Vector3 normal)
    {
        if (capsule.Radius == 0 && shape.Kind != ConvexKind.Capsule)
        {
            bool hit = shape.Kind == ConvexKind.Box
                ? RayBox(shape, capsule.A, direction, out distance, out normal)
                : RayTriangle(shape, capsule.A, direction, out distance, out normal);
            point = capsule.A + direction * distance;
            return hit && distance <= reach;
        }

        // The gap is a convex function of the distance travelled, so following its tangent never overshoots.
        distance = 0;
        point = normal = default;
        for (int i = 0; i < MaxIterations && distance <= reach; i++)
        {
            Vector3 travelled = direction * distance;
            Vector3 offset = Nearest.Offset(capsule.A + travelled, capsule.B + travelled, shape, out point);
            float length = offset.Length();
            // The core already cuts the shape and has no side to be pushed to, so the cast passes
            // out.
            if (length < 1e-6f)
                return false;

            normal = offset / length;
            float gap = length - capsule.Radius - shape.Radius, closing = -Vector3.Dot(normal, direction);
            if (closing < 1e-4f)
                return false;
            if (gap < Tolerance)
            {
                point += normal * shape.Radius;
                return true;
            }

            // A sphere of radius 0.5 with its centre 2.5 above a floor has a gap of 2. Straight
            // down it advances 2 and hits on the next pass; at 45 degrees closing is 0.707, so it
            // advances 2.83.
            distance += gap / closing;
        }

        return false;
    }

    static bool RayBox(in Convex box, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        Vector3 start = box.ToLocal(origin), heading = Vector3.Transform(direction, Quaternion.Conjugate(box.Rotation));
        float leave = float.MaxValue;
        distance = float.MinValue;
        normal = default;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(heading[axis]) < 1e-9f)
            {
                if (MathF.Abs(start[axis]) > box.B[axis])
                    return false;
                continue;
            }

            // The ray leaves by the face at side and enters by the one at -side. With half size 1,
            // start -3 and heading 1, it enters at 2 and leaves at 4.
            float side = MathF.CopySign(box.B[axis], heading[axis]);
            float enter = (-side - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (side - start[axis]) / heading[axis]);
            if (enter > distance)
                (distance, normal) = (enter, Vector3.Zero.WithElement(axis, -MathF.Sign(heading[axis])));
        }

        normal = Vector3.Transform(normal, box.Rotation);
        // The last entry must come before the first exit. A negative entry means the ray starts
        // inside or past the box, which is no hit.
        return distance >= 0 && distance <= leave;
    }

    static bool RayTriangle(in Convex triangle, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Slack at the edges, so that a ray aimed at the seam of two triangles does not slip
        // between them.
        const float Seam = 1e-5f;
        Vector3 first = triangle.B - triangle.A, second = triangle.C - triangle.A, toOrigin = origin - triangle.A;
        Vector3 face = Vector3.Cross(first, second), across = Vector3.Cross(toOrigin, direction);
        float facing = -Vector3.Dot(direction, face);
        float u = Vector3.Dot(second, across) / facing, v = -Vector3.Dot(first, across) / facing;
        distance = Vector3.Dot(toOrigin, face) / facing;
        normal = Vector3.Normalize(facing > 0 ? face : -face);
        // A ray exactly parallel to the face divides by zero, and the infinities or NaN fail these
        // tests.
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0;
    }
}
