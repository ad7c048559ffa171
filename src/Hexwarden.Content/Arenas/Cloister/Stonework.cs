/*
 * Builds the cloister's masonry, with the visible stone and the collision volumes laid down side
 * by side. Arcade reads a row from a string and puts it together from Pier and HalfArch, while
 * Viaduct, HalfArch and Niches share the profile that Curve computes. Such profiles cover only the
 * side where x is positive, and the other side comes from a mirror or a half turn. Several pieces
 * draw from site.Random while building, so changing one letter of a row can alter the plants and
 * rubble that follow.
 */
using Gunframe;
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>The cloister's arches and columns. Rows run along x.</summary>
static class Stonework
{
    /// <summary>
    /// Pier ends its solid at this height and HalfArch starts its own there, so the two have to
    /// share the value.
    /// </summary>
    const float Springing = 3.7f, PierWidth = 0.95f;

    extension(Site site)
    {
        /// <param name="bays">A letter for each: n is a whole arch, &lt; and &gt; are the halves left of one, a space is a gap.</param>
        public void Arcade(string bays, float span)
        {
            site.Repeat(bays.Length, Vector3.Right * span, i =>
            {
                // A half belongs to the side it rests on: '>' keeps the left half on the bay's
                // left pier, '<' the right half on its right pier.
                var (left, right) = (bays[i] is 'n' or '>', bays[i] is 'n' or '<');
                if (left)
                {
                    // HalfArch builds towards positive x, so the left half is the same shape
                    // turned round. Each half is told whether the other one stands, which decides
                    // between an apex and a broken end.
                    using (site.At(0, 0, 0, yaw: 180))
                        site.HalfArch(span, whole: right);
                }
                if (right)
                    site.HalfArch(span, whole: left);

                // The last pier stands a little higher, as it may share its place with the first of another row.
                site.Pier(new(-span / 2, 0, 0), standing: left || i == 0 || bays[i - 1] is 'n' or '<');
                // Each bay brings only its left pier, so the row needs one more to close it. A
                // pier between '>' and '<' carries nothing and becomes a stump, but the two ends
                // of a row stand whatever the letters say.
                if (i == bays.Length - 1)
                {
                    using (site.At(new(span / 2, 0, 0), Quaternion.Identity, new(1.15f, 1.02f, 1.15f)))
                        site.Pier(default, standing: true);
                }
            });
        }

        public void Viaduct(int arches, float length, float width, float height)
        {
            const float Spring = 2.6f, Rise = 3;
            var span = length / arches;
            site.Box(Flags, new(0, height - 0.2f, 0), new(length, 0.4f, width));
            // The top of this solid is at the given height, level with the paving, so that height
            // is the one people walk at.
            site.Solid(new(0, height - 0.45f, 0), new(length, 0.9f, width), Layers.Ground);
            site.Repeat(2, Vector3.Forward * width, _ => site.Box(Carved, new(0, height - 0.12f, 0), new(length, 0.45f, 0.5f), 0.06f));
            site.Repeat(arches, Vector3.Right * span, _ => site.Mirror(() =>
            {
                var curve = Curve(span / 2 - 0.6f, Spring, Rise);
                // The outline climbs the pier, follows the curve to its apex at 5.6 and returns
                // along the underside of the deck. The height must therefore be more than 6, or
                // the outline would cross itself.
                site.Extrude(Ashlar, width - 0.1f, 0, [(span / 2, 0), (span / 2 - 0.6f, 0), .. curve.Select(point => (point.X, point.Y)), (0, height - 0.4f), (span / 2, height - 0.4f)]);
                site.Repeat(2, Vector3.Forward * (width - 0.2f), _ => site.Loft(Carved, curve, _ => 0.3f, 4));
                // Only the pier is solid here, 0.6 wide; together with its neighbour from the next
                // arch it makes 1.2.
                site.Solid(new(span / 2 - 0.3f, height / 2 - 0.2f, 0), new(0.6f, height - 0.4f, width - 0.1f));
            }));
            site.Repeat(arches, Vector3.Right * span, _ => site.Lantern(new(0, Spring + Rise, 0), drop: 0.9f));
            site.Repeat(5, Vector3.Right * 3.7f, _ => site.Ivy(new(0, height - 0.3f, -width / 2 - 0.1f)));
        }

        /// <summary>A column of the nave, snapped off at some height.</summary>
        public void Column(Vector3 foot, float height)
        {
            // The rock's last argument comes from the height and not from site.Random, so columns
            // of equal height break off alike. The shaft ends at height - 0.5, which has to stay
            // above the collar at 1.
            site.Lathe(Carved, foot, 8, (1.25f, 0), (1.25f, 0.5f), (0.95f, 0.9f), (0.85f, 1), (0.8f, height - 0.5f)).Rock(Carved, foot + Vector3.Up * (height - 0.5f), new(1.55f, 0.9f, 1.55f), (int)height);
            site.Obstacle(foot, 1.1f, height, sides: 8);
        }

