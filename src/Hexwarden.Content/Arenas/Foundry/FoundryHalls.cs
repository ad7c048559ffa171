/*
 * Walls in the yard with four rows of seven bays, one row to a side, drawn and made solid through
 * the Site it is given. Enclose turns to the sides one by one, sets each row at the yard's edge
 * facing inward, and hands Bay a height and a siding number; Bay then adds Windows and a Fan by
 * height alone. Grain is changed and set back along the way, and window panes draw on site.Random,
 * so the order of calls has an effect on what is built later.
 */
using static Hexwarden.Content.FoundryPaints;
using static Hexwarden.Content.FoundryYard;

namespace Hexwarden.Content;

/// <summary>The works that wall the yard in.</summary>
static class FoundryHalls
{
    const float BayWidth = 12, PlinthHeight = 4.4f;

    /// <summary>The height of each bay of the north, east, south and west sides. The west is low, to let the sun in.</summary>
    static readonly float[][] Heights =
    [
        [12, 15, 15, 19, 15, 15, 12],
        [13, 17, 17, 12, 17, 17, 13],
        [11, 11, 14, 17, 14, 11, 11],
        [10, 7, 6, 9, 6, 7, 10],
    ];

    /// <summary>
    /// Seven bays of 12 m make 84 m, twice HalfWidth, so a change to either width or to the length
    /// of a Heights row opens gaps or overlaps at the corners.
    /// </summary>
    public static void Enclose(Site site) => site.Around(4, side =>
    {
        using (site.At(0, 0, HalfWidth, yaw: 180))
        {
            site.Repeat(Heights[side].Length, Vector3.Right * BayWidth, bay => Bay(site, Heights[side][bay], (bay + side) % 3));
            // At 8.7 m the pipe would hang above the west's 6 and 7 m bays, so side 3 goes
            // without.
            if (side < 3)
                site.Pipe(RustedHull, 0.42f, new(-HalfWidth, 8.7f, 0.9f), new(0, 8.7f, 0.9f), new(HalfWidth, 8.7f, 0.9f));
        }
    });

    static void Bay(Site site, float height, int kind)
    {
        const float Half = BayWidth / 2, Depth = 7;
        var siding = kind switch { 0 => BlueSiding, 1 => RedSiding, _ => GreySiding };
        var ridge = height + (height > 10 ? 3 : 0.6f);
        site.Solid(new(0, height / 2, -Depth / 2), new(BayWidth, height, Depth));
        site.Face(Concrete, Vector3.Forward, new(-Half, 0, 0), new(Half, 0, 0), new(Half, PlinthHeight, 0), new(-Half, PlinthHeight, 0));

        // Nothing up here is close enough to need fine shading.
        site.Grain = 5;
        using (site.At(0, 0, -Depth / 2))
            site.Extrude(siding, Depth, 0, (-Half, PlinthHeight), (Half, PlinthHeight), (Half, height), (Half - 3, ridge), (-Half, height));
        site.Grain = 2;
        site.Beam(Girder, new(-Half, height, 0.1f), new(Half - 3, ridge, 0.1f), 0.7f, 0.4f).Beam(Girder, new(Half - 3, ridge, 0.1f), new(Half, height, 0.1f), 0.72f, 0.4f);
        site.Box(Girder, new(0, PlinthHeight, 0.05f), new(BayWidth, 0.4f, 0.3f));
        // Puts up the post at the bay's +x end alone; the neighbour supplies the other, and at a
        // corner the adjoining side does.
        site.Box(Girder, new(Half, height / 2, 0), new(0.9f, height + 0.6f, 0.6f), 0.08f).Box(Concrete, new(Half, 1, 0), new(1.5f, 2, 0.7f), 0.14f);

        if (height > 10)
            Windows(site, height - 1.8f);
        // In a 17 m bay the windows reach down to 14.15 m and the fan's rim up to 14 m, so a lower
        // threshold would make them collide.
        if (height > 16)
            Fan(site, new(0, 11.8f, 0));
        site.Box(Girder, new(Half, 5.75f, 0.5f), new(0.7f, 0.14f, 0.6f)).Box(Bulb, new(Half, 5.6f, 0.5f), new(0.45f, 0.16f, 0.35f));
        site.Glow(new(Half, 4.6f, 1.8f), Lamplight, 2.6f, 7.5f);
        if (kind == 1)
            site.Repeat(2, Vector3.Right * 0.7f, _ => site.Pipe(Primer, 0.2f, new(-4.3f, 0, 0.1f), new(-4.3f, height - 0.5f, 0.1f)));
    }

    static void Windows(Site site, float y)
    {
        site.Box(Palette.Soot, new(0, y, 0), new(9.2f, 2.1f, 0.16f));
        site.Repeat(8, Vector3.Right * 1.1f, _ => site.Repeat(2, Vector3.Up * 0.95f, _ => site.Face(
            site.Random.Value < 0.25f ? Girder : Window.Shaded(site.Random.Range(0.6f, 1f)), Vector3.Forward,
            new(-0.46f, y - 0.4f, 0.1f), new(0.46f, y - 0.4f, 0.1f), new(0.46f, y + 0.4f, 0.1f), new(-0.46f, y + 0.4f, 0.1f))));
    }

    static void Fan(Site site, Vector3 centre)
    {
        // Tips local up out of the wall, so turning about Vector3.Up spins the blades in the
        // wall's plane.
        using (site.At(centre, new Vector3(90, 0, 0)))
        {
            site.Ring(Girder, default, 1.8f, 2.2f, 0.5f).Disc(Window.Shaded(0.7f), new(0, 0.06f, 0), 1.9f);
            site.Fit("Fan", new(0, 0.25f, 0), fan => fan.Add(new SimpleRotation { m_GOToRotate = Blades.Show(fan), m_RotationAxis = Vector3.Up, m_Speed = 70 }));
        }
    }

    static readonly Model Blades = new("Fan blades", mesh => mesh
        .Prism(Girder, default, 0.4f, 0.2f)
        .Around(5, _ => mesh.Slab(Palette.Soot, 0, 0.05f, 0, (-0.12f, 0), (0.12f, 0), (0.5f, 1.4f), (-0.4f, 1.5f))));
}
