/*
 * Sculpts the golem boss as glowing magma flesh with hard stone laid over it. Sculpt blends the
 * core along the bones, mirrors AddLimbs for the arms and legs, then adds chest, head, waist,
 * hips, jaw and hammer. Bundle makes the rings of columns on limbs, waist, hips and hammer; Clad,
 * inside AddLimbs, gives it ends that lie a fraction of the way between two bones. The random
 * stone patterns come from fixed seeds, so they repeat from build to build.
 */
namespace Hexwarden.Content;

/// <summary>Bundles of basalt columns round a molten body that shows at every joint, and a hammer of the same stone.</summary>
static class HellGolemBody
{
    public static readonly BossFrame Frame = new(Shoulder: 1.2f, Hip: 0.5f, WeaponLength: 1.6f);

    static readonly Finish Basalt = new(Color.Hex(0x4C4858), Gloss: 0.3f) { Wear = 1.5f };
    static readonly Finish Magma = Finish.Lit(0xFF4A10, 2.2f), Core = Finish.Lit(0xFFB030, 5);

    public static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.07f, 0.1f);
        // The hammer is outside Mirror, so only the right hand gets one; it spans from that fist
        // to the Weapon bone, which the skeleton must have.
        flesh.Limb(Magma, "Hips", new(-0.3f, 1.85f, 0), 0.3f, new(0.3f, 1.85f, 0), 0.3f)
            .Lump(Magma, "Spine", new(0, 2.25f, 0), new(0.42f, 0.4f, 0.34f))
            .Lump(Magma, "Chest", new(0, 2.95f, 0), new(0.85f, 0.5f, 0.45f))
            .Limb(Magma, "Head", new(0, 3.3f, 0.25f), 0.22f, new(0, 3.6f, 0.45f), 0.22f)
            .Mirror(() => AddLimbs(flesh))
            .Hard("Chest", Chest).Hard("Head", Head)
            .Hard("Spine", m => Bundle(m, new(0, 2.12f, 0), new(0, 2.48f, 0), around: 0.4f, radius: 0.17f, count: 8, seed: 1))
            .Hard("Hips", m => Bundle(m, new(0, 2.02f, 0), new(0, 1.55f, 0), around: 0.36f, radius: 0.22f, count: 6, seed: 2))
            .Hard("Jaw", m => m.Repeat(3, new(0.21f, 0, 0), i => m.Sleeve(Basalt, new(0, 3.46f, i == 1 ? 0.74f : 0.66f), 0.125f, new(0, i == 1 ? 3.14f : 3.24f, i == 1 ? 0.76f : 0.66f), 0.11f)))
            .Hard("Hand.R", m => Hammer(m, flesh["Hand.R"] + BossFrame.Fist, flesh["Weapon"]));
    }

    static void AddLimbs(Flesh flesh)
    {
        Vector3 shoulder = flesh["Arm.R"], fist = flesh["Hand.R"] + BossFrame.Fist, ankle = flesh["Foot.R"];
        // Bundles are ragged at their second end, so a from greater than to turns that end towards
        // the upper joint, as on the forearm (0.95 to 0.15). The seed is the length of the bone's
        // name, 5 for Arm.R and 9 for Forearm.R, so renaming a bone can change its stones.
        void Clad(string bone, string next, float from, float to, float around, float radius) =>
            flesh.Hard(bone, m => Bundle(m, flesh.Between(bone, next, from), flesh.Between(bone, next, to), around, radius, count: 5, seed: bone.Length));

        flesh.Limb(Magma, "Arm.R", shoulder - new Vector3(0.15f, 0, 0), 0.32f, flesh["Forearm.R"], 0.22f)
            .Limb(Magma, "Forearm.R", 0.24f, "Hand.R", 0.2f)
            .Limb(Magma, "Thigh.R", 0.28f, "Shin.R", 0.23f)
            .Limb(Magma, "Shin.R", 0.24f, "Foot.R", 0.19f);
        Clad("Arm.R", "Forearm.R", 0.25f, 0.82f, 0.2f, 0.14f);
        Clad("Forearm.R", "Hand.R", 0.95f, 0.15f, 0.26f, 0.18f);
        Clad("Thigh.R", "Shin.R", 0.1f, 0.8f, 0.24f, 0.17f);
        Clad("Shin.R", "Foot.R", 0.95f, 0.12f, 0.27f, 0.19f);

        flesh.Hard("Arm.R", m => Bundle(m.Sleeve(Basalt, shoulder, 0.24f, shoulder + new Vector3(0.36f, 1, -0.05f), 0.21f), shoulder + new Vector3(0.02f, -0.12f, 0), shoulder + new Vector3(0.22f, 0.5f, 0), around: 0.34f, radius: 0.2f, count: 6, seed: 3))
            .Hard("Hand.R", m => m.Box(Basalt, fist, new(0.46f, 0.42f, 0.56f), 0.1f)
                .Repeat(3, new(0, 0, 0.2f), _ => m.Sleeve(Basalt.Shaded(1.2f), fist + new Vector3(-0.24f, -0.22f, 0), 0.11f, fist + new Vector3(0.3f, -0.2f, 0), 0.12f)))
            .Hard("Foot.R", m => m.Prism(Basalt, new(ankle.X, 0, 0), 0.47f, 0.28f, bevel: 0.06f)
                .Repeat(2, new(0.36f, 0, 0), i => m.Prism(Basalt.Shaded(1.15f), new(ankle.X, 0, 0.5f), 0.2f, 0.2f + i * 0.06f, bevel: 0.04f)));
    }

    /// <summary>Tallest at the back, and parted in front over the core.</summary>
    static void Chest(MeshBuilder m)
    {
        (float X, float Z, float Foot, float Top)[] columns =
        [
            (0.48f, 0.42f, 2.55f, 3.3f), (0.82f, 0.24f, 2.7f, 3.42f), (0.8f, -0.22f, 2.6f, 3.7f), (0.58f, 0.05f, 2.45f, 3.6f),
            (0.55f, -0.46f, 2.5f, 4.25f), (0.2f, -0.55f, 2.35f, 4.6f), (0.24f, -0.16f, 3, 3.85f), (0.38f, -0.8f, 2.8f, 3.75f),
        ];
        var random = new RandomSource(11);
        m.Mirror(() =>
        {
            foreach (var (x, z, foot, top) in columns)
            {
                // The jitter grows with height above 3: a top of 3.3 moves by up to 0.03, one of
                // 4.6 by up to 0.16. The factors 0.9 at the foot and 1.12 at the tip make the
                // columns splay outwards.
                var tip = new Vector3(x * 1.12f, top + random.Range(-0.1f, 0.1f) * (top - 3), z * 1.12f);
                m.Sleeve(Basalt.Shaded(random.Range(0.8f, 1.2f)), new(x * 0.9f, foot, z * 0.9f), 0.21f, tip, 0.225f);
                // Tests the listed top, not the jittered one, so the same three columns, 4.25, 4.6
                // and 3.85, are capped with magma.
                if (top > 3.8f)
                    m.Prism(Magma, tip - Vector3.Up * 0.03f, 0.12f, 0.05f);
            }
            m.Sleeve(Basalt, new(0.15f, 2.38f, 0.38f), 0.15f, new(0.17f, 2.62f, 0.46f), 0.17f);
        });
        m.Sleeve(Core, new(0, 2.92f, 0.3f), 0.33f, new(0, 2.92f, 0.6f), 0.22f);
    }

    static void Head(MeshBuilder m) => m.Prism(Basalt, new(0, 3.56f, 0.45f), 0.36f, 0.42f, bevel: 0.07f).Box(Core, new(0, 3.5f, 0.6f), new(0.4f, 0.12f, 0.24f))
        .Prism(Basalt.Shaded(1.2f), new(0, 3.8f, 0.62f), 0.13f, 0.48f, bevel: 0.03f)
        .Mirror(() => m.Beam(Core, new(0.05f, 3.68f, 0.765f), new(0.23f, 3.73f, 0.72f), 0.06f, 0.08f)
            .Beam(Basalt.Shaded(0.8f), new(0, 3.77f, 0.79f), new(0.34f, 3.87f, 0.68f), 0.18f, 0.12f, 0.03f)
            .Prism(Basalt, new(0.24f, 3.8f, 0.48f), 0.11f, 0.34f, bevel: 0.03f));

    static void Hammer(MeshBuilder m, Vector3 grip, Vector3 head)
    {
        m.Sleeve(Palette.Iron, grip - Vector3.Forward * 0.6f, 0.11f, head + Vector3.Forward * 0.62f, 0.11f)
            .Sleeve(Magma, grip - Vector3.Forward * 0.55f, 0.17f, grip - Vector3.Forward * 0.75f, 0.14f)
            .Sleeve(Core, head - Vector3.Up * 0.5f, 0.3f, head + Vector3.Up * 0.5f, 0.3f)
            .Sleeve(Palette.Iron, head - Vector3.Up * 0.1f, 0.52f, head + Vector3.Up * 0.1f, 0.52f);
        // The bundles start 0.17 from the centre and the iron band ends at 0.1, so the core glows
        // in between. Jitter moves a column's start by at most 0.08 × 0.45 = 0.036, which keeps
        // the gap open.
        foreach (var way in (Vector3[])[Vector3.Up, Vector3.Down])
            Bundle(m, head + way * 0.17f, head + way * 0.62f, around: 0.3f, radius: 0.17f, count: 6, seed: 5);
    }

    /// <summary>Columns of uneven length in a ring, with gaps for the glow.</summary>
    static void Bundle(MeshBuilder m, Vector3 from, Vector3 to, float around, float radius, int count, int seed)
    {
        var (random, length) = (new RandomSource(seed), Vector3.Distance(from, to));
        using var _ = m.Along(from, to);
        // Y runs from one end to the other and Z outwards. For the waist, with length 0.36,
        // columns start within 0.029 of the first end and stop between 0.306 and 0.432, while the
        // ring widens from 0.368 to 0.432. Each column draws shade, foot and top in that order.
        m.Around(count, _ => m.Sleeve(Basalt.Shaded(random.Range(0.8f, 1.2f)),
            new(0, length * random.Range(-0.08f, 0.08f), around * 0.92f), radius * 0.92f, new(0, length * random.Range(0.85f, 1.2f), around * 1.08f), radius));
    }
}
