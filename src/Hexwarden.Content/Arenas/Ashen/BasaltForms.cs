/*
 * Builds walls, terraces, bridge, cover and gate surrounds, nearly all from Pillar, which draws a
 * single column and adds nothing solid. Each caller therefore lays its own floor, obstacle or
 * cover over the columns, in simpler shapes. Columns in a row are turned by 30 degrees so that
 * flat sides touch, and are spaced a little under 1.732 times their radius, which closes the gaps.
 * Grain is a setting on the shared site: the methods that raise it set it to 2 afterwards, or
 * later shapes would inherit it.
 */
using Gunframe;
using static Hexwarden.Content.AshenPaints;

namespace Hexwarden.Content;

/// <summary>Everything in the crater that is made of six-sided columns.</summary>
static class BasaltForms
{
    extension(Site site)
    {
        /// <summary>One of the crater's eight sides, across z: rows of columns, each higher than the one before it.</summary>
        public void CraterWall(float distance, float height)
        {
            const float Radius = 1.5f, Pitch = Radius * 1.72f;
            // Its depth of 12 is centred 6 m out, so the solid face begins exactly at the given
            // distance, in front of the first row.
            site.Obstacle(new(0, 0, distance + 6), new Vector3(distance, height * 0.6f, 12));
            site.Grain = 4;
            for (var row = 0; row < 3; row++)
            {
                using (site.At(0, 0, distance + 1.2f + row * Radius * 1.5f))
                {
                    // Each row has one column more than the last. As rows are centred, this shifts
                    // them by half a pitch, and they interlock like a honeycomb.
                    site.Repeat(15 + row, Vector3.Right * Pitch, i =>
                    {
                        var swell = Noise.Perlin(i * 0.31f + height, row + 0.5f);
                        // With a height of 8 and a swell of 0.5, the front row comes to about 5
                        // and the back row to 8.8, each give or take 1.
                        site.Pillar(default, Radius, height * (0.42f + row * 0.24f + swell * 0.4f) + site.Random.Range(-1f, 1f), yaw: 30);
                    });
                }
            }
            site.Grain = 2;
            site.Repeat(4, Vector3.Right * Pitch * 4, _ =>
            {
                using (site.At(Pitch / 2, 0, distance + 0.3f))
                    site.Repeat(3, Vector3.Right * 0.3f, i => site.Shard(default, new(i * 0.5f - 0.5f, site.Random.Range(0.8f, 2.2f), -0.6f), 0.22f));
                site.Glow(new(Pitch / 2, 1.5f, distance - 1), Rift, 2.4f, 6.5f);
            });
        }

        /// <summary>A hexagonal terrace, faced with columns.</summary>
        public void Mesa(Vector3 top, float radius)
        {
            const float Radius = 0.8f;
            using (site.At(top.Flat))
            {
                // A hexagon's side is as long as its radius, so this is the number of columns
                // along one side, rounded up to keep them overlapping. A radius of 14 gives 11
                // columns, 1.27 m apart.
                var count = Maths.CeilToInt(radius / Radius / 1.65f);
                site.Floor(Causeway, top.Y, TurnedShapes.Corners(default, radius, 6));
                site.Grain = 3;
                site.Around(6, _ =>
                {
                    // Shifting the row by half a pitch puts its last column at one corner and
                    // leaves the other corner to the neighbouring side. The tops end 0.03 to 0.12
                    // above the floor, as a low uneven rim that never lies level with it.
                    site.Repeat(count, Vector3.Right * radius / count, i =>
                        site.Pillar(new(radius / count / 2, 0, radius * TurnedShapes.HexFlat - 0.44f), Radius, top.Y + 0.03f + i % 2 * 0.05f + site.Random.Range(0, 0.04f), yaw: 30));
                    site.Glow(new(0, 0.8f, radius * TurnedShapes.HexFlat + 1.6f), Rift, 1.6f, 6);
                });
                site.Grain = 2;
            }
        }

