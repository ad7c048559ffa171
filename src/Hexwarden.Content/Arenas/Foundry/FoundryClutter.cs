/*
 * Builds the loose pieces of the foundry yard, each with a plain volume for cover or collision
 * where it needs one. Some methods take a foot and open their own space there, while Ladle,
 * BlastShield and Ingots build at the current origin, so the caller has to open a space first, as
 * SlagWagon does for Ladle. Crates, Ingots and Scrap draw from site.Random, and their look depends
 * on the order in which things are built.
 */
using static Hexwarden.Content.FoundryPaints;

namespace Hexwarden.Content;

/// <summary>What stands about in the yard, as cover or as litter.</summary>
static class FoundryClutter
{
    extension(Site site)
    {
        /// <summary>A stack of freight containers, one for each paint.</summary>
        public void Containers(Vector3 foot, float yaw, params Finish[] paints)
        {
            Vector3 size = new(2.6f, 2.6f, 6.2f);
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                // One upright block covers the whole stack and ignores the small turn of the upper
                // containers. Three paints make it 7.8 high.
                site.Obstacle(default, size with { Y = size.Y * paints.Length });
                foreach (var (level, paint) in paints.Index())
                {
                    var frame = new Finish(paint.Color.Shaded(0.75f));
                    // The origin is the middle of the container, so centres lie at 1.3, 3.9 and
                    // 6.5, and each level is turned 4 degrees further than the one below.
                    using (site.At(0, size.Y * (level + 0.5f), 0, yaw: level * 4))
                    {
                        // The panels are 0.07 smaller on each side, so the frame stands out from
                        // them.
                        site.Box(paint, default, size - new Vector3(0.14f));
                        // One corner post is enough: the mirror and the half turn make four of it.
                        // The rails need only the half turn, as Repeat already sets them at top
                        // and bottom.
                        site.Around(2, _ => site.Mirror(() => site
                            .Box(frame, new(1.2f, 0, 3), new(0.24f, 2.6f, 0.24f), 0.03f)
                            .Box(Palette.Steel, new(0.3f, 0, 3.07f), new(0.06f, 2.3f, 0.06f)))
                            .Repeat(2, Vector3.Up * 2.4f, _ => site.Box(frame, new(1.2f, 0, 0), new(0.2f, 0.18f, 6)).Box(frame, new(0, 0, 3), new(2.4f, 0.18f, 0.2f))));
                    }
                }
            }
        }

        public void Silo(Vector3 foot, float radius, float height)
        {
            site.Lathe(RustedHull, foot, 14, (radius, 0), (radius, 2), (radius, 5), (radius, height), (radius * 0.3f, height + 2), (radius * 0.3f, height + 2.8f));
            // Steps of a quarter give five bands, from the foot up to the full height. The height
            // has to be above zero for the loop to advance.
            for (var y = 0f; y <= height; y += height / 4)
                site.Shell(Girder, foot + Vector3.Up * y, 14, (radius, -0.25f), (radius + 0.15f, -0.2f), (radius + 0.15f, 0.2f), (radius, 0.25f));
            site.Prism(Palette.Alarm, foot + Vector3.Up * (height + 2.8f), 0.25f, 0.4f);
            site.Obstacle(foot, radius + 0.2f, height, sides: 8);

            // Silos stand in corners, and nobody should drop into the nook behind one.
            site.KeepOff(foot + new Vector3(MathF.Sign(foot.X), 0, MathF.Sign(foot.Z)) * radius * 0.6f, radius * 1.2f, radius * 1.2f);
        }

        /// <summary>Rails along x.</summary>
        public void Track(float z, float halfLength) => site.Mirror(() =>
        {
            // Rails start this far from x = 0 on both sides, which leaves a break of 3 in the
            // middle of the track.
            const float Gap = 1.5f;
            foreach (var side in (float[])[-0.8f, 0.8f])
                site.Beam(Palette.Steel, new(Gap, 0.07f, z + side), new(halfLength, 0.07f, z + side), 0.12f, 0.1f);
            // Sleepers start 0.6 in from the rail's end: a half length of 5 gives three a side, at
            // 2.1, 3.4 and 4.7.
            for (var x = Gap + 0.6f; x < halfLength; x += 1.3f)
                site.Box(Primer.Shaded(0.6f), new(x, 0.01f, z), new(0.35f, 0.08f, 2.3f));
        });

        public void SlagWagon(Vector3 foot)
        {
            using (site.At(foot))
            {
                site.Box(Girder, new(0, 0.8f, 0), new(5.2f, 0.4f, 2), 0.08f).Stripes(new(0, 0.8f, 1.01f), 4.4f, 0.24f);
                site.Mirror(() =>
                {
                    site.Cylinder(Palette.Iron, new(1.7f, 0.52f, -1.05f), new(1.7f, 0.52f, 1.05f), 0.42f);
                    using (site.At(1.85f, 1, 0, yaw: 90))
                        site.Extrude(Primer, 0.3f, 0.05f, (-0.9f, 0), (0.9f, 0), (0.3f, 1.7f), (-0.3f, 1.7f));
                });
                // The ladle stands on the wagon's bed at 1. Scaled by 0.8 its rim of 2.5 comes to
                // 3, the height of the obstacle below.
                using (site.At(new(0, 1, 0), Quaternion.Identity, new(0.8f)))
                    site.Ladle();
                site.Obstacle(default, new Vector3(5, 3, 2.2f));
            }
        }

