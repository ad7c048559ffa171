/*
 * Lays out the first arena and publishes it as Layout. The Scenery in it holds Plan and runs it
 * when the place is first needed, and again after being let go. Plan floods the ground, encloses
 * it, then calls one method per region; these add faces, solids, jump links and barrels to the
 * same Site. Regions meet only because their coordinates agree, so moving a terrace means moving
 * the stairs, links and props that touch it.
 */
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>
/// Arena 1: a flooded arcade round a dead tree, under the gable of a roofless church. Terraces rise from the water on
/// three sides; a gallery in the west and a bridge in the east join them high up.
/// </summary>
public static class DrownedCloister
{
    /// <summary>
    /// Dry floors rise just 0.1 above the water. The two upper levels are shared by stairs, jump
    /// links and props in several methods, which must agree on them.
    /// </summary>
    internal const float HalfWidth = 42, WaterLevel = 0.2f, DryHeight = 0.3f, TerraceHeight = 3, GalleryHeight = 6.5f;

    const float ArcadeHalfWidth = 17.5f;

    static readonly Vector3 Garth = new(0, 0, -3);

    /// <summary>Each bay of the arcade, side by side from the north: an arch, half of one from the left or the right, or a gap.</summary>
    static readonly string[] Bays = ["nn> <nn", "nnn>n<n", "n>   <n", "nn<nnnn"];

    static readonly Lighting Moonlight = new(Sky.Moonlit with { SunSize = 3.6f, SunColor = new(0.42f, 0.56f, 0.62f) },
        new Atmosphere
        {
            AmbientSky = new(0.46f, 0.56f, 0.7f),
            AmbientHorizon = new(0.42f, 0.5f, 0.6f),
            AmbientGround = new(0.26f, 0.42f, 0.44f),
            FogColor = new(0.13f, 0.27f, 0.33f),
            FogSunColor = new(0.2f, 0.37f, 0.45f),
            FogDensity = 0.007f,
            FogFalloff = 0.06f,
        },
        Color.Hex(0xB4D8FF), SunIntensity: 1.5f, SunAzimuth: 222, SunElevation: 29);

    /// <summary>
    /// Has to follow Moonlight, which is read while this is being set. Start and CratePoint stand
    /// on the low dais that Plan lays round (2, -32), so the three move together.
    /// </summary>
    public static ArenaLayout Layout { get; } = new(1, "Drowned Cloister", new Scenery("Drowned Cloister", Plan, CloisterSkyline.Draw), Moonlight)
    {
        Origin = new(320, 0, 0),
        HalfWidth = HalfWidth,
        Start = new(new(2, DryHeight, -29)),
        CratePoint = new(2, DryHeight, -33.5f),
        RewardPoint = new(2, 0, -22.5f),
        AnnouncerPoint = new(0, 9, -12),
    };

    /// <summary>
    /// May run on any thread and more than once, so it writes only to the site it is given. The
    /// steps share the site's random sequence: reordering them changes the scatter.
    /// </summary>
    static void Plan(Site site)
    {
        // A solid takes the surface set at the moment it is added, so only the ground sounds of
        // water and the rest of stone.
        site.Surface = SurfaceKind.Water;
        site.Ground(Bed, HalfWidth);
        site.Surface = SurfaceKind.Stone;
        Abbey.Enclose(site);
        Arcade(site);
        Island(site);
        NorthTerrace(site);
        WestGallery(site);
        EastBridge(site);
        Gates(site);
        Graveyard(site);
        Breakables(site);

        using (site.At(2, 0, -32))
        {
            site.Terrace(Paved, DryHeight, TurnedShapes.Corners(default, 6.5f, 6));
            site.Mirror(() => site.Brazier(new(5.2f, DryHeight, 0)));
        }
        site.Fit("Flood", default, flood =>
        {
            // 86 across against walls that start at 42 from the middle, so the water's rim ends
            // inside their thickness of 1.6.
            flood.AddWater(Vector3.Up * WaterLevel, new(HalfWidth * 2 + 2), new Color(0.08f, 0.3f, 0.32f, 1.4f));
            flood.AddMist(Vector3.Up * 0.9f, new(HalfWidth * 2), new Color(0.3f, 0.5f, 0.55f, 0.3f));
        });
        site.Emit(Airborne.Motes(new(56, 6, 56), Wisp), new(0, 3.5f, -4));
    }

    static void Arcade(Site site)
    {
        // 35 / 7 = 5, one span for each of the seven characters in a side's string. A string of
        // another length would no longer fit the side.
        const float Span = ArcadeHalfWidth * 2 / 7;
        using (site.At(Garth))
        {
            site.Around(4, side =>
            {
                using (site.At(0, 0, ArcadeHalfWidth))
                    site.Arcade(Bays[side], Span);
                // The braziers at these four corners are the ones asked to cast light; the others
                // laid in this class are not.
                site.Brazier(new(ArcadeHalfWidth - 3.2f, 0, ArcadeHalfWidth - 3.2f), castsLight: true);
            });
        }
    }

