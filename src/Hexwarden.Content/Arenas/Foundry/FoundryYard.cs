/*
 * Lays out the foundry arena and describes it as an ArenaLayout: scenery, lighting, size and key
 * points. Layout passes Plan on as a delegate, and Plan fills the Site it receives: ground, halls,
 * furnace and north dock first, then whatever is the same on both sides, then the one-off pieces.
 * Docks, Gantries and Gates give coordinates for the east half alone and are run inside Mirror.
 * Heights tie the parts together, since ramps, stairs, rails and jump links meet the decks at
 * DockHeight or GantryHeight.
 */
using static Hexwarden.Content.FoundryPaints;

namespace Hexwarden.Content;

/// <summary>
/// Arena 0: a yard round a blast furnace, at dusk. Loading docks fill the north side and both south corners;
/// from them gantries run along the east and west sides, and across to the gallery round the furnace.
/// </summary>
public static class FoundryYard
{
    internal const float HalfWidth = 42, DockHeight = 3, GantryHeight = 6.5f;

    const float GantryX = 31;

    /// <summary>
    /// Layout's initialiser reads this, and static initialisers run in the order written, so it has
    /// to stay above Layout.
    /// </summary>
    static readonly Lighting Dusk = new(Sky.Dusk,
        new Atmosphere
        {
            AmbientSky = new(0.56f, 0.64f, 0.84f),
            AmbientHorizon = new(0.54f, 0.55f, 0.68f),
            AmbientGround = new(0.52f, 0.4f, 0.34f),
            FogColor = new(0.33f, 0.36f, 0.5f),
            FogSunColor = new(0.92f, 0.58f, 0.36f),
            FogDensity = 0.004f,
            FogFalloff = 0.025f,
        },
        Color.Hex(0xFFB67C), SunIntensity: 3, SunAzimuth: 112, SunElevation: 23);

    public static ArenaLayout Layout { get; } = new(0, "Foundry Yard", new Scenery("Foundry Yard", Plan, FoundrySkyline.Draw), Dusk)
    {
        HalfWidth = HalfWidth,
        // West of the furnace, where the hearth and its ramps leave the north-west gate in sight, turned a little towards
        // the other; and 15 m from the south gate behind.
        Start = new(new(-14.5f, 0, -23), 8),
        CratePoint = new(-10, 0, -28),
        RewardPoint = new(-14, 0, -19),
        AnnouncerPoint = new(-10, 9, -8),
    };

    static void Plan(Site site)
    {
        site.Ground(Flags, HalfWidth);
        // Comes after Ground, so the floor keeps the surface it was laid with and what is built
        // from here on counts as metal.
        site.Surface = SurfaceKind.Metal;
        FoundryHalls.Enclose(site);
        BlastFurnace.Build(site);
        // Spans the full width already, so it stays out of the Mirror that Docks is run in.
        site.Terrace(Dock, DockHeight, x: (-HalfWidth, HalfWidth), z: (30, HalfWidth));
        site.Mirror(() =>
        {
            Docks(site);
            Gantries(site);
            Gates(site);
        });
        // Shares z -17 with the track and wagon laid in Clutter; the three move together.
        site.PortalCrane(z: -17, halfSpan: 20.5f);
        Clutter(site);
        Breakables(site);
        SlagSpill(site, new(7.5f, 0, -14.5f));
        SlagSpill(site, new(-24, 0, 13));
        site.Emit(Airborne.Embers(new(50, 8, 50)), new(0, 4, -4));
    }