        public void FallenColumn(Vector3 foot, float yaw)
        {
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                // The two drums are 0.15 apart and slightly out of line, which shows the break;
                // one cover volume spans both.
                site.Cylinder(Carved, new(0, 0.45f, -2), new(0, 0.45f, 0.3f), 0.55f, 8).Cylinder(Carved, new(0.05f, 0.42f, 0.45f), new(0.2f, 0.36f, 1.7f), 0.55f, 8);
                site.Box(Carved, new(0.2f, 0.4f, 1.85f), new(1.3f, 1.3f, 0.4f), 0.1f);
                site.LowCover(default, new(1.1f, 0.95f, 4));
                site.Strew(Overgrowth.Reeds, 7, () => site.Random.Near(default, 2));
            }
        }

        public void Balustrade(Vector3 from, Vector3 to)
        {
            var length = Vector3.Distance(from, to);
            // The space is turned so that z runs along the rail, which needs two ends that differ.
            using (site.At((from + to) / 2, Rotation.Look(to - from)))
            {
                site.Box(Carved, new(0, 0.92f, 0), new(0.42f, 0.18f, length), 0.05f);
                // The count is rounded down: a length of 5 gives 8 balusters, and one below 0.6
                // gives none, though the rail is still built.
                site.Repeat((int)(length / 0.6f), Vector3.Forward * 0.6f, _ => site.Shell(Carved, default, 4, (0.1f, 0), (0.2f, 0.3f), (0.09f, 0.85f)));
                site.Solid(new(0, 0.5f, 0), new(0.4f, 1, length), Layers.Barrier);
            }
        }

        /// <summary>A row of shallow niches in the wall of a terrace, with a candle in every other one.</summary>
        public void Niches(Vector3 middle, float yaw, int count, float height = 2.3f)
        {
            const float HalfWidth = 0.7f;
            // The curve springs 1.1 below the given height, so its apex lands exactly on it: 2.3
            // gives a springing at 1.2.
            var side = Curve(HalfWidth, height - 1.1f, 1.1f);
            using (site.At(middle, new Vector3(0, yaw, 0)))
            {
                site.Repeat(count, Vector3.Right * 2.5f, i =>
                {
                    // The small step forward keeps the infill from sharing a plane with the wall
                    // behind it.
                    using (site.At(0, 0, 0.04f))
                        site.Mirror(() => site.Opening(Ashlar.Shaded(0.55f), side));
                    // Odd niches get ivy and stop here. With a count of 5, candles stand in 0, 2
                    // and 4.
                    if (i % 2 == 1)
                    {
                        site.Ivy(new(0.9f, height + 0.5f, 0.3f));
                        return;
                    }
                    site.Box(Carved, new(0, 0.95f, 0.1f), new(0.7f, 0.14f, 0.36f)).Shell(Palette.Bone, new(0, 1, 0.16f), 4, (0.06f, 0), (0.06f, 0.26f));
                    site.Shell(Candlelit with { Glow = 5 }, new(0, 1.26f, 0.16f), 4, (0, 0), (0.055f, 0.06f), (0, 0.22f));
                    site.Glow(new(0, 1.4f, 0.9f), Candlelit.Color, 1.3f, 3.4f);
                });
            }
        }

        /// <summary>Half of a pointed window or niche, in its frame.</summary>
        public void Opening(Finish infill, Vector3[] curve)
        {
            // Three of the curve's points are enough at this size: the springing, the fourth and
            // the apex. The face starts at the origin and the apex lies at x = 0, so the open side
            // falls on the mirror line.
            Vector3[] edge = [curve[0] with { Y = 0 }, curve[0], curve[3], curve[^1]];
            site.Face(infill, Vector3.Forward, [default, .. edge]).Loft(Carved, edge, _ => 0.18f, 3);
        }

        /// <summary>A gabled porch that holds a gate, at the origin and facing z.</summary>
        public void Portal()
        {
            using (site.At(0, 0, -0.9f))
                site.Extrude(Ashlar, 1.8f, 0.1f, (-4.9f, -0.2f), (4.9f, -0.2f), (4.9f, 5.6f), (0, 9.2f), (-4.9f, 5.6f));
            site.Mirror(() => site.Beam(Carved, new(5.2f, 5.45f, -0.8f), new(0, 9.3f, -0.8f), 2.2f, 0.4f, 0.08f));
            // The porch's space has closed by now, so the obstacle repeats its offset of -0.9,
            // while the gate stays at the origin.
            site.Obstacle(new(0, 0, -0.9f), new(9.8f, 6.4f, 1.8f));
            site.Gate(Carved.Shaded(0.7f), Palette.Teal);
        }