        public void Ladle()
        {
            site.Lathe(RustedHull, default, 12, (1.1f, 0), (1.6f, 0.6f), (1.85f, 2.5f)).Ring(Girder, new(0, 1.3f, 0), 1.6f, 1.88f, 0.35f, 12);
            site.Ring(Girder, new(0, 2.4f, 0), 1.65f, 2, 0.3f, 12).Lathe(Melt, new(0, 2.5f, 0), 12, (1.7f, 0), (1.5f, 0.32f), (0.6f, 0.45f));
            // The wall is about 1.78 to 1.81 wide here, so this thin band lies just outside it and
            // shows as a glowing line under the upper ring.
            site.Shell(Melt, default, 12, (1.81f, 2), (1.84f, 2.2f));
            site.Glow(new(0, 4, 0), Heat, 4, 6);
        }

        /// <summary>A waist-high barrier along x.</summary>
        public void BlastShield()
        {
            // The profile is drawn across the barrier and extruded along its length, so a quarter
            // turn is needed to lay it along x.
            using (site.At(0, 0, 0, yaw: 90))
                site.Extrude(Concrete, 3.8f, 0.06f, (-0.5f, 0), (0.5f, 0), (0.5f, 0.25f), (0.24f, 0.55f), (0.24f, 1.15f), (-0.24f, 1.15f), (-0.24f, 0.55f), (-0.5f, 0.25f));
            // The stripes lie 0.01 in front of the upper face at 0.24, and the half turn puts them
            // on both sides.
            site.Around(2, _ => site.Stripes(new(0, 0.86f, 0.25f), 3.2f, 0.3f));
            site.LowCover(default, new(3.8f, 1.15f, 0.7f));
        }

        /// <summary>A stack of billets, the top ones still hot.</summary>
        public void Ingots()
        {
            for (var layer = 0; layer < 3; layer++)
            {
                var finish = layer == 2 ? Finish.Lit(0xD8401A, 1.2f) : Palette.Iron;
                // A layer is 0.36 high: a billet of 0.26 on a runner of 0.1. The third layer's
                // billets end at 0.84 + 0.26 = 1.1, which is the height of the cover.
                using (site.At(0, 0.12f + layer * 0.36f, 0))
                {
                    site.Repeat(2, Vector3.Forward * 1.7f, _ => site.Box(Primer, new(0, -0.05f, 0), new(1.4f, 0.1f, 0.16f)));
                    // The top layer has two billets where the others have three, so they sit over
                    // the gaps. The random shift along z keeps the ends uneven.
                    site.Repeat(layer == 2 ? 2 : 3, Vector3.Right * 0.44f, _ => site.Box(finish, new(0, 0.13f, site.Random.Range(-0.12f, 0.12f)), new(0.36f, 0.26f, 2.6f), 0.05f));
                }
            }
            site.Glow(new(0, 1.6f, 0), Heat, 1.6f, 4);
            site.LowCover(default, new(1.3f, 1.1f, 2.7f));
        }

        public void Crates(Vector3 foot)
        {
            using (site.At(foot, new Vector3(0, site.Random.Range(-20f, 20f), 0)))
            {
                site.Repeat(2, Vector3.Right * 1.25f, i =>
                {
                    // The crates measure 1.15 and 0.95. Set 1.25 apart, they leave a gap of 0.2,
                    // and each has its own cover.
                    var size = 1.15f - i * 0.2f;
                    site.Box(i == 0 ? Hull : RustedHull, new(0, size / 2, 0), new(size), 0.07f);
                    site.Repeat(2, Vector3.Right * size * 0.6f, _ => site.Box(Girder, new(0, size / 2, 0), new(0.12f, size + 0.05f, size + 0.05f), 0.03f));
                    site.LowCover(default, new(size));
                });
            }
        }

        /// <summary>Lumps of slag or a dropped sheet, too flat to trip over.</summary>
        public void Scrap(Vector3 foot)
        {
            var random = site.Random;
            using (site.At(foot, new Vector3(0, random.Range(0, 360), 0)))
            {
                // Two times in five this is a sheet, otherwise two lumps, the second half the size
                // of the first. Neither adds a cover or obstacle volume.
                if (random.Value < 0.4f)
                    site.Box(random.Value < 0.5f ? RustedHull : Tread, new(0, 0.01f, 0), new(random.Range(1.2f, 2.2f), random.Range(0.04f, 0.08f), random.Range(2f, 3f)));
                else
                    site.Repeat(2, Vector3.Right * 0.6f, i => site.Rock(Slag, default, new Vector3(0.7f, 0.25f, 0.55f) / (i + 1), random.Range(0, 999), sides: 4));
            }
        }
    }
}