        /// <summary>A natural bridge, with columns hanging from its underside.</summary>
        public void Span(Vector3 from, Vector3 to, float width)
        {
            var length = Vector3.Distance(from, to);
            // Local z runs from one end to the other, so the ends must differ. The lift of 0.07
            // keeps the deck from sharing a plane with the terraces it overlaps.
            using (site.At((from + to) / 2 + Vector3.Up * 0.07f, Rotation.Look(to - from)))
            {
                site.Box(Causeway, new(0, -0.4f, 0), new(width, 0.8f, length), 0.06f);
                site.Solid(new(0, -0.4f, 0), new(width, 0.8f, length), Layers.Ground);
                site.Mirror(() => site.Repeat(11, Vector3.Forward * 1.25f, i =>
                {
                    // Shortest in the middle, 1.1, and longest at the ends, 2.85, which gives the
                    // underside an arch. The count and spacing are fixed at 12.5 m from first to
                    // last, and do not follow the length.
                    var drop = 1.1f + (i - 5) * (i - 5) * 0.07f + site.Random.Range(0, 0.4f);
                    site.Prism(Basalt, new(width / 2 - 0.4f, -drop, 0), 0.74f, drop + site.Random.Range(0.04f, 0.2f), bevel: 0.07f);
                }));
                site.Glow(new(0, -4, 0), Rift, 2, 7);
            }
        }

        /// <summary>Seven columns in a clump, as tall cover.</summary>
        public void Outcrop(Vector3 foot, float height)
        {
            const float Radius = 1;
            using (site.At(foot))
            {
                site.Pillar(default, Radius, height);
                site.Around(6, _ => site.Pillar(new(0, 0, Radius * 1.76f), Radius, height * site.Random.Range(0.4f, 0.9f)));
                using (site.At(0, 0, 0, yaw: 30))
                    site.Obstacle(default, Radius * 2.8f, height * 0.7f);
            }
        }

        /// <summary>A row of broken columns, as low cover.</summary>
        public void Stumps(Vector3 foot)
        {
            using (site.At(foot, new Vector3(0, site.Random.Range(-50f, 50f), 0)))
            {
                site.Repeat(3, Vector3.Right * 1.2f, _ => site.Pillar(default, 0.7f, site.Random.Range(0.85f, 1.2f), yaw: 30));
                site.LowCover(default, new(3.5f, 1.05f, 1.1f));
            }
        }

        /// <summary>Columns that hold a gate, at the origin and facing z.</summary>
        public void Maw()
        {
            // The two middle columns start from 8.85 and the outer ones from 6.25, before the
            // random part, so that they peak over the doorway.
            site.Repeat(6, Vector3.Right * 1.7f, i => site.Pillar(new(0, 0, -0.95f), 1, 9.5f - MathF.Abs(i - 2.5f) * 1.3f + site.Random.Range(0, 0.8f), yaw: 30));
            site.Mirror(() => site.Loft(OldBone, [new(3, 4.8f, 0.3f), new(4.8f, 6, 1), new(5.3f, 7.8f, 1.5f), new(4.4f, 9.6f, 1.8f)], t => 0.62f * (1 - t)));
            site.Obstacle(new(0, 0, -0.9f), new(10.2f, 6.4f, 1.8f));
            // Also records the place where enemies appear, using the site's present position and
            // turn, so a maw has to be placed with At before it is called.
            site.Gate(Obsidian, Palette.Violet);
        }

        void Pillar(Vector3 foot, float radius, float height, float yaw = 0)
        {
            var stone = Basalt.Shaded(site.Random.Range(0.85f, 1.15f));
            var bevel = radius * 0.12f;
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                // No underside is drawn, so the foot has to rest on or in something. The worn
                // bevel above narrows to the radius of the disc that closes the top.
                site.Shell(stone, default, 6, (radius, 0), (radius, height - bevel));
                site.Shell(stone.Worn, default, 6, (radius, height - bevel), (radius - bevel, height)).Disc(stone.Shaded(1.2f), Vector3.Up * height, radius - bevel);
            }
        }
    }
}
