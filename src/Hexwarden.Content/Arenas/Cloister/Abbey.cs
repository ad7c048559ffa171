/*
 * Rings the square arena with four ruined walls, then adds a taller gable on the north side and
 * two towers behind the walls. Enclose is the way in; a wall is a run of Bay calls, and bays,
 * gable and towers share Lancet for their windows. In walls and gable, local +Z points into the
 * cloister. Heights, cracks and ivy draw on the site's one random sequence, so an extra draw here
 * alters what is planned after it.
 */
using static Hexwarden.Content.CloisterPaints;
using static Hexwarden.Content.DrownedCloister;

namespace Hexwarden.Content;

/// <summary>The ruined walls round the cloister, and the church's gable above them.</summary>
static class Abbey
{
    const float BayWidth = 7, Thickness = 1.6f;

    /// <summary>How high the north, east, south and west walls stand, about. The east is low, to let the moon in.</summary>
    static readonly float[] Heights = [11, 8.5f, 11, 15];

    public static void Enclose(Site site)
    {
        site.Grain = 3;
        site.Around(4, side =>
        {
            // Twelve bays of 7 make 84, the full width of the arena. An east bay comes out between
            // 7.5 and 11 high.
            using (site.At(0, 0, HalfWidth, yaw: 180))
                site.Repeat(12, Vector3.Right * BayWidth, bay => Bay(site, Heights[side] + site.Random.Range(-1f, 2.5f), lit: bay % 3 == 1));
        });
        using (site.At(0, 0, HalfWidth - 0.2f, yaw: 180))
            Gable(site);
        Tower(site, new(-HalfWidth - 4.6f, 0, 26), 30);
        Tower(site, new(24, 0, -HalfWidth - 4.6f), 20);
        // Back to what the Site constructor sets, or the walls' grain would carry over to all that
        // is built next.
        site.Grain = 2;
    }

    static void Bay(Site site, float height, bool lit)
    {
        const float Half = BayWidth / 2;
        float crack = site.Random.Range(-1.5f, 1.5f), fallen = height - site.Random.Range(0.3f, 1.6f);
        using (site.At(0, 0, -Thickness / 2))
        {
            site.Extrude(Ashlar, Thickness, 0, (-Half, 0), (Half, 0), (Half, fallen), (-Half, fallen));
            site.Extrude(Ashlar, Thickness, 0, (-Half, fallen), (crack + 1.4f, fallen), (crack, height), (-Half, height));
        }
        // Solid only up to the fallen level, so the jagged piece above stops no shots.
        site.Solid(new(0, fallen / 2, -Thickness / 2), new(BayWidth, fallen, Thickness));
        using (site.At(-Half, 0, 0, yaw: -90))
            site.Extrude(Carved, 1, 0, (-0.2f, 0), (0.45f, 0), (0.45f, height * 0.55f), (0.25f, height * 0.65f), (0.25f, height + 0.4f), (-0.2f, height + 1.2f));
        // Hung from the top: the point lies 6 - 3.8 = 2.2 below height, clear of the deepest
        // break, 1.6.
        Lancet(site, new(0, height - 6, 0), 0.8f, 3.8f, lit ? Glass : Palette.Soot);
        if (site.Random.Value < 0.5f)
            site.Ivy(new(2, fallen, 0.1f));
    }

    static void Lancet(Site site, Vector3 sill, float halfWidth, float height, Finish pane)
    {
        var side = Stonework.Curve(halfWidth, height - halfWidth * 1.7f, halfWidth * 1.7f);
        using (site.At(sill + Vector3.Forward * 0.05f))
        {
            site.Mirror(() => site.Opening(pane, side));
            site.Box(Carved, default, new(halfWidth * 2 + 0.6f, 0.25f, 0.5f)).Loft(Slate, [default, side[^1]], _ => 0.08f, 3);
            // A pane without glow adds no baked light. Glass lights its surroundings in Wisp,
            // other panes in their own colour.
            if (pane.Glow > 0)
                site.Glow(new(0, height / 3, 1.2f), pane == Glass ? Wisp : pane.Color, 1.4f, height + 2);
        }
    }

    static void Gable(Site site)
    {
        const float RoseRadius = 6.6f, RoseHeight = 21;
        using (site.At(0, 0, -0.9f))
            site.Extrude(Ashlar, 2, 0, (-13, 0), (13, 0), (13, 24), (0, 38), (-13, 24));
        site.Solid(new(0, 15, -0.9f), new(26, 30, 2));
        site.Mirror(() =>
        {
            site.Beam(Carved, new(13, 24, -0.7f), new(0, 38.2f, -0.7f), 2.6f, 0.8f, 0.12f);
            site.Lathe(Ashlar, new(14, 0, -2), 6, (2.6f, 0), (2.6f, 26), (3.1f, 26.6f), (3.1f, 27.4f)).Shell(Slate, new(14, 27.4f, -2), 6, (2.7f, 0), (0, 12));
        });
        // Heights run 6, 7, 8, 7, 6. The middle one ends at 13.5, where the rose's rim begins: 21
        // - 7.5.
        site.Repeat(5, Vector3.Right * 4.2f, i => Lancet(site, new(0, 5.5f, 0.1f), 1.2f, 8 - Math.Abs(i - 2), Glass));

        // Discs lie flat, so the frame is tipped to stand them up. Local Y then leads out of the
        // wall, and the small steps in it keep the layers from coinciding.
        using (site.At(new(0, RoseHeight, 0.1f), new Vector3(90, 0, 0)))
        {
            site.Ring(Carved, default, RoseRadius, RoseRadius + 0.9f, 0.7f).Disc(Glass.Shaded(0.6f), new(0, 0.05f, 0), RoseRadius);
            Pane(default, Palette.Teal.Shaded(1.1f), 1.9f);
            site.Around(6, _ => Pane(new(0, 0, 3.75f), Glass with { Glow = 2.2f }, 1.75f));
            // Turned by 30 degrees to run between the panes, from 2 out to the rim at 6.6.
            site.Around(6, _ => site.Box(Slate, new(0, 0.15f, 4.3f), new(0.22f, 0.2f, 4.6f)), firstYaw: 30);
        }
        site.Glow(new(0, RoseHeight, 4), Wisp, 2, 15);

        void Pane(Vector3 centre, Finish glass, float radius) =>
            site.Disc(glass, centre + Vector3.Up * 0.12f, radius).Ring(Slate, centre, radius, radius + 0.28f, 0.3f).Ring(Slate, centre, radius * 0.45f, radius * 0.53f, 0.2f);
    }

    /// <summary>
    /// Drawn but not solid, as it stands behind the wall. Four sides at radius 6 put the faces 4.24
    /// out, hence windows at 4.25.
    /// </summary>
    static void Tower(Site site, Vector3 foot, float height)
    {
        using (site.At(foot))
        {
            site.Shell(Ashlar, default, 4, (6, 0), (6, height)).Shell(Slate, Vector3.Up * height, 4, (0, 0), (7, 0), (4, 3), (0, 15));
            site.Box(Carved, new(0, height - 7.5f, 0), new(9.1f, 0.5f, 9.1f), 0.1f);
            site.Around(4, _ => site.Repeat(2, Vector3.Right * 3.2f, _ => Lancet(site, new(0, height - 6, 4.25f), 0.8f, 4.4f, Candlelit)));
        }
    }
}