    static void Island(Site site)
    {
        using (site.At(Garth))
        {
            site.Terrace(Paved with { Top = Turf }, DryHeight, TurnedShapes.Corners(default, 6, 6));
            LanternTree.Plant(site, Vector3.Up * DryHeight);
            // Reaches 1.5 beyond the island's corners, so some reeds stand in the water. Half of
            // DryHeight roots them below the turf and just under the surface.
            site.Strew(Overgrowth.Reeds, 50, () => site.Random.Near(Vector3.Up * DryHeight / 2, 7.5f));
        }
    }

    static void NorthTerrace(Site site)
    {
        const float Y = TerraceHeight;
        site.Terrace(Paved, Y, x: (-HalfWidth, HalfWidth), z: (28, HalfWidth));
        // Twelve steps of 0.25 climb to the terrace's edge at z = 28. They face the gap in the
        // middle of the arcade's north side.
        site.Stairs(Steps, new(0, 0, 21), new(0, Y, 28), 11);
        site.Mirror(() =>
        {
            site.Statue(new(7.4f, Y, 29.6f), yaw: 180, scale: 1.5f);
            site.Column(new(12, Y, 37), 13);
            site.Column(new(12, Y, 30.5f), site.Random.Range(4f, 8f));
            site.Brazier(new(5, Y, 39));
            site.Balustrade(new(13.4f, Y, 28.3f), new(16.5f, Y, 28.3f));
            site.Niches(new(11.6f, 0, 28), yaw: 180, count: 3);
            site.JumpLink(new(10.2f, 0, 25.5f), new(10.2f, Y, 32.5f));
            site.JumpArea(new(16, Y, 33));
        });
        site.Tomb(new(0, Y, 37), yaw: 90);
        site.Tomb(new(-23, Y, 38), yaw: 10);
        site.Tomb(new(24, Y, 38.5f), yaw: 80);
        site.Barrel(-9, Y, 34);
    }

    static void WestGallery(Site site)
    {
        const float Edge = -33, Middle = (Edge - HalfWidth) / 2, Y = GalleryHeight;
        site.Terrace(Paved, Y, x: (-HalfWidth, Edge), z: (-12, 20));
        site.Terrace(Paved, TerraceHeight, x: (-HalfWidth, -25), z: (-HalfWidth, -21));
        // The way round at height: these stairs start at the north terrace's edge and the ramp at
        // the south one's, each climbing 3.5 to an end of the gallery. Both take the gallery's
        // full width, 42 - 33 = 9.
        site.Stairs(Steps, new(Middle, TerraceHeight, 28), new(Middle, Y, 20), Edge + HalfWidth);
        site.Ramp(Paved, new(Middle, TerraceHeight, -21), new(Middle, Y, -12), Edge + HalfWidth);
        site.Ramp(Paved, new(-17, 0, -29), new(-25, TerraceHeight, -29), 5.5f);
        using (site.At(Edge - 0.7f, Y, 4, yaw: 90))
            site.Arcade("n> <n", 4.6f);
        // Stops at z = -32.5 to leave the head of the ramp open, which spans -31.75 to -26.25.
        site.Balustrade(new(-25.3f, TerraceHeight, -41.5f), new(-25.3f, TerraceHeight, -32.5f));
        site.Niches(new(Edge, 0, -6.6f), yaw: 90, count: 3, height: 4.5f);
        site.Niches(new(Edge, 0, 14.6f), yaw: 90, count: 3, height: 4.5f);
        site.Niches(new(-29, 0, -21), yaw: 0, count: 3);
        site.Niches(new(-25, 0, -37), yaw: 90, count: 3);
        site.Brazier(new(-40.5f, Y, 4));
        site.Brazier(new(-26.5f, TerraceHeight, -22.5f));
        site.Statue(new(-38, TerraceHeight, -38), yaw: 45, scale: 1.8f);
        // The gallery's arcade is 5 x 4.6 = 23 long about z = 4, so it covers -7.5 to 15.5. Both
        // leaps up to the gallery pass just beyond its ends.
        site.JumpLink(new(-29, 0, -9.5f), new(-35.5f, Y, -9.5f));
        site.JumpLink(new(-29, 0, 17.5f), new(-35.5f, Y, 17.5f));
        site.JumpLink(new(-30, 0, -18.5f), new(-30, TerraceHeight, -23.5f));
        site.JumpArea(new(-35.6f, Y, -9.8f));
        site.JumpArea(new(-35.6f, Y, 17.8f));
        site.JumpArea(new(-29, TerraceHeight, -26));
        site.Barrel(-31, TerraceHeight, -35);
    }

