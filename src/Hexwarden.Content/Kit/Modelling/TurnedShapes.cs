namespace Hexwarden.Content;

/// <summary>Shapes that go round an axis or follow a path. One of their flats faces forward, along z.</summary>
public static class TurnedShapes
{
    /// <summary>From the middle of a hexagon to its sides, as a share of the way to its corners.</summary>
    public const float HexFlat = 0.8660254f;

    /// <summary>With fewer sides than this a shape shows its facets.</summary>
    const int SmoothFrom = 10;

    extension(MeshBuilder mesh)
    {
        /// <summary>Turns a profile about y. Going up, it faces outwards; it is closed only where it reaches radius 0.</summary>
        public MeshBuilder Shell(Finish finish, Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Y)> profile)
        {
            for (var i = 1; i < profile.Length; i++)
            {
                var ((fromRadius, fromY), (toRadius, toY)) = (profile[i - 1], profile[i]);
                float outward = toY - fromY, upward = fromRadius - toRadius;
                if (outward == 0 && upward == 0)
                    continue;
                mesh.Join(finish, Loop(fromRadius, fromY), Loop(toRadius, toY));

                (Vector3, Vector3)[] Loop(float radius, float y)
                {
                    var loop = new (Vector3, Vector3)[sides];
                    for (var side = 0; side < sides; side++)
                    {
                        var spoke = Spoke(side, sides);
                        loop[side] = (foot + spoke * radius + Vector3.Up * y, spoke * outward + Vector3.Up * upward);
                    }
                    return loop;
                }
            }
            return mesh;
        }

        /// <summary>Turns a profile about y, from the bottom up, and closes both ends.</summary>
        public MeshBuilder Lathe(Finish finish, Vector3 foot, int sides, params ReadOnlySpan<(float Radius, float Y)> profile) =>
            mesh.Disc(finish, foot + Vector3.Up * profile[0].Y, profile[0].Radius, sides, facing: -1)
                .Shell(finish, foot, sides, profile)
                .Disc(finish, foot + Vector3.Up * profile[^1].Y, profile[^1].Radius, sides);

        public MeshBuilder Disc(Finish finish, Vector3 centre, float radius, int sides = 6, int facing = 1) =>
            mesh.Face(finish, Vector3.Up * facing, Corners(centre, radius, sides));

        /// <summary>An upright prism with a bevel round its top.</summary>
        public MeshBuilder Prism(Finish finish, Vector3 foot, float radius, float height, int sides = 6, float bevel = 0) =>
            mesh.Disc(finish, foot, radius, sides, facing: -1)
                .Shell(finish, foot, sides, (radius, 0), (radius, height - bevel))
                .Shell(finish.Worn, foot, sides, (radius, height - bevel), (radius - bevel, height))
                .Disc(finish, foot + Vector3.Up * height, radius - bevel, sides);

        public MeshBuilder Ring(Finish finish, Vector3 foot, float inner, float outer, float height, int sides = 6) =>
            mesh.Shell(finish, foot, sides, (inner, 0), (outer, 0), (outer, height), (inner, height), (inner, 0));

        public MeshBuilder Cylinder(Finish finish, Vector3 from, Vector3 to, float radius, int sides = 10)
        {
            using (mesh.At(from, Rotation.FromTo(Vector3.Up, to - from)))
                return mesh.Prism(finish, default, radius, Vector3.Distance(from, to), sides);
        }

        public MeshBuilder Ball(Finish finish, Vector3 centre, Vector3 radii, int sides = 8)
        {
            var rings = sides / 2;
            using (mesh.At(centre, Quaternion.Identity, radii))
                return mesh.Shell(finish, default, sides, [.. Enumerable.Range(0, rings + 1).Select(i => (float.SinPi((float)i / rings), -float.CosPi((float)i / rings)))]);
        }

        /// <summary>A tube along a path, whose radius is a function of the share of the way.</summary>
        public MeshBuilder Loft(Finish finish, IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6)
        {
            var (frame, heading) = (Quaternion.Identity, Vector3.Up);
            (Vector3 Point, Vector3 Normal)[] previous = [];
            for (int i = 0, last = path.Count - 1; i <= last; i++)
            {
                // Carrying the frame along, rather than aiming each ring anew, keeps the tube from twisting.
                var along = ((path[Math.Min(i + 1, last)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized).Normalized;
                (frame, heading) = (Rotation.FromTo(heading, along) * frame, along);
                var loop = new (Vector3 Point, Vector3 Normal)[sides];
                for (var side = 0; side < sides; side++)
                    loop[side] = (path[i] + frame * Spoke(side, sides) * radius((float)i / last), frame * Spoke(side, sides));

                if (i > 0)
                    mesh.Join(finish, previous, loop);
                if (i == 0 || i == last)
                    mesh.Face(finish, i == 0 ? -along : along, [.. loop.Select(corner => corner.Point)]);
                previous = loop;
            }
            return mesh;
        }

        /// <summary>A faceted boulder that fills about a box standing on <paramref name="foot"/>.</summary>
        public MeshBuilder Rock(Finish finish, Vector3 foot, Vector3 size, int seed, int sides = 6)
        {
            var random = new RandomSource(seed);
            Vector3[] Loop(float radius, float y, float twist) => [.. Enumerable.Range(0, sides).Select(side =>
                foot + size * (Spoke(side + twist, sides) * radius * random.Range(0.8f, 1.12f) + Vector3.Up * y * random.Range(0.85f, 1.1f)))];

            Vector3[][] loops = [Loop(0.52f, -0.05f, 0), Loop(0.48f, 0.45f, 0.5f), Loop(0.27f, 0.88f, 1)];
            var (heart, peak) = (foot + Vector3.Up * size.Y * 0.3f, foot + Vector3.Up * size.Y);
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                for (var level = 1; level < loops.Length; level++)
                {
                    Facet(loops[level - 1][side], loops[level - 1][next], loops[level][side]);
                    Facet(loops[level - 1][next], loops[level][next], loops[level][side]);
                }
                Facet(loops[^1][side], loops[^1][next], peak);
            }
            return mesh;

            void Facet(Vector3 a, Vector3 b, Vector3 c) => mesh.Face(finish.Shaded(random.Range(0.92f, 1.08f)), (a + b + c) / 3 - heart, a, b, c);
        }

        void Join(Finish finish, (Vector3 Point, Vector3 Normal)[] from, (Vector3 Point, Vector3 Normal)[] to)
        {
            if (from.Length >= SmoothFrom)
            {
                mesh.Band(finish, from, to);
                return;
            }
            for (var side = 0; side < from.Length; side++)
            {
                var next = (side + 1) % from.Length;
                mesh.Face(finish, from[side].Normal + from[next].Normal, from[side].Point, from[next].Point, to[next].Point, to[side].Point);
            }
        }
    }

    /// <summary>The corners of a level, regular polygon.</summary>
    public static Vector3[] Corners(Vector3 centre, float radius, int sides) => [.. Enumerable.Range(0, sides).Select(side => centre + Spoke(side, sides) * radius)];

    static Vector3 Spoke(float side, int sides)
    {
        var (sin, cos) = float.SinCosPi((2 * side + 1) / sides);
        return new Vector3(sin, 0, cos);
    }
}
