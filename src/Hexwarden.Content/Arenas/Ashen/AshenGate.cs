/*
 * Describes one arena as figures plus a drawing routine. Layout hands Plan to a Scenery, and Plan
 * sets ground, walls, mesas and hazards down on the Site it is given. The gates, jump areas, links
 * and barrels that the layout later reports are read back from that same Site, so they are decided
 * here. Each flank is planned once, for positive x, and mirrored. Altar and Flank share the two
 * height constants, so that stairs, ramps, links and bridge meet the same floors.
 */
using static Hexwarden.Content.AshenPaints;
using static Hexwarden.Content.TurnedShapes;

namespace Hexwarden.Content;

/// <summary>
/// Arena 2: a crater of basalt columns. Two flights climb from its open southern floor to the great gate in the north;
/// on either side a mesa leads up to a stack, and a bridge from there to the gate's platform.
/// </summary>
public static class AshenGate
{
    const float HalfWidth = 42, MesaHeight = 3, AltarHeight = 6.5f;

    /// <summary>How high each side of the crater stands, from the north. It dips there, so that the sun shines through the gate.</summary>
    static readonly float[] RimHeights = [8, 13, 16, 14, 17, 14, 16, 13];

    /// <summary>
    /// Has to stand above Layout, whose initializer reads it: static initializers run from top to
    /// bottom, and lower down it would still be null at that point. Light that travels at 180 comes
    /// from the north, here low and from behind the great gate.
    /// </summary>
    static readonly Lighting TornSky = new(Sky.Torn with { SunSize = 3, SunColor = new(0.78f, 0.3f, 0.22f) },
        new Atmosphere
        {
            AmbientSky = new(0.58f, 0.58f, 0.74f),
            AmbientHorizon = new(0.62f, 0.58f, 0.68f),
            AmbientGround = new(0.46f, 0.38f, 0.54f),
            FogColor = new(0.24f, 0.15f, 0.3f),
            FogSunColor = new(0.48f, 0.15f, 0.18f),
            FogDensity = 0.0032f,
            FogFalloff = 0.03f,
        },
        Color.Hex(0xFFA088), SunIntensity: 2.5f, SunAzimuth: 180, SunElevation: 18);

    /// <summary>
    /// The start has no yaw, so the player looks north. The reward lies 5 m ahead and the crate row
    /// 5 m behind, which keeps x from -4 to 4 at z -33 off limits to anything solid.
    /// </summary>
    public static ArenaLayout Layout { get; } = new(2, "Ashen Gate", new Scenery("Ashen Gate", Plan, AshenSkyline.Draw), TornSky)
    {
        HalfWidth = HalfWidth,
        Start = new(new(0, 0, -28)),
        CratePoint = new(0, 0, -33),
        RewardPoint = new(0, 0, -23),
        AnnouncerPoint = new(0, 9, -10),
    };

    static void Plan(Site site)
    {
        site.Ground(Ash, HalfWidth);
        site.Around(RimHeights.Length, side => site.CraterWall(HalfWidth, RimHeights[side]));
        Altar(site);
        site.Mirror(() =>
        {
            Flank(site);
            Gates(site);
        });
        Field(site);
        Breakables(site);
        site.Emit(Airborne.Embers(new(60, 9, 60)), new(0, 4, -4));
    }

    static void Altar(Site site)
    {
        site.Mesa(new(0, MesaHeight, 14), radius: 14);
        site.Mesa(new(0, AltarHeight, 32), radius: 16);
        // A flight ends at its mesa's flat southern side, which is radius times HexFlat from the
        // centre. That term cancels out of the run: 14 - 8 gives 6 m for a rise of 3, and 32 - 25
        // gives 7 m for 3.5, so both flights are equally steep.
        site.Stairs(Steps, new(0, 0, 8 - 14 * HexFlat), new(0, MesaHeight, 14 - 14 * HexFlat), 9);
        site.Stairs(Steps, new(0, MesaHeight, 25 - 16 * HexFlat), new(0, AltarHeight, 32 - 16 * HexFlat), 7);
        GreatGate.Raise(site, new(0, AltarHeight, 37));
        site.Sigil(new(0, AltarHeight, 28), 4.5f);
        site.Mirror(() =>
        {
            site.Obelisk(new(6.2f, 0, -1.5f), 7);
            site.Obelisk(new(5.6f, AltarHeight, 20.5f), 6);
            site.JumpLink(new(13, 0, 6), new(8.3f, MesaHeight, 8.5f));
            site.JumpLink(new(7, MesaHeight, 15.5f), new(7.9f, AltarHeight, 23));
            site.JumpArea(new(8, MesaHeight, 12));
            site.JumpArea(new(7, AltarHeight, 27));
        });
    }

