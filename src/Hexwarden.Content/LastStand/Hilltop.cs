/*
 * Lays out the battlefield and its surroundings. Plan, with Redoubt, Approach and Menhir, fills
 * the Site with things drawn, things solid and the gates and barrels that LastStand reads back,
 * while Skyline draws the land beyond the brow. Many positions come from Out, in which bearing 0
 * points to -z, where the middle gate stands, and positive bearings lie to the right. LastStand
 * uses Out and the public measures too, so a change to them also moves the gun, mines, posts or
 * jets.
 */
using Gunframe;
using static Hexwarden.Content.CloisterPaints;

namespace Hexwarden.Content;

/// <summary>A burial hill under the moon: a staked redoubt in the middle, open ground all round it, and three gates on the southern brow.</summary>
public static class Hilltop
{
    public const float Radius = 52, RedoubtHeight = 3, StakesRadius = 11.5f;

    const float GateDistance = 46;

    static readonly Finish Heath = Turf with { Color = Color.Hex(0x56604E) }, Track = new(Color.Hex(0x6E6658), 0.15f) { Material = Materials.Stone };
    static readonly Finish Timber = Finish.Matte(0x6A5440), Sacking = Finish.Matte(0x7C7258), Far = Finish.Matte(0x2A3648), Pine = Finish.Matte(0x22382F);

    public static Scenery Scenery { get; } = new("Hilltop", Plan, Skyline);

    public static Lighting Night { get; } = new(Sky.Night with { SunSize = 4.2f, SunColor = new(0.46f, 0.52f, 0.6f) },
        new Atmosphere
        {
            AmbientSky = new(0.44f, 0.5f, 0.68f),
            AmbientHorizon = new(0.44f, 0.48f, 0.62f),
            AmbientGround = new(0.28f, 0.3f, 0.36f),
            FogColor = new(0.13f, 0.19f, 0.31f),
            FogSunColor = new(0.2f, 0.29f, 0.43f),
            FogDensity = 0.003f,
            FogFalloff = 0.035f,
        },
        Color.Hex(0xB4CCFF), SunIntensity: 1.9f, SunAzimuth: 11, SunElevation: 12);

    /// <summary>A point of the field, by its bearing to the right of the gun's first aim.</summary>
    public static Vector3 Out(float bearing, float distance) => Rotation.Euler(0, 180 + bearing, 0) * Vector3.Forward * distance;

    /// <summary>
    /// The draws come from one site.Random in turn, so a new or moved draw changes what follows it.
    /// Menhirs stand from bearing 48 to 312 in steps of 11, which is 25 stones, and leave the 96
    /// degrees around the gates without any.
    /// </summary>
    static void Plan(Site site)
    {
        site.Floor(Heath, 0, TurnedShapes.Corners(default, Radius, 16));
        Redoubt(site);
        // The order counts, because LastStand sets the werewolf at Gates[1], which is to be the
        // middle gate at bearing 0.
        foreach (var bearing in (float[])[-32, 0, 32])
            Approach(site, bearing);

        // Nothing tall stands where the werewolf circles.
        for (var bearing = 48; bearing <= 312; bearing += 11)
            Menhir(site, Out(bearing, site.Random.Range(46f, 49)), site.Random.Range(4f, 8));

        foreach (var bearing in (float[])[-16, 16])
        {
            site.Statue(Out(bearing, 48), yaw: bearing, scale: 2.2f);
            site.Tomb(Out(bearing * 1.1f, 31), yaw: bearing * 3);
            site.Brazier(Out(bearing, 42));
        }

        for (var grave = 0; grave < 46; grave++)
        {
            // The first twelve alternate between left and right, since grave % 2 * 2 - 1 is -1 or
            // 1, and fall between the paved ways at 0 and 32 degrees. The rest keep outside 42
            // degrees, clear of the outer ways.
            var bearing = grave < 12 ? (grave % 2 * 2 - 1) * site.Random.Range(11f, 21) : site.Random.Range(42f, 318);
            site.Headstone(Out(bearing, site.Random.Range(17f, 43)));
        }

        for (var stone = 0; stone < 60; stone++)
            site.Rock(Carved.Shaded(0.7f), site.Random.Near(default, Radius - 3), new Vector3(1, 0.4f, 0.8f) * site.Random.Range(0.4f, 1.2f), stone);

        site.Strew(Overgrowth.Reeds, 420, () => Out(site.Random.Range(0f, 360), site.Random.Range(6f, Radius - 3)));
        site.Emit(Airborne.Motes(new(60, 6, 40), Wisp), new(0, 3, -25));
    }

