/*
 * Measures the gap between a segment and a shape's core, with one routine for each kind of shape.
 * The offset starts at the point reported on the shape, and radii are left to the caller.
 * Segments, boxes and triangles are solved directly, triangles falling back on the segment routine
 * for their edges. Hulls go to Jitter's distance search.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hexwarden.Engine;

/// <summary>
/// Closest points between a segment and the core of a shape. These are exact where an iterative search is not, which is
/// what keeps a capsule from trembling on a floor a hundred metres wide.
/// </summary>
internal static class Nearest
{
    /// <summary>The shortest vector from the shape (without its radius) to the segment; zero where they cross.</summary>
    public static Vector3 Offset(Vector3 from, Vector3 to, in Convex shape, out Vector3 onShape) => shape.Kind switch
    {
        ConvexKind.Capsule => ToSegment(from, to, shape.A, shape.B, out onShape),
        ConvexKind.Box => ToBox(from, to, shape, out onShape),
        ConvexKind.Triangle => ToTriangle(from, to, shape, out onShape),
        _ => ToHull(from, to, shape, out onShape),
    };

    static Vector3 ToSegment(Vector3 from, Vector3 to, Vector3 a, Vector3 b, out Vector3 onShape)
    {
        const float Tiny = 1e-10f;
        Vector3 own = to - from, other = b - a, between = from - a;
        float ownSquared = own.LengthSquared(), otherSquared = other.LengthSquared(), cross = Vector3.Dot(own, other);
        float alongOwn = Vector3.Dot(own, between), alongOther = Vector3.Dot(other, between);
        float determinant = ownSquared * otherSquared - cross * cross;

        // Parallel or pointlike segments have a determinant near zero; any start will do for them,
        // so s begins at 0.
        float s = determinant > Tiny ? Math.Clamp((cross * alongOther - alongOwn * otherSquared) / determinant, 0, 1) : 0;
        float t = otherSquared > Tiny ? Math.Clamp((cross * s + alongOther) / otherSquared, 0, 1) : 0;
        // Clamping t moves the target, so s is solved again. From (0,0,0)-(4,0,0) to
        // (3,1,0)-(1,3,0), s is first 1 and t clamps from -0.5 to 0; s then becomes 0.75 and the
        // offset (0,-1,0).
        s = ownSquared > Tiny ? Math.Clamp((cross * t - alongOwn) / ownSquared, 0, 1) : 0;
        onShape = a + other * t;
        return between + own * s - other * t;
    }

    static Vector3 ToBox(Vector3 from, Vector3 to, in Convex box, out Vector3 onShape)
    {
        Vector3 half = box.B, start = box.ToLocal(from), span = Vector3.Transform(to - from, Quaternion.Conjugate(box.Rotation));

        // The slope of the squared distance rises along the segment, linearly between the planes of the box's faces.
        float low = 0, high = 1, lowSlope = Slope(0), highSlope = Slope(1);
        float t = lowSlope >= 0 ? 0 : 1;
        if (lowSlope < 0 && highSlope > 0)
        {
            for (int face = 0; face < 6; face++)
            {
                int axis = face >> 1;
                float crossing = ((face & 1) == 0 ? half[axis] - start[axis] : -half[axis] - start[axis]) / span[axis];
                // An axis the segment does not move along divides by zero; the negated test turns
                // away the infinity or NaN along with crossings outside the bracket.
                if (!(crossing > low && crossing < high))
                    continue;
                float slope = Slope(crossing);
                if (slope < 0)
                    (low, lowSlope) = (crossing, slope);
                else
                    (high, highSlope) = (crossing, slope);
            }

            // No face plane is left inside the bracket, so the slope is a straight line there and
            // its zero is found in one step. With half size 1, start (0,3,0) and span (4,-1,0),
            // the slopes are -2 and 11; the crossing at 0.25 has slope -1.75, which gives t =
            // 0.353.
            t = low + (high - low) * lowSlope / (lowSlope - highSlope);
        }

        Vector3 point = start + span * t, clamped = Vector3.Clamp(point, -half, half);
        onShape = box.A + Vector3.Transform(clamped, box.Rotation);
        return Vector3.Transform(point - clamped, box.Rotation);

        float Slope(float at)
        {
            Vector3 p = start + span * at;
            return Vector3.Dot(p - Vector3.Clamp(p, -half, half), span);
        }
    }

    static Vector3 ToTriangle(Vector3 from, Vector3 to, in Convex triangle, out Vector3 onShape)
    {
        Vector3 a = triangle.A, b = triangle.B, c = triangle.C;
        // The triangle needs an area, or this is NaN.
        Vector3 normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        float fromHeight = Vector3.Dot(from - a, normal), toHeight = Vector3.Dot(to - a, normal);
        // With the ends on opposite sides, t is where the segment crosses the plane: heights 3 and
        // -1 give 0.75. Otherwise the end nearer the plane is taken.
        float t = fromHeight * toHeight < 0 ? fromHeight / (fromHeight - toHeight) : MathF.Abs(fromHeight) <= MathF.Abs(toHeight) ? 0 : 1;
        float height = fromHeight * toHeight < 0 ? 0 : t == 0 ? fromHeight : toHeight;
        onShape = Vector3.Lerp(from, to, t) - normal * height;
        if (Inside(a, b, onShape) && Inside(b, c, onShape) && Inside(c, a, onShape))
            return normal * height;

        // Height never rises on the way to the point tried above, so when that is off the triangle
        // an edge holds the closest point.
        Vector3 best = ToSegment(from, to, a, b, out onShape);
        Vector3 offset = ToSegment(from, to, b, c, out Vector3 onEdge);
        if (offset.LengthSquared() < best.LengthSquared())
            (best, onShape) = (offset, onEdge);
        offset = ToSegment(from, to, c, a, out onEdge);
        if (offset.LengthSquared() < best.LengthSquared())
            (best, onShape) = (offset, onEdge);
        return best;

        bool Inside(Vector3 start, Vector3 end, Vector3 point) => Vector3.Dot(Vector3.Cross(end - start, point - start), normal) >= 0;
    }

    static Vector3 ToHull(Vector3 from, Vector3 to, in Convex hull, out Vector3 onShape)
    {
        bool apart = NarrowPhase.Distance(hull, Convex.Capsule(from, to, 0), JQuaternion.Identity, JVector.Zero,
            out JVector onHull, out _, out JVector normal, out float distance);
        // On overlap the zero offset is the answer, and from merely fills the output.
        onShape = apart ? onHull : from;
        return apart ? normal * distance : Vector3.Zero;
    }
}
