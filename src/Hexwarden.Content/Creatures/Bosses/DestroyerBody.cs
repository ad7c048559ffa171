/*
 * Models the mace-bearing boss on the resting skeleton that its Frame describes. Sculpt is the way
 * in: it lays down soft flesh first, then hangs hard armour on single bones so that each piece
 * moves with its bone. Limbs are written for the right side and mirrored, while the mace is added
 * outside the mirror and stays in the right hand. The armour methods take a MeshBuilder and draw
 * in the coordinates of the resting body, or in a local scope that they open for themselves.
 */
namespace Hexwarden.Content;

/// <summary>An armoured hulk: a horned helm sunk between spiked shoulders, a furnace in its breastplate, and a mace.</summary>
static class DestroyerBody
{
    /// <summary>
    /// The arms and most of the legs take their places from these joints, but the torso, cuirass,
    /// belt and helm use fixed coordinates. A change of breadth here has to be carried over to
    /// those by hand.
    /// </summary>
    public static readonly BossFrame Frame = new(Shoulder: 0.95f, Hip: 0.38f, WeaponLength: 1.5f);

    static readonly Finish Skin = new(Color.Hex(0xA05A48), Gloss: 0.35f), Leather = Finish.Matte(0x40302A), Horn = Finish.Matte(0xDCCBA4);
    static readonly Finish Plate = Finish.Metallic(0x5C6474), Trim = Palette.Brass, Fire = Finish.Lit(0xFF6A1A, 4), Eye = Finish.Lit(0xFFD040, 8);

    public static void Sculpt(Flesh flesh)
    {
        (flesh.Cell, flesh.Blend) = (0.045f, 0.12f);
        flesh.Lump(Leather, "Hips", new(0, 1.85f, 0), new(0.52f, 0.32f, 0.4f))
            .Lump(Skin, "Spine", new(0, 2.28f, 0.04f), new(0.54f, 0.42f, 0.42f))
            .Lump(Skin, "Chest", new(0, 2.88f, 0), new(0.8f, 0.5f, 0.52f))
            .Lump(Skin, "Chest", new(0, 3.22f, -0.2f), new(0.58f, 0.38f, 0.42f))
            .Limb(Skin, "Head", new(0, 3.3f, 0.2f), 0.25f, new(0, 3.55f, 0.35f), 0.21f);
        // The wide blend of 0.12 melts the torso's masses into one another. It is narrowed before
        // the limbs are added, so the order of these steps shapes the body.
        flesh.Blend = 0.04f;
        flesh.Mirror(() => AddArm(flesh)).Mirror(() => AddLeg(flesh))
            .Mirror(() => flesh.Lump(Skin, "Spine", new(0.15f, 2.36f, 0.38f), new(0.16f, 0.12f, 0.12f)).Lump(Skin, "Spine", new(0.14f, 2.15f, 0.36f), new(0.15f, 0.11f, 0.11f)))
            .Hard("Chest", Cuirass).Hard("Hips", Belt).Hard("Head", Helm).Hard("Jaw", Jaw)
            .Hard("Hand.R", m => Mace(m, flesh["Hand.R"] + BossFrame.Fist, flesh["Weapon"]));
    }

    static void AddArm(Flesh flesh)
    {
        // Share 0 is the elbow and 1 the wrist. With this frame, 0.5 gives (1.375, 1.975, -0.01).
        Vector3 Forearm(float share) => flesh.Between("Forearm.R", "Hand.R", share);
        // The bracer is drawn from the wrist up, widening towards the elbow. Sleeves are closed
        // solids, so the glowing band has to be a little wider than the plate it circles: 0.305
        // against about 0.30 at share 0.72. Any narrower and it would be buried.
        flesh.Lump(Skin, "Arm.R", flesh["Arm.R"], new(0.36f, 0.36f, 0.36f))
            .Limb(Skin, "Arm.R", flesh.Between("Arm.R", "Forearm.R", 0.5f), 0.31f, flesh["Forearm.R"], 0.22f)
            .Limb(Skin, "Forearm.R", Forearm(0.2f), 0.27f, flesh["Hand.R"], 0.17f)
            .Fist(Leather, Palette.Steel, size: 1.15f)
            .Hard("Forearm.R", m => m.Sleeve(Plate, Forearm(0.95f), 0.26f, Forearm(0.3f), 0.36f).Sleeve(Trim, Forearm(0.38f), 0.38f, Forearm(0.25f), 0.39f).Sleeve(Fire, Forearm(0.72f), 0.305f, Forearm(0.66f), 0.325f)
                .Spike(Horn, Forearm(0.45f) + new Vector3(0.2f, 0, -0.12f), Forearm(0.05f) + new Vector3(0.6f, 0, -0.4f), 0.12f, sides: 4))
            .Hard("Arm.R", m =>
            {
                // Until the lambda ends, the shapes are measured from a tilted origin just off the
                // shoulder joint. The horn's root at 0.44 lies below the plate's top at 0.48,
                // which leaves no gap between them.
                using var _ = m.At(flesh["Arm.R"] + new Vector3(0.08f, 0.06f, 0), new Vector3(0, 0, -28));
                m.Lathe(Plate.Shaded(0.8f), new(0.1f, -0.2f, 0), 6, (0.5f, 0), (0.45f, 0.2f))
                    .Lathe(Trim, default, 6, (0.6f, -0.03f), (0.6f, 0.07f))
                    .Lathe(Plate, default, 6, (0.56f, 0.07f), (0.48f, 0.32f), (0.24f, 0.48f))
                    .Horn(Horn, 5, (new(0, 0.44f, 0), 0.17f), (new(0.06f, 0.8f, 0), 0.11f), (new(-0.1f, 1.15f, 0), 0))
                    .Around(3, _ => m.Spike(Horn, new(0, 0.28f, 0.36f), new(0, 0.62f, 0.68f), 0.11f, sides: 4), firstYaw: 90);
            });
    }