    static void EastBridge(Site site)
    {
        const float X = 31, Y = GalleryHeight;
        site.Terrace(Paved, TerraceHeight, x: (27, HalfWidth), z: (-18, 2));
        site.Ramp(Paved, new(31, 0, -26), new(31, TerraceHeight, -18), 5);
        site.Stairs(Steps, new(38.5f, 0, 8), new(38.5f, TerraceHeight, 2), 6.6f);
        // This flight stands on the east terrace and the next on the north one. They reach full
        // height at z = 2 and z = 22, the two ends of the 20 long viaduct about z = 12.
        site.Stairs(Steps, new(X, TerraceHeight, -6), new(X, Y, 2), 4.4f);
        site.Stairs(Steps, new(X, TerraceHeight, 30), new(X, Y, 22), 4.4f);
        site.Stairs(Steps, new(37.7f, 0, 22), new(37.7f, TerraceHeight, 28), 8.6f);
        using (site.At(X, 0, 12, yaw: 90))
            site.Viaduct(arches: 3, length: 20, width: 4.4f, Y);
        site.Balustrade(new(27.3f, TerraceHeight, -17.5f), new(27.3f, TerraceHeight, -12));
        site.Niches(new(27, 0, -8), yaw: -90, count: 7);
        site.Niches(new(37.8f, 0, -18), yaw: 180, count: 3);
        site.Brazier(new(40, TerraceHeight, -8));
        site.Tomb(new(37, TerraceHeight, -13), yaw: 0);
        // Crosses the terrace edge at z = -9, past the balustrade's end at -12.
        site.JumpLink(new(24.5f, 0, -9), new(29.5f, TerraceHeight, -9));
        site.JumpLink(new(25.5f, 0, 12), new(X, Y, 12));
        site.JumpArea(new(X, Y, 6));
        site.JumpArea(new(X, Y, 18));
        site.JumpArea(new(30.5f, TerraceHeight, -12));
    }

    static void Gates(Site site)
    {
        // Each stands 1 in front of a wall or terrace face and is turned away from it: z = 27
        // before the terrace at 28, x = 41 before the wall at 42.
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(22.5f, 27, 180), (-32, 4, 90), (41, -32, -90), (-22.5f, 27, 180), (41, 15, -90), (-13, -41, 0)])
        {
            using (site.At(x, 0, z, yaw))
                site.Portal();
        }
    }

    /// <summary>Each stands near an explosive barrel.</summary>
    static void Breakables(Site site)
    {
        // The barrels they keep company with are placed in NorthTerrace, WestGallery and
        // Graveyard, so one moved there leaves its crates behind.
        foreach (var (x, y, z, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(-8.7f, TerraceHeight, 35.6f, 20), (-32.4f, TerraceHeight, -36, 40), (-31.2f, TerraceHeight, -36.9f, 5), (35.4f, 0, -36.5f, 25), (-22.4f, 0, 1, 60)])
            site.Breakable(Hazards.Crate, new(x, y, z), yaw);
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(-29.8f, TerraceHeight, -36), new(-7.6f, TerraceHeight, 34.6f)])
            site.Breakable(Hazards.WaterBarrel, foot);
    }

    static void Graveyard(Site site)
    {
        var random = site.Random;
        // Three by three, each nudged sideways. Whole-number division gives the row: i = 5 is
        // column 2, row 1, about (22.4, -34.1).
        for (var i = 0; i < 9; i++)
            site.Headstone(new(14 + i % 3 * 4.2f + random.Range(-0.6f, 0.6f), 0, -38.5f + i / 3 * 4.4f));
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-10, -9, 20), (10.5f, 3, -15), (-24, -8, 0), (-13, 20, 80), (23, 5, 5)])
            site.Tomb(new(x, 0, z), yaw);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(-8, -17, 65), (9, -11, 140), (-8, 7, 110), (14, 19.5f, 80), (-25, 12, 20)])
            site.FallenColumn(new(x, 0, z), yaw);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-11.5f, -23), (12, -16.5f), (12.8f, -15.8f), (-21, 0), (21, -6), (-7, 18.5f), (8, 18), (34.5f, -35), (-14, 3), (-14.4f, 4)])
            site.Barrel(x, 0, z);

        // Made into an array so that the beds are drawn once. Left as a query, they would be drawn
        // anew at each pick, and pads and lilies would not gather in the same places.
        Vector3[] beds = [.. Enumerable.Range(0, 26).Select(_ => new Vector3(random.Range(-30f, 40f), WaterLevel + 0.03f, random.Range(-40f, 20f)))];
        site.Strew(Overgrowth.LilyPad, 260, () => random.Near(random.Pick(beds), 2.4f));
        site.Strew(Overgrowth.Lily, 40, () => random.Near(random.Pick(beds), 2));
    }
}
