/*
 * Adds the crater's ornaments and hazards to Site as extension methods, beside two small models
 * for strewing about. Most methods first move the site's own origin to the foot they are given,
 * draw around zero, and let the using block put the origin back. Where something should stop a
 * body they add an obstacle, plainer than the shape drawn. Crystals and the Splinter model both
 * rest on Shard, which works on a bare MeshBuilder.
 */
using static Hexwarden.Content.AshenPaints;

namespace Hexwarden.Content;

/// <summary>What was raised in the crater, grew there or died there.</summary>
static class AshenRelics
{
    public static readonly Model Cinder = new("Cinder", mesh => mesh.Rock(Finish.Matte(0x45404C), default, new(0.45f, 0.2f, 0.35f), seed: 2, sides: 4));

    public static readonly Model Splinter = new("Splinter", mesh => mesh.Around(2, i => mesh.Shard(new(0, -0.05f, 0), new(0, 0.35f - i * 0.12f, 0.14f), 0.06f)));

    extension(Site site)
    {
        public void Crystals(Vector3 foot, float height)
        {
            using (site.At(foot))
            {
                // The rock's seed is the whole part of x, so x = 39.5 gives seed 39. A mirrored
                // pair gets the same rock on both sides, while the shards around it still vary
                // with the site's random numbers.
                site.Rock(Basalt, default, new(2.6f, 0.8f, 2.6f), (int)foot.X).Shard(default, new(0.2f, height, 0), height * 0.15f);
                site.Around(5, _ => site.Shard(new(0, 0, 0.4f), new(0, height * site.Random.Range(0.4f, 0.75f), site.Random.Range(0.9f, 1.4f)), height * 0.1f));
                site.Obstacle(default, 1.15f, height);
                site.Glow(new(0, height * 0.6f, 0), Rift, 4, 9);
            }
        }

        public void Obelisk(Vector3 foot, float height)
        {
            using (site.At(foot))
            {
                site.Prism(Basalt, default, 1.05f, 0.6f, bevel: 0.12f).Lathe(Obsidian, default, 6, (0.78f, 0.6f), (0.5f, height - 0.8f), (0.72f, height - 0.3f), (0.3f, height));
                site.Shell(Palette.Violet with { Glow = 4 }, Vector3.Up * height, 6, (0, 0.3f), (0.42f, 0.9f), (0, 2));
                // Bands stop 1.5 m short of the top: a height of 6 puts them at 1.6, 2.9 and 4.2.
                // Their outer radius shrinks with the shaft and stays just proud of it, as at 2.9,
                // where it is about 0.675 against 0.64.
                for (var y = 1.6f; y < height - 1.5f; y += 1.3f)
                    site.Ring(Palette.Violet, Vector3.Up * y, 0.4f, float.Lerp(0.82f, 0.52f, y / height), 0.09f);
                site.Obstacle(default, 0.95f, height);
                site.Glow(new(0, 2, 0), Rift, 3, 7);
            }
        }

        /// <summary>The seal that was broken here, still alight in the floor.</summary>
        public void Sigil(Vector3 centre, float radius)
        {
            var line = Palette.Violet with { Glow = 0.8f };
            using (site.At(centre))
            {
                // Everything overlaps near the floor, so each layer has a slightly different
                // height: 0.05 for the slab, 0.07 and 0.068 for the rings, and 0.066 for the tops
                // of the spokes. Equal heights would flicker where lines cross.
                site.Prism(Causeway, default, radius + 0.8f, 0.05f).Ring(line, default, radius - 0.14f, radius, 0.07f).Ring(line, default, radius * 0.26f, radius * 0.28f, 0.07f);
                using (site.At(0, 0, 0, yaw: 30))
                    site.Ring(line, default, radius * 0.84f, radius * 0.86f, 0.068f);
                site.Around(6, _ => site.Box(line, new(0, 0.035f, radius * 0.55f), new(0.1f, 0.062f, radius * 0.6f)));
                site.Lamp(new(0, 1.6f, 0), Rift, 1.2f, radius + 1);
            }
        }

        /// <summary>A crack that breathes hot air.</summary>
        public void Vent(Vector3 foot)
        {
            using (site.At(foot))
            {
                // The lip slopes down inside to a radius of 0.9, and the molten disc is 1 wide
                // from its centre, so that its edge is buried in the stone and leaves no gap.
                site.Shell(Basalt, default, 7, (1.7f, 0), (1.15f, 0.22f), (0.9f, 0.05f)).Disc(FoundryPaints.Melt, new(0, 0.07f, 0), 1, 7);
                site.StandingFire(default);
                site.Fit("Hot air", default, air => air.AddHeatHaze(default, new(2.4f, 4)));
                site.Glow(new(0, 1.2f, 0), FoundryPaints.Heat, 3.5f, 6);
            }
        }

        /// <summary>The ribs of something that once came through the gate. They can be run between.</summary>
        public void Ribcage(Vector3 foot, float yaw)
        {
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                site.Repeat(5, Vector3.Forward * 2.7f, i =>
                {
                    // Largest at the second and third ribs, 0.95, then 0.85 at the first and
                    // fourth and 0.75 at the last, which tapers the chest toward one end.
                    var size = 1 - MathF.Abs(i - 1.5f) * 0.1f;
                    site.Box(OldBone, new(0, 8 * size, 0), new(1.1f, 1, 2.5f), 0.3f).Loft(OldBone, [new(0, 8 * size, 0), new(0, 10 * size, -0.6f)], t => 0.45f * (1 - t), 4);
                    site.Mirror(() =>
                    {
                        Vector3[] rib = [new(0, 8, 0), new(2.2f, 7.7f, 0), new(3.9f, 6, 0.1f), new(4.6f, 3.2f, 0.2f), new(4.3f, -0.2f, 0.3f)];
                        site.Loft(OldBone, [.. rib.Select(point => point * size)], t => 0.45f - t * 0.17f, 5);
                        // Only the upright part of a rib is solid. At 0.6 m deep and 2.7 m apart,
                        // these leave gaps of 2.1 m.
                        site.Obstacle(new(4.45f * size, 0, 0.25f), new Vector3(0.65f, 5 * size, 0.6f));
                    });
                });
            }
        }
    }

    /// <summary>
    /// A five-sided crystal from root to tip, widest at 72% of its length, with a darker shaft and
    /// a brighter point. The two must differ, because their difference gives the direction.
    /// </summary>
    public static MeshBuilder Shard(this MeshBuilder mesh, Vector3 root, Vector3 tip, float radius)
    {
        var length = Vector3.Distance(root, tip);
        using (mesh.At(root, Rotation.FromTo(Vector3.Up, tip - root)))
            return mesh.Shell(Crystal.Shaded(0.75f), default, 5, (radius * 0.6f, 0), (radius, length * 0.72f)).Shell(Crystal.Shaded(1.2f), default, 5, (radius, length * 0.72f), (0, length));
    }
}
