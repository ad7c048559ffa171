/*
 * Sculpts the demon boss into a Flesh. Sculpt builds the trunk, tail and back spikes, then runs
 * AddSide under Mirror for the paired parts, and AddHead last; AddSide passes the forearm and the
 * wing to Blade and Wing, which write into the MeshBuilder of a hard part. Blend and Importance
 * are state on the shared Flesh, so the order of calls decides which values a part gets.
 * Coordinates are in the body's space, even for parts tied to a bone.
 */
namespace Hexwarden.Content;

/// <summary>Tall and wasp-waisted under a crown of horns, with blades for hands and wings too ragged to fly.</summary>
static class HellDemonBody
{
    public static readonly BossFrame Frame = new(Shoulder: 0.62f, Hip: 0.26f, WeaponLength: 0.8f) { WeaponIsLimb = true, IsFiend = true, Stoop = 4 };

    static readonly Finish Skin = new(Color.Hex(0x7A2C48), Gloss: 0.4f), Char = new(Color.Hex(0x34243C), Gloss: 0.5f), Horn = Finish.Matte(0xDCD0B8), Membrane = Finish.Matte(0x9C3040) with { Glow = 0.25f };
    static readonly Finish Fire = Finish.Lit(0xFF4A8A, 4), Eye = Finish.Lit(0xFFE8A0, 8);

