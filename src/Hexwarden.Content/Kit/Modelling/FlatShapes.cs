/*
 * Builds boxes and prisms out of flat convex faces, which all go through mesh.Face. That method
 * turns each face towards the outward direction it is given, so the corners may run either way
 * round but the direction must be roughly right. Beam and Slab only place a Box or an Extrude
 * under a transform, which ends with their using block.
 */
namespace Hexwarden.Content;

/// <summary>Boxes and extrusions, whose bevels catch the light.</summary>
public static class FlatShapes
{
    static readonly int[] Signs = [-1, 1];

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Box(Finish finish, Vector3 centre, Vector3 size, float bevel = 0)
        {
            var half = size / 2;
            // The bevel is held to 0.9 of the smallest half, so the flat sides never shrink to
            // nothing. A size of (2, 1, 0.2) with a bevel of 0.5 gets 0.09, which leaves (0.91,
            // 0.41, 0.01).
            var inner = half - new Vector3(MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)) * 0.9f));
            var worn = bevel > 0 ? finish.Worn : finish;
            for (var axis = 0; axis < 3; axis++)
            {
                Vector3 a = Unit(axis), b = Unit(axis + 1), c = Unit(axis + 2);
                foreach (var sign in Signs)
                {
                    var side = a * sign;
                    mesh.Face(finish, side, On(side, b + c), On(side, b - c), On(side, -b - c), On(side, c - b));
                    if (bevel <= 0)
                        continue;
                    // Pairing an axis with just the next one meets each of the 12 edges once: 3
                    // axes, 2 sides, 2 neighbours.
                    foreach (var other in (ReadOnlySpan<Vector3>)[b, -b])
                    {
                        mesh.Face(worn, side + other, On(side, other + c), On(side, other - c), On(other, side - c), On(other, side + c));
                        // The first axis alone already reaches all 8 corners; the others would
                        // draw them again.
                        if (axis > 0)
                            continue;
                        foreach (var end in (ReadOnlySpan<Vector3>)[c, -c])
                            mesh.Face(worn, side + other + end, On(side, other + end), On(other, side + end), On(end, side + other));
                    }
                }
            }
            return mesh;

            // Full size along the face's own axis, drawn in along the other two.
            Vector3 On(Vector3 face, Vector3 corner) => centre + face * half + corner * inner;
        }

        /// <summary>A box from one point to another, kept upright.</summary>
        public MeshBuilder Beam(Finish finish, Vector3 from, Vector3 to, float width, float height, float bevel = 0)
        {
            using (mesh.At((from + to) / 2, Rotation.Look(to - from)))
                return mesh.Box(finish, default, new(width, height, Vector3.Distance(from, to)), bevel);
        }

        /// <summary>An outline in the xy plane, as thick on either side of it.</summary>
        public MeshBuilder Extrude(Finish finish, float depth, float bevel, params ReadOnlySpan<(float X, float Y)> outline)
        {
            var rim = Polygon.Anticlockwise(outline);
            // The bevel strips join cap[i] to rim[i], so the inset outline must keep the number
            // and order of the points.
            var cap = bevel > 0 ? Polygon.Inset(rim, bevel) : rim;
            // Face takes only convex shapes, and an outline may be hollow.
            var pieces = Polygon.ConvexPieces(cap);
            // With a depth of 0.2 and a bevel of 0.05, the caps lie at 0.1 either way and the wall
            // ends at 0.05.
            Vector3 toCap = new(0, 0, depth / 2), toRim = new(0, 0, depth / 2 - bevel);
            for (var i = 0; i < rim.Length; i++)
            {
                var next = (i + 1) % rim.Length;
                var outward = Polygon.Outward(rim[i], rim[next]);
                mesh.Face(finish, outward, rim[i] - toRim, rim[next] - toRim, rim[next] + toRim, rim[i] + toRim);
                foreach (var sign in bevel > 0 ? Signs : [])
                    mesh.Face(finish.Worn, outward, rim[i] + toRim * sign, rim[next] + toRim * sign, cap[next] + toCap * sign, cap[i] + toCap * sign);
            }
            foreach (var sign in Signs)
            {
                using (mesh.At(toCap * sign))
                    pieces.ForEach(piece => mesh.Face(finish, Vector3.UnitZ * sign, piece));
            }
            return mesh;
        }

        /// <summary>A ground plan, raised between two heights.</summary>
        public MeshBuilder Slab(Finish finish, float bottom, float top, float bevel, params ReadOnlySpan<(float X, float Z)> plan)
        {
            // The quarter turn about x lays the outline's second coordinate along z and its depth
            // upright. Heights 1 and 1.5 give a depth of 0.5 about 1.25.
            using (mesh.At(new(0, (bottom + top) / 2, 0), new Vector3(90, 0, 0)))
                return mesh.Extrude(finish, top - bottom, bevel, plan);
        }
    }

    /// <summary>
    /// Wraps round, so axis + 1 and axis + 2 name the other two axes.
    /// </summary>
    static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis % 3, 1);
}
