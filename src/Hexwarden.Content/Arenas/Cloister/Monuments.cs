/*
 * Builds the small stone furniture of the cloister out of primitives, each piece in a local space
 * opened by site.At and placed by its foot. Alongside the visible shapes each method registers a
 * simple cover or obstacle volume, so a change to a shape's size has to be carried over to that
 * volume by hand. Headstone also draws from site.Random, which makes its result depend on what was
 * built before it.
 */
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>What the brothers left standing: tombs, statues and their cold fires.</summary>
static class Monuments
{
    extension(Site site)
    {
        public void Brazier(Vector3 foot, bool castsLight = false)
        {
            using (site.At(foot))
            {
                site.Lathe(Carved, default, 6, (0.55f, 0), (0.5f, 0.35f), (0.24f, 0.5f), (0.22f, 0.85f), (0.6f, 1.1f), (0.6f, 1.2f));
                // The index lifts the tips to 1.8, 2.0 and 2.2, so the three flames differ without
                // a random draw, and the radius falls to zero at the tip.
                site.Around(3, i => site.Loft(Palette.Teal with { Glow = 3.5f }, [new(0, 1.15f, 0.15f), new(0.05f, 1.45f, 0.22f), new(0, 1.8f + i * 0.2f, 0.08f)], t => 0.2f * (1 - t * t), 4));
                site.LowCover(default, new(0.8f, 1.2f, 0.8f));
                site.Glow(new(0, 2.2f, 0), Wisp, 2.6f, 8);
                // The glow is there either way; only a brazier that asks for it adds a lamp as
                // well.
                if (castsLight)
                    site.Lamp(new(0, 2.4f, 0), Wisp, 1.6f, 8);
            }
        }

        public void Tomb(Vector3 foot, float yaw)
        {
            using (site.At(foot, new Vector3(0, yaw, 0)))
            {
                site.Box(Carved, new(0, 0.16f, 0), new(1.5f, 0.36f, 2.9f), 0.08f).Box(Ashlar, new(0, 0.6f, 0), new(1.15f, 0.6f, 2.55f));
                site.Box(Glass, new(0, 0.9f, 0), new(1.05f, 0.08f, 2.45f));
                // The lid is shifted and turned by 5 degrees against the chest, which leaves it
                // askew over the glass.
                using (site.At(0.05f, 0.94f, 0, yaw: 5))
                    site.Extrude(Carved, 2.8f, 0.05f, (-0.7f, 0), (0.7f, 0), (0.7f, 0.13f), (0.25f, 0.3f), (-0.25f, 0.3f), (-0.7f, 0.13f));
                site.LowCover(default, new(1.3f, 1.2f, 2.8f));
            }
        }

        public void Headstone(Vector3 foot)
        {
            var random = site.Random;
            using (site.At(foot, new Vector3(random.Range(-12f, 12f), random.Range(-20f, 20f), random.Range(-9f, 9f))))
            {
                site.Extrude(Carved, 0.24f, 0.04f, (-0.4f, -0.1f), (0.4f, -0.1f), (0.46f, 1), (0, 1.3f), (-0.46f, 1));
                using (site.At(new(0, 0.85f, -0.13f), new Vector3(90, 0, 0)))
                    site.Ring(Glass, default, 0.13f, 0.18f, 0.26f);
            }
            // Placed after the tilted space has closed, so the cover stays upright and square
            // however far the stone leans.
            site.LowCover(foot, new(0.8f, 1.1f, 0.35f));
            site.Strew(Overgrowth.Reeds, 3, () => random.Near(foot, 1.2f));
        }

        /// <summary>A hooded warden, leaning on a sword.</summary>
        public void Statue(Vector3 foot, float yaw, float scale)
        {
            // This stands outside the scaled space below, so it multiplies by the scale itself.
            // The 4 matches the hood, whose tip is at about 3.15 + 0.85 before its slight nod.
            site.Obstacle(foot, 0.95f * scale, 4 * scale);
            using (site.At(foot, new Vector3(0, yaw, 0), new(scale)))
            {
                site.Prism(Ashlar, default, 0.95f, 0.7f, bevel: 0.1f);
                // Flattening z to 0.72 turns the round lathe into a robe that is wider than it is
                // deep.
                using (site.At(new(0, 0.7f, -0.1f), Quaternion.Identity, new(1, 1, 0.72f)))
                    site.Lathe(Carved, default, 7, (0.72f, 0), (0.52f, 1.2f), (0.5f, 1.7f), (0.7f, 2.25f), (0.55f, 2.5f), (0.2f, 2.65f));
                using (site.At(new(0, 3.15f, -0.05f), new Vector3(18, 0, 0)))
                {
                    site.Lathe(Carved, default, 6, (0.28f, 0), (0.37f, 0.3f), (0.26f, 0.6f), (0, 0.85f)).Box(Palette.Soot, new(0, 0.3f, 0.27f), new(0.3f, 0.36f, 0.12f), 0.05f);
                    site.Mirror(() => site.Box(Palette.Teal, new(0.07f, 0.34f, 0.33f), new(0.07f, 0.03f, 0.02f)));
                }
                // The arm ends at x = 0.08, so it and its mirror image meet over the hilt of the
                // sword, which stands at nearly the same z.
                site.Mirror(() => site.Loft(Carved, [new(0.55f, 2.95f, -0.1f), new(0.62f, 2.35f, 0.15f), new(0.08f, 2.4f, 0.55f)], t => 0.24f - t * 0.1f, 5));
                using (site.At(0, 0, 0.58f))
                    site.Extrude(Palette.Steel, 0.07f, 0.025f, (0, 0.68f), (0.12f, 1), (0.12f, 2.1f), (-0.12f, 2.1f), (-0.12f, 1)).Box(Palette.Steel, new(0, 2.15f, 0), new(0.66f, 0.1f, 0.1f), 0.02f).Box(Palette.Teal, new(0, 1.6f, 0), new(0.03f, 0.8f, 0.08f));
                site.Glow(new(0, 2, 1.6f), Wisp, 1.5f, 3 * scale);
            }
        }
    }
}