    public static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.032f, 0.09f);
        // Built once, outside Mirror, which lets the tail curl to one side, from x 0 to 0.26. Its
        // flame starts at z -1.68, just inside the end of the tail at -1.7, so that no gap shows.
        flesh.Lump(Char, "Hips", new(0, 1.86f, -0.02f), new(0.32f, 0.24f, 0.25f))
            .Limb(Skin, "Spine", new(0, 2.1f, 0), 0.2f, new(0, 2.5f, 0.02f), 0.28f, new(1, 1, 0.8f))
            .Lump(Skin, "Chest", new(0, 2.85f, 0), new(0.48f, 0.38f, 0.32f))
            .Lump(Char, "Chest", new(0, 3.08f, -0.15f), new(0.4f, 0.28f, 0.24f))
            .Limb(Skin, "Chest", new(0, 3.15f, 0.02f), 0.17f, new(0, 3.48f, 0.24f), 0.12f)
            .Hard("Chest", m => m.Horn(Fire, 4, (new(0, 2.78f, 0.26f), 0.19f), (new(0, 2.78f, 0.44f), 0)))
            .Hard("Hips", m => m.Horn(Char, 5, (new(0, 1.85f, -0.15f), 0.14f), (new(0, 1.55f, -0.7f), 0.1f), (new(0.1f, 1.35f, -1.25f), 0.07f), (new(0.2f, 1.5f, -1.7f), 0.04f))
                .Horn(Fire, 4, (new(0.2f, 1.49f, -1.68f), 0.03f), (new(0.22f, 1.58f, -1.8f), 0.13f), (new(0.26f, 1.9f, -2.1f), 0)));
        // Each spike rises 0.22 and runs back 0.42 from its root, so the first goes from (0, 3.22,
        // -0.28) to (0, 3.44, -0.7).
        foreach (var (bone, y, z) in (ReadOnlySpan<(string, float, float)>)[("Chest", 3.22f, -0.28f), ("Chest", 2.95f, -0.32f), ("Chest", 2.68f, -0.24f), ("Spine", 2.35f, -0.16f)])
            flesh.Hard(bone, m => m.Spike(Horn, new(0, y, z), new(0, y + 0.22f, z - 0.42f), 0.09f, sides: 4));

        flesh.Blend = 0.04f;
        flesh.Mirror(() => AddSide(flesh));
        AddHead(flesh);
    }

    static void AddSide(Flesh flesh)
    {
        // Parts placed from these joints follow the skeleton if it changes; the literal
        // coordinates below do not and must be moved by hand.
        Vector3 shoulder = flesh["Arm.R"], elbow = flesh["Forearm.R"], wrist = flesh["Hand.R"], knee = flesh["Shin.R"], hock = flesh["Foot.R"], toes = new(hock.X, 0.1f, 0.1f);
        flesh.Lump(Skin, "Chest", new(0.24f, 2.96f, 0.2f), new(0.25f, 0.18f, 0.17f))
            .Lump(Char, "Arm.R", shoulder, new(0.24f, 0.23f, 0.22f))
            .Limb(Skin, "Arm.R", flesh.Between("Arm.R", "Forearm.R", 0.4f), 0.17f, elbow, 0.11f)
            .Limb(Char, "Forearm.R", flesh.Between("Forearm.R", "Hand.R", 0.25f), 0.17f, wrist, 0.1f)
            .Limb(Skin, "Thigh.R", flesh.Between("Thigh.R", "Shin.R", 0.15f), 0.26f, knee, 0.15f)
            .Limb(Char, "Shin.R", flesh.Between("Shin.R", "Foot.R", 0.2f), 0.17f, hock, 0.09f)
            .Limb(Char, "Foot.R", hock, 0.11f, toes, 0.09f)
            .Lump(Char, "Foot.R", toes, new(0.17f, 0.1f, 0.2f))
            .Hard("Foot.R", m => m.Spike(Horn, toes + new Vector3(-0.08f, 0, 0.1f), toes + new Vector3(-0.14f, -0.1f, 0.48f), 0.085f, sides: 4)
                .Spike(Horn, toes + new Vector3(0.08f, 0, 0.1f), toes + new Vector3(0.14f, -0.1f, 0.48f), 0.085f, sides: 4).Spike(Horn, hock, hock + new Vector3(0, 0.22f, -0.42f), 0.08f))
            .Hard("Shin.R", m => m.Spike(Horn, knee, knee + new Vector3(0.03f, 0.28f, 0.4f), 0.1f, sides: 4))
            .Hard("Arm.R", m => m.Horn(Horn, 4, (shoulder + new Vector3(0.04f, 0.12f, 0), 0.13f), (shoulder + new Vector3(0.3f, 0.36f, -0.04f), 0.08f), (shoulder + new Vector3(0.34f, 0.72f, -0.1f), 0)))
            .Hard("Forearm.R", m => Blade(m, elbow, wrist))
            .Hard("Wing.R", m => Wing(m, flesh["Wing.R"]))
            .Scar(Fire, 0.05f, 1, new(0.26f, 1.75f, 0.28f), new(0.36f, 1.64f, 0.33f), new(0.3f, 1.52f, 0.42f), new(0.38f, 1.42f, 0.48f), new(0.35f, 1.3f, 0.54f))
            .Scar(Fire, 0.045f, 1, new(0.72f, 2.92f, 0.15f), new(0.8f, 2.8f, 0.13f), new(0.82f, 2.66f, 0.09f), new(0.93f, 2.5f, 0.05f));
        // Each rib is lower and shorter than the last: rib 0 has y 2.7 and width 0.42, rib 2 has
        // 2.36 and 0.26.
        for (var rib = 0; rib < 3; rib++)
        {
            var (y, width) = (2.7f - rib * 0.17f, 0.42f - rib * 0.08f);
            flesh.Scar(Fire, 0.045f, 1, new(0.02f, y - 0.06f, 0.3f), new(width * 0.4f, y - 0.03f, 0.26f), new(width * 0.75f, y + 0.03f, 0.18f), new(width, y + 0.1f, 0.04f));
        }
    }

    /// <summary>A scythe that runs from behind the elbow to well past the wrist, burning along its edge.</summary>
    static void Blade(MeshBuilder m, Vector3 elbow, Vector3 wrist)
    {
        // Puts the origin at the wrist and turns local down along the forearm, so a positive
        // second coordinate in the outlines leads back to the elbow and a negative one past the
        // hand. The frame lasts until the method returns and serves both extrusions.
        using var _ = m.At(wrist, Rotation.FromTo(Vector3.Down, wrist - elbow) * Rotation.Euler(0, 55, 0));
        m.Extrude(Horn, 0.12f, 0.04f, (0.32f, 1.2f), (0.28f, 0.4f), (0.36f, -0.1f), (0.22f, -0.75f), (-0.22f, -1.35f), (-0.06f, -0.65f), (-0.17f, -0.42f), (-0.07f, -0.3f), (-0.12f, 0.05f), (0.04f, 0.6f))
            .Extrude(Fire, 0.04f, 0, (0.24f, 0.42f), (0.44f, -0.1f), (0.29f, -0.8f), (-0.26f, -1.45f), (0.1f, -0.7f));
    }

    static void Wing(MeshBuilder m, Vector3 root)
    {
        Vector3 elbow = root + new Vector3(0.6f, 0.35f, -0.25f), wrist = root + new Vector3(1.05f, 1.25f, -0.2f);
        // Neighbouring tips are joined in turn, so their order matters. The last one closes the
        // hem and anchors the inner membrane but gets no finger.
        Vector3[] tips = [root + new Vector3(2.6f, 0.85f, -0.3f), root + new Vector3(2.35f, -0.25f, -0.4f), root + new Vector3(1.55f, -0.95f, -0.4f), root + new Vector3(0.45f, -0.85f, -0.2f)];
        m.Horn(Char, 5, (root, 0.13f), (elbow, 0.09f), (wrist, 0.085f)).Spike(Horn, wrist, wrist + new Vector3(-0.12f, 0.45f, 0.1f), 0.09f, sides: 4)
            .Sheet(Membrane.Shaded(0.7f), root, elbow, tips[^1]).Sheet(Membrane.Shaded(0.8f), elbow, wrist, tips[^1]);

        // The seed is fixed, so each call draws the same tears. Odd hem points draw twice and even
        // ones once, so changing the count or order of draws reshapes the later panels too.
        var random = new RandomSource(7);
        for (var finger = 0; finger < tips.Length - 1; finger++)
        {
            m.Horn(Char, 4, (wrist, 0.07f), (Vector3.Lerp(wrist, tips[finger], 0.5f) + new Vector3(0.04f, 0.05f, 0), 0.05f), (Vector3.Lerp(wrist, tips[finger], 1.12f), 0));

            // The hem sags between the fingers, and every other point of it is a tear.
            const int Tatters = 6;
            var last = tips[finger];
            for (var i = 1; i <= Tatters; i++)
            {
                var share = i / (float)Tatters;
                // Takes a point on the straight line between two tips and pulls it towards the
                // wrist. At i = 3 the sine is 1, so the tear goes 0.3 to 0.55 of the way; at i = 2
                // it is 0.87 × 0.12, about a tenth. At i = 6 the sine is 0 and the hem lands on
                // the next tip, where the next panel begins.
                var hem = Vector3.Lerp(Vector3.Lerp(tips[finger], tips[finger + 1], share), wrist, float.SinPi(share) * (i % 2 == 1 ? random.Range(0.3f, 0.55f) : 0.12f));
                m.Sheet(Membrane.Shaded(random.Range(0.8f, 1.1f)), wrist, last, hem);
                last = hem;
            }
        }
    }

    /// <summary>
    /// Raises Importance to 6 and leaves it there, so a part sculpted after this call would inherit
    /// it. Positions are offsets from the Head bone, even for the parts tied to Jaw.
    /// </summary>
    static void AddHead(Flesh flesh)
    {
        var neck = flesh["Head"];
        Vector3 At(float x, float y, float z) => neck + new Vector3(x, y, z);

        (flesh.Blend, flesh.Importance) = (0.05f, 6);
        flesh.Lump(Char, "Head", At(0, 0.26f, 0.02f), new(0.21f, 0.22f, 0.26f))
            .Limb(Horn, "Head", At(0, 0.22f, 0.14f), 0.17f, At(0, 0.11f, 0.38f), 0.085f, new(1, 0.8f, 1))
            .Mirror(() => flesh.Limb(Horn, "Head", At(0.03f, 0.28f, 0.31f), 0.045f, At(0.18f, 0.38f, 0.19f), 0.06f))
            .Mirror(() => flesh.Carve(ZombieParts.Hollow, At(0.12f, 0.24f, 0.28f), new(0.065f, 0.045f, 0.075f)))
            .Mirror(() => flesh
                .Hard("Head", m => m.Spike(Eye, At(0.11f, 0.245f, 0.23f), At(0.135f, 0.24f, 0.32f), 0.06f, sides: 4)
                    .Horn(Char, 5, (At(0.12f, 0.38f, 0.04f), 0.11f), (At(0.36f, 0.56f, -0.08f), 0.1f), (At(0.44f, 0.9f, -0.02f), 0.07f), (At(0.24f, 1.3f, 0.14f), 0))
                    .Horn(Horn, 4, (At(0.17f, 0.24f, 0), 0.07f), (At(0.4f, 0.22f, -0.08f), 0.055f), (At(0.5f, 0.1f, 0.18f), 0))
                    .Spike(Horn, At(0.06f, 0.42f, 0.14f), At(0.09f, 0.72f, 0.2f), 0.05f)
                    .Spike(Horn, At(0.06f, 0.08f, 0.39f), At(0.065f, -0.09f, 0.41f), 0.03f).Spike(Horn, At(0.1f, 0.09f, 0.29f), At(0.11f, -0.04f, 0.31f), 0.03f))
                .Hard("Jaw", m => m.Horn(Char, 4, (At(0.15f, 0.1f, 0.04f), 0.07f), (At(0.12f, -0.06f, 0.15f), 0.06f), (At(0, -0.08f, 0.42f), 0.045f))
                    .Spike(Horn, At(0.04f, -0.06f, 0.34f), At(0.05f, 0.06f, 0.36f), 0.028f)))
            .Hard("Jaw", m => m.Ball(Fire, At(0, 0, 0.18f), new(0.1f, 0.07f, 0.17f), 6).Spike(Char, At(0, -0.08f, 0.36f), At(0, -0.34f, 0.4f), 0.06f));
    }
}
