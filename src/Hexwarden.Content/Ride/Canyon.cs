/*
 * Lays out the canyon through Scenery, which is given Plan to fill a Site. The ride runs from Head
 * at z = 36 down to Brink at -470, with x between West and East, and the pit lies beyond. Plan
 * puts down floors and cliffs first, then the rift, pit, pad, breaches and clutter. Walls and many
 * details are made of Stack pillars. The pieces draw from the one site.Random, so adding, removing
 * or reordering a draw can change the layout of what comes after it.
 */
using Gunframe;

namespace Hexwarden.Content;

/// <summary>The ride's place: a sandstone canyon that runs from a landing pad towards falling z, over a molten rift, to the brink of a pit.</summary>
public static class Canyon
{
    /// <summary>
    /// West and East are x, Head and Brink are z. Since z falls along the ride, near edges have the
    /// larger value, and code that takes sizes as near minus far depends on that.
    /// </summary>
    public const float West = -48, East = 24, Head = 36, Brink = -470;
    public const float RiftNear = -322, RiftFar = -334;

    /// <summary>
    /// The pit is 148 m wide and 156 m long, wider than the canyon on both sides, and its floor
    /// lies 150 m below the ride's.
    /// </summary>
    const float PitWest = -104, PitEast = 44, PitEnd = -626, PitFloor = -150;
    const float StratumHeight = 6.5f;

    /// <summary>The stack that the brute leaps down from.</summary>
    public static readonly Vector3 Lookout = new(-41, 15, -228);

    /// <summary>Where the giant spider stands once it has climbed out, on the stacks of the pit.</summary>
    public static readonly Spot Lair = new(new(-36, -8, -545), 42);

    /// <summary>
    /// The z of each gate. Plan builds a Breach at each one, and Clutter keeps its rocks away from
    /// them.
    /// </summary>
    static readonly float[] Breaches = [-62, -128, -172, -262, -298, -385, -426];

    static readonly Finish Sand = new(Color.Hex(0xA88A68), 0.12f) { Material = Materials.Cracked };
    static readonly Finish Magma = Finish.Lit(0xFF6A20, 1.6f) with { Material = Materials.Molten };
    static readonly Finish Concrete = new(Color.Hex(0x74767C), 0.25f) { Material = Materials.HexFloor };
    /// <summary>
    /// Stack chooses from these by height, so their order is the order of the bands in the cliff.
    /// </summary>
    static readonly Finish[] Strata = [.. ((uint[])[0x8C5A40, 0xB07C52, 0x9A6044, 0xC49868, 0x86503C]).Select(rgb => new Finish(Color.Hex(rgb), 0.15f) { Material = Materials.Stone })];
    static readonly Finish Basalt = AshenPaints.Basalt;

    /// <summary>
    /// i % 3 mixes three kinds of blade: reaching out 0.35, 0.6 or 0.85 and rising 1.3, 1.0 or 0.7,
    /// so the longer ones droop.
    /// </summary>
    static readonly Model Scrub = new("Scrub", m => m.Around(7, i => m.Spike(Finish.Matte(0x6A7040), default, new(0.35f + i % 3 * 0.25f, 1.3f - i % 3 * 0.3f, 0), 0.14f)));
    static readonly Model Stone = new("Canyon stone", m => m.Rock(Finish.Matte(0x96684A), default, new(1.1f, 0.6f, 0.9f), seed: 3, sides: 5));

    public static Scenery Scenery { get; } = new("Canyon", Plan);

    public static Lighting Dawn { get; } = new(Sky.Dawn,
        new Atmosphere
        {
            AmbientSky = new(0.52f, 0.58f, 0.76f),
            AmbientHorizon = new(0.62f, 0.55f, 0.56f),
            AmbientGround = new(0.56f, 0.42f, 0.34f),
            FogColor = new(0.66f, 0.52f, 0.52f),
            FogSunColor = new(0.95f, 0.7f, 0.48f),
            FogDensity = 0.0022f,
            FogFalloff = 0.008f,
        },
        Color.Hex(0xFFD0A0), SunIntensity: 2.5f, SunAzimuth: 312, SunElevation: 27);