    static void Docks(Site site)
    {
        site.Terrace(Dock, DockHeight, x: (23, HalfWidth), z: (-HalfWidth, -24));
        site.Ramp(Decking, new(15, 0, -30), new(23, DockHeight, -30), 5);
        site.Ramp(Decking, new(10, 0, 22), new(10, DockHeight, 30), 5);
        site.Stairs(Decking, new(37.5f, 0, -18), new(37.5f, DockHeight, -24), 8.6f);
        site.Stairs(Decking, new(37.5f, 0, 24), new(37.5f, DockHeight, 30), 8.6f);
        // Ends at z -33, just short of the 5 m wide ramp that comes up between -32.5 and -27.5.
        site.Railing(new(23.1f, DockHeight, -41.5f), new(23.1f, DockHeight, -33));
        site.Railing(new(0, DockHeight, 30.1f), new(7, DockHeight, 30.1f));
        site.DockFace(new(26, 0, -24), yaw: 0);
        site.DockFace(new(23, 0, -37), yaw: -90);
        site.DockFace(new(3.6f, 0, 30), yaw: 180);
        site.Floodlight(new(23.45f, DockHeight, -24.45f), yaw: -45);
        site.Floodlight(new(14, DockHeight, 31), yaw: 180);

        site.JumpLink(new(26.5f, 0, -21.5f), new(26.5f, DockHeight, -26));
        site.JumpLink(new(15.5f, 0, 27.5f), new(16, DockHeight, 32.5f));
        site.JumpArea(new(27, DockHeight, -28));
        site.JumpArea(new(9, DockHeight, 34));
    }

    static void Gantries(Site site)
    {
        const float Y = GantryHeight;
        // Climbs from the corner dock's edge at z -24 to the gantry's south end at -15; the stairs
        // do the same from the north dock at 30 to its north end at 22. These ends have to match
        // for the route to join up.
        site.Ramp(Decking, new(GantryX, DockHeight, -24), new(GantryX, Y, -15), 4);
        site.Stairs(Decking, new(GantryX, DockHeight, 30), new(GantryX, Y, 22), 4);
        site.Gantry(new(GantryX, Y, -15), new(GantryX, Y, 22), 4);
        // Ends at 29, the inner edge of the 4 m wide side gantry, and lies 0.02 lower so that
        // decks that meet do not share a plane.
        site.Gantry(new(BlastFurnace.GalleryRadius - 1.2f, Y - 0.02f, 0), new(GantryX - 2, Y - 0.02f, 0), 3.6f);
        foreach (var z in (float[])[-6, 6, 14.5f])
            site.Trestle(new(GantryX, 0, z), 4, Y);
        using (site.At(20, 0, 0, yaw: 90))
            site.Trestle(default, 3.6f, Y);

        site.Railing(new(GantryX + 1.9f, Y, -15), new(GantryX + 1.9f, Y, 22));
        // The inner rail leaves three gaps: 3.6 m in the middle for the crossing, and z -15 to -8
        // and 15 to 22, where the jump links at -11.5 and 19 land.
        site.Railing(new(GantryX - 1.9f, Y, -8), new(GantryX - 1.9f, Y, -1.8f));
        site.Railing(new(GantryX - 1.9f, Y, 1.8f), new(GantryX - 1.9f, Y, 15));
        foreach (var z in (float[])[-1.7f, 1.7f])
            site.Railing(new(15, Y, z), new(GantryX - 2, Y, z));

        site.JumpLink(new(25.5f, 0, -11.5f), new(GantryX - 0.5f, Y, -11.5f));
        site.JumpLink(new(26, 0, 20), new(GantryX - 0.5f, Y, 19));
        site.JumpArea(new(GantryX, Y, -10));
        site.JumpArea(new(GantryX, Y, 17));
        site.JumpArea(new(21, Y, 0), width: 2);
    }

    static void Gates(Site site)
    {
        // Stands 1 m out from the dock's face at z 30, as the side and south gates stand 1 m in
        // from the yard's edge. Gatehouse reaches 1.8 m back, so its rear sinks into the wall.
        using (site.At(22, 0, 29, yaw: 180))
            site.Gatehouse();
        using (site.At(HalfWidth - 1, 0, 0, yaw: -90))
            site.Gatehouse();
        using (site.At(13, 0, 1 - HalfWidth))
            site.Gatehouse();
    }