    static void AddLeg(Flesh flesh)
    {
        // The boot's boxes are centred at half their height, 0.16 of 0.32 and 0.11 of 0.22, so
        // that both soles rest at height 0. Their x follows the ankle.
        Vector3 knee = flesh["Shin.R"], ankle = flesh["Foot.R"];
        flesh.Limb(Leather, "Thigh.R", 0.37f, "Shin.R", 0.26f)
            .Limb(Skin, "Shin.R", knee, 0.24f, ankle, 0.18f)
            .Hard("Thigh.R", m =>
            {
                using var _ = m.At(new(0.66f, 1.55f, 0.1f), new Vector3(-10, 62, 0));
                m.Extrude(Plate, 0.16f, 0.04f, (-0.28f, 0.35f), (0.28f, 0.35f), (0.3f, -0.15f), (0, -0.42f), (-0.3f, -0.15f));
            })
            .Hard("Shin.R", m => m.Sleeve(Plate, ankle + new Vector3(0, 0.06f, 0), 0.27f, knee + new Vector3(0, -0.12f, 0), 0.34f)
                .Sleeve(Trim, knee + new Vector3(0, 0, 0.1f), 0.25f, knee + new Vector3(0, 0.02f, 0.34f), 0.19f)
                .Spike(Horn, knee + new Vector3(0, 0.02f, 0.3f), knee + new Vector3(0, 0.24f, 0.66f), 0.11f, sides: 4))
            .Hard("Foot.R", m => m.Box(Plate.Shaded(0.75f), new(ankle.X, 0.16f, 0.1f), new(0.54f, 0.32f, 0.84f), 0.08f)
                .Box(Trim, new(ankle.X, 0.11f, 0.46f), new(0.58f, 0.22f, 0.26f), 0.06f));
    }

    static void Cuirass(MeshBuilder m)
    {
        m.Mirror(() =>
        {
            // The half plate's outline begins and ends at x = 0, the line it is turned about, so
            // it meets its mirror image there. The trim beams trace the lower edge of that outline
            // and must move with it. The scope closes before the flues, which are placed in body
            // coordinates.
            using (m.At(new(0, 2.88f, 0.52f), new Vector3(4, 20, 0)))
            {
                m.Extrude(Plate, 0.22f, 0.06f, (0, 0.3f), (0.3f, 0.42f), (0.72f, 0.3f), (0.72f, -0.08f), (0.42f, -0.36f), (0, -0.48f))
                    .Beam(Trim, new(0.02f, -0.47f, 0.08f), new(0.44f, -0.35f, 0.08f), 0.12f, 0.08f, 0.02f).Beam(Trim, new(0.42f, -0.36f, 0.08f), new(0.73f, -0.07f, 0.08f), 0.12f, 0.08f, 0.02f)
                    .Box(Fire, new(0.48f, 0.14f, 0.11f), new(0.26f, 0.04f, 0.03f)).Box(Fire, new(0.46f, 0.02f, 0.11f), new(0.22f, 0.04f, 0.03f));
            }

            // Two flues stand behind the shoulders.
            m.Sleeve(Plate.Shaded(0.8f), new(0.3f, 2.7f, -0.52f), 0.19f, new(0.42f, 3.95f, -0.72f), 0.16f).Sleeve(Trim, new(0.405f, 3.8f, -0.695f), 0.2f, new(0.42f, 3.94f, -0.72f), 0.21f)
                .Sleeve(Fire, new(0.42f, 3.9f, -0.71f), 0.12f, new(0.425f, 4, -0.728f), 0.12f);
        });
        // Drawn outside the mirror, since these sit on the middle line. The fire reaches depth
        // 0.74, past the closed rim's end at 0.7, or it would be hidden. The back plate's surface
        // is at -0.56 - 0.12 = -0.68, where the slots are centred, so half of their depth stands
        // out.
        m.Sleeve(Trim, new(0, 2.85f, 0.5f), 0.33f, new(0, 2.85f, 0.7f), 0.28f).Sleeve(Fire, new(0, 2.85f, 0.6f), 0.2f, new(0, 2.85f, 0.74f), 0.18f)
            .Box(Plate, new(0, 2.95f, -0.56f), new(0.95f, 0.8f, 0.24f), 0.08f).Repeat(3, new(0, 0.16f, 0), _ => m.Box(Fire, new(0, 2.9f, -0.68f), new(0.26f, 0.06f, 0.03f)));
    }