    static void Plan(Site site)
    {
        // Pit raises this to 24 and sets it back to 6, on which everything placed after it relies.
        site.Grain = 6;
        Floor(site, Head, RiftNear);
        Floor(site, RiftFar, Brink);
        Wall(site, new(West, 0, Head), new(West, 0, Brink), Vector3.Left, height: 27);
        Wall(site, new(East, 0, Head), new(East, 0, Brink), Vector3.Right, height: 19);
        Wall(site, new(West, 0, Head), new(East, 0, Head), Vector3.Forward, height: 26);
        // Fills in collision along the west wall. It is 2 m thick and centred 1 m outside, so its
        // inner face is exactly at West; 542 m long about z = -235, it reaches from Head to 36 m
        // past the brink.
        site.Solid(new(West - 1, 15, Brink / 2), new(2, 30, 2 * Head - Brink));
        // Stack just draws, so the obstacle below repeats its foot, radius and height. Change the
        // two together, or the brute's perch and its collision part.
        Stack(site, Lookout with { Y = 0 }, radius: 5, Lookout.Y);
        site.Obstacle(Lookout with { Y = 0 }, 5, Lookout.Y);

        Rift(site);
        Pit(site);
        Pad(site);
        foreach (var z in Breaches)
            Breach(site, z);
        // Visits z = -24, -47 and so on to -438, stopping at least 20 m short of the brink.
        for (var z = -24f; z > Brink + 20; z -= 23)
            Clutter(site, z);
        site.Strew(Scrub, 240, () => OnFloor(site));
        site.Strew(Stone, 200, () => OnFloor(site));
    }

    /// <summary>
    /// Scatters over the floor from the west wall to x = 6. A point in or within 2 m of the rift
    /// moves 20 m back towards the start, so -330 becomes -310, on solid ground.
    /// </summary>
    static Vector3 OnFloor(Site site)
    {
        var z = site.Random.Range(Brink + 2, -12);
        return new(site.Random.Range(West, 6), 0, z is < RiftNear + 2 and > RiftFar - 2 ? z + 20 : z);
    }

    /// <summary>
    /// The slab's centre at -3 and thickness of 6 put its top at y = 0. It extends 8 m past both
    /// walls, beneath the feet of the first stacks. near must exceed far for a positive length.
    /// </summary>
    static void Floor(Site site, float near, float far)
    {
        Vector3 centre = new((West + East) / 2, -3, (near + far) / 2), size = new(East - West + 16, 6, near - far);
        site.Box(Sand, centre, size);
        site.Solid(centre, size, Layers.Ground);
    }

    /// <summary>Rows of stacks, each further back and higher than the last.</summary>
    static void Wall(Site site, Vector3 from, Vector3 to, Vector3 outward, float height, int rows = 2)
    {
        // About one stack per 9.5 m. The ends must be at least that far apart, since a count of 0
        // would make i / count a division of zero by zero.
        var count = (int)(Vector3.Distance(from, to) / 9.5f);
        for (var row = 0; row < rows; row++)
        {
            // Row 0 uses every position and row 1 every second one, where the stacks are 1.8 times
            // as thick. The west wall's 506 m give a count of 53, hence 54 stacks in front and 27
            // behind.
            for (var i = 0; i <= count; i += row + 1)
            {
                // Distance out from the line is 5 to 9 m in row 0 and 20 to 24 m in row 1.
                var foot = Vector3.Lerp(from, to, (float)i / count) + outward * (5 + row * 15 + site.Random.Range(0, 4f));
                // This is an absolute height, not a length above the foot: 0.55 to 1 times height
                // in front, 1.1 to 1.55 times behind.
                var top = height * (site.Random.Range(0.55f, 1) + row * 0.55f);
                Stack(site, foot with { Y = row > 0 ? MathF.Max(foot.Y, 0) : foot.Y }, site.Random.Range(7f, 9) * (1 + row * 0.8f), top);
            }
        }
    }

