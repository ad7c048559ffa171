/*
 * Builds the spider's skeleton and body and joins them with its clips in one Creature. OnLeg is
 * the common measure for the legs: the skeleton uses it to place their joints, and AddLeg uses it
 * for the points in between, so bones and shapes stay in line. Sculpt makes the body from blended
 * lumps, then mirrors the hard details and the right legs to the left. SpiderMoves shares LegPairs
 * and the bone names built from leg numbers.
 */
namespace Hexwarden.Content;

/// <summary>Knee-high, on eight jointed legs, with venom glowing through the seams of its abdomen.</summary>
public static class SpiderModel
{
    /// <summary>
    /// Must not exceed the number of entries in Bearings, or building the skeleton would index past
    /// its end.
    /// </summary>
    internal const int LegPairs = 4;

    static readonly Finish Chitin = new(Color.Hex(0x4A3C5C), Gloss: 0.55f), Plate = new(Color.Hex(0x2E2640), Gloss: 0.6f), Barb = Finish.Matte(0xA8987C);
    static readonly Finish Venom = Finish.Lit(0x6CD81A, 1.5f), Seam = Finish.Lit(0xB4FF3A, 3), Eye = Finish.Lit(0xFF1A08, 4);

    /// <summary>Degrees from straight ahead that each right leg points.</summary>
    static readonly float[] Bearings = [32, 70, 108, 146];

    /// <summary>
    /// Starts with the body and folds in a femur, tibia and tip for each leg number, giving names
    /// such as "Femur0.R". OnLeg reads Bearings while this runs, so Bearings has to be declared
    /// above it.
    /// </summary>
    internal static readonly Skeleton Skeleton = Enumerable.Range(0, LegPairs).Aggregate(
        new Skeleton().Bone("Body", null, new(0, 0.36f, 0.05f)).Bone("Abdomen", "Body", new(0, 0.4f, -0.1f)).Bone("Head", "Body", new(0, 0.37f, 0.2f)).Pair("Fang", "Head", new(0.06f, 0.33f, 0.38f)),
        (skeleton, leg) => skeleton
            .Pair($"Femur{leg}", "Body", OnLeg(leg, 0.13f, 0.36f))
            .Pair($"Tibia{leg}", $"Femur{leg}", OnLeg(leg, 0.45f, 0.72f))
            .Pair($"Tip{leg}", $"Tibia{leg}", OnLeg(leg, 0.8f, 0)));

    /// <summary>
    /// Has to stay below Skeleton, which must be set before it is passed here.
    /// </summary>
    public static Creature Spider { get; } = new("Spider", Skeleton, Sculpt, [560, 240, 80], SpiderMoves.All);

    /// <summary>
    /// Gives a point on a right leg from its distance out and its height, turned to the leg's
    /// bearing about a centre at z = 0.07, the middle of the body lump. Leg 0 at 32 degrees and 0.8
    /// out gives a tip at about (0.42, 0, 0.75).
    /// </summary>
    internal static Vector3 OnLeg(int leg, float outward, float height) => Rotation.Euler(0, Bearings[leg], 0) * new Vector3(0, height, outward) + new Vector3(0, 0, 0.07f);

    internal static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.02f, 0.03f);
        flesh.Lump(Chitin, "Body", new(0, 0.37f, 0.07f), new(0.17f, 0.12f, 0.2f))
            .Lump(Chitin.Shaded(1.2f), "Head", new(0, 0.39f, 0.28f), new(0.125f, 0.1f, 0.125f))
            .Lump(Venom, "Abdomen", new(0, 0.5f, -0.35f), new(0.25f, 0.22f, 0.3f));
        // A much tighter blend than the body's 0.03, so the plates keep distinct edges against the
        // glowing lump beneath.
        flesh.Blend = 0.008f;
        // The plates rise to about 0.76, over the glowing lump's top at 0.72, but at their widest
        // reach only 0.225 to its 0.25. The glow therefore shows along the flanks and wherever the
        // plates leave a gap.
        flesh.Lump(Plate, "Abdomen", new(0, 0.54f, -0.2f), new(0.225f, 0.215f, 0.16f))
            .Lump(Plate, "Abdomen", new(0, 0.61f, -0.42f), new(0.21f, 0.15f, 0.13f))
            .Limb(Plate, "Abdomen", new(0, 0.52f, -0.56f), 0.13f, new(0, 0.46f, -0.72f), 0.04f)
            .Hard("Abdomen", m => m.Spike(Barb, new(0, 0.47f, -0.7f), new(0, 0.4f, -0.9f), 0.045f), levels: 2);

        flesh.Mirror(() =>
        {
            // The fang's two horns share the point (0.085, 0.3, 0.45) and the radius 0.042, so
            // they read as one curved piece; change both together.
            flesh.Scar(Seam, 0.035f, 2, new(0, 0.56f, -0.04f), new(0.05f, 0.66f, -0.07f), new(0.09f, 0.72f, -0.14f), new(0.1f, 0.73f, -0.22f), new(0.06f, 0.75f, -0.29f))
                .Hard("Abdomen", m => m.Spike(Barb, new(0.13f, 0.66f, -0.2f), new(0.22f, 0.86f, -0.3f), 0.04f).Spike(Barb, new(0.09f, 0.7f, -0.44f), new(0.15f, 0.86f, -0.58f), 0.035f), levels: 2)
                .Hard("Head", m => m.Spike(Eye, new(0.042f, 0.415f, 0.375f), new(0.052f, 0.425f, 0.425f), 0.038f, sides: 4))
                .Hard("Head", m => m.Spike(Eye, new(0.088f, 0.425f, 0.33f), new(0.122f, 0.44f, 0.365f), 0.025f).Spike(Eye, new(0.04f, 0.46f, 0.33f), new(0.05f, 0.5f, 0.36f), 0.022f), levels: 1)
                .Hard("Fang.R", m => m.Horn(Chitin, 4, (new(0.05f, 0.35f, 0.34f), 0.04f), (new(0.085f, 0.3f, 0.45f), 0.042f))
                    .Horn(Barb, 4, (new(0.085f, 0.3f, 0.45f), 0.042f), (new(0.08f, 0.22f, 0.51f), 0.025f), (new(0.025f, 0.13f, 0.5f), 0)), levels: 2);
            for (var leg = 0; leg < LegPairs; leg++)
                AddLeg(flesh, leg);
        });
    }

    static void AddLeg(Flesh flesh, int leg)
    {
        // The ankle is a bend in the shape, not a joint. At 0.72 out a straight line from knee to
        // tip would be about 0.16 high, and 0.34 bows the shin outwards.
        Vector3 hip = flesh[$"Femur{leg}.R"], knee = flesh[$"Tibia{leg}.R"], ankle = OnLeg(leg, 0.72f, 0.34f), tip = flesh[$"Tip{leg}.R"];
        // Both halves of the shin belong to the tibia, so the bend at the ankle stays rigid. No
        // shape hangs on the tip bone, which marks the end that the clips place.
        flesh.Hard($"Femur{leg}.R", m => m.Horn(Chitin, 3, (hip, 0.04f), (knee, 0.038f)))
            .Hard($"Tibia{leg}.R", m => m.Horn(Plate, 3, (knee, 0.05f), (ankle, 0.032f)).Spike(Barb, ankle, tip, 0.032f))
            .Hard($"Tibia{leg}.R", m => m.Ball(Chitin.Shaded(1.3f), knee, new(0.06f), 5), levels: 1)
            .Hard($"Tibia{leg}.R", m => m.Spike(Barb, knee, OnLeg(leg, 0.45f, 0.83f), 0.03f), levels: 2);
    }
}
