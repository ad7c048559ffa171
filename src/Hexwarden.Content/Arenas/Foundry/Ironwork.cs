/*
 * Adds girders, walkways, pipes and gates to Site and MeshBuilder as extension methods. Those on
 * Site draw a piece around a local origin set with At and, except for DockFace, add solids or
 * obstacles of about the same size, so a change to a drawn size usually needs one there too.
 * Truss, Pipe and Stripes are on MeshBuilder and just draw; they can be called on a Site as well,
 * which is how Gantry, Gatehouse and PortalCrane use them.
 */
using Gunframe;
using static Hexwarden.Content.FoundryPaints;

namespace Hexwarden.Content;

/// <summary>The yard's girders, walkways and pipes.</summary>
static class Ironwork
{
    extension(Site site)
    {
        // The two points lie on the walking surface: the 0.3 thick deck is centred 0.15 below the
        // line between them. Local z runs along the gantry, so length goes on z and the trusses
        // hang at the sides.
        public void Gantry(Vector3 from, Vector3 to, float width)
        {
            var length = Vector3.Distance(from, to);
            using (site.At((from + to) / 2, Rotation.Look(to - from)))
            {
                site.Box(Tread, new(0, -0.15f, 0), new(width, 0.3f, length));
                site.Solid(new(0, -0.15f, 0), new(width, 0.3f, length), Layers.Ground);
                site.Mirror(() => site.Truss(Primer, new(width / 2, -0.1f, -length / 2), new(width / 2, -0.1f, length / 2), depth: 1.1f, bar: 0.24f));
            }
        }

        /// <summary>A pair of legs, across x, with a lamp between them.</summary>
        public void Trestle(Vector3 foot, float width, float height)
        {
            using (site.At(foot))
            {
                site.Mirror(() =>
                {
                    // Legs end 0.2 below height. Under a deck at 6.5 they reach 6.3, inside the
                    // slab from 6.2 to 6.5, so they touch it without coming through the top.
                    site.Box(Girder, new(width / 2, height / 2 - 0.1f, 0), new(0.5f, height - 0.2f, 0.5f), 0.06f);
                    site.Box(Palette.Hazard, new(width / 2, 0.55f, 0), new(0.62f, 1.1f, 0.62f), 0.06f);
                    site.Beam(Girder, new(width / 2, height - 2.4f, 0), new(0.5f, height - 0.9f, 0), 0.2f, 0.2f);
                    site.Solid(new(width / 2, height / 2 - 0.1f, 0), new(0.56f, height - 0.2f, 0.56f));
                });
                site.Box(Girder, new(0, height - 0.65f, 0), new(width, 0.6f, 0.4f));
                site.Prism(Bulb, new(0, height - 1.1f, 0), 0.25f, 0.16f);
                site.Glow(new(0, height - 3, 0), Lamplight, 3.4f, 7.5f);
            }
        }

        /// <summary>It stops walkers; shots pass between its bars.</summary>
        public void Railing(Vector3 from, Vector3 to)
        {
            const float Height = 1;
            var length = Vector3.Distance(from, to);
            // Rounds up so posts are at most 2.4 m apart: 8.5 m gives 4 spaces of 2.125 and, with
            // one more to close the end, 5 posts. The two ends must differ, or the spacing divides
            // zero by zero.
            var posts = Maths.CeilToInt(length / 2.4f);
            using (site.At((from + to) / 2, Rotation.Look(to - from)))
            {
                site.Box(Palette.Hazard, new(0, Height, 0), new(0.1f, 0.09f, length + 0.1f)).Box(Girder, new(0, Height / 2, 0), new(0.05f, 0.05f, length));
                site.Repeat(posts + 1, Vector3.Forward * length / posts, _ => site.Shell(Girder, default, 4, (0.06f, 0), (0.06f, Height)));
                site.Solid(new(0, Height / 2, 0), new(0.12f, Height, length), Layers.Barrier);
            }
        }

        public void Floodlight(Vector3 foot, float yaw)
        {
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                site.Lathe(Girder, default, 6, (0.34f, 0), (0.3f, 0.8f), (0.16f, 1), (0.12f, 6.4f));
                site.Obstacle(default, new Vector3(0.4f, 6.4f, 0.4f));
                using (site.At(new(0, 6.4f, 0.2f), new Vector3(35, 0, 0)))
                    site.Mirror(() => site.Box(Girder, new(0.48f, 0, 0), new(0.9f, 0.65f, 0.4f), 0.06f).Box(Bulb, new(0.48f, 0, 0.2f), new(0.66f, 0.42f, 0.04f)));
                site.Glow(new(0, 2.5f, 3.5f), Lamplight, 2.8f, 11);
            }
        }