    /// <summary>A weathered pillar. The beds lie at the same heights in all of them, so that they read as one cliff.</summary>
    static void Stack(Site site, Vector3 foot, float radius, float top)
    {
        // Placed at y = 0 whatever the foot's height, so y in the loop stays on one scale for all
        // stacks. Placing it at foot.Y would break the alignment of the beds.
        using var place = site.At(foot.X, 0, foot.Z, site.Random.Range(0, 360f));
        for (var y = foot.Y; y < top;)
        {
            // Beds below -20 are four times as tall, 26 m instead of 6.5, which keeps the pit's
            // deep pillars to few pieces. From -150 they end at -124, -98, -72, -46 and -20, after
            // which normal beds follow. The top cuts the last one short.
            var next = MathF.Min(top, y + (y < -20 ? 4 : 1) * StratumHeight);
            var girth = radius * site.Random.Range(0.88f, 1.04f);
            // The band number comes from height alone: y = 13 gives 2, the third colour. Below
            // zero the number is made positive, so -13.5 floors to -3 and takes the fourth.
            var bed = Strata[(int)MathF.Abs(MathF.Floor(y / StratumHeight)) % Strata.Length];
            // Each bed narrows from 1.02 to 0.82 of its girth, so the next one overhangs it as a
            // ledge. The bed that starts at ground level spreads to 1.25.
            site.Lathe(bed, new(0, y, 0), 6, (girth * (y == 0 ? 1.25f : 1.02f), 0), (girth * 0.95f, (next - y) * 0.85f), (girth * 0.82f, next - y));
            y = next;
        }
    }

    static void Rift(Site site)
    {
        // The magma's surface is at -3, halfway down the floor slabs that end at either lip. No
        // collision is added for it here.
        site.Box(Magma, new((West + East) / 2, -3.5f, (RiftNear + RiftFar) / 2), new(East - West + 16, 1, RiftNear - RiftFar));
        for (var x = West; x < East; x += 5)
        {
            site.Glow(new(x, -1, (RiftNear + RiftFar) / 2), Palette.Ember.Color, 3, 11);
            // A basalt column hides each raw slab edge, half a metre out over the rift, topping
            // out between 1 m below the floor and 0.3 m above it.
            foreach (var z in (float[])[RiftNear - 0.5f, RiftFar + 0.5f])
                site.Prism(Basalt, new(x + site.Random.Range(-1f, 1), -4, z), site.Random.Range(1.6f, 2.8f), site.Random.Range(3f, 4.3f));
        }
        site.Emit(Airborne.Embers(new(50, 8, 12)), new(-18, 2, (RiftNear + RiftFar) / 2));
    }

    static void Pit(Site site)
    {
        Vector3 nearWest = new(PitWest, PitFloor, Brink), farWest = new(PitWest, PitFloor, PitEnd), farEast = new(PitEast, PitFloor, PitEnd), nearEast = new(PitEast, PitFloor, Brink);
        site.Grain = 24;
        site.Box(Magma, (nearWest + farEast) / 2, new(PitEast - PitWest + 30, 1, Brink - PitEnd + 30));
        Wall(site, nearWest, farWest, Vector3.Left, height: 18, rows: 1);
        Wall(site, farWest, farEast, -Vector3.Forward, height: 10, rows: 1);
        Wall(site, farEast, nearEast, Vector3.Right, height: 14, rows: 1);
        // A negative height ends these pillars between 0.33 and 0.6 below the floor. The halved
        // outward vector keeps them 2.5 to 4.5 m behind the brink, so they face the slab's edge
        // without rising through the floor.
        Wall(site, nearWest, nearEast, Vector3.Forward * 0.5f, height: -0.6f, rows: 1);
        // Puts a pillar under every resting foot of the spider. Footholds are turned by the lair's
        // facing, then dropped to the pit floor, and the tops stop at the lair's height of -8,
        // where her feet come down.
        foreach (var foot in GiantSpider.Footholds)
            Stack(site, (Lair.Position + Lair.Facing * foot) with { Y = PitFloor }, radius: 6, Lair.Position.Y);
        site.Grain = 6;
    }