    static void Flank(Site site)
    {
        site.Mesa(new(28, MesaHeight, -2), radius: 10);
        site.Mesa(new(27, AltarHeight, 14), radius: 6);
        site.Ramp(Hewn, new(27, 0, -10 - 10 * HexFlat), new(27, MesaHeight, -2 - 10 * HexFlat), 5.5f);
        site.Ramp(Hewn, new(27, MesaHeight, 6 - 6 * HexFlat), new(27, AltarHeight, 14 - 6 * HexFlat), 4.6f);
        // Each end lies well inside the terrace it joins: 3.4 m from the centre of the stack,
        // whose radius is 6, and 11.4 m from that of the platform, whose radius is 16. Moving
        // either mesa means moving this too.
        site.Span(new(24, AltarHeight, 15.5f), new(10, AltarHeight, 26.5f), 4);
        site.Crystals(new(34, MesaHeight, -2), 2.6f);
        site.JumpLink(new(17.5f, 0, -7.5f), new(22.5f, MesaHeight, -4.5f));
        site.JumpLink(new(19, 0, 9.5f), new(25, AltarHeight, 12.5f));
        site.JumpArea(new(23.5f, MesaHeight, -2.5f));
        site.JumpArea(new(27.5f, AltarHeight, 14));
        site.Barrel(31, MesaHeight, -7);
        site.Barrel(16, 0, 12);
    }

    static void Gates(Site site)
    {
        // A maw faces z, so each yaw turns it inward: -90 looks west from the eastern wall, and
        // -135 looks from the north-east to the centre. Plan mirrors these three into six.
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(HalfWidth - 1, -13.5f, -90), (28.9f, 28.9f, -135), (12.5f, 1 - HalfWidth, 0)])
        {
            using (site.At(x, 0, z, yaw))
                site.Maw();
        }
    }

    /// <summary>Each stands near an explosive barrel.</summary>
    static void Breakables(Site site)
    {
        // The barrels meant are those that Field puts at (-9, -34), (16, -30) and (33, -18.5), so
        // the two lists have to be changed together.
        foreach (var (x, y, z, yaw) in (ReadOnlySpan<(float, float, float, float)>)[(-9.4f, 0, -35.6f, 20), (-7.7f, 0, -35, 55), (15, 0, -31.3f, 35), (31.7f, 0, -19.6f, 10)])
            site.Breakable(Hazards.Crate, new(x, y, z), yaw);
        foreach (var foot in (ReadOnlySpan<Vector3>)[new(-10.4f, 0, -33.4f), new(14.6f, 0, -29.5f)])
            site.Breakable(Hazards.WaterBarrel, foot);
    }

    static void Field(Site site)
    {
        site.Sigil(new(0, 0, -14), 6.5f);
        site.Outcrop(new(-13, 0, -12), 7);
        site.Outcrop(new(14.5f, 0, -17), 5);
        site.Outcrop(new(25, 0, -27.5f), 8);
        site.Ribcage(new(-22, 0, -25), yaw: 50);
        site.Crystals(new(-15.5f, 0, -1), 3);
        site.Crystals(new(0, 0, -40), 3.6f);
        site.Mirror(() => site.Crystals(new(39.5f, 0, 14.5f), 3.4f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-8, -22), (9, -24), (11, -7), (-33, -20), (19, -33), (20, 21), (-21, 22)])
            site.Stumps(new(x, 0, z));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9.5f, -4.5f), (15, -2), (-17, -16), (19.5f, -22)])
            site.Vent(new(x, 0, z));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-10.5f, -19), (10.8f, -14), (11.2f, -13), (-9, -34), (16, -30), (33, -18.5f), (-22, -12)])
            site.Barrel(x, 0, z);
        site.Strew(AshenRelics.Cinder, 260, () => site.Random.Near(default, HalfWidth));
        site.Strew(AshenRelics.Splinter, 70, () => site.Random.Near(default, HalfWidth));
    }
}