    static void Redoubt(Site site)
    {
        // The flags must end at RedoubtHeight, where LastStand puts the gunner.
        site.Lathe(Track, default, 12, (8, 0), (5, 1), (2.6f, 1.5f)).Prism(Ashlar, default, 2.7f, RedoubtHeight - 0.1f, bevel: 0.1f).Prism(Flags, default, 2.5f, RedoubtHeight);
        site.SolidHull(TurnedShapes.Corners(default, 7.5f, 12), TurnedShapes.Corners(Vector3.Up * 1.5f, 2.6f, 12));
        // The barrier is a plain upright hull 2 m high in place of the single stakes, whose feet
        // stand at 10.5 and whose tips lean out to 11.4.
        site.SolidHull(TurnedShapes.Corners(default, StakesRadius, 12), TurnedShapes.Corners(Vector3.Up * 2, StakesRadius, 12), Layers.Barrier);
        // The ring at 2.15 m is 13.5 m round, so 18 bags of 0.74 m nearly close it.
        site.Around(18, _ => site.Box(Sacking.Shaded(site.Random.Range(0.8f, 1.1f)), new(0, RedoubtHeight + 0.1f, 2.15f), new(0.74f, 0.26f, 0.42f), 0.1f));
        site.Around(72, _ =>
        {
            var foot = new Vector3(0, 0, StakesRadius - 1);
            site.Horn(Timber.Shaded(site.Random.Range(0.7f, 1.2f)), 5, (foot, 0.11f), (foot + new Vector3(0, 0.8f, 0.6f), 0.09f), (foot + new Vector3(site.Random.Range(-0.1f, 0.1f), 1.2f, 0.9f), 0));
        });
        // A twenty-fourth of the ring at 10.7 m is 2.8 m, so rails of 2.9 m overlap a little.
        site.Around(24, _ => site.Beam(Timber, new(-1.45f, 0.5f, StakesRadius - 0.8f), new(1.45f, 0.55f, StakesRadius - 0.8f), 0.14f, 0.14f));
        site.Lamp(new(1.2f, RedoubtHeight + 3, 1.6f), EffectKit.Firelight, 2.2f, 6);
        foreach (var bearing in (float[])[-21, 21, -75, 75, -140, 140])
        {
            var foot = Out(bearing, 15.5f);
            site.Lathe(Palette.Iron, foot, 6, (0.4f, 0), (0.15f, 0.3f), (0.15f, 0.9f), (0.5f, 1.25f), (0, 1.15f));
            site.Emit(Airborne.Fire, foot + Vector3.Up * 1.25f);
            if (MathF.Abs(bearing) < 45)
                site.Lamp(foot + Vector3.Up * 2.4f, EffectKit.Firelight, 4, 9);
            else
                site.Glow(foot + Vector3.Up * 2.4f, EffectKit.Firelight, 4, 9);
        }
    }

    /// <summary>A gate, and the paved way from it to the stakes with barrels beside it.</summary>
    static void Approach(Site site, float bearing)
    {
        // Yaw equal to the bearing turns z towards the middle, so a z of 11 lies 35 m from the gun
        // and -0.8 is behind the gate.
        using (site.At(Out(bearing, GateDistance), new Vector3(0, bearing, 0)))
        {
            using (site.At(0, 0, -0.8f))
                site.Extrude(Ashlar, 1.6f, 0.1f, (-5.2f, -0.2f), (5.2f, -0.2f), (4.6f, 6.2f), (2.8f, 6.6f), (2.2f, 8.2f), (-0.6f, 9.4f), (-1.8f, 7.6f), (-4.4f, 7));

            site.Gate(Carved.Shaded(0.6f), Palette.Violet);
            for (var z = 6f; z < GateDistance - StakesRadius - 1; z += 0.62f)
                site.Prism(Carved.Shaded(site.Random.Range(0.55f, 0.8f)), new(site.Random.Range(-1.6f, 1.6f), 0, z), site.Random.Range(0.5f, 0.85f), site.Random.Range(0.03f, 0.09f), bevel: 0.02f);

            site.Barrel(2.6f, 0, 11);
            site.Barrel(-2.6f, 0, 19);
            site.Barrel(2.4f, 0, 27);
        }
    }

    static void Menhir(Site site, Vector3 foot, float height)
    {
        site.Rock(Carved.Shaded(0.75f), foot, new(2.2f, height, 1.8f), (int)(height * 100));
        site.Obstacle(foot, 1, height);
    }

    /// <summary>The hill falls away to a valley of pines, with two ranges beyond.</summary>
    static void Skyline(MeshBuilder mesh)
    {
        // A fixed seed of its own keeps the skyline the same, whatever Plan draws.
        var random = new RandomSource(5);
        // The last ring lies 1 m inside the floor's rim and 5 cm under it, so no gap shows at the
        // brow.
        mesh.Shell(Pine, default, 16, (700, -42), (130, -40), (Radius + 14, -7), (Radius - 1, -0.05f));
        mesh.Around(64, _ =>
        {
            var (distance, height) = (random.Range(Radius + 4, Radius + 20), random.Range(9f, 15));
            // Feet follow the slope of the shell: 56 m out this gives -2.2, where the shell lies
            // near -2.4.
            var foot = new Vector3(random.Range(-2f, 2), (Radius - distance) * 0.55f, distance);
            for (var tier = 0; tier < 4; tier++)
                mesh.Lathe(Pine.Shaded(0.9f + tier * 0.1f), foot + Vector3.Up * height * (0.1f + tier * 0.19f), 6, (height * (0.24f - tier * 0.045f), 0), (0, height * 0.36f));
        });
        foreach (var (count, distance, height) in (ReadOnlySpan<(int, float, float)>)[(19, 270, 55), (23, 480, 100)])
        {
            mesh.Around(count, _ =>
            {
                var peak = height * random.Range(0.8f, 1.3f);
                using (mesh.At(0, -42, distance * random.Range(0.9f, 1.1f), yaw: random.Range(0f, 60)))
                    mesh.Lathe(Far, default, 5, (peak * 1.5f, 0), (peak * 0.5f, peak * 0.6f), (0, peak));
            });
        }
    }
}