    /// <summary>Each stands near an explosive barrel.</summary>
    static void Breakables(Site site)
    {
        // The pairing is by position alone: the crate at (-28.4, 35), for one, goes with the
        // barrel Clutter puts at (-27, 34) on the same dock, so move both.
        foreach (var (x, y, z, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(14, 0, -21.3f, 15), (15.2f, 0, -22.2f, 50), (35.7f, 0, 7.1f, 10), (-37.4f, 0, -6.5f, 30), (-7.6f, 0, -37.7f, 20), (-28.4f, DockHeight, 35, 65)])
            site.Breakable(Hazards.Crate, new(x, y, z), yaw);
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(37.3f, 0, 6.2f), new(-35.8f, 0, -7), new(-6.3f, 0, -36.9f)])
            site.Breakable(Hazards.WaterBarrel, foot);
    }

    static void SlagSpill(Site site, Vector3 foot)
    {
        using (site.At(foot))
        {
            // At 0.06 the inner bank is 0.9 from the centre, so the melt's 0.95 radius runs under
            // the rim and leaves no gap.
            site.Shell(Concrete.Shaded(0.35f), default, 7, (1.4f, 0), (1.05f, 0.12f), (0.85f, 0.04f)).Disc(Melt, new(0, 0.06f, 0), 0.95f, 7);
            site.StandingFire(default);
            site.Glow(new(0, 1.2f, 0), Heat, 3, 6);
        }
    }

    static void Clutter(Site site)
    {
        site.Containers(new(-21, 0, -7.5f), yaw: 78, RedSiding, BlueSiding);
        site.Containers(new(38.8f, DockHeight, -40.6f), yaw: 90, BlueSiding, GreySiding);
        site.Containers(new(-20, DockHeight, 40), yaw: 90, GreySiding, RedSiding);
        site.Containers(new(-2, DockHeight, 40.2f), yaw: 90, BlueSiding);
        site.Containers(new(22, 0, -7), yaw: 100, BlueSiding);
        site.Silo(new(-38, DockHeight, -38), radius: 3.8f, height: 13);
        site.Silo(new(38, DockHeight, 38), radius: 3.8f, height: 16);
        site.Silo(new(-38, DockHeight, 38), radius: 3.8f, height: 11);

        site.Track(z: -17, halfLength: 28);
        site.SlagWagon(new(11.5f, 0, -17));
        foreach (var (x, y, z, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(-7, 0, -24, 20), (8.5f, 0, -25, -25), (-17, 0, 21, 60), (18, 0, 3.5f, 90), (-37, 0, 11, 0), (37, 0, -10, 10), (24, DockHeight, 37, 90)])
        {
            using (site.At(x, y, z, yaw))
                site.BlastShield();
        }
        foreach (var (x, y, z, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(-18, 0, -22, 70), (16, 0, 19, 15), (-24, 0, 4.5f, 0), (5, 0, 25.5f, 90), (-29, DockHeight, -35, 30), (38, 0, 13, 80)])
        {
            using (site.At(x, y, z, yaw))
                site.Ingots();
        }
        foreach (var (x, y, z) in (ReadOnlySpan<(float, float, float)>)[(-20.5f, 0, -39.5f), (5.5f, 0, -39.4f), (-40, 0, -11), (27, 0, 8.5f), (-26.5f, 0, -17.9f), (12, DockHeight, 40), (30, DockHeight, -40), (-12, DockHeight, 39.5f)])
            site.Crates(new(x, y, z));
        // Stays at floor level and ends at z 29, a metre before the north dock.
        for (var i = 0; i < 70; i++)
            site.Scrap(new(site.Random.Range(-41f, 41f), 0, site.Random.Range(-41f, 29f)));

        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-24, -19), (15.5f, -20), (16.4f, -20.6f), (-17, -4), (-17.4f, -3), (17, 24), (-14.5f, 23.5f), (36, 5.5f), (-36, -5.5f), (-7.5f, -36)])
            site.Barrel(x, 0, z);
        site.Barrel(-27, DockHeight, 34);
        site.Barrel(34, DockHeight, -30);
    }
}