    static void Belt(MeshBuilder m)
    {
        // Flattens the ring from front to back, 0.64 becoming about 0.52. The scope covers this
        // one statement, so the buckle keeps its shape.
        using (m.At(new(0, 1.86f, 0.02f), Vector3.Zero, new(1, 1, 0.82f)))
            m.Lathe(Plate.Shaded(0.7f), default, 8, (0.64f, 0), (0.62f, 0.22f));
        m.Sleeve(Trim, new(0, 1.95f, 0.44f), 0.24f, new(0, 1.95f, 0.6f), 0.2f);
        // Multiplying z by more than 1 flares both cloths away from the legs, as the sign goes
        // with it: 0.5 ends at 0.595 and -0.47 at about -0.56.
        foreach (var z in (float[])[0.5f, -0.47f])
            m.Sheet(Palette.Crimson, new(-0.24f, 1.9f, z), new(0.24f, 1.9f, z), new(0.2f, 1.15f, z * 1.15f), new(0, 0.95f, z * 1.19f), new(-0.2f, 1.15f, z * 1.15f));
    }

    static void Helm(MeshBuilder m)
    {
        using var _ = m.At(new(0, 3.5f, 0.38f));
        m.Lathe(Plate, default, 6, (0.32f, 0), (0.35f, 0.26f), (0.25f, 0.46f), (0.08f, 0.54f))
            .Box(Palette.Soot, new(0, 0.14f, 0.27f), new(0.4f, 0.15f, 0.08f))
            .Beam(Trim, new(0, 0.02f, 0.33f), new(0, 0.4f, 0.31f), 0.08f, 0.08f, 0.02f).Beam(Trim, new(0, 0.38f, 0.31f), new(0, 0.6f, -0.05f), 0.07f, 0.12f, 0.02f)
            .Mirror(() => m.Beam(Eye, new(0.05f, 0.12f, 0.315f), new(0.19f, 0.17f, 0.3f), 0.04f, 0.06f)
                .Beam(Plate.Shaded(1.2f), new(0.02f, 0.19f, 0.33f), new(0.28f, 0.28f, 0.25f), 0.12f, 0.08f, 0.02f)
                .Horn(Horn, 5, (new(0.24f, 0.3f, 0), 0.13f), (new(0.52f, 0.36f, 0.06f), 0.115f), (new(0.66f, 0.56f, 0.24f), 0.08f), (new(0.54f, 0.86f, 0.44f), 0)));
    }

    /// <summary>
    /// Hung on its own bone so that it opens under the helm. The fire is centred on the box's top,
    /// 3.37 + 0.1 = 3.47, and lies just below the helm's rim at 3.5 while the mouth is shut.
    /// </summary>
    static void Jaw(MeshBuilder m) => m.Box(Plate.Shaded(0.8f), new(0, 3.37f, 0.52f), new(0.5f, 0.2f, 0.46f), 0.07f).Box(Fire, new(0, 3.47f, 0.5f), new(0.34f, 0.03f, 0.36f))
        .Mirror(() => m.Horn(Horn, 4, (new(0.18f, 3.42f, 0.69f), 0.06f), (new(0.24f, 3.55f, 0.78f), 0.045f), (new(0.24f, 3.7f, 0.77f), 0)).Spike(Horn, new(0.06f, 3.45f, 0.71f), new(0.06f, 3.56f, 0.74f), 0.04f));

    static void Mace(MeshBuilder m, Vector3 grip, Vector3 head)
    {
        // The second point lies beyond the head on the line from the grip, so y runs away from the
        // hand and the shaft has negative heights. With a length of 1.5 it goes from -1.9 to -0.4,
        // leaving 0.4 behind the grip for the pommel.
        using var _ = m.Along(head, head * 2 - grip);
        var length = Vector3.Distance(grip, head);
        m.Prism(Leather, new(0, -length - 0.4f, 0), 0.085f, length).Lathe(Trim, new(0, -length - 0.55f, 0), 6, (0.05f, 0), (0.16f, 0.1f), (0.1f, 0.2f))
            .Lathe(Trim, default, 6, (0.1f, -0.7f), (0.3f, -0.42f), (0.3f, -0.34f)).Lathe(Fire, default, 6, (0.24f, -0.36f), (0.3f, 0), (0.24f, 0.36f))
            .Lathe(Plate, default, 6, (0.3f, 0.32f), (0.2f, 0.46f), (0, 0.75f))
            .Around(6, _ => m.Extrude(Plate, 0.14f, 0.04f, (0.15f, -0.42f), (0.42f, -0.25f), (0.44f, -0.08f), (0.64f, 0.04f), (0.44f, 0.16f), (0.4f, 0.32f), (0.15f, 0.42f)));
    }
}