    static void Pad(Site site)
    {
        // The pad's top is at 0.1, where the painted ring lies.
        site.Prism(Concrete, new(0, -0.2f, 0), 11, 0.3f, bevel: 0.08f).Ring(Palette.Hazard, new(0, 0.1f, 0), 8, 8.7f, 0.02f);
        site.Around(6, _ => site.Prism(Palette.Iron, new(0, 0, 9), 0.25f, 0.45f).Prism(Palette.Amber, new(0, 0.45f, 9), 0.17f, 0.2f));
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(15, 9, 10), (13, 17, 70), (-9, 19, 100), (17, -6, -15)])
        {
            using (site.At(x, 0, z, yaw))
                site.Box(Palette.Olive with { Material = Materials.Ribbed }, new(0, 1.3f, 0), new(2.6f, 2.6f, 6), 0.1f).Box(Palette.Hazard, new(0, 2, 0), new(2.66f, 0.3f, 5));
        }
        site.Cylinder(Palette.Steel, new(9, 0, 15), new(9, 11, 15), 0.12f, 6).Ball(Palette.Alarm, new(9, 11, 15), new(0.25f));
    }

    /// <summary>A gate that has torn through the cliff, and the black rock that came with it.</summary>
    static void Breach(Site site, float z)
    {
        // The scale of 2.1 also applies to everything below: the shards at 4.6 to 7.8 stand about
        // 9.7 to 16.4 m from the gate's centre.
        using var place = site.At(new Vector3(West + 4, 0, z), new Vector3(0, 78, 0), new Vector3(2.1f));
        site.Gate(Basalt, Palette.Violet);
        site.Mirror(() =>
        {
            // Half a metre less for each step outwards: the nearest shard is 3 to 6 high before
            // scaling, the last 1 to 4.
            for (var i = 0; i < 5; i++)
                site.Prism(Basalt, new(4.6f + i * 0.8f, 0, site.Random.Range(-1f, 1)), 0.8f, site.Random.Range(3f, 6) - i * 0.5f, bevel: 0.08f);
        });
    }

    /// <summary>It keeps to the edges, clear of the brute's lane and of the gun's line of fire.</summary>
    static void Clutter(Site site, float z)
    {
        // Nothing goes between -313 and -343. Of the positions Plan passes, that drops just -323.
        if (z is < RiftNear + 9 and > RiftFar - 9)
            return;

        var random = site.Random;
        // A rock needs more than 20 m to every breach, or it could bury a gate: -24 is 38 m from
        // the nearest and gets one, -70 is 8 m away and does not. The position also seeds the
        // rock's shape.
        if (Breaches.All(breach => MathF.Abs(breach - z) > 20))
            site.Rock(Strata[1], new(West + random.Range(3f, 7), 0, z + random.Range(-8f, 8)), new(7, random.Range(3f, 6), 8), (int)-z);
        // East of OnFloor's limit of x = 6, so no scrub or stones are strewn around it.
        Stack(site, new(random.Range(13f, 18), 0, z), random.Range(1.6f, 3), random.Range(5f, 15));

        // What is left of the convoy that tried the canyon on wheels.
        if (random.Value < 0.45f)
            Wreck(site, new(random.Value < 0.5f ? -35 : -8, 0, z - 6));
        for (var i = 0; i < 3; i++)
            site.Barrel(random.Range(-30f, -8), 0, z + random.Range(-7f, 7));
    }

    static void Wreck(Site site, Vector3 foot)
    {
        // Up to 50 degrees of yaw and 7 of roll. The obstacle and fire below are placed in this
        // same frame, so they follow the wreck's lean.
        using var place = site.At(foot, new Vector3(0, site.Random.Range(-50f, 50), site.Random.Range(-7f, 7)));
        site.Box(Palette.Soot, new(0, 0.8f, 0), new(2, 0.4f, 6.4f)).Box(Palette.Olive, new(0, 1.75f, 1.7f), new(2.3f, 1.6f, 1.6f), 0.2f)
            .Box(Palette.Soot, new(0, 2.05f, 1.8f), new(2.34f, 0.55f, 1.46f), 0.05f).Box(Palette.Rust, new(0, 1.35f, 3), new(1.9f, 0.9f, 1.3f), 0.18f)
            .Box(Palette.Rust, new(0, 1.1f, -1.3f), new(2.4f, 0.2f, 4));
        site.Mirror(() =>
        {
            site.Box(Palette.Olive, new(1.15f, 1.55f, -1.3f), new(0.12f, 0.8f, 4));
            foreach (var axle in (float[])[2.5f, -1.1f, -2.4f])
                site.Cylinder(Palette.Soot, new(0.85f, 0.5f, axle), new(1.3f, 0.5f, axle), 0.56f, 8);
        });
        site.Obstacle(default, new Vector3(2.4f, 1.2f, 6.4f));
        site.Emit(Airborne.Fire, new(0, 1.3f, -1.2f), scale: 2.6f);
    }
}
