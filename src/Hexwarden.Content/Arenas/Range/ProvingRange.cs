/*
 * Lays out a test arena and publishes where its targets, benches, bays and pool are, so that other
 * code can use the same positions the floor is marked and furnished with. Layout hands Plan to a
 * Scenery, with the foundry's skyline behind; Plan lays the ground and walls, then markings,
 * surface patches and finally the metal parts. The site's Surface carries over from one call to
 * the next, so that order matters.
 */
using Gunframe;
using static Hexwarden.Content.FoundryPaints;

namespace Hexwarden.Content;

/// <summary>The proving ground: benches and a marked range down the middle, bays to the west, and surfaces and slopes to the east.</summary>
public static class ProvingRange
{
    const float HalfWidth = 30, FiringLine = -20, BenchHeight = 0.9f, PatchWidth = 5;

    static readonly Finish Marking = Palette.Bone.Shaded(0.85f);

    /// <summary>
    /// Has to stay above Layout, which reads it while static members are being set in the order
    /// written.
    /// </summary>
    static readonly Lighting Morning = new(Sky.Dawn,
        new Atmosphere { AmbientSky = new(0.6f, 0.67f, 0.82f), AmbientHorizon = new(0.58f, 0.57f, 0.6f), FogColor = new(0.56f, 0.56f, 0.66f), FogDensity = 0.004f },
        Color.Hex(0xFFE2BE), SunIntensity: 2.6f, SunAzimuth: 50, SunElevation: 38);

    /// <summary>Where targets stand, 5 to 40 m beyond the firing line, none hiding another.</summary>
    public static IReadOnlyList<Vector3> Targets { get; } =
        [new(-4, 0, FiringLine + 5), new(4, 0, FiringLine + 10), new(-3, 0, FiringLine + 15), new(3, 0, FiringLine + 20), new(-2, 0, FiringLine + 30), new(1, 0, FiringLine + 40)];

    /// <summary>The tops of the tables along the firing line.</summary>
    public static IReadOnlyList<Vector3> Benches { get; } = [.. new[] { -9, -6, -3, 3, 6, 9 }.Select(x => new Vector3(x, BenchHeight, FiringLine - 1))];

    /// <summary>Marked spots on the floor, each with 3 m to itself all round.</summary>
    public static IReadOnlyList<Vector3> Bays { get; } = [.. Enumerable.Range(0, 6).Select(i => new Vector3(-20, 0, i * 8 - 20)), .. new[] { -24, -16, -8, 16 }.Select(z => new Vector3(-26.5f, 0, z))];

    /// <summary>The middle of the water's surface.</summary>
    public static Vector3 Pool { get; } = new(22, 0.2f, -21);

    public static ArenaLayout Layout { get; } = new(0, "Proving Ground", new Scenery("Proving Ground", Plan, FoundrySkyline.Draw), Morning)
    {
        HalfWidth = HalfWidth,
        Start = new(new(0, 0, FiringLine - 4)),
        CratePoint = new(0, 0, FiringLine - 8),
        RewardPoint = new(-13, 0, FiringLine - 4),
        AnnouncerPoint = new(0, 6, 0),
    };

    static void Plan(Site site)
    {
        site.Ground(Flags, HalfWidth);
        // Five 12 m panels make 60 m, twice HalfWidth. Wall puts itself at the edge, so no At is
        // needed here.
        site.Around(4, _ => site.Repeat(5, Vector3.Right * 12, _ => Wall(site)));
        using (site.At(0, 0, HalfWidth - 1, yaw: 180))
            site.Gatehouse();
        Markings(site);
        Patches(site);

        // Patches leaves Surface at Water, so this has to follow it, or the benches and terraces
        // would count as water.
        site.Surface = SurfaceKind.Metal;
        foreach (var top in Benches)
            Bench(site, top);
        site.Terrace(Decking, 2, x: (16, HalfWidth), z: (4, 12));
        site.Terrace(Decking, 4.5f, x: (16, HalfWidth), z: (19, HalfWidth));
        // Ramp and stairs rise to the 2 m terrace's edge at z 4, and the next ramp goes from its
        // far edge at 12 to the 4.5 m one at 19.
        site.Ramp(Decking, new(19, 0, -4), new(19, 2, 4), 5);
        site.Stairs(Decking, new(26, 0, 0), new(26, 2, 4), 7.6f);
        site.Ramp(Decking, new(26, 2, 12), new(26, 4.5f, 19), 7.6f);
        site.JumpLink(new(13.5f, 0, 8), new(17.5f, 2, 8));
        site.JumpArea(new(21, 4.5f, 23));
        site.Barrel(-7, 0, 2);
        site.Barrel(-7.8f, 0, 3.4f);
        site.Barrel(-6.6f, 0, 4.8f);
    }

