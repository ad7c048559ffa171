/*
 * Builds a picture as a list of polygons and answers whether a point is inked. Fill and Cut append
 * to that list, and Stroke turns a line into filled quads, one for each segment and one on the
 * outer side of each real bend. Covers lets the last polygon around a point decide, so a Cut
 * removes only what was added before it and a later Fill can ink the same place again.
 */
using System.Globalization;

namespace Hexwarden.Engine;

/// <summary>
/// A one-colour vector picture: polygons and strokes added, or cut away, in order. Y is up.
/// A path is written "x,y x,y ..."; "|" starts another, and a last "z" closes a stroke.
/// </summary>
public sealed class Drawing(float width, float height)
{
    /// <summary>
    /// In halves of the thickness: at 6, a bend that turns by more than about 161 degrees is
    /// flattened, not drawn to a point.
    /// </summary>
    const float LongestMitre = 6;

    readonly List<(Vector2[] Corners, bool Solid)> polygons = [];

    public Vector2 Size { get; } = new(width, height);

    public Drawing Fill(string paths) => AddPolygons(paths, solid: true);

    public Drawing Cut(string paths) => AddPolygons(paths, solid: false);

    public Drawing Fill(params Vector2[] corners) => Add(corners, solid: true);

    public Drawing Cut(params Vector2[] corners) => Add(corners, solid: false);

    public Drawing Stroke(float thickness, string paths)
    {
        foreach (var (points, closed) in Parse(paths))
            Stroke(thickness, points, closed);
        return this;
    }

    /// <summary>A line with mitred bends. Its ends are cut level or upright, as a sign-writer would.</summary>
    public Drawing Stroke(float thickness, Vector2[] points, bool closed)
    {
        float half = thickness / 2;
        int segments = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < segments; i++)
        {
            Vector2 from = points[i], to = points[(i + 1) % points.Length];
            // Neighbouring points must differ, since normalizing a zero vector gives NaN.
            Vector2 along = Vector2.Normalize(to - from), side = Left(along) * half;
            bool first = !closed && i == 0, last = !closed && i == segments - 1;
            Fill(
                first ? Terminal(from, side, -along, half) : from + side,
                last ? Terminal(to, side, along, half) : to + side,
                last ? Terminal(to, -side, along, half) : to - side,
                first ? Terminal(from, -side, -along, half) : from - side);
            // A closed path has no last segment here, so the modulo also bends the corner between
            // its closing segment and its first.
            if (!last)
                AddBend(to, along, Vector2.Normalize(points[(i + 2) % points.Length] - to), half);
        }
        return this;
    }

    /// <summary>The corners of a regular polygon; with no turn, the first one points up.</summary>
    public static Vector2[] Regular(int sides, Vector2 centre, float radius, float turnDegrees = 0)
    {
        var corners = new Vector2[sides];
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turnDegrees) + MathF.Tau * i / sides);
            corners[i] = centre + new Vector2(-sin, cos) * radius;
        }
        return corners;
    }

    public static IEnumerable<(Vector2[] Points, bool Closed)> Parse(string paths)
    {
        foreach (string path in paths.Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] words = path.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The z must be a word of its own. Empty paths are dropped above, so there is a last
            // word to test.
            bool closed = words[^1] == "z";
            yield return (Array.ConvertAll(closed ? words[..^1] : words, ParsePoint), closed);
        }
    }

    public bool Covers(Vector2 point)
    {
        for (int i = polygons.Count - 1; i >= 0; i--)
            if (Encloses(polygons[i].Corners, point))
                return polygons[i].Solid;
        return false;
    }

    internal IEnumerable<Edge> Edges() => polygons.SelectMany(
        polygon => polygon.Corners.Select((corner, i) => new Edge(corner, polygon.Corners[(i + 1) % polygon.Corners.Length])));

    static Vector2 ParsePoint(string word)
    {
        int comma = word.IndexOf(',');
        return new(float.Parse(word.AsSpan(0, comma), CultureInfo.InvariantCulture), float.Parse(word.AsSpan(comma + 1), CultureInfo.InvariantCulture));
    }

    static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>
    /// Slides a corner along the stroke until it lies half a thickness past the end, measured on Y
    /// for steep strokes and on X for others, so that both corners meet one straight cut. At 45
    /// degrees with half 1, side.Y is 0.71 and -0.71, the corners slide by 0.41 and 2.41, and both
    /// end 1 above. The divisor stays above 0.6 in size, as a unit vector with Y up to 0.6 has an X
    /// of at least 0.8.
    /// </summary>
    static Vector2 Terminal(Vector2 end, Vector2 side, Vector2 outward, float half)
    {
        bool steep = MathF.Abs(outward.Y) > 0.6f;
        float direction = steep ? outward.Y : outward.X, offset = steep ? side.Y : side.X;
        return end + side + outward * ((MathF.CopySign(half, direction) - offset) / direction);
    }

    static bool Encloses(Vector2[] corners, Vector2 point)
    {
        bool inside = false;
        Vector2 a = corners[^1];
        foreach (Vector2 b in corners)
        {
            // Counts the edges to the right of the point; an odd count is inside. An edge counts
            // only with exactly one end above the point, so a corner shared by two edges is not
            // counted twice and a level edge never divides by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
            a = b;
        }
        return inside;
    }

    void AddBend(Vector2 at, Vector2 before, Vector2 after, float half)
    {
        float turn = Vector2.Dot(Left(before), after);
        // Straight on there is no gap to fill; straight back the divisor below would be zero.
        if (MathF.Abs(turn) < 1e-4f)
            return;
        float outside = turn > 0 ? -half : half;
        Vector2 a = Left(before) * outside, b = Left(after) * outside;
        // For a right-angled left turn from (1,0) to (0,1) with half 1, this is (1,-1), where the
        // outer sides meet. If the tip is too far, the midpoint of a and b leaves a plain
        // triangle.
        Vector2 mitre = (a + b) / (1 + Vector2.Dot(before, after));
        Fill(at, at + a, at + (mitre.Length() > half * LongestMitre ? (a + b) / 2 : mitre), at + b);
    }

    Drawing AddPolygons(string paths, bool solid)
    {
        foreach (var (points, _) in Parse(paths))
            Add(points, solid);
        return this;
    }

    /// <summary>
    /// Keeps the caller's array itself, which must not change afterwards.
    /// </summary>
    Drawing Add(Vector2[] corners, bool solid)
    {
        polygons.Add((corners, solid));
        return this;
    }
}

internal readonly record struct Edge(Vector2 From, Vector2 To)
{
    public Vector2 Span => To - From;
}