        /// <summary>Buffers, a vent and a strip of light on the wall of a dock.</summary>
        public void DockFace(Vector3 foot, float yaw)
        {
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                site.Mirror(() => site.Box(Hull, new(2.3f, 1.3f, 0.05f), new(0.6f, 2.6f, 0.3f), 0.07f));
                site.Box(Palette.Soot, new(0, 1.2f, 0), new(2.8f, 1.3f, 0.1f)).Repeat(4, Vector3.Up * 0.34f, _ => site.Box(Girder, new(0, 1.2f, 0.06f), new(2.9f, 0.15f, 0.14f)));
                site.Box(Palette.Amber, new(0, 2.35f, 0.05f), new(1.6f, 0.1f, 0.1f));
                site.Glow(new(0, 2, 1.2f), Lamplight, 2, 5);
            }
        }

        /// <summary>A wall of plate, thick enough to hold a gate, at the origin and facing z.</summary>
        public void Gatehouse()
        {
            // Moves back half the 1.8 m thickness, so the wall's front lies on the origin's plane
            // and callers can place the gate by its face.
            using (site.At(0, 0, -0.9f))
                site.Extrude(Hull, 1.8f, 0.15f, (-5.4f, -0.2f), (5.4f, -0.2f), (5.4f, 5), (3.2f, 7.8f), (-3.2f, 7.8f), (-5.4f, 5));
            site.Obstacle(new(0, 0, -0.9f), new(10.8f, 6.4f, 1.8f));
            site.Stripes(new(0, 7, 0.02f), 4.8f, 0.5f);
            site.Gate(Girder, Finish.Lit(0xFF5A24, 3));
        }

        /// <summary>A crane that straddles the yard, with a full ladle on its hook.</summary>
        public void PortalCrane(float z, float halfSpan)
        {
            const float Height = 17, LadleX = -11;
            var paint = Palette.Hazard.Shaded(0.78f);
            using (site.At(0, 0, z))
            {
                foreach (var side in (float[])[-1, 1])
                {
                    site.Truss(paint, new(-halfSpan - 3, Height, side), new(halfSpan + 3, Height, side), depth: 2, bar: 0.36f);
                    site.Mirror(() =>
                    {
                        // Legs lean from 2.6 out at the floor to 1 at the top. The 2 and 1.55
                        // below follow that lean (at 11 m, 2.6 - 1.6 * 11 / 17 = 1.56), so a new
                        // Height or spread means working them out again.
                        site.Beam(paint, new(halfSpan, 0, side * 2.6f), new(halfSpan, Height, side), 0.7f, 0.7f, 0.08f);
                        site.Beam(paint, new(halfSpan, Height - 6, side * 1.55f), new(halfSpan - 4, Height - 2, side), 0.35f, 0.35f);
                        site.Beam(Girder, new(halfSpan, 6, side * 2), new(halfSpan, 11, side * -1.55f), 0.22f, 0.22f);
                        site.Box(Girder, new(halfSpan, 0.6f, side * 2.55f), new(1.1f, 1.2f, 1.1f), 0.12f);
                        site.Obstacle(new(halfSpan, 0, side * 2.5f), new(0.95f, 5, 0.95f));
                    });
                }
                site.Box(Hull, new(LadleX, Height + 0.7f, 0), new(4, 1.4f, 3), 0.15f).Box(Palette.Alarm, new(LadleX, Height + 1.55f, 0), new(0.3f));
                using (site.At(LadleX, 8.5f, 0))
                {
                    site.Box(Girder, new(0, 4.2f, 0), new(4.4f, 0.5f, 0.5f), 0.08f);
                    // The ropes' tops come to 8.5 + 6.4 + 2.1 = 17, the height of the trusses;
                    // none of these numbers follows Height by itself.
                    site.Mirror(() => site.Box(Girder, new(2.05f, 2.9f, 0), new(0.2f, 2.8f, 0.5f)).Box(Palette.Soot, new(0.8f, 6.4f, 0), new(0.1f, 4.2f, 0.1f)));
                    site.Ladle();
                }
            }
        }
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Two chords and a zigzag, hanging from the line between two points.</summary>
        public void Truss(Finish finish, Vector3 from, Vector3 to, float depth, float bar)
        {
            var drop = Vector3.Down * depth;
            // Rounds down, so a bay is at least 1.3 times as long as the truss is deep: 37 m at a
            // depth of 1.1 gives 25 bays of 1.48 m. A run too short for that still gets one.
            var bays = Math.Max(1, (int)(Vector3.Distance(from, to) / depth / 1.3f));
            mesh.Beam(finish, from, to, bar, bar).Beam(finish, from + drop, to + drop, bar, bar);
            // Even struts run from the upper chord to the lower and odd ones back up, each
            // starting where the last ended.
            for (var i = 0; i < bays; i++)
                mesh.Loft(finish.Shaded(0.85f), [Vector3.Lerp(from, to, (float)i / bays) + drop * (i % 2), Vector3.Lerp(from, to, (i + 1f) / bays) + drop * (1 - i % 2)], _ => bar * 0.42f, 3);
        }

        /// <summary>A pipe with a flange on either side of each bend.</summary>
        public void Pipe(Finish finish, float radius, params Vector3[] path)
        {
            mesh.Loft(finish, path, _ => radius, 10);
            foreach (var (from, to) in path.Zip(path.Skip(1)))
            {
                var (along, length) = ((to - from).Normalized, Vector3.Distance(from, to));
                // Starts 2 m along, or halfway on a leg under 4 m, then goes on every 7 m until 1
                // m from the end: 42 m gets six, from 2 to 37, and 2 m or less gets none.
                for (var at = MathF.Min(length / 2, 2); at < length - 1; at += 7)
                    mesh.Cylinder(Girder, from + along * at, from + along * (at + radius * 0.5f), radius * 1.2f, 8);
            }
        }

        /// <summary>Warning stripes on a wall that faces z.</summary>
        public void Stripes(Vector3 centre, float width, float height)
        {
            // Setting the low bit makes the count odd, so both ends are Hazard: 4.8 by 0.5 gives
            // 9, and 5 by 0.5 gives 10, raised to 11.
            var count = (int)(width / height) | 1;
            float half = width / count / 2, slant = height * 0.3f, top = height / 2;
            using (mesh.At(centre))
            {
                mesh.Repeat(count, Vector3.Right * half * 2, i => mesh.Face(i % 2 == 0 ? Palette.Hazard : Palette.Soot, Vector3.Forward,
                    new(-half - slant, -top, 0), new(half - slant, -top, 0), new(half + slant, top, 0), new(slant - half, top, 0)));
            }
        }
    }
}