        public void Lantern(Vector3 hook, float drop)
        {
            // The drop is measured to just below the tip of the cap, 0.5 above the foot. A hook at
            // 5.6 with a drop of 0.9 puts the foot at 4.2.
            var foot = hook + Vector3.Down * (drop + 0.5f);
            site.Loft(Palette.Soot, [hook, foot], _ => 0.025f, 3).Shell(Palette.Teal with { Glow = 4 }, foot, 6, (0, -0.1f), (0.15f, 0), (0.21f, 0.4f)).Shell(Palette.Iron, foot, 6, (0, 0.4f), (0.28f, 0.4f), (0, 0.62f));
            site.Glow(foot, Wisp, 2, 5.5f);
        }

        void Pier(Vector3 foot, bool standing)
        {
            using (site.At(foot))
            {
                site.Box(Carved, new(0, 0.3f, 0), new(1.3f, 0.7f, 1.3f), 0.14f);
                site.Strew(Overgrowth.Reeds, site.Random.Range(0, 2) * 3, () => site.Random.Near(default, 1.3f));
                // A stump is only low cover, so it must return before the shaft's tall solid is
                // added.
                if (!standing)
                {
                    site.Rock(Carved, new(0, 0.6f, 0), new(0.95f, 0.6f, 0.95f), site.Random.Range(0, 99));
                    site.LowCover(default, new(1.1f, 1, 1.1f));
                    return;
                }
                site.Shell(Carved, default, 8, (0.58f, 0.65f), (0.45f, 0.9f), (0.42f, Springing - 0.7f), (0.68f, Springing - 0.2f));
                site.Box(Carved, new(0, Springing - 0.1f, 0), new(1.35f, 0.26f, 1.35f), 0.06f);
                site.Solid(new(0, Springing / 2, 0), new(PierWidth, Springing, PierWidth));
                site.KeepOff(new(0, Springing, 0), PierWidth, PierWidth);
            }
        }

        void HalfArch(float span, bool whole)
        {
            const float Top = 7.1f;
            float half = span / 2;
            // Four of the six points make the broken half. Its last point is at about 0.62 of the
            // way out from the middle and 0.68 of the rise, and the crown then steps back from
            // there as a ragged edge.
            var curve = Curve(half - 0.4f, Springing, 2.6f)[..(whole ? 6 : 4)];
            var tip = curve[^1];
            (float, float)[] crown = whole ? [(0, Top), (half, Top)] : [(tip.X + 0.1f, tip.Y + 0.6f), (tip.X + 0.6f, tip.Y + 0.7f), (tip.X + 0.7f, Top - 0.4f), (half, Top - 0.3f)];
            site.Extrude(Ashlar, 0.8f, 0, [(half, Springing), .. curve.Select(point => (point.X, point.Y)), .. crown]);
            // Stretching z makes the moulding about 0.7 deep to either side, so it stands out from
            // a wall that reaches only 0.4.
            using (site.At(default, Quaternion.Identity, new(1, 1, 2.6f)))
                site.Loft(Carved, curve, _ => 0.27f, 4);
            site.Solid(new(half - 0.4f, (Top + Springing) / 2, 0), new(0.8f, Top - Springing, 0.8f));
            // A broken half has no level top, so it gets no coping, no obstacle over the opening
            // and no ivy.
            if (!whole)
                return;

            site.Box(Carved, new(half / 2, Top + 0.1f, 0), new(half, 0.3f, 1.15f), 0.07f);
            site.Obstacle(new(half / 2, Top - 1, 0), new Vector3(half, 1.2f, 0.8f));
            if (site.Random.Value < 0.55f)
                site.Ivy(new(half * 0.7f, Top, site.Random.Range(0, 2) - 0.5f));
        }
    }

    /// <summary>One side of a pointed arch, from where it springs to its apex over the origin.</summary>
    public static Vector3[] Curve(float halfSpan, float springing, float rise) => [.. Enumerable.Range(0, 6).Select(i =>
    {
        // The angle goes from 0 to 60 degrees in steps of 12. There 2 * cos - 1 falls from 1 to 0,
        // and dividing by the sine of 60 makes the last point reach the full rise. With 2, 3.7 and
        // 2.6 the ends are (2, 3.7) and (0, 6.3). Max keeps a rounding error from carrying the
        // apex across the mirror line.
        var (sin, cos) = float.SinCosPi(i / 15f);
        return new Vector3(halfSpan * MathF.Max(0, 2 * cos - 1), springing + rise * sin / float.SinPi(1 / 3f), 0);
    })];
}
