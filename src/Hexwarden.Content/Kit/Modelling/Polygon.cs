namespace Hexwarden.Content;

/// <summary>The geometry of closed outlines.</summary>
static class Polygon
{
    /// <summary>Along the normal, and as long as the area is large.</summary>
    public static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    public static Bounds BoundsOf(ReadOnlySpan<Vector3> points)
    {
        var bounds = Bounds.Empty;
        foreach (var point in points)
            bounds = new Bounds(Vector3.MinNative(bounds.Min, point), Vector3.MaxNative(bounds.Max, point));
        return bounds;
    }

    /// <summary>The part of a convex outline that lies on one side (-1 or 1) of a plane across an axis.</summary>
    public static List<Vector3> Clip(ReadOnlySpan<Vector3> corners, int axis, float cut, int side)
    {
        var kept = new List<Vector3>(corners.Length + 1);
        for (var i = 0; i < corners.Length; i++)
        {
            Vector3 from = corners[i], to = corners[(i + 1) % corners.Length];
            float fromDepth = (from[axis] - cut) * side, toDepth = (to[axis] - cut) * side;
            if (fromDepth >= 0)
                kept.Add(from);
            if (fromDepth * toDepth < 0)
                kept.Add(Vector3.Lerp(from, to, fromDepth / (fromDepth - toDepth)));
        }
        return kept;
    }

    /// <summary>An outline in the xy plane, running anticlockwise.</summary>
    public static Vector3[] Anticlockwise(ReadOnlySpan<(float X, float Y)> outline)
    {
        var corners = new Vector3[outline.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = new Vector3(outline[i].X, outline[i].Y, 0);
        if (AreaVector(corners).Z < 0)
            Array.Reverse(corners);
        return corners;
    }

    /// <summary>An anticlockwise outline with every edge moved inwards.</summary>
    public static Vector3[] Inset(Vector3[] corners, float distance) => [.. corners.Select((corner, i) =>
    {
        Vector3 before = Outward(corners[(i + corners.Length - 1) % corners.Length], corner), after = Outward(corner, corners[(i + 1) % corners.Length]);
        return corner - (before + after) * distance / MathF.Max(0.3f, 1 + Vector3.Dot(before, after));
    })];

    public static Vector3 Outward(Vector3 from, Vector3 to) => new Vector3(to.Y - from.Y, from.X - to.X, 0).Normalized;

    /// <summary>Splits an anticlockwise outline into convex ones by clipping ears until what is left is convex.</summary>
    public static List<Vector3[]> ConvexPieces(Vector3[] outline)
    {
        List<Vector3[]> pieces = [];
        List<Vector3> left = [.. outline];
        while (Enumerable.Range(0, left.Count).Any(i => Turn(Corner(i)) < -1e-9f))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)), -1);
            if (ear < 0)
                throw new ArgumentException("The outline crosses itself.", nameof(outline));
            pieces.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        pieces.Add([.. left]);
        return pieces;

        Vector3[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        bool IsEar(Vector3[] ear) => Turn(ear) > 0 && !left.Except(ear).Any(point =>
            Turn(ear[0], ear[1], point) >= 0 && Turn(ear[1], ear[2], point) >= 0 && Turn(ear[2], ear[0], point) >= 0);
    }

    static float Turn(params ReadOnlySpan<Vector3> triangle) => AreaVector(triangle).Z;
}