    static void Wall(Site site)
    {
        site.Box(Concrete, new(0, 3, HalfWidth + 0.5f), new(12, 6, 1)).Box(Girder, new(0, 6, HalfWidth + 0.4f), new(12, 0.5f, 1.3f), 0.08f);
        site.Box(Hull, new(6, 3.4f, HalfWidth + 0.2f), new(1.2f, 6.8f, 1), 0.12f).Box(Palette.Amber, new(0, 4.6f, HalfWidth), new(3, 0.12f, 0.1f));
        // The inner face lies exactly on HalfWidth: centre 0.5 out, thickness 1.
        site.Solid(new(0, 3, HalfWidth + 0.5f), new(12, 6, 1));
    }

    static void Markings(Site site)
    {
        site.Box(Palette.Hazard, new(0, 0, FiringLine), new(22, 0.04f, 0.3f));
        site.Mirror(() => site.Box(Marking, new(11, 0, FiringLine + 22), new(0.15f, 0.04f, 44)));
        for (var tens = 1; tens <= 4; tens++)
        {
            using (site.At(0, 0, FiringLine + tens * 10))
            {
                // A little thinner than the side lines, 0.036 against 0.04, so the tops are not
                // level where they cross.
                site.Box(Marking, default, new(22, 0.036f, 0.15f));
                site.Mirror(() => RangePost(site, tens));
            }
        }
        foreach (var foot in Targets)
            site.Ring(Marking, foot, 0.7f, 0.8f, 0.025f);
        // An outer radius of 3 m fits because the closest bays, 6.5 m across and 4 m along from
        // each other, are 7.6 m apart, more than the 6 m two rings take.
        foreach (var foot in Bays)
            site.Ring(Palette.Hazard, foot, 2.8f, 3, 0.025f);
    }

    /// <summary>One lit bar for every ten metres.</summary>
    static void RangePost(Site site, int bars)
    {
        site.Box(Girder, new(11, 1.5f, 0), new(0.7f, 3, 0.3f), 0.06f).Repeat(bars, Vector3.Up * 0.3f, _ => site.Box(Palette.Amber, new(11, 2.2f, 0), new(0.5f, 0.14f, 0.34f)));
        site.Obstacle(new(11, 0, 0), new Vector3(0.7f, 3, 0.3f));
    }

    static void Bench(Site site, Vector3 top)
    {
        using (site.At(top))
        {
            site.Box(Tread, new(0, -0.06f, 0), new(2, 0.12f, 0.9f), 0.03f).Box(Palette.Cyan, new(0, -0.06f, 0), new(1.2f, 0.03f, 0.92f));
            // Legs run from the floor to 0.1 below the top, 0.02 into the slab.
            site.Mirror(() => site.Box(Girder, new(0.8f, -BenchHeight / 2 - 0.05f, 0), new(0.14f, BenchHeight - 0.1f, 0.7f), 0.03f));
        }
        site.LowCover(top.Flat, new(2, BenchHeight, 0.9f));
    }

    /// <summary>A floor to walk on and a slab to shoot, of each surface.</summary>
    static void Patches(Site site)
    {
        Patch(site, SurfaceKind.Metal, Tread, new(15.5f, 0, -21));
        Patch(site, SurfaceKind.Stone, Concrete with { Material = Materials.Masonry }, new(15.5f, 0, -13));
        Patch(site, SurfaceKind.Flesh, new Finish(Color.Hex(0x8C3A3A), 0.7f) { Material = Materials.Stone }, new(22, 0, -13));

        site.Surface = SurfaceKind.Water;
        site.Solid(Pool.Flat + Vector3.Up * 0.02f, new(PatchWidth, 0.04f, PatchWidth), Layers.Ground);
        // A four-sided ring 3.5 m in radius has inner sides of 3.5 times the root of 2, or 4.95 m,
        // so the kerb just covers the edge of the 5 m water.
        using (site.At(Pool.Flat))
            site.Ring(Concrete, default, PatchWidth * 0.7f, PatchWidth * 0.78f, 0.28f, sides: 4);
        site.Fit("Pool", Pool, pool => pool.AddWater(default, new(PatchWidth), new Color(0.1f, 0.32f, 0.4f, 2)));
    }

    static void Patch(Site site, SurfaceKind surface, Finish finish, Vector3 foot)
    {
        // Stays set after the patch is done, so whatever is built next has to choose its own.
        site.Surface = surface;
        site.Box(finish, foot, new(PatchWidth, 0.2f, PatchWidth), 0.05f).Box(finish, foot + new Vector3(0, 1.25f, 2.2f), new(3, 2.5f, 0.5f), 0.08f);
        site.Solid(foot, new(PatchWidth, 0.2f, PatchWidth), Layers.Ground);
        // Takes the foot of the block where Box takes its centre, hence 0 here and 1.25 above.
        site.Obstacle(foot + new Vector3(0, 0, 2.2f), new Vector3(3, 2.5f, 0.5f));
    }
}
